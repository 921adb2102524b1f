namespace Stovetide.Game;

/// <summary>The props and sparks of a level. Each root is in world units.</summary>
static class LevelPropViews
{
    const string Effects = "level/effects";

    // Seconds and scale of a serve text's coming and going.
    const float TextSwell = 1.2f;
    const float TextSettles = 0.15f;
    const float TextFadesIn = 0.08f;
    const float TextFadesOut = 0.2f;

    static readonly ParticleStyle Glitter = new($"{Effects}/sparkle")
    {
        Rate = 12,
        Lifetime = 0.45f,
        Speed = (70, 160),
        Size = (0.3f, 0.6f),
        Growth = 0.3f,
    };

    public static ParticleStyle Stars(int count) => new($"{Effects}/star", $"{Effects}/sparkle")
    {
        Burst = count,
        Lifetime = 0.75f,
        Speed = (160, 420),
        Size = (0.35f, 0.75f),
        Spin = (-240, 240),
        Gravity = 420,
        Growth = 0.5f,
    };

    public static CoinPropController Coin()
    {
        var coin = Image.Of(Icons.Coin, 84);
        coin.Playing(new Clip("Spin", 0.5f) { Loops = true }.ScaleX(coin, (0, 1), (0.25f, 0.3f), (0.5f, 1)));
        var mark = Text.Of("×2", 34, Palette.Gold, Palette.Ink).At(38, -28);
        return Prop("Coin", coin, mark).Add(new CoinPropController { doubleCoin = mark.Node });
    }

    public static HeartPropController Heart() => Prop("Heart", Image.Of(Icons.Heart, 88)).Add(new HeartPropController());

    public static DishPropController Dish() => Prop("Dish", Image.Of(Icons.Cloche, 92)).Add(new DishPropController());

    public static LBPointPropController LeaderboardPoint() =>
        Prop("LeaderboardPoint", Image.Of(EventTheme.Leaderboard.Token, 68)).Add(new LBPointPropController());

    public static WCPointPropController WorldCuisinePoint() =>
        Prop("WorldCuisinePoint", Image.Of(EventTheme.WorldCuisine.Token, 68)).Add(new WCPointPropController());

    /// <summary>A pile of coins that drops onto the counter, under its amount.</summary>
    public static PlusItemEffect PlusCoins()
    {
        const float end = PlusItemEffect.Lifetime;
        var (pile, amount) = (Image.Of($"{Effects}/coin-stack").Scaled(0.85f), Label.Outlined("", 42));
        var look = new Node("Look", pile, amount).InWorld();
        return new Node("PlusCoins", look).Playing(new Clip("Start", end)
                .MoveY(pile, (0, 46), (0.13f, 0), (0.22f, 10), (0.32f, 0))
                .MoveY(amount, Ease.QuadOut, (0, 34), (end, 84))
                .ArrivesAtSize(amount, end)
                .Scale(pile, (end - 0.2f, 1), (end, 0)))
            .Add(new PlusItemEffect { valueText = amount });
    }

    /// <summary>
    /// A serve text comes and goes by its opacity, never by its size: a level stopped in the moment it pops (a lesson, the pause,
    /// a rescue offer) would otherwise hold it on screen as a tiny word. It settles from a little larger, over its first moment.
    /// </summary>
    public static Clip ArrivesAtSize(this Clip clip, IHasNode text, float seconds) => clip
        .Scale(text, (0, TextSwell), (TextSettles, 1))
        .Fade(text, (0, 0), (TextFadesIn, 1), (seconds - TextFadesOut, 1), (seconds, 0));

    /// <summary>Where a dish meets its bubble. It removes itself.</summary>
    public static Particles ServeSparkle()
    {
        var sparks = Particles.Of(Stars(8) with { Speed = (110, 260), Lifetime = 0.5f }).InWorld().Ordered(LevelLayers.Effects);
        sparks.DestroyWhenDone = true;
        return sparks;
    }

    static Node Prop(string name, params IHasNode[] parts)
    {
        var body = new Node("Body", Particles.Of(Glitter)).With(parts).PoppingIn();
        return new Node(name, new Node("Look", body).InWorld());
    }
}
