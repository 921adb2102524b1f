namespace Stovetide.Game;

/// <summary>A chapter is a restaurant's id. The main restaurants count from 1; these are the events'.</summary>
public static class Chapters
{
    public const int FirstMiniEvent = 51;
    public const int SecondMiniEvent = 52;
    public const int Seasonal = 1402;

    public static IReadOnlyList<int> MiniEvents { get; } = [FirstMiniEvent, SecondMiniEvent];

    public static bool IsEvent(int chapter) => chapter >= FirstMiniEvent;
}
