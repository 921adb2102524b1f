namespace Stovetide.Tools;

/// <summary>What the player is told when the data folder lets them down.</summary>
public sealed class SaveNoticeGallery : IGallerySection
{
    public IEnumerable<GalleryScreen> Screens() =>
    [
        GalleryScreen.OnMenu("saves-1-cannot-save", Saves.WonThrough(1, 3), driver =>
        {
            ((MemoryStore)driver.Options.Files).FailWrites = true;
            DataController.Instance.SaveData(false);
        }, settle: 1),
        new("saves-2-damaged", Damaged),
        new("saves-3-cannot-save-kitchen", CannotSaveInKitchen),
    ];

    // The save that spends the energy fails as the goals board comes up.
    static Driver CannotSaveInKitchen(DriverOptions options)
    {
        var driver = new LevelDraft("12_21_1") { Objective = (ObjectiveTypes.Gold, 60) }.Open(options);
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
        var driver = Driver.Start(options);
        driver.UntilScene(SceneNames.Login);
        driver.TapWhenReady("Play");
        driver.Wait(1);
        return driver;
    }
}
