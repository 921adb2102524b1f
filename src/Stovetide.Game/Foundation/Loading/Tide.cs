namespace Stovetide.Game;

/// <summary>The transition between scenes: three waves rise over the screen with the logo, and ebb again.</summary>
public static class Tide
{
    public const string In = "in";
    public const string Out = "out";

    /// <summary>How long each of the two clips takes.</summary>
    public const float Seconds = 1;

    // From below the tallest screen's lower edge to above its upper one.
    const float Travel = 1720;
    const float Width = 3000;
    const float WaveSeconds = 0.7f;
    const float Stagger = 0.11f;

    static readonly (string Art, int Colour)[] Waves = [("pale", 0x9ff0e6), ("mid", 0x4ccfe0), ("deep", 0x1f9fd8)];

    static readonly string[] Flotsam = [Icons.Dish, Icons.IceCream, Icons.Heart, Icons.Pudding, Icons.Coin, Icons.Star];

    /// <summary>Hidden, for a canvas. Shown before any clip is played, it covers the screen. It runs in real time.</summary>
    public static Rig Build()
    {
        Node[] waves = [.. Waves.Select(wave => Wave(wave.Art, Color.Hex(wave.Colour)))];
        Emblem().At(0, -Travel / 2).AddTo(waves[^1]);

        var (rise, ebb) = (new Clip(In, Seconds), new Clip(Out, Seconds));
        foreach (var (index, wave) in waves.Index())
        {
            var (early, late) = (index * Stagger, (waves.Length - 1 - index) * Stagger);
            var drift = index % 2 == 0 ? 220 : -220;
            rise.MoveY(wave, (early, -Travel), (early + WaveSeconds, 0)).MoveX(wave, (0, drift), (early + WaveSeconds, 0));
            ebb.MoveY(wave, (late, 0), (late + WaveSeconds, -Travel)).MoveX(wave, (late, 0), (Seconds, drift));
        }
        return new Node("Tide", waves).Hidden().Add(new Rig(rise, ebb) { RealTime = true });
    }

    static Node Wave(string art, Color colour) => new Node("Wave",
        Solid.Of(colour).Bleeding().Sized(Width, Travel).Pivoted(Align.Top).At(0, -60),
        Image.Of($"start/tide/{art}").Bleeding()).At(0, Travel / 2);

    static Node Emblem() => new("Emblem",
        Decor.Rays(1250).Faded(0.4f),
        new Node("Flotsam").With(Enumerable.Range(0, 12).Select(Afloat)),
        Image.Of("kit/logo/logo").Scaled(0.9f),
        Decor.Sparkles(1700, 900));

    static Node Afloat(int place)
    {
        var (sin, cos) = MathF.SinCos((place + 0.5f) * MathF.Tau / 12);
        return new Node("Afloat", Image.Of(Flotsam[place % Flotsam.Length], 124), Image.Of("start/tide/bubble"))
            .At(790 * cos, 410 * sin).Bobbing(18, 1.4f + place % 3 * 0.3f);
    }
}
