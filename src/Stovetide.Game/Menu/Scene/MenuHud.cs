namespace Stovetide.Game;

/// <summary>The lobby's top bar and bottom row.</summary>
public sealed class MenuHud
{
    public const string LobbyIn = "LobbyIn";
    public const string LobbyOut = "LobbyOut";
    public const string IgnoreResource = "IgnoreResource";

    /// <summary>Far enough to take any part of the lobby off the screen.</summary>
    public const float SlideDistance = 420;

    const float SlideSeconds = 0.3f;
    const float BarLine = -66;
    const float WalletWidth = 290;

    readonly Node top;
    readonly Node bottom;

    public MenuHud()
    {
        (AddGoldButton, AddRubyButton) = (AddButton(Gold, "AddGold"), AddButton(Rubies, "AddRubies"));
        XpStar = new Node("XpStar", Image.Of(Icons.Xp, 96), Level.At(0, -3));

        // Experience stays with the wallets, as an upgrade pays it while the rest of the lobby is away.
        Wallets = new Node("Wallets",
            new Node("Money", EnergySlot.At(-178, 0), Gold.At(184, 0), Rubies.At(540, 0)).Anchored(Align.Top, -10, BarLine),
            Frames.Pill(340).Named("Experience").Anchored(Align.TopLeft, 336, BarLine)
                .With(XpBar.At(26, 2), XpStar.Anchored(Align.Left, 34))).Stretched();
        top = new Node("Top",
            ProfileSlot.Anchored(Align.TopLeft, 94, -88),
            QuitButton.Named("Quit").Anchored(Align.TopRight, -208, BarLine),
            SettingsSlot.Anchored(Align.TopRight, -92, -76)).Stretched();

        ShopButton = Button.Around(ShopLook());
        PlayButton = Button.Of(Hue.Green, Text.Key("common_play"), icon: Glyphs.Play).Resized(390, 150)
            .Throbbing().Named("MenuPlay");
        PlayButton.Label.FontSize = 54;
        bottom = new Node("Bottom",
            SignpostSlot,
            ShopButton.Anchored(Align.BottomLeft, 140, 98),
            BottomRow.Docked(Align.BottomLeft, 286, 30),
            Decor.Glow(520).Faded(0.45f).Anchored(Align.BottomRight, -232, 106),
            PlayButton.Anchored(Align.BottomRight, -232, 106)).Stretched();

        Root = new Node("Hud", bottom, top, Wallets).Stretched();
        Root.Add(new HudUnderPanels([.. top.Children, .. Wallets.Find("Money")!.Children, Wallets.Find("Experience")!]));
    }

    public Node Root { get; }

    /// <summary>Energy, gold and rubies, which stay in view over a restaurant's panel.</summary>
    public Node Wallets { get; }

    /// <summary>For the player's portrait, about 140 across.</summary>
    public Node ProfileSlot { get; } = new("ProfileSlot");

    /// <summary>For a wallet pill up to 310 wide.</summary>
    public Node EnergySlot { get; } = new("EnergySlot");

    /// <summary>Over the whole screen, for the zone's signpost, which leaves with the bottom row.</summary>
    public Node SignpostSlot { get; } = new Node("SignpostSlot").Stretched();

    /// <summary>For a round button about 108 across. What unfolds from it lies over the right side menu.</summary>
    public Node SettingsSlot { get; } = new("SettingsSlot");

    /// <summary>Runs right from the shop button, with room for five buttons about 128 across.</summary>
    public Flow BottomRow { get; } = Row(gap: 28).Aligned(Align.Bottom).Named("BottomRow");

    public Chip Gold { get; } = Chip.Wallet(Icons.Coin, WalletWidth, () => { }).Named("Gold");
    public Chip Rubies { get; } = Chip.Wallet(Icons.Ruby, WalletWidth, () => { }).Named("Rubies");
    public Text Level { get; } = Label.Outlined("", 34).AtMost(52).Named("PlayerLevel");
    public Bar XpBar { get; } = Bar.Create(Hue.Purple, 262);
    public Node XpStar { get; }

    public Button AddGoldButton { get; }
    public Button AddRubyButton { get; }
    public Button ShopButton { get; }

    /// <summary>Hidden to begin with.</summary>
    public Chip ShopBadge { get; } = Chip.Badge("!").Hidden();

    public KitButton PlayButton { get; }
    public Button QuitButton { get; } = Button.Round(Hue.Red, Glyphs.Exit, side: 76);

    /// <summary>A square button with a picture over a word, as on the bottom row.</summary>
    public static Button TileButton(string name, Hue hue, Image picture, Phrase word, Action? onClick) => Button.Around(
        Frames.Tile(hue, 136, 124).Named(name).With(picture.At(0, 24), Label.Outlined(word, 28).AtMost(120).At(0, -30)), onClick);

    /// <summary>Slides the lobby off the screen and back, with the wallets or without them.</summary>
    public Rig LobbyRig(SideMenu left, SideMenu right)
    {
        return new Rig(
            Slide(LobbyOut + IgnoreResource, 0, SlideDistance),
            Slide(LobbyIn + IgnoreResource, SlideDistance, 0),
            Slide(LobbyOut, 0, SlideDistance).MoveY(Wallets, (0, 0), (SlideSeconds, SlideDistance)),
            Slide(LobbyIn, SlideDistance, 0).MoveY(Wallets, (0, SlideDistance), (SlideSeconds, 0)))
        { RealTime = true };

        Clip Slide(string name, float from, float to) => new Clip(name, SlideSeconds)
            .MoveY(top, (0, from), (SlideSeconds, to))
            .MoveY(bottom, (0, -from), (SlideSeconds, -to))
            .MoveX(left, (0, -from), (SlideSeconds, -to))
            .MoveX(right, (0, from), (SlideSeconds, to));
    }

    static Button AddButton(Chip wallet, string name) => wallet.Node.GetInChildren<Button>()!.Named(name);

    Node ShopLook() => Frames.Tile(Hue.Orange, 210, 136).Named("Shop").With(
        Image.Of(Icons.Shop, 132).At(0, 48),
        Label.Outlined(Text.Key("menu_shop"), 40).AtMost(180).At(0, -28),
        ShopBadge);
}
