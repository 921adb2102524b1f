namespace Stovetide.Game;

/// <summary>The levels 1 to <paramref name="End"/> of a restaurant, whose keys open one key box.</summary>
/// <param name="Chapter">The restaurant.</param>
/// <param name="Position">Its place among the restaurant's groups, from 0.</param>
/// <param name="End">Its last level.</param>
/// <param name="Keys">How many of its levels have given their key.</param>
public readonly record struct KeyGroup(int Chapter, int Position, int End, int Keys)
{
    public const string KEY_CLAIM = "claim_key_box_";

    public bool IsFull => Keys == End;
    public bool IsLast => Position == EndsOf(Chapter).Length - 1;

    /// <summary>The preference that records the box as opened.</summary>
    public string ClaimKey => $"{KEY_CLAIM}{End}{Chapter}";

    /// <summary>The group after this one, or the last again. Its keys are carried over.</summary>
    public KeyGroup Next => IsLast ? this : this with { Position = Position + 1, End = EndsOf(Chapter)[Position + 1] };

    /// <summary>The group that holds the highest level won.</summary>
    public static KeyGroup Current(int chapter)
    {
        var (ends, highest) = (EndsOf(chapter), DataController.Instance.GetHighestLevel(chapter));
        var position = Math.Min(ends.Count(end => end < highest), ends.Length - 1);
        var keys = Enumerable.Range(1, ends[position])
            .Count(id => LevelDataController.Instance.GetLevelData(chapter, id).IsKeyGranted());
        return new KeyGroup(chapter, position, ends[position], keys);
    }

    /// <summary>The group that the map and its box show: the next one, once the current one's box has been opened.</summary>
    public static KeyGroup Shown(int chapter)
    {
        var group = Current(chapter);
        var hasNewKey = LevelDataController.Instance.lastestPassedLevel?.IsJustGrantKey() == true;
        return group.IsFull && Prefs.HasKey(group.ClaimKey) && !hasNewKey ? group.Next : group;
    }

    /// <summary>Its levels by rows of the map. The last row has a free slot for the box, and may have no level.</summary>
    public IEnumerable<int[]> Rows()
    {
        for (var first = 1; first <= End + 1; first += LevelBtnContainer.Slots)
            yield return [.. Enumerable.Range(first, Math.Min(LevelBtnContainer.Slots, End - first + 1))];
    }

    static int[] EndsOf(int chapter) => DataController.Instance.GetLevelProgressUnlock(chapter);
}
