namespace Stovetide.Game;

/// <summary>The owner of the level definitions, and the hand-over point between the menu and a level.</summary>
public sealed partial class LevelDataController : RunService<LevelDataController>
{
    public const string DesignModeKey = "gd_mode_active";

    readonly Dictionary<(int Chapter, int Id), LevelData> levelsData = [];

    // Each version of a draft is checked, and complained about, only once.
    readonly Dictionary<(string File, string Text), LevelData?> designs = [];

    /// <summary>For testers: drafts in the data folder take the place of the definitions.</summary>
    public bool IsGDMode;

    /// <summary>Fills the definitions once a run; <paramref name="flag"/> tells whether remote values were fetched.</summary>
    public void FetchLevelData(bool flag)
    {
        foreach (var level in LoadAllLevels().Concat(LoadAllEventsLevels()))
            levelsData.TryAdd((level.chapter, level.id), level);
        if (!flag)
            return;
        foreach (var (key, text) in RemoteServiceController.Instance.AllValues)
        {
            if (key.Contains(LevelFiles.KeyPrefix)
                && (ConfigText.NumberInKey(key, 1), ConfigText.NumberInKey(key, 2)) is (int chapter, int levelId)
                && levelsData.ContainsKey((chapter, levelId))
                && Replacement(key, text, chapter, levelId) is { } remote)
                levelsData[(chapter, levelId)] = remote;
        }
    }

    /// <summary>Makes a main restaurant's level the <see cref="currentLevel"/>.</summary>
    public void LoadLevel(int chapter, int levelId)
    {
        if (FindLevelData(chapter, levelId) is { } level)
            currentLevel = level;
        else
            Log.Error($"Level {chapter}-{levelId} has no definition.");
    }

    public LevelData GetLevelData(int chapter, int levelId) =>
        FindLevelData(chapter, levelId) ?? throw new KeyNotFoundException($"Level {chapter}-{levelId} has no definition.");

    public LevelData GetEventLevelData(int chapter, int levelId) => GetLevelData(chapter, levelId);

    /// <summary>The definition in force, main or event; null when there is none.</summary>
    public LevelData? FindLevelData(int chapter, int levelId)
    {
        if (FindDesign(chapter, levelId) is { } design)
            return design;
        if (!levelsData.TryGetValue((chapter, levelId), out var level) && (level = LevelFiles.Load(chapter, levelId)) is not null)
            levelsData[(chapter, levelId)] = level;
        return level;
    }

    /// <summary>Fresh copies of the shipped definitions, without remote values; so are the next two.</summary>
    public LevelData[] LoadAllLevels() => LevelFiles.LoadFolder(LevelFiles.MainFolder);

    public LevelData[] LoadAllEventsLevels() => LevelFiles.LoadFolder(LevelFiles.EventFolder);

    public LevelData[] LoadAllSSEventsLevels() => LevelFiles.LoadFolder(LevelFiles.SeasonalFolder);

    protected override void OnServiceCreated() => IsGDMode = Prefs.GetInt(DesignModeKey) == 1;

    static LevelData? Replacement(string source, string text, int chapter, int levelId) =>
        ConfigText.Replacement<LevelData>(source, text, level => LevelValidator.CheckReplacement(level, chapter, levelId));

    LevelData? FindDesign(int chapter, int levelId)
    {
        if (!IsGDMode || !DataController.Instance.IsTester)
            return null;
        var file = LevelFiles.DesignFileOf(chapter, levelId);
        if (Files.ReadText(file) is not { } text)
            return null;
        if (!designs.TryGetValue((file, text), out var design))
            designs[(file, text)] = design = Replacement(file, text, chapter, levelId);
        return design;
    }
}
