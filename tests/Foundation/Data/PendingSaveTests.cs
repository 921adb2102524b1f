/*
 * Makes the store refuse writes at a chosen moment, lets the game go on, and checks that the
 * progress held in memory reaches the disk later. The tests compare Data, the game's state in
 * memory, with SaveFile.Read, the state on the disk. Writes get through again by a retry after
 * World.PendingRetrySeconds, at quit, or after a restart.
 */
namespace Stovetide.Tests;

// A disk that fills while the player plays on, and frees again: what was earned meanwhile reaches it, once.
public sealed class PendingSaveTests : LevelPanelTest
{
    const int UpgradeGold = 2000;
    const int Machine = 110;

    /// <summary>
    /// What happens after the win is booked: the game quits with space free again, waits for a
    /// retry before it is killed, or is killed while the disk is still full.
    /// </summary>
    public enum Then { Quits, WaitsAndIsKilled, IsKilledStillFull }

    [Theory]
    [InlineData(Then.Quits)]
    [InlineData(Then.WaitsAndIsKilled)]
    [InlineData(Then.IsKilledStillFull)]
    public void A_win_booked_on_a_full_disk_is_there_after_a_restart_and_paid_once(Then then)
    {
        var files = new MemoryStore();
        using var game = Playing(Veteran, ByCustomers, new DriverOptions { Files = files });
        var (gold, rubies) = (Data.Gold, Data.Ruby);
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));
        var earned = LevelDataController.Instance.collectedGold;
        // Writes fail only from here, after the win but before it is booked, so memory gets the
        // earned gold while the file keeps the old sum.
        files.FailWrites = true;
        game.Tap("WinContinue");
        game.UntilMenuSettles();
        Assert.Equal(gold + earned, Data.Gold);
        Assert.Equal(gold, SaveFile.Read()!.gold);

        if (then == Then.Quits)
        {
            files.FailWrites = false;
            game.World.Quit();
            // The save that holds the win was written as the game quit, and the copy went with it.
            Assert.DoesNotContain("kept_win", files.ReadText(Preferences.FileName));
            game.Restart(killed: true);
        }
        else
        {
            // If the disk stays full, no write succeeds between the booking and the kill. The win
            // can then come back only from something stored before the disk filled.
            files.FailWrites = then == Then.IsKilledStillFull;
            if (then == Then.WaitsAndIsKilled)
                game.Wait(World.PendingRetrySeconds + 1);
            game.Restart(killed: true);
            files.FailWrites = false;
        }
        game.PassLogin();
        game.UntilMenuSettles();
        // Checks for loss and double payment at once: a win paid twice would show gold plus twice
        // the earned sum and two rubies more.
        Assert.Equal((gold + earned, rubies + 1, 1), (Data.Gold, Data.Ruby, Data.GetLevelState(1, ByCustomers)));
        Assert.Equal((gold + earned, 1), (SaveFile.Read()!.gold, SaveFile.Read()!.GetLevelState(1, ByCustomers)));
        Assert.False(Prefs.HasKey("kept_win"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upgrade_bought_on_a_full_disk_is_written_by_a_retry_or_at_quit(bool quits)
    {
        var files = new MemoryStore();
        using var driver = DetailStage.Open(Saves.WonThrough(1, 6).Gold(UpgradeGold).Upgrade(Machine, 1), new DriverOptions { Files = files });
        driver.Tap("MachinesTab");
        driver.TapWhenReady($"Item {Machine}");
        files.FailWrites = true;
        driver.DoubleTap("BuyUpgrade");
        var gold = Data.Gold;
        // The price does not matter here, only that something was paid in memory while the file
        // still shows the full 2000.
        Assert.True(gold < UpgradeGold);
        Assert.Equal(UpgradeGold, SaveFile.Read()!.gold);

        files.FailWrites = false;
        if (quits)
            driver.World.Quit();
        else
            driver.Wait(World.PendingRetrySeconds + 1);
        // Gold and machine are checked together, so a save with the payment but without the
        // upgrade would fail.
        Assert.Equal((gold, true), (SaveFile.Read()!.gold, SaveFile.Read()!.IsMachineUpgrading(Machine)));
        Assert.Empty(files.Pending);
    }

    // Every file that the game writes through the folder is tried again, not only the save.
    [Fact]
    public void The_other_files_that_failed_are_written_too_once_space_returns()
    {
        var files = new MemoryStore();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3), TinyGame.Options(files));
        files.FailWrites = true;
        Data.Gold = 70;
        Data.SaveData(false);
        new FreeGiftDay().Save();
        // Save, free gift and preferences reach the store by three different calls. The step after
        // them gives the preferences, which are not written by an explicit save, their turn to
        // fail.
        Prefs.SetInt("some_offer_stamp", 12);
        driver.Step();
        Assert.Superset(new HashSet<string> { SaveFile.Name, FreeGiftDay.FileName, Preferences.FileName }, files.Pending.ToHashSet());

        files.FailWrites = false;
        driver.Wait(World.PendingRetrySeconds + 1);
        Assert.Empty(files.Pending);
        Assert.Equal(70, SaveFile.Read()!.gold);
        Assert.True(files.Exists(FreeGiftDay.FileName));
        Assert.Contains("some_offer_stamp", files.ReadText(Preferences.FileName));
    }
}
