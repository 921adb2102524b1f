namespace Stovetide.Game;

/// <summary>The world map, a sea chart with a postcard for each zone, and the button that opens it.</summary>
public static class ZonesMenuFeature
{
    const float BarWidth = 377.7f;
    const float BarHeight = 39.56f;
    const int DotsBetweenStops = 14;
    const float RibbonScale = 0.7f;

    // The wider ribbon for a language whose names need more room than the narrow one gives at a caption's size: its band
    // is 300 units on the canvas where the narrow one's is 260, and its ends stay inside the chart's border at the sides.
    const float WideRibbonScale = 0.53f;

    // The lock's tag, before its scale of 1.2, may widen for its words to about the postcard's width.
    const float LockTagWidest = 270;

    static readonly Vector2[] Stops = [new(-630, 110), new(-210, -130), new(210, 110), new(630, -130)];

    public static void AddTo(MenuLayout layout)
    {
        var stops = Stops.Select(Stop).ToArray();
        var chart = Frames.Reward(Hue.Blue, 1720, 820).At(0, -12).With(Sea()).With(Route()).With(stops);
        var modal = Panel.Modal(Text.Key("zone_map_title"), 1790, 910, Hue.Teal, chart);
        var view = modal.Named("ZoneSwitchPanel")
            .Add(new ZoneSwitchPanelControler
            {
                panel = modal.Backdrop.Hidden(),
                anim = modal.Rig,
                names = Names(stops, NarrowRibbon),
                wideNames = Names(stops, WideRibbon),
            });
        UIController.Instance.Open(modal.Closable(view.OnHidePanel).AddTo(layout.CameraCanvas).Backdrop, view.OnHidePanel);

        var button = MenuHud.TileButton("WorldMap", Hue.Blue, Image.Of(Glyphs.Map, 80), Text.Key("zone_map"), view.OnShowPanel);
        layout.Menu.keyTranform = button.AddTo(layout.Hud.BottomRow).Node;
    }

    const string NarrowRibbon = "NameRibbon";
    const string WideRibbon = "WideNameRibbon";

    static Text[] Names(Node[] stops, string ribbon) =>
        [.. stops.SelectMany(stop => stop.GetAllInChildren<Ribbon>(includeInactive: true))
            .Where(found => found.Node.Name == ribbon).Select(found => found.Title)];

    static IHasNode[] Sea() =>
    [
        Image.Of("map/life/cloud-1").At(-200, 300).Bobbing(10, 5),
        Image.Of("map/life/cloud-2").At(690, 320).Bobbing(8, 6),
        Image.Of("map/life/balloon").At(560, 220).Scaled(0.8f).Bobbing(16, 4),
        Image.Of("map/life/sailboat").At(-680, -330).Swaying(),
        Image.Of("map/life/dolphin").At(210, -290).Swaying(10),
    ];

    static IEnumerable<IHasNode> Route() =>
        from leg in Stops.Zip(Stops.Skip(1))
        from dot in Enumerable.Range(1, DotsBetweenStops)
        let at = Vector2.Lerp(leg.First, leg.Second, (float)dot / DotsBetweenStops)
        select Solid.Of(Palette.Cream, 8).Sized(16, 16).At(at.X, at.Y);

    static Node Stop(Vector2 at, int zone)
    {
        var postcard = Image.Of(Zones.Postcard(zone)).Scaled(0.92f).Turned(zone % 2 == 0 ? 2 : -2);
        var ribbon = NameRibbon(Ribbon.Small(Zones.Name(zone)), NarrowRibbon, RibbonScale);
        var wide = NameRibbon(Ribbon.Medium(Zones.Name(zone)), WideRibbon, WideRibbonScale).Hidden();
        var needed = Chip.Tag("", 150, Icons.Key, widest: LockTagWidest).Scaled(1.2f).At(4, -62);
        var padlock = new Node("Lock", Image.Of("menu/levels/lock-medal"), needed).At(0, 30);
        var keys = Bar.Create(Hue.Gold, BarWidth, BarHeight, Icons.Key).Scaled(0.86f).At(8, -210);
        keys.Caption.FontSize = 32;
        var marker = Chip.Tag(Text.Key("zone_here"), 220).Scaled(1.2f).At(0, 168).Bobbing();
        var here = new Node("Here", Decor.Rays(560, Palette.Gold), marker);

        var button = Button.Around(new Node($"ToZone{zone + 1}", postcard, ribbon, wide, padlock).Sized(350, 280));
        var element = new Node("ZoneElement", here, button, keys).At(at.X, at.Y).Add(new ZoneElement
        {
            zoneIndex = zone,
            lockIcon = padlock,
            lockKeys = needed.Text,
            keyProgress = keys,
            imageElements = [postcard.Node, ribbon.Node, wide.Node],
            lightZone = here,
        });
        button.OnClick(element.OnClick);
        return element.Node;
    }

    // A name too long for its band wraps onto a second line before it is smaller than a caption on the canvas.
    static Ribbon NameRibbon(Ribbon ribbon, string name, float scale)
    {
        ribbon.Title.Readable = Text.SmallestReadable / scale;
        return ribbon.Named(name).Scaled(scale).At(0, -132);
    }
}
