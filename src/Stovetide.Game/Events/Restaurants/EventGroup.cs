namespace Stovetide.Game;

/// <summary>The levels 1 to <paramref name="End"/> of an event restaurant, whose keys open one box.</summary>
/// <param name="End">Its last level.</param>
/// <param name="Keys">How many of its levels have given their key.</param>
/// <param name="IsOpened">Its box has been opened, which is only ever shown of the last.</param>
public readonly record struct EventGroup(int End, int Keys, bool IsOpened)
{
    public bool IsFull => Keys >= End;

    /// <summary>The group that holds the highest level won or, once its box has been opened, the next.</summary>
    public static EventGroup Shown(int chapter)
    {
        var progress = EventDataController.Instance;
        var (ends, highest) = (progress.GetLevelProgressUnlock(chapter), progress.GetHighestLevel(chapter));
        var position = Math.Min(ends.Count(end => end < highest), ends.Length - 1);
        var keys = Enumerable.Range(1, ends[position])
            .Count(id => progress.GetLevelState(chapter, id) >= LevelDataController.Instance.FindLevelData(chapter, id)?.key);
        var isRewarded = progress.HasRestaurantRewarded(chapter, highest);
        var shownEnd = ends[isRewarded ? Math.Min(position + 1, ends.Length - 1) : position];
        return new EventGroup(shownEnd, keys, isRewarded && keys >= shownEnd);
    }

    /// <summary>Its levels by rows of the map. The box takes the slot after the last level, which may begin a row.</summary>
    public IEnumerable<(int[] Levels, bool HasBox)> Rows()
    {
        var slots = Enumerable.Range(1, IsOpened ? End : End + 1).Chunk(EventLevelBtnContainer.Slots);
        var end = End;
        return slots.Select(row => (Array.FindAll(row, level => level <= end), row[^1] > end));
    }
}
