/*
 * Plays levels through the driver and checks the pause panel: what opens it, what it holds still
 * and how it leads out. The panel has two stages: Exit turns it to its warnings, and Quit then
 * steps through them and leaves, while with nothing to lose Exit leaves by itself. Tests that need
 * a level under way begin with Playing; those about the goals intro open it with Driver.InLevel,
 * because Playing returns only once play has begun. The back key comes on later still, so tests
 * that press it first wait for Stack.CanBack.
 */
namespace Stovetide.Tests;

public sealed class PauseTests : LevelPanelTest
{
    [Fact]
    public void ThePauseHoldsTheLevelAndShieldsTheKitchen()
    {
        using var game = Playing(Veteran, ByTime);
        game.Until(() => Stack.CanBack);
        game.Back();
        // Read after the panel is up, so the exact comparison after three seconds fails if even
        // one frame of play slips through.
        var clock = Level.playTime;
        game.Wait(3);
        Assert.Equal(clock, Level.playTime);
        Assert.False(game.CanTap("bread-holder"));

        // The second press comes while the panel is closing, and opens it again.
        game.Back();
        game.Back();
        game.Wait(1);
        // Time stands still and the stack holds one panel: the reopened pause is neither doubled
        // nor left half closed with the clock running.
        Assert.Equal((0f, 1), (Time.Scale, Stack.StackLenght));
        Taps(game, "Continue");
        Assert.True(Level.playTime > clock && game.CanTap("bread-holder"));
    }

    [Fact]
    public void QuittingWarnsOfEachLossAndUsesUpTheBoosters()
    {
        // With event points at stake there are two warnings, the 17 points first and the energy
        // after them, so Quit has to be pressed twice.
        using var game = Playing(Veteran, ByTime);
        (Level.IsInWCEvent, Level.WCPoint) = (true, 17);
        // Puts a booster in the level, so that the empty list after quitting shows it was used up.
        LevelDataController.Instance.AddItem(ItemIds.AutoServe);
        Taps(game, "PauseButton", "Exit");
        Assert.True(game.Sees("17"));
        Taps(game, "Quit");
        Assert.True(game.Sees("-1") && !game.Sees("17"));

        // Both taps land on the same spot at the last warning. The counter at 1 and the single
        // pause_panel event show that the second tap did not quit again.
        DoubleTap(game, "Quit");
        Assert.Equal((1, 3), (Prefs.GetInt("on_click_quit"), Data.Energy));
        Assert.Empty(LevelDataController.Instance.items);
        Assert.Single(((LocalAnalytics)Shared.Get<IAnalytics>()).Events, entry => entry.Name == "pause_panel");
        game.UntilScene(SceneNames.MainMenu);
    }

    // Past the last threshold there is no further gift to lose: the medals still show, the gift does not.
    [Theory]
    [InlineData(1, "shop/gifts/purple-closed")]
    [InlineData(3, null)]
    public void TheMasterChefWarningShowsTheMedalsAndOnlyAGiftThatExists(int threshold, string? gift)
    {
        using var game = Playing(Veteran, ByTime);
        LevelDataController.Instance.IsMCLevel = true;
        (Data.EventSystemData.MCPoint, Data.EventSystemData.MCThreshold) = (5 * threshold + 2, threshold);
        Taps(game, "PauseButton", "Exit");
        Assert.True(game.Sees("You will lose your Master Chef medals."));
        // Hidden panels hold images too, so only the active ones count as shown.
        var shown = Scenes.FindAll<Image>().Where(image => image.Node.IsActive).Select(image => image.Art).ToList();
        Assert.Equal(2, shown.Count(art => art == EventTheme.MasterChef.Token));
        Assert.Equal(gift is null ? [] : [gift], shown.Where(art => art?.StartsWith("shop/gifts/") == true));

        // The energy warning still follows the medals, as it follows the event points.
        Taps(game, "Quit");
        Assert.True(game.Sees("-1"));
    }

    [Fact]
    public void APanelClosedDuringTheIntroLeavesTheBackKeyWorking()
    {
        using var game = Playing(Veteran, ByTime);
        // The level already plays here but the back key is still off. Opening and closing the
        // pudding panel in this gap must not leave it off for good, or the wait below times out.
        Assert.False(Stack.CanBack);
        Taps(game, "Pudding", "Close");
        game.Until(() => Stack.CanBack);
        game.Back();
        Assert.True(game.Sees("PauseView"));
    }

    // The intro keeps the back key off, but not the pause button, which stands over its dim and swells at a refused key.
    [Fact]
    public void TheGoalsIntroCanBePausedByItsButtonAndStandsStillMeanwhile()
    {
        // Playing would wait the intro out, so the level is opened directly and caught one second
        // in.
        using var game = Driver.InLevel(Veteran, 1, ByTime);
        game.Wait(1);
        var pause = Level.toppanel.pauseButton;
        game.Back();
        Assert.False(game.Sees("PauseView"));
        // A tenth of a second after the refused key the button is caught in mid-swell; by the end
        // of the pause it must be back at its own size.
        game.Wait(0.1f);
        Assert.True(pause.Node.LocalScale.X > 1);

        Assert.True(game.CanTap("PauseButton"));
        game.Tap("PauseButton");
        game.Wait(0.5f);
        Assert.True(game.Sees("PauseView"));
        // Six seconds is longer than the intro needs: after Continue, play has to start within
        // five. An intro that ran on under the pause would be over by now.
        game.Wait(6);
        Assert.True(Scenes.Find<GoalsTarget>() is not null && !Level.isPlaying);
        Assert.Equal(Vector2.One, pause.Node.LocalScale);

        Taps(game, "Continue");
        game.Until(() => Level.isPlaying, 5);
        game.Until(() => Scenes.Find<GoalsTarget>() is null && Stack.CanBack, 5);
        game.Back();
        Assert.True(game.Sees("PauseView"));
    }

    // A lesson keeps the level's time stopped until it is answered; the pause would start it again under the lesson.
    [Fact]
    public void ALessonGreysThePauseButtonUntilItIsAnswered()
    {
        using var driver = Lessons.Named("hint-toss").AtStep(1);
        var pause = Level.toppanel.pauseButton;
        Assert.False(pause.Interactable);
        Assert.EndsWith("round-grey", pause.Node.GetInChildren<Image>()!.Art);
        // The lesson takes two taps of the hand, with a moment between them, before it counts as
        // answered.
        driver.TapHand();
        driver.Wait(0.1f);
        driver.TapHand();
        driver.Until(() => !driver.IsInTutorial, 5);
        Assert.True(pause.Interactable);
        Taps(driver, "PauseButton");
        Assert.True(driver.Sees("PauseView"));
    }

    /// <summary>
    /// Unlimited energy removes the last warning, and this level has no event points or medals at
    /// stake, so Exit is the only tap needed.
    /// </summary>
    [Fact]
    public void WithNothingToLoseExitLeavesAtOnce()
    {
        using var game = Playing(Veteran, ByTime);
        LevelDataController.Instance.IsUnlimitedEnergy = true;
        Taps(game, "PauseButton", "Exit");
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void LosingTheFocusPausesEvenTheIntroAndQuittingThereLeavesTheBackKeyWorking()
    {
        using var game = Driver.InLevel(Veteran, 1, ByTime);
        // Losing the focus and getting it back at once is enough: the pause must stay up after the
        // return.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Wait(5);
        Assert.False(Level.isPlaying);
        // The intro is still there, yet the back key works, because the pause panel over it now
        // answers the key.
        Assert.True(Scenes.Find<GoalsTarget>() is not null && Stack.CanBack);
        Taps(game, "Exit", "Quit");
        game.UntilScene(SceneNames.MainMenu);
        // The intro was cut off before it could turn the back key on again, so the menu has to end
        // up with a working key by itself.
        game.Until(() => Stack.CanBack, 10);
    }

    [Fact]
    public void AHintThatComesUpOverThePauseLeavesTheLevelHeld()
    {
        using var game = Playing(Veteran, NoBurning);
        game.Until(() => Stack.CanBack);
        Taps(game, "PauseButton");
        // The hint is spawned by hand over the pause. Closing it must not set time going again
        // while the pause is still open beneath.
        ConditionViolatePanelController.Spawn(Vector3.Zero, "Burnt!");
        game.TapHand();
        var clock = Level.playTime;
        game.Wait(3);
        Assert.Equal((0f, clock), (Time.Scale, Level.playTime));
        Assert.True(game.CanTap("Exit"));
    }

    [Fact]
    public void DecliningARescueThatCameUpOverThePauseTurnsThePanelToItsWarnings()
    {
        using var game = Playing(Veteran, ByTime);
        Taps(game, "PauseButton");
        // Calls the handler directly, with no rescue on screen. Quit without Exit is the sign that
        // the panel has gone on to its second stage.
        Level.OnPlayerCancelItemPanel();
        game.Wait(1);
        Assert.True(game.CanTap("Quit") && !game.CanTap("Exit"));
    }
}
