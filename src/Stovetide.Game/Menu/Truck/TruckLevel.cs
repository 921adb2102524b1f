namespace Stovetide.Game;

/// <summary>What one level of the ice-cream truck gives, and the rubies it takes to reach it.</summary>
public sealed record TruckLevel(int Amount, int Storage, int Seconds, int Cost)
{
    const int Skins = 5;

    public static IReadOnlyList<TruckLevel> All { get; } =
    [
        new(5, 20, 14400, 0),
        new(8, 30, 13500, 150),
        new(11, 40, 12600, 250),
        new(14, 50, 11700, 350),
        new(17, 60, 10800, 450),
        new(20, 70, 9900, 550),
        new(23, 80, 9000, 650),
        new(25, 90, 8100, 750),
    ];

    public static string Picture(int level) => $"menu/truck/truck-{Math.Min(level + 1, Skins)}";
}
