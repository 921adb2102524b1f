/*
 * Lays sample pieces of the interface kit out on a teal canvas, and shows the quit panel on
 * another. Both screens go through OnTeal, which makes an empty driver, adds the services, lets
 * the caller fill the canvas and waits a second. Sheet puts the first picture together from the
 * Pieces methods, and Held then presses the button that ButtonPieces names "Pressed". Other
 * sections call OnTeal too, so a change to its canvas or its wait alters their pictures as well.
 */
namespace Stovetide.Tools;

/// <summary>Every piece of the kit on one sheet, and the simplest panel made of them.</summary>
public sealed class KitGallery : IGallerySection
{
    public IEnumerable<GalleryScreen> Screens() =>
    [
        new("kit-sheet", options => Held(OnTeal(options, canvas => Sheet().AddTo(canvas)), "Pressed")),
        new("kit-quit", options => OnTeal(options, canvas => QuitPanelView.Build().AddTo(canvas).OnShow())),
    ];

    /// <summary>A plain canvas with the panel stack and the audio, for showing something away from its scene.</summary>
    public static Driver OnTeal(DriverOptions options, Action<Canvas> fill)
    {
        // The driver comes first because AddToScene is given no world and needs a current one. The
        // services follow before fill runs, so they are in the scene when the quit panel's OnShow
        // is called.
        var driver = Driver.Empty(options);
        new Node("Services", new Node().Add(new UIController()), new Node().Add(new AudioController())).AddToScene();
        fill(Canvas.Create("Canvas", 0, Solid.Of(Color.Hex(0x229ca8)).Stretched()).AddToScene());
        driver.Wait(1);
        return driver;
    }

    // Keeps the mouse down on a node, to show how it answers a press.
    static Driver Held(Driver driver, string name)
    {
        // The press is never released, so the button is still down when the picture is taken.
        // Input takes pixels, hence the conversion from the world. The name has to be in the
        // scene, or the lookup has no node to give.
        driver.World.Input.Press(driver.World.Screen.ToPixels(Scenes.Find(name)!.WorldRect.Center));
        driver.Wait(0.5f);
        return driver;
    }

    /// <summary>
    /// The blocks are placed by hand from fixed offsets, so one that grows does not push the others
    /// away and can run into them.
    /// </summary>
    static Node Sheet() => new("Sheet",
        Image.Of("kit/logo/logo", 680, 280).At(-590, 390),
        PanelPieces().At(-580, -50),
        Column(gap: 16, ButtonPieces(), SmallPieces(), RewardPieces()).At(360, 100),
        Row(gap: 4, IconNames.Select(icon => Image.Of(icon, 110))).Padded(new Insets(20, 14)).On(Frames.Card()).At(0, -445));

    /// <summary>
    /// The sixteen icons fill the bottom row almost to the canvas's width: 16 * 110 + 15 * 4 + 2 *
    /// 20 = 1860 of 1920. One more would need 1974.
    /// </summary>
    static string[] IconNames =>
    [
        Icons.Coin, Icons.Ruby, Icons.Energy, Icons.Key, Icons.Heart, Icons.Xp, Icons.Clock, Icons.Lock,
        Icons.Gift, Icons.Trophy, Icons.Piggy, Icons.Gear, Icons.Quests, Icons.Shop, Icons.Video, Icons.KeyBox,
    ];

    static Node PanelPieces()
    {
        // One tab is switched on and the other left as created, so that the sheet shows both
        // states side by side.
        var on = Tab.Create("Tab on", 176);
        on.IsOn = true;
        return Frames.Panel(680, 548).With(
            Row(gap: 8, on, Tab.Create("Tab off", 176)).At(-80, 144),
            Frames.Well(584, 324).At(0, -58).With(Row(gap: 32,
                Frames.Card(Hue.Blue, "Card", 220, 248).With(Image.Of(Icons.Dish, 120).At(0, -14), Label.Ink("Pancakes", 28).At(0, -88)),
                Column(gap: 4, Label.Heading("Heading 40"), Label.Outlined("Label 32"), Label.Caption("Caption 24"), Space(0, 8), Row(gap: 24,
                    Frames.Tile(Hue.Green).With(Image.Of(Icons.NoBurn, 90).At(0, 6), Chip.Tick().At(52, -40)),
                    Frames.Tile(Hue.Cream).With(Image.Of(Icons.AutoServe, 90).At(0, 6), Chip.Badge("3", Hue.Blue)))).Aligned(Align.Left))),
            Ribbon.Small("Title ribbon").Anchored(Align.Top),
            Button.Round(Hue.Red, Glyphs.Cross).Anchored(Align.TopRight, -20, -14));
    }

    static Flow ButtonPieces()
    {
        // Made ahead of the layout because Interactable is set by a statement of its own; it shows
        // how a button looks when it cannot be pressed.
        var locked = Button.Green("Locked").Resized(196, 92);
        locked.Interactable = false;
        // The second row needs 1008 for its buttons, 80 for its gaps and 56 for the shelf's
        // padding. That is 1144, just over Shelf's minimum of 1140, so a wider button there makes
        // this shelf stick out past one that keeps to the minimum.
        return Shelf(Column(gap: 32,
            Row(gap: 28,
                Button.Green("Confirm").Resized(236, 92), Button.Orange("Upgrade").Resized(236, 92), Button.Blue("Details").Resized(236, 92),
                Button.Round(Hue.Green, Glyphs.Plus, side: 64), Button.Round(Hue.Blue, Icons.Gear), Button.Round(Hue.Teal, Glyphs.Pause)),
            Row(gap: 20,
                locked, Button.Green("Confirm").Resized(196, 92).Named("Pressed"), Button.Green("Play", Cost.Energy(1)).Resized(236, 92),
                Button.Price(Cost.Gold(450)).Resized(190, 92), Button.Video("Free").Resized(190, 92))));
    }

    static Flow SmallPieces() => Shelf(Row(gap: 40,
        Column(gap: 20, Controls.Switch(on: true), Controls.Switch()),
        Column(gap: 32, Bar.Create(Hue.Green, 280).Show(20, 30), Bar.Create(Hue.Purple, 280, icon: Icons.Xp).Show(240, 600)),
        Column(gap: 20, Controls.Field("Your name", 220, 64), Chip.Tag("2h 14m", 170, Icons.Clock)),
        Column(gap: 4, Label.Ink("Tap a dish to serve it", 26), Label.Caption("Quick plates earn <color=orange>tips</color>!"))
            .Padded(20).On(Frames.Bubble())));

    static Flow RewardPieces()
    {
        var side = SideButton.Create("Gift", Icons.Gift);
        // No event runs on this sheet to drive the timer and the badge, so they are turned on by
        // hand. The time is a fixed text, the same in every run.
        side.Timer.SetActive(true);
        side.Badge.SetActive(true);
        side.Timer.Value = "04:59";
        var wallet = Chip.Wallet(Icons.Coin, onAdd: () => { });
        wallet.Value = Label.Number(12480);
        return Shelf(Row(gap: 32,
            Chip.Reward(Icons.Coin, "500"), Chip.Reward(Icons.Ruby, "25", Hue.Purple), side, Chip.Burst("-80%"), Space(0), wallet));
    }

    /// <summary>
    /// The minimum width lines up shelves whose contents are narrower, while wider content still
    /// stretches its own. The with expression makes a fainter copy and leaves Palette.Dim as it is.
    /// </summary>
    static Flow Shelf(IHasNode content) => Row(0, content).Padded(28).AtLeast(1140).On(Solid.Of(Palette.Dim with { A = 0.16f }, 32));
}
