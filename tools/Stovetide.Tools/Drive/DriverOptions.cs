namespace Stovetide.Tools;

public sealed record DriverOptions
{
    /// <summary>A Monday morning.</summary>
    public static DateTime DefaultClock => new(2027, 3, 1, 9, 0, 0);

    /// <summary>A day on which the season and its gifts both run.</summary>
    public static DateTime SeasonClock => new(2024, 2, 15, 9, 0, 0);

    public static DriverOptions InSeason => new() { Clock = SeasonClock, Launch = new() { Season = true } };

    public FileStore Files { get; init; } = new MemoryStore();
    public LaunchOptions Launch { get; init; } = new();
    public Vector2 Size { get; init; } = new(1280, 720);
    public DateTime Clock { get; init; } = DefaultClock;

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan UtcOffset { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Off, a fault is logged and play goes on, as for a player.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>Off, background work really runs beside the frames.</summary>
    public bool Lockstep { get; init; } = true;

    /// <summary>Runs on each fresh world once the stand-ins are installed, before the game starts.</summary>
    public Action? Prepare { get; init; }
}
