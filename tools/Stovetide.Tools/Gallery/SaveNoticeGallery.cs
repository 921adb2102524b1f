namespace Stovetide.Tools;

/// <summary>What the player is told when the data folder lets them down.</summary>
public sealed class SaveNoticeGallery : IGallerySection
{
    const int Friday = 4;

    public IEnumerable<GalleryScreen> Screens() =>
    [
        // On a map whose side columns are full, with the week's events running.
        GalleryScreen.OnMenu("saves-1-cannot-save", Saves.WonThrough(2, 10).Gold(12480).Rubies(86), driver =>
        {
            driver.Until(() => APIController.Instance.EventRunningData is not null);
            ((MemoryStore)driver.Options.Files).FailWrites = true;
            DataController.Instance.SaveData(false);
        }, settle: 1, options => options with { Clock = DriverOptions.DefaultClock.AddDays(Friday) }),
        new("saves-2-damaged", Damaged),
        new("saves-3-cannot-save-kitchen", CannotSaveInKitchen),
        new("saves-4-damaged-newest", DamagedNewest),
        // Home from a win on a full disk: the win is booked, and the word says that it is not saved yet.
        GalleryScreen.OnMenu("saves-5-win-not-saved", Saves.WonThrough(1, 13).Gold(1000).Rubies(10), driver =>
        {
            ((MemoryStore)driver.Options.Files).FailWrites = true;
            driver.ComeHomeFromWin(1, 14, 123);
        }, settle: 3),
        new("saves-6-mark-in-play", MarkInPlay),
        // A pop-up that the player opened as the save failed: the word keeps clear of it.
        GalleryScreen.OnMenu("saves-7-word-beside-panel", Saves.WonThrough(1, 12).Gold(1000).Rubies(10), driver =>
        {
            driver.Tap("Profile");
            driver.Wait(0.5f);
            ((MemoryStore)driver.Options.Files).FailWrites = true;
            DataController.Instance.SaveData(false);
        }, settle: 1),
    ];

    // Long after the word, in the middle of play: only the mark beside the pause button is left.
    static Driver MarkInPlay(DriverOptions options)
    {
        var driver = CannotSaveInKitchen(options);
        driver.Wait(StorageNotice.FailedSeconds + 3);
        return driver;
    }

    // The save that spends the energy fails as the goals board comes up, in a level that counts for two events, whose points
    // join the top row.
    static Driver CannotSaveInKitchen(DriverOptions options)
    {
        var driver = new LevelDraft("12_21_1") { Objective = (ObjectiveTypes.Gold, 60) }.Open(options, beforeLoad: LevelGallery.JoinEvents);
        ((MemoryStore)driver.Options.Files).FailWrites = true;
        DataController.Instance.SaveData(false);
        driver.Wait(0.5f);
        return driver;
    }

    // Both saves are unreadable when the player taps Play on the title.
    static Driver Damaged(DriverOptions options)
    {
        options.Files.WriteText(SaveFile.Name, "damaged");
        options.Files.WriteText(FileStore.BackupOf(SaveFile.Name), "damaged too");
        return AtTitlesAlert(options);
    }

    // The newest save and the preferences are unreadable; the save before the newest is whole.
    static Driver DamagedNewest(DriverOptions options)
    {
        Saves.WonThrough(2, 10).WriteTo(options);
        options.Files.Write(FileStore.BackupOf(SaveFile.Name), options.Files.Read(SaveFile.Name)!);
        options.Files.WriteText(SaveFile.Name, "damaged");
        options.Files.WriteText(Preferences.FileName, "{\"cut off");
        return AtTitlesAlert(options);
    }

    static Driver AtTitlesAlert(DriverOptions options)
    {
        var driver = Driver.Start(options);
        driver.UntilScene(SceneNames.Login);
        driver.TapWhenReady("Play");
        driver.Wait(1);
        return driver;
    }
}
