namespace Stovetide.Game;

/// <summary>The paper and sparks of a win.</summary>
static class Confetti
{
    static readonly ParticleStyle Paper = new([.. new[] { "strip", "dot", "triangle", "curl", "star" }.Select(Shape)])
    {
        Size = (0.55f, 1.05f),
        Spin = (-320, 320),
        Colors = [.. new[] { 0xff6b55, 0xffd24d, 0x72d9ff, 0xaeea4c, 0xd59bff, 0xffa6c1 }.Select(rgb => Color.Hex(rgb))],
    };

    /// <summary>A cannon from either lower corner, then a light rain for as long as it is shown.</summary>
    public static Node Celebration() => new("Confetti",
        Cannon((40, 80)).At(-900, -520),
        Cannon((100, 140)).At(900, -520),
        Particles.Of(Paper with
        {
            Rate = 9,
            Lifetime = 6,
            Speed = (120, 230),
            Direction = (250, 290),
            Spin = (-160, 160),
            Area = new Vector2(2300, 60),
        }).At(0, 620));

    /// <summary>A ring of stars, once, around something that has just appeared.</summary>
    public static Particles Twinkle() => Particles.Of(new ParticleStyle("level/effects/star", "level/effects/sparkle")
    {
        Burst = 12,
        Lifetime = 0.6f,
        Speed = (220, 380),
        Size = (0.4f, 0.8f),
        Spin = (-200, 200),
    });

    static string Shape(string name) => $"level/effects/confetti-{name}";

    static Particles Cannon((float, float) direction) =>
        Particles.Of(Paper with { Burst = 70, Lifetime = 3.2f, Speed = (600, 1500), Direction = direction, Gravity = 900 });
}
