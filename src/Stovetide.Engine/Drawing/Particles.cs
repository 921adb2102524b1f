namespace Stovetide.Engine;

/// <summary>How an effect looks. Lengths are in canvas units, times in seconds, angles in degrees; a pair is a range to draw from.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, until the effect is stopped.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.7f;
    public (float Min, float Max) Speed { get; init; } = (80, 200);

    /// <summary>0 is to the right, 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (0.7f, 1);
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>The rectangle around the origin in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Color[] Colors { get; init; } = [Color.White];
}

/// <summary>
/// A spray of small pictures, which starts each time it is shown. A particle's place follows from its number and the
/// time alone, so nothing is simulated in a world that is not drawn.
/// </summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    readonly Picture?[] pictures = [.. style.Pictures.Select(PictureGraphic.Load)];
    float time;
    float stoppedAt;
    uint seed;

    public bool RealTime { get; set; }
    public bool DestroyWhenDone { get; set; }
    public bool IsAlive => time < (style.Rate > 0 ? stoppedAt : 0) + style.Lifetime;

    public override Box Bounds =>
        Box.Around(default, style.Area).Grow((style.Speed.Max + MathF.Abs(style.Gravity) * style.Lifetime) * style.Lifetime + 200);

    public static Particles Of(ParticleStyle style) => new Node("Particles").Add(new Particles(style));

    public void Play() => (time, stoppedAt, seed) = (0, float.PositiveInfinity, (uint)World.DecorRng.Range(0, int.MaxValue));

    /// <summary>Makes no more; those in the air live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, time);

    /// <summary>Moves the effect on by hand.</summary>
    public void Advance(float seconds)
    {
        time += seconds;
        if (DestroyWhenDone && !IsAlive)
            Node.Destroy();
    }

    protected override void OnEnabled() => Play();

    protected override void OnLateFrame() => Advance(RealTime ? World.Time.RealDelta : World.Time.Delta);

    protected internal override void Draw(Painter painter)
    {
        for (var number = 0; number < style.Burst; number++)
            Draw(painter, ~number, time);
        if (style.Rate <= 0)
            return;
        var first = Math.Max(0, (int)((time - style.Lifetime) * style.Rate));
        for (var number = first; number <= Math.Min(time, stoppedAt) * style.Rate; number++)
            Draw(painter, number, time - number / style.Rate);
    }

    void Draw(Painter painter, int number, float age)
    {
        var life = age / style.Lifetime;
        if (life >= 1 || pictures[(int)(Chance(number, 0) * pictures.Length)] is not { } picture)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(style.Direction, number, 1)));
        var start = style.Area * new Vector2(Chance(number, 2) - 0.5f, Chance(number, 3) - 0.5f);
        var position = start + new Vector2(cos, sin) * (Within(style.Speed, number, 4) * age) - Vector2.UnitY * (style.Gravity * age * age / 2);
        var size = Within(style.Size, number, 5) * float.Lerp(1, style.Growth, life);
        var color = style.Colors[(int)(Chance(number, 6) * style.Colors.Length)];
        var opacity = Math.Min(1, Math.Min(life * 8, (1 - life) * 2.5f)) * color.A * Color.A;
        painter.DrawParticle(picture, position, size, Within(style.Spin, number, 7) * age, color with { A = opacity });
    }

    float Within((float Min, float Max) range, int number, uint trait) => float.Lerp(range.Min, range.Max, Chance(number, trait));

    float Chance(int number, uint trait)
    {
        var bits = seed + (uint)number * 0x9e3779b9 + trait * 0x85ebca6b;
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
