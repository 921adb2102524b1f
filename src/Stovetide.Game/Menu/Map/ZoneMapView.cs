namespace Stovetide.Game;

/// <summary>Builds a zone's strip. All four restaurants fit on the screen, so it scrolls only a little way.</summary>
static class ZoneMapView
{
    const float LandHeight = 1440;
    const float Travel = 30;
    const float TruckScale = 0.4f;

    public static RestaurantCollection AddTo(Node canvas, int zone, Node truckSpot, Node signpostSlot)
    {
        var scenery = ZoneScenery.All[zone];
        RestaurantButton[] restaurants =
            [.. Zones.RestaurantsOf(zone)
                .Zip(scenery.Plazas, (chapter, at) => RestaurantButtonView.Build(chapter).At(at.X, at.Y))];
        var plane = MapLife.Plane(Zones.Name(zone), scenery.Flight);
        // The plane flies in front of the buildings, so that a tall one never hides the zone's name that it tows.
        var land = new Node("Land", Image.Of($"map/zone-{zone + 1}/land").Bleeding(), MapLife.Around(scenery))
            .With(restaurants.OrderByDescending(restaurant => restaurant.Node.Y)).With(plane);

        var content = new Node("Content", land);
        var scroll = new Node("Strip", content).Add(new ScrollView { Content = content, Horizontal = true });
        scroll.Having(new ScrollWatcher(scroll, plane.OnScrollValueChange))
            .Having(new StripFit { Canvas = canvas, Land = land, Content = content, Zoom = scenery.Zoom });

        var collection = new Node($"Zone{zone + 1}", scroll).Stretched()
            .Add(new RestaurantCollection { Zone = zone, resBackground = scroll, restaurantButtons = restaurants });
        if (Zones.HasSignpost(DataController.Instance.GetTotalKeyGranted()))
            Signpost(collection.OnClickSwitchZone).Anchored(Align.BottomRight, -516, 92).AddTo(signpostSlot);
        collection.AddTo(canvas);

        // Moved only now that the strip is active, so that the truck's routines run on.
        truckSpot.AddTo(land).At(scenery.Truck.X, scenery.Truck.Y).Scaled(TruckScale);
        return collection;
    }

    // It stands with the lobby's buttons, so that it slides away with them when a restaurant or the shop opens.
    static Button Signpost(Action onClick) =>
        MenuHud.TileButton("NextZone", Hue.Teal, Image.Of("map/life/sailboat", 96).Swaying(), Text.Key("zone_next"), onClick);

    /// <summary>The strip fills its canvas, whose shape follows the window's, and the land fills the strip's height.</summary>
    sealed class StripFit : ScreenFit
    {
        public required Node Canvas { get; init; }
        public required Node Land { get; init; }
        public required Node Content { get; init; }
        public required float Zoom { get; init; }

        protected override void Fit()
        {
            var size = Canvas.Size;
            Land.Scale = Math.Max(Zoom, size.Y / LandHeight);
            Content.Size = new Vector2(size.X + 2 * Travel, size.Y);
            Node.Size = size;
        }
    }

    sealed class ScrollWatcher(ScrollView scroll, Action<Vector2> changed) : Component
    {
        float? progress;

        protected override void OnFrame()
        {
            if (progress is { } before && before != scroll.Progress)
                changed(new Vector2(scroll.Progress, 0));
            progress = scroll.Progress;
        }
    }
}
