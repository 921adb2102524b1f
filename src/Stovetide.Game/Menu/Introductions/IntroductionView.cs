namespace Stovetide.Game;

/// <summary>The overlay that asks a new player to enter the first restaurant.</summary>
public sealed class TUTLevel2 : Component
{
    public required Button ResBtn { get; init; }
}

/// <summary>Overlays that dim the map but for one thing on it, at which the chef and a hand point.</summary>
static class IntroductionView
{
    public static TUTLevel2 Restaurant(Node canvas, RestaurantButton? restaurant)
    {
        var building = RestaurantButtonView.Picture(1);
        var (overlay, button) = Build(canvas, "IntroRestaurant", building, restaurant?.Node, Text.Key("menu_intro_restaurant"));
        return overlay.Add(new TUTLevel2 { ResBtn = button });
    }

    public static (Node Overlay, Button Target) Truck(Node canvas, Node truckSpot) =>
        Build(canvas, "IntroTruck", "menu/truck/truck-1", truckSpot, Text.Key("menu_intro_truck"));

    static (Node Overlay, Button Target) Build(Node canvas, string name, string picture, Node? place, Phrase words)
    {
        var (foot, scale) = place is null ? (default, 1) : (canvas.ToLocal(place.Position.XY), place.WorldScale.X / canvas.Scale);
        var look = new Node(name, Image.Of(picture).At(0, -150 * scale).Scaled(scale));
        var side = Math.Max(200, 360 * scale);
        var target = Button.Around(look, side, side);
        var spot = new Node("Spot",
            Decor.Rays(side * 2, Palette.Gold),
            target,
            Image.Of(Icons.TapRing, 110).At(side / 5, -side / 6).Pulsing(1.3f),
            Image.Of(Icons.Hand).At(side / 5, -side / 6).Bobbing(-16, 1.2f));

        var speech = Column(0, Label.Body(words, width: 480, size: 38)).Padded(new Insets(36, 28))
            .On(Frames.Bubble(tailSide: Align.Bottom));
        var modal = Panel.Bare(spot.At(foot.X, foot.Y + 150 * scale));
        var chef = new Node("FacingLeft", Cast.Chef("point")) { LocalScale = new Vector2(-1, 1) };
        modal.Backdrop.With(new Node("Chef", chef, speech.Pivoted(Align.Bottom).At(-20, 290)).Anchored(Align.Bottom, 500, 300));
        modal.AddTo(canvas).Rig.Play(Modal.Appear);
        return (modal.Node, target);
    }
}
