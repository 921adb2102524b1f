namespace Stovetide.Engine;

/// <summary>Random numbers that repeat for a seed.</summary>
public sealed class RandomStream(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; the minimum when the range is empty.</summary>
    public int Range(int min, int end) => end > min ? random.Next(min, end) : min;

    public float Range(float min, float max) => min + Value * (max - min);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
