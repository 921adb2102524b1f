namespace Stovetide.Tools;

/// <summary>Where a seed's player stands when the monkey takes over.</summary>
public sealed record StartingPoint(string Name, Saves Save, DriverOptions Options)
{
    public static readonly StartingPoint[] All =
    [
        new("fresh", Saves.Fresh, new DriverOptions()),
        new("mid-game", Saves.WonThrough(4, 12).Gold(2_500).Rubies(25).Energy(4), new DriverOptions()),
        new("late", Saves.WonThrough(15, 25).Gold(60_000).Rubies(400), DriverOptions.InSeason),
    ];

    /// <summary>Seeds take the three in turn, so any few of them in a row cover all three.</summary>
    public static StartingPoint For(int seed) => All[(seed % All.Length + All.Length) % All.Length];
}
