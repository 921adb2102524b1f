namespace Stovetide.Tests;

public sealed class TesterToolsTests : IDisposable
{
    static readonly string Draft = LevelFiles.DesignFileOf(1, 5);

    readonly Driver driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12), new DriverOptions { Launch = new() { Tester = true } });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnEditedLevelIsSavedAndPlayed()
    {
        Choose("1", "5", "2");
        driver.TapAndWait("DesignModeOff");
        driver.TapAndWait("EditLevel");
        driver.Fill("objective[1]", "777");
        driver.Fill("customerSpeed[1]", "2.25");
        driver.TapAndWait("SaveLevel");
        driver.TapAndWait("ResetLevel");
        Assert.False(driver.Sees("777"));
        driver.TapAndWait("Close");
        driver.TapAndWait("EditLevel");
        Assert.True(driver.Sees("Exist") && driver.Sees("777") && driver.Sees("2.25"));

        driver.TapAndWait("Close");
        driver.Tap("CheatLevel");
        driver.UntilScene("Restaurant1");
        var level = LevelDataController.Instance.currentLevel;
        Assert.Equal((5, 777, 2.25f), (level.id, level.Objective(), level.GetCustomerSpeed()));
    }

    // The third pass of 1-12 brings about thirty customers, far more than a cell is wide.
    [Fact]
    public void ALongWaveIsCutAtItsCellAndShowsItsEndWhileTypedIn()
    {
        Choose("1", "12", "3");
        driver.TapAndWait("EditLevel");
        var cell = Scenes.Find("waves[2]")!.Get<TextInput>()!;
        var (entry, window) = (cell.Label.Node, cell.Label.Node.Parent!);
        Assert.False(cell.Label.Overflows);
        Assert.True(entry.Width > 2 * window.Width);
        Assert.Equal(window.WorldRect.Left, entry.WorldRect.Left, 0.01f);

        driver.Fill("waves[2]", $"{LevelFiles.Load(1, 12)!.waves[2]}_4");
        driver.Wait(0.1f);
        Assert.InRange(window.WorldRect.Right - entry.WorldRect.Right, 0, window.WorldRect.Width / 10);
        Assert.True(window.WorldRect.Contains(cell.Caret.WorldRect.Center));

        driver.TapAndWait("SaveLevel");
        Assert.Equal(window.WorldRect.Left, entry.WorldRect.Left, 0.01f);
    }

    [Theory]
    [InlineData("limit[0]", "abc")]
    [InlineData("key", "")]
    [InlineData("customerSpeed[2]", "1,5")]
    [InlineData("limitType[1]", "9")]
    public void JunkIsRefusedAndTheDraftStays(string field, string junk)
    {
        Choose("1", "5", "1");
        driver.TapAndWait("EditLevel");
        driver.TapAndWait("SaveLevel");
        var saved = Files.ReadText(Draft)!;
        driver.Fill(field, junk);
        driver.TapAndWait("SaveLevel");
        Assert.StartsWith("Not saved", Scenes.Get<LevelDesignCheatPanelController>().txtStatus.Value);
        Assert.Equal(saved, Files.ReadText(Draft));

        driver.TapAndWait("DeleteLevel");
        Assert.False(Files.Exists(Draft));
    }

    [Theory]
    [InlineData("x", "5", "1")]
    [InlineData("30", "1", "1")]
    [InlineData("1", "99", "1")]
    [InlineData("1", "5", "4")]
    public void NothingLoadsForALevelThatDoesNotExist(string chapter, string level, string stage)
    {
        Choose(chapter, level, stage);
        driver.Tap("CheatLevel");
        driver.Wait(2);
        Assert.True(driver.CanTap("CheatLevel"));
        Assert.Equal(1, DataController.Instance.GetLevelState(1, 5));
    }

    [Fact]
    public void AnEventIsSetUpAsIfPlayedUpToTheLevel()
    {
        Scenes.Get<SettingPanelController>().SetCheatEvent(52, 6);
        var events = EventDataController.Instance;
        Assert.Equal((1, 0), (events.GetLevelState(52, 5), events.GetLevelState(52, 6)));
        Assert.Equal([3, 3, 1], new[] { 5200, 5235, 5240 }.Select(events.GetMachineLevel));
    }

    [Fact]
    public void OnlyTestersSeeTheTools()
    {
        DataController.Instance.IsTester = false;
        driver.OpenSettings();
        Assert.False(driver.Sees("TesterTools"));
    }

    void Choose(string chapter, string level, string stage)
    {
        driver.OpenSettings();
        driver.Fill("ChapterInput", chapter);
        driver.Fill("LevelInput", level);
        driver.Fill("StageInput", stage);
    }
}
