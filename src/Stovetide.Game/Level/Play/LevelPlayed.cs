namespace Stovetide.Game;

/// <summary>
/// The level last started from a level map, main or event, as "chapter_level_state". The analytics keep it as a
/// user property; purchases, ad revenue and the backend's tracking read it back from the prefs.
/// </summary>
public static class LevelPlayed
{
    public const string Key = "level_played";

    /// <summary>Before any level has been started.</summary>
    const string None = "0_0_0";

    public static string Code => Prefs.GetString(Key, None);

    /// <param name="state">The level's stage as its own map counts it: the main game's and an event's are kept apart.</param>
    public static void Note(LevelData level, int state)
    {
        var code = $"{level.chapter}_{level.id}_{state}";
        RemoteServiceController.Instance.SetAnalyticsUserProperty(Key, code);
        Prefs.SetString(Key, code);
    }
}
