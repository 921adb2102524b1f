namespace Stovetide.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>; real time, which does not; and the calendar. All stand still within a step.</summary>
public sealed class GameClock(TimeProvider wall)
{
    public const float FixedDelta = 0.02f;

    static readonly long LongestStep = TicksOf(1 / 15f);
    static readonly long FixedTicks = TicksOf(FixedDelta);

    DateTimeOffset calendar = wall.GetLocalNow();
    long fixedTicks;

    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the world began.</summary>
    public float Now => Seconds(Ticks);

    public float RealNow => Seconds(RealTicks);
    public long Frame { get; private set; }
    public DateTime UtcNow => calendar.UtcDateTime;
    public DateTime LocalNow => calendar.DateTime;

    // Whole ticks, so that waits do not drift however long the game runs.
    internal long Ticks { get; private set; }
    internal long RealTicks { get; private set; }

    internal static long TicksOf(float seconds) => (long)Math.Round((double)seconds * TimeSpan.TicksPerSecond);

    internal void Advance(TimeSpan elapsed)
    {
        var real = Math.Clamp(elapsed.Ticks, 0, LongestStep);
        var game = (long)Math.Round(real * (double)Scale);
        (RealTicks, Ticks) = (RealTicks + real, Ticks + game);
        (RealDelta, Delta) = (Seconds(real), Seconds(game));
        calendar = wall.GetLocalNow();
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (Ticks - fixedTicks < FixedTicks)
            return false;
        fixedTicks += FixedTicks;
        return true;
    }

    internal static float Seconds(long ticks) => (float)((double)ticks / TimeSpan.TicksPerSecond);
}
