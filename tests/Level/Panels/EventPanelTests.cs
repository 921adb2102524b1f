/*
 * Plays levels of the event chapters and checks the panels that end or interrupt them: the win
 * with its level strip, the rescue offer, the warning before giving up, the defeat and the event
 * pack. Each test starts its level through EventStage and answers the panels by tapping. In the
 * season restaurant, Close turns down the rescue offer and leads to the warning, and Quit goes on
 * to the defeat, where Replay and Retry stand side by side. The results are read from the strip,
 * the saved event data, the rubies and the level's state.
 */
namespace Stovetide.Tests;

public sealed class EventPanelTests : LevelPanelTest
{
    [Theory]
    [InlineData(51, 3, 1, 1f)]
    [InlineData(51, 5, 4, 2 / 3f)]
    [InlineData(51, 7, 7, 0.25f)]
    [InlineData(52, 12, 11, 0.5f)]
    [InlineData(1402, 14, 11, 1f)]
    public void AWinIsRecordedAndShownOnTheStrip(int chapter, int level, int firstShown, float fill)
    {
        using var game = EventStage.Start(Veteran, chapter, level);
        game.Until(() => Level.isPlaying);
        // Stored before the win so that the check for 0 below proves the win clears it.
        Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, level);
        Win(game);
        game.Wait(4);

        var strip = Scenes.Get<LevelStrip>();
        // The fill counts the levels won in the block on show: after level 5 the strip begins at
        // 4, so two of its three levels give 2/3, and level 7 is the first of four, giving 0.25.
        Assert.Equal(($"{firstShown}", fill), (strip.stops[0].levelText.Value, strip.Fill));
        Assert.Equal(level, EventDataController.Instance.GetHighestLevel(chapter));
        Assert.Equal(0, Prefs.GetInt(EventDataController.LAST_LEVEL_EVENT_1));
        // An event win must leave the progress of the ordinary levels alone.
        Assert.False(Prefs.HasKey("MaxPassedLevel"));
        Taps(game, "WinContinue");
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void GivingUpInTheSeasonRestaurantCanBeTakenBackOrRetriedForRubies()
    {
        using var game = EventStage.Start(Veteran.Rubies(70), Chapters.Seasonal, 2);
        // The key on the warning keeps playing, as its own button does: the offer comes back, with no pause behind it.
        Taps(game, "Close");
        game.Back();
        game.Until("UseItem");
        Assert.False(game.Sees("PauseView"));
        // KeepPlaying is tapped on the defeat this time, and it too leads back to the rescue
        // offer, which UseItem then accepts.
        Taps(game, "Close", "Quit", "KeepPlaying", "UseItem");
        Assert.Equal((0, true), (Stack.StackLenght, Level.isPlaying));

        Taps(game, "Close", "Quit");
        // A double tap must charge once: 70 rubies less one price of 34 leaves 36.
        DoubleTap(game, "Retry");
        // The retry loads the level anew, so the count of used rescues is read only after the
        // switch is over.
        game.Until(() => !SceneController.Instance.IsSwitching);
        Assert.Equal((36, 0), (Data.Ruby, Level.itemUsed));
    }

    // The two ways to start over say so in the same words at the same size, whatever price stands beside each.
    [Theory]
    [InlineData("English")]
    [InlineData("Deutsch")]
    [InlineData("Russian")]
    public void BothWaysToStartOverReadAlike(string language)
    {
        using var game = EventStage.Start(Veteran.Rubies(70), Chapters.Seasonal, 2);
        // Set before the panel opens, so that its labels are laid out in this language.
        Texts.Language = language;
        Taps(game, "Close", "Quit");
        var labels = new[] { "Replay", "Retry" }.Select(name => Scenes.Find(name)!.Get<KitButton>()!.Label).ToList();
        Assert.All(labels, label => Assert.False(label.Overflows));
        Assert.Equal(labels[0].Value, labels[1].Value);
        // The size compared is the one after fitting, which a longer text or a wider price could
        // shrink on one button alone.
        Assert.Equal(labels[0].ShownFontSize, labels[1].ShownFontSize);
    }

    [Fact]
    public void GivingUpInTheSeasonRestaurantShowsItsBlockAsAllToPlayAgain()
    {
        using var game = EventStage.Start(Veteran, Chapters.Seasonal, 8);
        Taps(game, "Close", "Quit");

        var stops = Scenes.Get<LevelStrip>().stops;
        Assert.Equal("6", stops[0].levelText.Value);
        // Level 6 is already won in the save, which gives the missing ticks their meaning: a
        // defeat at 8 shows the block from 6 with nothing done and the focus on its first stop.
        Assert.True(EventDataController.Instance.GetLevelState(Chapters.Seasonal, 6) >= 1);
        Assert.DoesNotContain(stops, stop => stop.tick.ActiveSelf);
        Assert.Equal([true, false, false, false, false], stops.Select(stop => stop.focusFrame.ActiveSelf));
    }

    [Fact]
    public void AfterTheLastRescueTheSeasonLevelCannotBeTakenUpAgain()
    {
        using var game = EventStage.Start(Veteran.Rubies(33), Chapters.Seasonal, 2);
        // Three rescues use up the offers without costing rubies. Retry then finds 33, one short
        // of its price of 34, so nothing is charged and no scene loads.
        Taps(game, "UseItem", "UseItem", "UseItem", "Retry");
        Assert.False(game.Sees("KeepPlaying") || SceneController.Instance.IsSwitching);
        Assert.Equal(33, Data.Ruby);
    }

    [Fact]
    public void ExitShowsTheProgressEvenWithUnlimitedEnergy()
    {
        using var game = EventStage.Start(Veteran, Chapters.FirstMiniEvent, 4);
        // With unlimited energy there is none to lose by leaving, yet the strip must still come
        // before the level is left.
        Data.AddUnlimitedEnergy(30);
        Taps(game, "PauseButton", "Exit");
        Assert.Equal("4", Scenes.Get<LevelStrip>().stops[0].levelText.Value);
        Taps(game, "Quit");
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void TheEventPackIsGrantedOnlyOncePaidFor()
    {
        using var game = EventStage.Start(Veteran, Chapters.SecondMiniEvent, 1);
        game.Until(() => Level.isPlaying);
        game.OpenMiniEvent();
        Win(game);
        game.Wait(1);
        // Cancelling comes first and must leave the 100 rubies as they were; the confirmed
        // purchase then adds 80, removes the ads and ends the offer.
        game.CancelPurchase("BuyEventPack");
        Assert.Equal(100, Data.Ruby);
        game.ConfirmPurchase("BuyEventPack");
        Assert.Equal((180, 1, false), (Data.Ruby, Data.RemoveAds, EventPackEndGameController.IsOnOffer));
    }

    // The barbecue warns from its pause, the season restaurant once its rescue offer has been turned down.
    [Theory]
    [InlineData(Chapters.FirstMiniEvent, 4, new[] { "PauseButton", "Exit" })]
    [InlineData(Chapters.Seasonal, 2, new[] { "Close" })]
    public void GivingUpAnEventLevelNamesThePointsThatWouldBeLost(int chapter, int level, string[] taps)
    {
        using var game = EventStage.Start(Veteran, chapter, level);
        game.Until(() => Level.isPlaying);
        (Level.IsInLBEvent, Level.scoreType, Level.totalGold, Level.WCPoint) = (true, "G004", 23, 9);
        Taps(game, taps);
        // 23 is the gold and 9 the WCPoint set above, so the warning must take its figures from
        // the running level.
        Assert.True(game.Sees("23") && game.Sees("9"));
    }

    [Fact]
    public void DecliningAnOfferAtTheBarbecueShowsWhatIsAtStakeFirst()
    {
        using var game = EventStage.Start(Veteran, Chapters.FirstMiniEvent, 5);
        Taps(game, "Close");
        // Closing the offer only opens the warning, and the level has not ended, which is why
        // KeepPlaying can still return to the offer. Quit after the second Close is what leaves
        // for the menu.
        Assert.True(game.Sees("LevelStrip") && !Level.HasEnded);
        Taps(game, "KeepPlaying", "Close", "Quit");
        game.UntilScene(SceneNames.MainMenu);
    }
}
