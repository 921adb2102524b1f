/*
 * Plays the tutorial scenes in a driven game to check that they let go of the player. One test
 * taps the hand for the scene's count of steps, then has a bot win the level; the other fumbles
 * until the tutorial object is gone. Both share a handover check that reads global game state
 * while the driver is still in scope.
 */
namespace Stovetide.Tests;

public class TutorialSceneTests
{
    public static TheoryData<string> SceneNames => [.. TutorialScenes.All.Select(scene => scene.Name)];

    /// <summary>
    /// Pairs each scene with both widths; at the fixed height of 720 these give 16:9 and 4:3.
    /// </summary>
    public static IEnumerable<object[]> ScenesAndWidths =>
        from scene in TutorialScenes.All from width in (int[])[1280, 960] select new object[] { scene.Name, width };

    [Theory]
    [MemberData(nameof(ScenesAndWidths))]
    public void Following_the_hand_leads_to_a_level_that_can_be_won(string name, int width)
    {
        var scene = TutorialScenes.Named(name);
        using var driver = Driver.InTutorial(scene, new DriverOptions { Size = new Vector2(width, 720) });
        for (var step = 0; step < scene.Steps; step++)
        {
            var panel = driver.UntilTutorialStep();
            // A step with no focus passes; one with a focus needs a hole in the dimming.
            Assert.True(panel.Focus is null || panel.Dim.Hole is not null, $"\"{panel.Guide.Words.Value}\" points at nothing");
            Assert.False(Scenes.Get<GameController>().isPlaying);
            TaughtStations.AssertShown(scene, step, panel);
            driver.TapHand();
        }
        // Checked before the bot plays, so that a leftover lock or stopped clock is reported here,
        // not as a lost level.
        AssertHandedOver();
        TaughtStations.AssertServed(scene, driver);
        new Bot(driver, Pace.Human).Play();
        driver.AwaitWin();
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void No_amount_of_fumbling_traps_the_player(string name)
    {
        using var driver = Driver.InTutorial(TutorialScenes.Named(name));
        driver.FumbleThrough(() => Scenes.Find<ScriptedTutorial>() is null);
        AssertHandedOver();
    }

    static void AssertHandedOver()
    {
        Assert.Null(Scenes.Find<ScriptedTutorial>());
        Assert.False(ResourceController.Instance.lockUIGameplayTUT);
        Assert.True(UIController.Instance.CanBack);
        Assert.Equal(1, Time.Scale);
    }
}
