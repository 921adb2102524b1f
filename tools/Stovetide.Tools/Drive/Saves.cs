namespace Stovetide.Tools;

/// <summary>
/// A recipe for a player's data folder: <c>Saves.WonThrough(2, 10).Gold(500).WriteTo(files)</c>. Each step gives a new
/// recipe, so one can be shared and varied.
/// </summary>
public sealed partial class Saves
{
    readonly Action<GameData>? edits;
    readonly Action? preferences;

    Saves(Action<GameData>? edits, Action? preferences) => (this.edits, this.preferences) = (edits, preferences);

    /// <summary>A new player.</summary>
    public static Saves Fresh { get; } = new(null, null);

    /// <summary>
    /// Every level up to and including this one has given its key, the key boxes on the way are open, and the lessons on the
    /// way are done.
    /// </summary>
    public static Saves WonThrough(int chapter, int level) => Fresh.PastHints().Edit(data =>
    {
        for (var each = 1; each <= chapter; each++)
        {
            var last = each == chapter ? level : DataController.Instance.GetTotalLevelsPerRestaurant(each);
            for (var id = 1; id <= last; id++)
                data.SetLevelState(each, id, LevelDataController.Instance.FindLevelData(each, id)?.key ?? 1);
            if (each < chapter)
                data.SetRestaurantRewarded(each);
        }
        (data.maxChapter, data.keyBoxChapter) = (chapter - 1, chapter);
        MarkLessons(data);
        data.completedTutorialsString.Add(CustomerTutorialController.DoneKey);
    }).WithPreference(() => OpenKeyBoxes(chapter, level));

    /// <summary>Runs in a scratch world whose data is loaded, so it may ask <c>DataController</c> and its kind.</summary>
    public Saves Edit(Action<GameData> edit) => new(edits + edit, preferences);

    public Saves Gold(int amount) => Edit(data => data.gold = amount);

    public Saves Rubies(int amount) => Edit(data => data.ruby = amount);

    public Saves Energy(int points) => Edit(data => data.energy = points);

    public Saves Item(int itemId, int quantity) => Edit(data => data.AddItem(itemId, quantity));

    /// <summary>How often a level, main or event, has been won.</summary>
    public Saves Level(int chapter, int level, int state) => Edit(data =>
    {
        data.SetLevelState(chapter, level, state);
        if (Chapters.IsEvent(chapter))
            data.eventGameData.SetLevelState(chapter, level, Math.Min(state, 1));
    });

    /// <summary>The level of a main restaurant's machine or ingredient.</summary>
    public Saves Upgrade(int id, int level) => Edit(data =>
        (data.machineStates.Concat<UpgradeState>(data.ingredientStates).FirstOrDefault(state => state.id == id)
            ?? throw new DriveException($"No machine or ingredient has the id {id}.")).level = level);

    public Saves Pref(string key, int value) => WithPreference(() => Prefs.SetInt(key, value));

    public Saves Pref(string key, float value) => WithPreference(() => Prefs.SetFloat(key, value));

    public Saves Pref(string key, string value) => WithPreference(() => Prefs.SetString(key, value));

    public void WriteTo(FileStore files) => WriteTo(new DriverOptions { Files = files });

    /// <summary>Writes to the options' folder, with their clock and resource overrides. Call it before the game starts.</summary>
    public void WriteTo(DriverOptions options)
    {
        // A scratch folder, so that nothing which the services write on their own reaches the real one.
        using (Driver.WithData(options with { Files = new MemoryStore() }))
        {
            edits?.Invoke(DataController.Instance.GetGameData());
            DataController.Instance.SaveData(false);
            options.Files.Write(SaveFile.Name, Files.Read(SaveFile.Name)!);
        }
        using (Driver.Empty(options))
        {
            preferences?.Invoke();
            Prefs.Save();
        }
    }

    // The newest restaurant's last box stays shut: opening it is what completes the restaurant.
    static void OpenKeyBoxes(int chapter, int level)
    {
        foreach (var restaurant in RestaurantFiles.LoadEach(Enumerable.Range(1, chapter)))
        {
            var ends = restaurant.levelProgressLock;
            foreach (var end in restaurant.id < chapter ? ends : ends[..^1].Where(end => end <= level))
                Prefs.SetInt($"claim_key_box_{end}{restaurant.id}", 1);
        }
    }

    Saves WithPreference(Action set) => new(edits, preferences + set);
}
