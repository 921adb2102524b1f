namespace Stovetide.Game;

/// <summary>Where level definitions are shipped, and where the level editor keeps its drafts.</summary>
public static class LevelFiles
{
    public const string MainFolder = "LevelsData";
    public const string EventFolder = "Events/LevelsData";
    public const string SeasonalFolder = "SSEvents/LevelsData";
    public const string KeyPrefix = "level_";

    public static string PathOf(int chapter, int levelId) =>
        $"{RestaurantFiles.EventFolderOf(chapter)}{MainFolder}/{KeyPrefix}{chapter}_{levelId}";

    /// <summary>A name in the data folder.</summary>
    public static string DesignFileOf(int chapter, int levelId) => $"{MainFolder}/{KeyPrefix}{chapter}_{levelId}.json";

    public static LevelData? Load(int chapter, int levelId) => ConfigText.Shipped<LevelData>(PathOf(chapter, levelId));

    /// <summary>A file that does not parse is logged and left out.</summary>
    public static LevelData[] LoadFolder(string folder) =>
        [.. Resources.List(folder).Select(ConfigText.Shipped<LevelData>).OfType<LevelData>()];
}
