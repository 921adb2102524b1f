namespace Stovetide.Game;

/// <summary>For countdowns that are saved as whole seconds left at a time stamp.</summary>
static class WallClock
{
    /// <summary>0 when the clock has been set back.</summary>
    public static int SecondsSince(double stamp) => (int)Math.Clamp(DataController.UtcStamp - stamp, 0, int.MaxValue);

    /// <summary>The stamp once so many seconds are counted. It keeps the fraction, or a tick a hair early would stall.</summary>
    public static double Advance(double stamp, int counted) => Math.Min(stamp + counted, DataController.UtcStamp);
}
