namespace Stovetide.Game;

/// <summary>The combo strip, whose flame burns down with the time left, and the effects of a paid combo.</summary>
sealed class ComboView
{
    const float Width = 390;
    const float StepsLeft = -Width / 2 + 22;
    const float StepsWidth = Width - 44;
    const float TimerWidth = 260;
    const float FlameFoot = -50;
    const float FlameHeight = 108;

    // Canvas units: the gap between two guests' order boards, less the swell of the word as it pops.
    const float PraiseWidth = 190;

    static readonly (string Key, Color Color)[] Praises =
        [("combo_3", Color.Hex(0xaeea4c)), ("combo_4", Color.Hex(0x72d9ff)), ("combo_5", Palette.Gold)];

    readonly Node[] steps = [.. Enumerable.Range(1, ToppanelController.MAX_COMBO).Select(Step)];
    readonly Image countDown = Image.Sliced($"{HudView.Art}/bar-gold", TimerWidth, 12).At(20, -46);

    public ComboView()
    {
        const float lightScale = FlameHeight / ToppanelController.LightHeight;
        Light = new Node("Light", Flame().Scaled(1 / lightScale).Anchored(Align.Bottom, 0, -FlameFoot / lightScale))
            .Sized(100, 0).Pivoted(Align.Bottom).At(0, FlameFoot).Scaled(lightScale).Having(new Mask());
        Count = Label.Outlined("", 36).Named("Combo").At(0, -14);
        Hit = new Node("Flame", Flame().Tinted(Color.Hex(0x9c7468)), Light, Count).At(-Width / 2, 0).Bumping();

        var notches = Enumerable.Range(1, steps.Length - 1)
            .Select(step => Image.Of($"{HudView.Art}/bar-notch").At(StepsLeft + StepsWidth * step / steps.Length, 0));
        var timerTrack = Solid.Of(Palette.Ink, cornerRadius: 10).Sized(TimerWidth + 8, 20).At(countDown.Node.LocalPosition);
        Strip = new Node("Strip", Frame(), timerTrack, countDown)
            .With(steps).With(notches).With(Caption("combo"), Hit).PoppingIn().Hidden();
        Max = FullCombo();
        Root = new Node("ComboStrip", Strip, Max);
    }

    public Node Root { get; }
    public Node Strip { get; }
    public Node Light { get; }
    public Text Count { get; }
    public Rig Hit { get; }
    public Rig Max { get; }

    public ComboBarController Bar(GameController level) => new Node("ComboBar")
        .Add(new ComboBarController { gameController = level, comboCountDown = countDown, comboLevels = steps });

    /// <summary>
    /// A word of praise in a burst of stars over a guest's head, the larger the longer the combo. It stays narrower than the gap
    /// between two order boards and rises no higher than the tallest board, so that it hides no order and no counter.
    /// </summary>
    public static Node Praise(int combo)
    {
        var rank = combo - ComboBarController.FirstPaidCombo;
        var (key, color) = Praises[rank];
        var text = Text.Of(Text.Key(key), 54 + 6 * rank, color, Palette.Ink).AtMost(PraiseWidth);
        var word = new Node("Word", Decor.Rays(200 + 20 * rank), text);
        return new Node("Praise", Particles.Of(LevelPropViews.Stars(10 + 8 * rank)), word).Playing(new Clip("Start", 1)
            .ArrivesAtSize(word, 1)
            .Turn(word, (0, -8), (0.25f, 4), (0.4f, 0))
            .MoveY(word, Ease.QuadOut, (0, 20), (1, 80)));
    }

    /// <summary>
    /// The gold that a combo pays. Shown at the point over the guest's head, like the praise, it rises over the chest instead
    /// (300 to 240 canvas units lower), so that it covers neither the face nor the order boards beside it.
    /// </summary>
    public static PlusItemEffect Bonus()
    {
        var amount = Text.Of("", 42, Palette.Gold, Palette.Ink);
        var row = Row(4, Image.Of(Icons.Coin, 52), amount);
        return new Node("ComboBonus", row).Playing(Rise(row, from: -300, to: -240, 1))
            .Add(new PlusItemEffect { valueText = amount });
    }

    public static ComboTextController FloatingText(float seconds)
    {
        var text = Text.Of("", 56, Palette.Gold, Palette.Ink);
        return new Node("ComboText", text).Playing(Rise(text, from: 0, to: 110, seconds))
            .Add(new ComboTextController { comboText = text });
    }

    static Clip Rise(IHasNode part, float from, float to, float seconds) => new Clip("Start", seconds)
        .MoveY(part, Ease.QuadOut, (0, from), (seconds, to))
        .ArrivesAtSize(part, seconds);

    static Rig FullCombo()
    {
        var count = Label.Outlined($"×{ToppanelController.MAX_COMBO}", 36).At(0, -14);
        var flame = new Node("Flame", Decor.Rays(230, Palette.Gold), Flame(), count).At(-Width / 2, 0);
        var stars = Particles.Of(LevelPropViews.Stars(22) with { Area = new Vector2(Width, 30) });
        var strip = new Node("Strip", Frame(), Image.Sliced($"{HudView.Art}/bar-gold", StepsWidth, 44), Caption("combo_max"), flame);
        return new Node("MaxCombo", stars, strip).Hidden()
            .Add(new Rig(new Clip(HudClips.ComboMax, 1)
                .Scale(strip, (0, 1), (0.12f, 1.16f), (0.3f, 1), (0.45f, 1.07f), (0.6f, 1), (0.84f, 1), (1, 0))
                .Turn(flame, (0, 0), (0.15f, 12), (0.35f, -12), (0.55f, 8), (0.75f, 0))));
    }

    static Image Flame() => Image.Of($"{HudView.Art}/combo-flame");

    static Image Frame() => Image.Sliced($"{HudView.Art}/bar-frame", Width, 92);

    static Text Caption(string key) => Label.Outlined(Text.Key(key), 30).AtMost(270).At(14, 0);

    static Node Step(int step) => Image.Sliced($"{HudView.Art}/bar-orange", StepsWidth * step / ToppanelController.MAX_COMBO, 44)
        .Pivoted(Align.Left).At(StepsLeft, 0).Node;
}
