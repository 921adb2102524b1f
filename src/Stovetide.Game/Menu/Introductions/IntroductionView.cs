namespace Stovetide.Game;

/// <summary>The overlay that asks a new player to enter the first restaurant.</summary>
public sealed class TUTLevel2 : Component
{
    public required Button ResBtn { get; init; }
}

/// <summary>Overlays that dim the map but for one thing on it.</summary>
static class IntroductionView
{
    // From the foot of each, at its drawn size.
    static readonly Box Building = new(-210, -40, 420, 400);
    static readonly Box Van = new(-280, -50, 560, 470);

    public static TUTLevel2 Restaurant(Node canvas, RestaurantButton? restaurant)
    {
        var overlay = Build("IntroRestaurant", restaurant?.Node, Building, Text.Key("menu_intro_restaurant")).AddTo(canvas);
        return overlay.Node.Add(new TUTLevel2 { ResBtn = overlay.Button });
    }

    public static TutorialOverlay Truck(Node canvas, Node truckSpot) =>
        Build("IntroTruck", truckSpot, Van, Text.Key("menu_intro_truck")).AddTo(canvas);

    static TutorialOverlay Build(string name, Node? place, Box area, Phrase words)
    {
        var overlay = TutorialOverlay.Tap(words, new Focus(() => place is null ? null : area.Transform(place.WorldMatrix)))
            .Clearing(PlayBtnTutorialPanel.MapPlay);
        overlay.Button.Named(name);
        return overlay;
    }
}
