namespace Stovetide.Engine;

/// <summary>Everything a world takes from outside.</summary>
public sealed record WorldOptions
{
    public required Content Content { get; init; }
    public required FileStore Files { get; init; }
#pragma warning disable RS0030 // The one place where the real clock enters a world.
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
    public Serilog.ILogger? Logger { get; init; }
    public int Seed { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Faults and missing content end the run, as tests want, where a player's game logs them and goes on.</summary>
    public bool Strict { get; init; }

    /// <summary>Each step waits for the background work of the one before, which makes a run repeatable.</summary>
    public bool Lockstep { get; init; }
}
