namespace Stovetide.Game;

/// <summary>What is special about a level that has never been won: its tutorial scene, and its step in the funnel.</summary>
public static class FirstPlays
{
    const int IceCreamLevel = 10;
    const int PuddingLevel = 13;

    /// <summary>By restaurant, from the first: the levels of its tutorial scenes 1, 2, 3...</summary>
    static readonly int[][] TutorialLevels =
    [
        [1, 8, IceCreamLevel, PuddingLevel], [1, 5], [1, 3, 21], [1, 5], [1, 5, 15], [1, 3, 10, 18],
        [1, 5, 11], [1, 3, 9], [1, 3], [1, 5, 18], [1], [1],
    ];

    /// <summary>By restaurant and level, from the first; 0 for no step.</summary>
    static readonly int[][] FunnelSteps =
    [
        [0, 5, 10, 12, 14, 16, 20, 23, 25, 28, 31, 34, 36, 38, 40],
        [43, 47, 49, 51, 54, 58],
    ];

    static DataController Data => DataController.Instance;

    /// <summary>The tutorial scene that belongs to a level, if it has one.</summary>
    public static string? TutorialScene(int chapter, int level) =>
        Array.IndexOf(TutorialLevels.ElementAtOrDefault(chapter - 1) ?? [], level) is >= 0 and var index
            ? $"Restaurant{chapter}_{index + 1}"
            : null;

    /// <summary>The scene in which the level is played now, and the item that its tutorial needs the player to have.</summary>
    public static (string Scene, int? Gift) SceneOf(LevelData level)
    {
        var kitchen = Data.GetGamePlayScene(level.chapter)!;
        int? gift = (level.chapter, level.id) switch
        {
            (1, IceCreamLevel) => ItemIds.IceCream,
            (1, PuddingLevel) => ItemIds.Pudding,
            _ => null,
        };
        if (level.State > 0 || (gift == ItemIds.Pudding && Data.HasClaimFree(ItemIds.Pudding)))
            return (kitchen, null);
        return (TutorialScene(level.chapter, level.id) ?? kitchen, gift);
    }

    public static void Report(LevelData level)
    {
        var step = FunnelSteps.ElementAtOrDefault(level.chapter - 1)?.ElementAtOrDefault(level.id - 1) ?? 0;
        var key = $"lv{level.chapter}_{level.id}_1_start";
        if (step == 0 || level.State > 0 || Data.IsDoneTracking(key))
            return;
        Data.AddTracking(key);
        APIController.Instance.TrackingFunnel(step, key);
    }
}
