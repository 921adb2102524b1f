/*
 * Follows the player through a disk that refuses writes: play goes on in memory, a notice says so,
 * and a later good write ends the trouble. A MemoryStore is made to fail through FailWrites or
 * ReadOnly, which the tests set after the driver has started so that its own first writes succeed.
 * The notice is one object with a passing word and a lasting mark; SaveTrouble covers other files
 * as well, and can therefore outlast the notice. The last test deals with saves that cannot be
 * read at the start.
 */
namespace Stovetide.Tests;

public sealed class UnwritableSaveTests
{
    static DataController Data => DataController.Instance;

    [Fact]
    public void A_full_disk_lets_the_level_start_tells_the_player_once_and_the_next_good_write_ends_it()
    {
        var (files, errors) = (new MemoryStore(), new List<string>());
        // The log is hooked in Prepare, and its lines are cleared once the menu is open, so that
        // those counted later belong to the failed saves.
        using var driver = DetailStage.Open(Saves.WonThrough(1, 3).Energy(5),
            new DriverOptions { Files = files, Prepare = () => World.Current.Log.Written += (level, line) => errors.Add(line) });
        var before = files.Read(SaveFile.Name);
        errors.Clear();

        files.FailWrites = true;
        driver.StartPickedLevel();
        Assert.True(driver.Sees("StorageNotice"));
        Assert.Single(Scenes.FindAll<StorageNotice>());
        // The level's cost is taken in memory, 5 to 4, while the file keeps its old bytes.
        Assert.Equal(4, Data.Energy);
        Assert.Equal(before, files.Read(SaveFile.Name));

        // Leaving the level saves again, and fails again, without a word more.
        driver.Until(() => Scenes.Find<GameController>() is { isPlaying: true });
        foreach (var name in new[] { "PauseButton", "Exit", "Quit" })
        {
            driver.TapWhenReady(name);
            // Gives each pop-up time to settle before the next button is sought.
            driver.Wait(0.6f);
        }
        driver.UntilMenuSettles();
        driver.Until("FreeGiftPanel");
        driver.TapWhenReady("Close");
        driver.Until(() => !driver.Sees("FreeGiftPanel"));
        // Home without a win, the offer's close opens the restaurant's upgrades.
        driver.Until(() => MainMenuController.Instance.detailPanel.ActiveMachineUpgrade is not null);
        // The word has gone; the small mark stays while the trouble lasts.
        Assert.Equal((false, false, true), (Scenes.Get<StorageNotice>().upper.ActiveSelf, Scenes.Get<StorageNotice>().lower.ActiveSelf, driver.Sees("NotSavedMark")));
        // More than one save has failed by now, yet the log names the failure once.
        Assert.Single(errors, line => line.StartsWith("data.dat could not be saved"));
        Assert.True(SaveTrouble.IsInForce);

        files.FailWrites = false;
        driver.StartLevel(1, 2);
        // The second start takes energy from 4 to 3. Finding 3 in the file too shows that the cost
        // of the first start was not lost.
        Assert.Equal((3, 3), (Data.Energy, SaveFile.Read()!.energy));
        Assert.False(driver.Sees("StorageNotice"));
    }

    /// <summary>
    /// Runs once with writes that fail and once with a read-only store; the player must see the
    /// same in both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_that_shows_leaves_with_the_first_write_that_succeeds(bool readOnly)
    {
        var files = new MemoryStore();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3), TinyGame.Options(files));
        (files.FailWrites, files.ReadOnly) = (!readOnly, readOnly);
        Data.Gold = 70;
        Data.SaveData(false);
        // A second failure in a row must not bring up a second notice.
        Data.SaveData(false);
        driver.Wait(0.5f);
        Assert.Single(Scenes.FindAll<StorageNotice>());

        (files.FailWrites, files.ReadOnly) = (false, false);
        Data.SaveData(false);
        driver.Wait(0.5f);
        Assert.Empty(Scenes.FindAll<StorageNotice>());
        // The gold set while the disk refused is in the file after the first good write.
        Assert.Equal(70, SaveFile.Read()!.gold);
    }

    // The word floats for a while; the mark stays until the folder's own retry writes the save, with no save asked for.
    [Fact]
    public void A_mark_stays_while_saves_fail_and_a_failed_save_of_something_earned_is_told_again()
    {
        var files = new MemoryStore();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3), TinyGame.Options(files));
        files.FailWrites = true;
        Data.SaveData(false);
        driver.Step();
        var notice = Scenes.Get<StorageNotice>();
        Assert.Equal((true, true, "save_failed_notice"), Showing(notice));

        driver.Wait(StorageNotice.FailedSeconds + 1);
        Assert.Equal((false, true), (Showing(notice).Word, Showing(notice).Mark));
        // Spending is no news; earning is.
        Data.Gold -= 10;
        // This save fails as well, but with 10 gold less there is nothing earned to lose, so the
        // word stays away.
        Data.SaveData(false);
        driver.Step();
        Assert.False(Showing(notice).Word);
        Data.AddGold(50);
        Data.SaveData(false);
        driver.Step();
        // Earned gold brings the word back with another text, on the notice that is already there.
        Assert.Equal((true, true, "save_failed_earned"), Showing(notice));
        Assert.Same(notice, Scenes.Get<StorageNotice>());

        files.FailWrites = false;
        // No save is asked for after the disk recovers. The wait covers one retry interval and the
        // fade, with a second to spare.
        driver.Wait(World.PendingRetrySeconds + StorageNotice.FadeSeconds + 1);
        Assert.Empty(Scenes.FindAll<StorageNotice>());
        Assert.Equal(Data.Gold, SaveFile.Read()!.gold);
        Assert.False(SaveTrouble.IsInForce);
    }

    /// <summary>
    /// Word looks at the upper place alone, which is enough for tests that stay on the map. Said is
    /// the phrase's key, so it does not depend on the language.
    /// </summary>
    static (bool Word, bool Mark, string Said) Showing(StorageNotice notice) =>
        (notice.upper.ActiveSelf, notice.mapMark.ActiveSelf, notice.txtMessage.Phrase.Source);

    [Fact]
    public void Logging_out_in_a_read_only_folder_still_logs_out()
    {
        var files = new MemoryStore();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3).Pref(LoginType.Key, LoginType.SignedIn), TinyGame.Options(files));
        files.WriteText(DatabaseController.ProfilePictureFile, "picture");
        // Set after the picture is written, since the store would otherwise refuse the test's own
        // preparation.
        files.ReadOnly = true;
        DatabaseController.Instance.LogOutSocial();
        Assert.False(LoginType.IsSignedIn);
    }

    [Fact]
    public void The_notice_leaves_once_the_save_itself_is_written_again_while_a_smaller_file_still_retries()
    {
        var files = new MemoryStore();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3), TinyGame.Options(files));
        files.FailWrites = true;
        Data.SaveData(false);
        // Puts a second file in trouble, to tell the notice, which is about the save, from
        // SaveTrouble, which is about both.
        new FreeGiftDay().Save();
        driver.Wait(0.5f);
        Assert.Single(Scenes.FindAll<StorageNotice>());

        files.FailWrites = false;
        Data.SaveData(false);
        driver.Wait(0.5f);
        Assert.Empty(Scenes.FindAll<StorageNotice>());
        // The save has been written but the gift file has not been retried yet, so the trouble is
        // still in force with no notice showing.
        Assert.True(SaveTrouble.IsInForce);

        // The save failing anew is news to the player; the gift file failing again is not.
        files.FailWrites = true;
        new FreeGiftDay().Save();
        driver.Wait(0.5f);
        Assert.Empty(Scenes.FindAll<StorageNotice>());
        Data.SaveData(false);
        driver.Wait(0.5f);
        Assert.Single(Scenes.FindAll<StorageNotice>());
    }

    [Fact]
    public void Two_damaged_saves_are_named_to_the_player_in_their_language_before_the_new_start()
    {
        var files = new MemoryStore();
        // Both files are in the store before the driver starts, so the real start meets them and
        // has no good copy to turn to.
        files.WriteText(SaveFile.Name, "junk");
        files.WriteText(FileStore.BackupOf(SaveFile.Name), "older junk");
        using var driver = Driver.Start(new DriverOptions { Files = files, Prepare = () => Texts.Language = "French" });
        driver.UntilScene(SceneNames.Login);
        driver.TapWhenReady("Play");
        driver.Until(DamagedSaveAlertView.OkName);
        // The text names both files that were set aside, so the player can find them.
        Assert.True(driver.Sees(
            "Ta progression sauvegardée n'a pas pu être lue : une nouvelle partie commence. Les fichiers ont été mis de côté sous "
            + "data.dat.damaged, data.dat.bak.damaged."));
        Assert.Equal(("junk", "older junk"), (files.ReadText("data.dat.damaged"), files.ReadText("data.dat.bak.damaged")));

        // The new start waits for the player, however long they take to read.
        driver.Wait(10);
        // Still at the login scene after ten seconds: the alert must not close by itself.
        Assert.Equal(SceneNames.Login, Scenes.Active.Name);

        driver.TapWhenReady(DamagedSaveAlertView.OkName);
        driver.UntilScene(SceneNames.FirstLevel);
        driver.Until(() => Scenes.Find<TutorialOverlay>() is not null);
        Assert.False(driver.Sees(DamagedSaveAlertView.OkName));
        // Unreadable files are not a failed write, so the cannot-save notice has no place in the
        // new game.
        Assert.Empty(Scenes.FindAll<StorageNotice>());
        Assert.Equal(0, Data.GetLevelState(1, 1));
    }
}
