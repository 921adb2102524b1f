namespace Stovetide.Tools;

/// <summary>One play of a level.</summary>
/// <param name="Chapter">The restaurant.</param>
/// <param name="Level">Counted from 1.</param>
/// <param name="Wins">How often the level was won before: 0, 1 or 2.</param>
public sealed record Pass(int Chapter, int Level, int Wins)
{
    /// <summary>So many wins or losses in a row settle a player's tier.</summary>
    const int LongestStreak = 5;

    /// <summary>What a player who never pays has on reaching this pass of the shipped levels.</summary>
    public Saves Save
    {
        get
        {
            using var reader = Driver.Empty();
            return Career.Shipped(Chapter).First(stop => stop.Pass == this).Save;
        }
    }

    /// <summary>The scene that takes the kitchen's place on this pass, if any.</summary>
    public TutorialScene? Tutorial =>
        TutorialScenes.All.FirstOrDefault(scene => (scene.Chapter, scene.Level, 0) == (Chapter, Level, Wins));

    /// <summary>
    /// A restaurant's passes in the order of play: each level until it gives its key, then the second passes that are
    /// left, then the third. An event's levels are won only once.
    /// </summary>
    public static IEnumerable<Pass> InOrder(int chapter, IReadOnlyList<int> keys) =>
        from level in Enumerable.Range(1, keys.Count)
        from wins in Enumerable.Range(0, Chapters.IsEvent(chapter) ? 1 : LevelData.Columns)
        orderby wins < keys[level - 1] ? 0 : wins
        select new Pass(chapter, level, wins);

    /// <summary>The level in its plain kitchen scene.</summary>
    public Driver Open(DriverOptions? options = null, Saves? save = null)
    {
        var driver = Driver.WithData(save ?? Save, options);
        driver.LoadLevel(Chapter, Level);
        return driver;
    }

    /// <summary>Has the bot play it as a player meets it, tutorial and all.</summary>
    public PlayResult Play(Saves save, Pace pace, int tier, DriverOptions options)
    {
        using var driver = Driver.WithData(save.GiftFor(Tutorial), options);
        DataController.Instance.currentChapter = Chapters.IsEvent(Chapter) ? PlayerTiers.FirstChapter : Chapter;
        for (var result = 0; result < LongestStreak && tier != PlayerTiers.Normal; result++)
            DataController.Instance.GetGameData().SaveGameResult(isWin: tier == PlayerTiers.Strong, isUseItem: false);
        driver.LoadLevel(Chapter, Level, Tutorial?.Name);
        return new Bot(driver, pace).Play();
    }

    public override string ToString() => $"{Chapter}-{Level} pass {Wins + 1}";
}
