/*
 * Damages the save, the preferences or both in a real folder, starts the game on it and checks
 * what the player is told and what progress is left. Each case writes a sound save first, copies
 * it as the backup and only then spoils files. The alert must be confirmed before the main menu
 * opens.
 */
namespace Stovetide.Tests;

public sealed class DamagedFilesTests : IDisposable
{
    const string FromBackup =
        "Your last save could not be read, so the game goes on from the save before it. The damaged file was kept aside as data.dat.damaged.";
    const string SettingsLost =
        "Your settings could not be read, so they are back to their defaults. The file was kept aside as preferences.json.damaged.";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stovetide-damaged");

    /// <summary>
    /// xUnit calls this after each case, so no case sees the files of another.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    // A player who has won 1-3: the newest save, its backup, the preferences, or several of them are damaged.
    [Theory]
    [InlineData(true, false, "Saved progress unreadable", FromBackup)]
    [InlineData(false, true, "Settings unreadable", SettingsLost)]
    [InlineData(true, true, "Saved progress unreadable", FromBackup, SettingsLost)]
    public void The_player_is_told_what_was_lost_and_what_the_game_goes_on_from(bool save, bool preferences, string title, params string[] told)
    {
        var files = new DiskStore(folder.FullName);
        Saves.WonThrough(1, 3).Gold(70).WriteTo(files);
        // The copy is taken while the save is still sound, so falling back on it must give the
        // same 70 gold and the win of 1-3.
        files.Write(FileStore.BackupOf(SaveFile.Name), files.Read(SaveFile.Name)!);
        if (save)
            files.WriteText(SaveFile.Name, "junk");
        if (preferences)
            files.WriteText(Preferences.FileName, "{\"cut off");

        using var driver = Driver.Start(new DriverOptions { Files = files });
        driver.UntilScene(SceneNames.Login);
        driver.TapWhenReady("Play");
        driver.Until(DamagedSaveAlertView.OkName);
        Assert.True(driver.Sees(title));
        Assert.All(told, sentence => Assert.True(driver.Sees(sentence), sentence));
        // These words would mean that the progress was lost altogether, which must not be said
        // while a backup is there.
        Assert.False(driver.Sees("a new game begins"));

        driver.TapWhenReady(DamagedSaveAlertView.OkName);
        driver.UntilScene(SceneNames.MainMenu);
        Assert.Equal((70, 1), (DataController.Instance.Gold, DataController.Instance.GetLevelState(1, 3)));
    }
}
