namespace Stovetide.Tests;

public sealed class UnwritableSaveTests
{
    static DataController Data => DataController.Instance;

    [Fact]
    public void A_full_disk_lets_the_level_start_tells_the_player_once_and_the_next_good_write_ends_it()
    {
        var (files, errors) = (new MemoryStore(), new List<string>());
        using var driver = DetailStage.Open(Saves.WonThrough(1, 3).Energy(5),
            new DriverOptions { Files = files, Prepare = () => World.Current.Log.Written += (level, line) => errors.Add(line) });
        var before = files.Read(SaveFile.Name);
        errors.Clear();

        files.FailWrites = true;
        driver.StartPickedLevel();
        Assert.True(driver.Sees("StorageNotice"));
        Assert.Single(Scenes.FindAll<StorageNotice>());
        Assert.Equal(4, Data.Energy);
        Assert.Equal(before, files.Read(SaveFile.Name));

        // Leaving the level saves again, and fails again, without a word more.
        driver.Until(() => Scenes.Find<GameController>() is { isPlaying: true });
        foreach (var name in new[] { "PauseButton", "Exit", "Quit" })
        {
            driver.TapWhenReady(name);
            driver.Wait(0.6f);
        }
        driver.UntilMenuSettles();
        driver.Until("FreeGiftPanel");
        driver.TapWhenReady("Close");
        driver.Until(() => !driver.Sees("FreeGiftPanel"));
        Assert.False(driver.Sees("StorageNotice"));
        Assert.Single(errors, line => line.StartsWith("data.dat could not be saved"));
        Assert.True(SaveTrouble.IsInForce);

        files.FailWrites = false;
        driver.StartLevel(1, 2);
        Assert.Equal((3, 3), (Data.Energy, SaveFile.Read()!.energy));
        Assert.False(driver.Sees("StorageNotice"));
    }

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
        Data.SaveData(false);
        driver.Wait(0.5f);
        Assert.Single(Scenes.FindAll<StorageNotice>());

        (files.FailWrites, files.ReadOnly) = (false, false);
        Data.SaveData(false);
        driver.Wait(0.5f);
        Assert.Empty(Scenes.FindAll<StorageNotice>());
        Assert.Equal(70, SaveFile.Read()!.gold);
    }
}
