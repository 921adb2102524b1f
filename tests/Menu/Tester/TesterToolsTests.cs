/*
 * Drives the tester tools in the settings and on the level detail panel by tapping and filling
 * fields, and checks the outcome in the level data, the draft file on disk or the scene that
 * loads. xUnit builds a new instance for each test, so each one starts its own driver as a tester
 * with twelve levels won, and Dispose ends it. Choose opens the settings and fills in chapter,
 * level and stage, which the level tools then act on. The event test skips the screen and calls
 * the settings controller directly.
 */
namespace Stovetide.Tests;

public sealed class TesterToolsTests : IDisposable
{
    /// <summary>
    /// The draft of chapter 1, level 5, which is the level that the saving tests choose, so its
    /// text and its presence can be checked on disk.
    /// </summary>
    static readonly string Draft = LevelFiles.DesignFileOf(1, 5);

    readonly Driver driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12), new DriverOptions { Launch = new() { Tester = true } });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnEditedLevelIsSavedAndPlayed()
    {
        // Stages count from 1 but the form's fields from 0, so stage 2 plays with objective[1] and
        // customerSpeed[1], the two fields edited below.
        Choose("1", "5", "2");
        // The button is named after the present state: tapping DesignModeOff turns the mode on.
        driver.TapAndWait("DesignModeOff");
        driver.TapAndWait("EditLevel");
        driver.Fill("objective[1]", "777");
        driver.Fill("customerSpeed[1]", "2.25");
        driver.TapAndWait("SaveLevel");
        // Reset empties the form but leaves the file, so 777 goes from view here and comes back
        // when the editor is opened again.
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

    /// <summary>
    /// Each row breaks a different field: letters for a number, an empty key, a decimal comma, and
    /// a limit type out of range.
    /// </summary>
    [Theory]
    [InlineData("limit[0]", "abc")]
    [InlineData("key", "")]
    [InlineData("customerSpeed[2]", "1,5")]
    [InlineData("limitType[1]", "9")]
    public void JunkIsRefusedAndTheDraftStays(string field, string junk)
    {
        Choose("1", "5", "1");
        driver.TapAndWait("EditLevel");
        // The untouched form is saved first, so that there is a good draft which the refused save
        // could have overwritten.
        driver.TapAndWait("SaveLevel");
        var saved = Files.ReadText(Draft)!;
        driver.Fill(field, junk);
        driver.TapAndWait("SaveLevel");
        Assert.StartsWith("Not saved", Scenes.Get<LevelDesignCheatPanelController>().txtStatus.Value);
        Assert.Equal(saved, Files.ReadText(Draft));

        driver.TapAndWait("DeleteLevel");
        Assert.False(Files.Exists(Draft));
    }

    /// <summary>
    /// The rows fail on a chapter that is no number, a chapter too high, a level too high and a
    /// stage above 3.
    /// </summary>
    [Theory]
    [InlineData("x", "5", "1", "x")]
    [InlineData("30", "1", "1", "30")]
    [InlineData("1", "99", "1", "1")]
    [InlineData("1", "5", "4", "")]
    public void NothingLoadsForALevelThatDoesNotExist(string chapter, string level, string stage, string stageLeft)
    {
        Choose(chapter, level, stage);
        driver.Tap("CheatLevel");
        // Two seconds give a wrongly started load time to leave the menu, where the cheat button
        // would no longer take a tap.
        driver.Wait(2);
        Assert.True(driver.CanTap("CheatLevel"));
        Assert.Equal(1, DataController.Instance.GetLevelState(1, 5));

        // Only a stage out of range is cleared, and then the field says which are allowed.
        var stageInput = Scenes.Get<SettingPanelController>().Cheat.stageInput;
        // Of stageLeft only its being empty counts; otherwise the field must still hold the stage
        // that was typed.
        Assert.Equal(stageLeft == "" ? stageLeft : stage, stageInput.Value);
        Assert.Equal(stageLeft == "" ? "Enter: 1->3" : Texts.Get("tester_stage"), stageInput.Placeholder!.Get<Text>()!.Value);
    }

    /// <summary>
    /// A won level starts at state 1 and each tap adds one up to 3, hence 2, 3, 3. The second cheat
    /// also lifts the levels past the twelfth, which were never won.
    /// </summary>
    [Fact]
    public void TheDetailPanelsCheatsRaiseTheChosenLevelAndThenEveryLevel()
    {
        var data = DataController.Instance;
        driver.OpenRestaurant(1);

        // The rebuilt map selects a level of its own, so the level is chosen again each time.
        int[] states = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            driver.PickLevel(5);
            driver.TapAndWait("CheatKey");
            return data.GetLevelState(1, 5);
        })];
        Assert.Equal([2, 3, 3], states);

        driver.TapAndWait("CheatAllStar");
        Assert.All(Enumerable.Range(1, data.GetTotalLevelsPerRestaurant(1)), id => Assert.Equal(3, data.GetLevelState(1, id)));
    }

    [Fact]
    public void TheSettingsCheatsPayAndTheDesignModeOutlastsTheRun()
    {
        var data = DataController.Instance;
        var (rubies, gold) = (data.Ruby, data.Gold);
        driver.OpenSettings();
        foreach (var tool in (string[])["CheatRuby", "CheatGold", "CheatEnergy", "CheatBoosters", "DesignModeOff"])
            driver.TapAndWait(tool);
        Assert.Equal((rubies + 200, gold + 5_000_000), (data.Ruby, data.Gold));
        // Lower bounds, since some of the time granted may have run off while the other tools were
        // tapped.
        Assert.True(data.UnlimitedEnergyDuration > 899 * 60 && data.GetTimeItem(ItemIds.Double_Coin) > 890);

        driver.Restart();
        driver.EnterQuietMenu();
        driver.OpenSettings();
        Assert.True(LevelDataController.Instance.IsGDMode && driver.Sees("DesignModeOn") && !driver.Sees("DesignModeOff"));
        // The controller is fetched again, because data was taken before the restart.
        Assert.Equal(rubies + 200, DataController.Instance.Ruby);
    }

    /// <summary>
    /// Choosing level 6 leaves level 5 won and level 6 itself still unplayed.
    /// </summary>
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
        // The driver launches as a tester, so the flag must be cleared before the settings open.
        DataController.Instance.IsTester = false;
        driver.OpenSettings();
        Assert.False(driver.Sees("TesterTools"));
    }

    /// <summary>
    /// Needs the menu in view and leaves the settings open, ready for a tool to be tapped.
    /// </summary>
    void Choose(string chapter, string level, string stage)
    {
        driver.OpenSettings();
        driver.Fill("ChapterInput", chapter);
        driver.Fill("LevelInput", level);
        driver.Fill("StageInput", stage);
    }
}
