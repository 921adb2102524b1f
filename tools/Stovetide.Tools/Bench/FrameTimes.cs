namespace Stovetide.Tools;

/// <summary>How long frames took, in milliseconds.</summary>
sealed class FrameTimes
{
    /// <summary>The longest frame that a 60 Hz display can show in time.</summary>
    public const double Budget = 1000 / 60.0;

    readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;
    public double Mean => milliseconds.Count > 0 ? milliseconds.Average() : 0;
    public double TotalSeconds => milliseconds.Sum() / 1000;
    public double Longest { get; private set; }

    /// <summary>The share of frames, in per cent, that kept within the budget.</summary>
    public double WithinBudget => milliseconds.Count > 0 ? 100.0 * milliseconds.Count(frame => frame <= Budget) / milliseconds.Count : 0;

    public void Add(TimeSpan frame)
    {
        milliseconds.Add(frame.TotalMilliseconds);
        Longest = Math.Max(Longest, frame.TotalMilliseconds);
    }

    public void Clear()
    {
        milliseconds.Clear();
        Longest = 0;
    }

    /// <param name="share">From 0 to 1.</param>
    public double Percentile(double share)
    {
        if (milliseconds.Count == 0)
            return 0;
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }
}
