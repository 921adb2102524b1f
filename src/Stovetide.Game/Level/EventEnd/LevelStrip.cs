namespace Stovetide.Game;

/// <summary>A few of an event restaurant's levels on a progress bar, with the gift at its end.</summary>
public sealed class LevelStrip : Component
{
    public const int BlockLength = 5;

    const float ThreeSegments = 850.84f;
    const float FourSegments = 1079.31f;
    const float StageHeight = 43.1f;
    const float BlockWidth = 826;
    const float BlockHeight = 39;
    const int LastStageStart = 6;
    const int MiddleStageStart = 3;

    // From the last stop to the gift.
    const float GiftGap = 190;

    public required Node tfLevelBtns;
    public required LevelStop[] stops;
    public required Node barHolder;
    public required Button giftBtn;

    /// <summary>The finish, which stands at the end of the last stage.</summary>
    public required Node goLevelBtn4;

    Bar? bar;

    /// <summary>The filled share of the bar.</summary>
    public float Fill { get => bar?.Value ?? 0; set => bar?.Value = value; }

    static EventDataController Progress => EventDataController.Instance;

    /// <summary>
    /// One of the barbecue's three stages: the middle one from <paramref name="middleFrom"/> on, and the last one from
    /// <paramref name="lastFrom"/> on. The bar is filled up to the level after <paramref name="reached"/>.
    /// </summary>
    public void ShowStage(int reached, int middleFrom, int lastFrom)
    {
        var isLast = reached >= lastFrom;
        var start = isLast ? LastStageStart : reached >= middleFrom ? MiddleStageStart : 0;
        var segments = isLast ? 4 : 3;
        Lay(isLast ? FourSegments : ThreeSegments, StageHeight, segments, shown: 4);
        tfLevelBtns.At(isLast ? -2 : -52, 16);
        goLevelBtn4.SetActive(isLast);
        Fill = (float)(reached - start) / segments;
        Number(Chapters.FirstMiniEvent, start + 1);
    }

    /// <summary>The block of five that holds a level, with an empty bar. Tells the share that its won levels fill.</summary>
    public float ShowBlock(int chapter, int level)
    {
        var first = level - (level - 1) % BlockLength;
        Lay(BlockWidth, BlockHeight, BlockLength - 1, BlockLength);
        Number(chapter, first);
        var won = Enumerable.Range(first, BlockLength).Count(id => Progress.GetLevelState(chapter, id) >= 1);
        return Math.Min((float)won / (BlockLength - 1), 1);
    }

    /// <summary>A loss sends the player back to the first level of the block, so none of its levels shows as won.</summary>
    public void ShowLostBlock(int chapter, int level)
    {
        ShowBlock(chapter, level);
        foreach (var stop in stops)
            stop.Dress(stop == stops[0] ? LevelStop.Look.Next : LevelStop.Look.Other);
    }

    void Lay(float width, float height, int segments, int shown)
    {
        bar?.Node.Destroy();
        bar = Bar.Create(Hue.Green, width, height).At(-GiftGap / 2, 0).AddTo(barHolder);
        var left = bar.Node.X - width / 2;
        foreach (var (index, stop) in stops.Index())
            stop.At(left + width * index / segments, 0).SetActive(index < shown);
        goLevelBtn4.X = left + width;
        giftBtn.Node.X = left + width + GiftGap;
    }

    void Number(int chapter, int first)
    {
        var next = Progress.GetNextLevel(chapter);
        foreach (var (index, stop) in stops.Index())
        {
            var level = first + index;
            var isWon = Progress.GetLevelState(chapter, level) >= 1;
            stop.levelText.Value = $"{level}";
            stop.Dress(isWon ? LevelStop.Look.Won : level == next ? LevelStop.Look.Next : LevelStop.Look.Other);
        }
    }
}
