/*
 * Follows a won level back to the menu: the win is booked in the data and the save, its rewards
 * fly to the HUD, and introductions or a level-up may follow. Tests mostly open a quiet menu, call
 * ComeHomeFromWin and then either watch the flights or wait until the menu settles. Booking comes
 * before the flights, so data and HUD differ for a while, and many checks rest on that order.
 * Repeated visits, restarts and kills show that nothing is paid twice or lost.
 */
namespace Stovetide.Tests;

public sealed class BackHomeTests
{
    const int Gold = 123;

    /// <summary>
    /// Thirteen levels are won, so 1-14 is the next one and its win is new unless a test sets its
    /// state.
    /// </summary>
    static readonly Saves Regular = Saves.WonThrough(1, 13).Gold(1000).Rubies(10);

    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;
    /// <summary>
    /// What a win can change, read live at each use, so one expected value serves before and after
    /// a restart.
    /// </summary>
    static (int Gold, int Rubies, int Xp, int State) Standing =>
        (Data.Gold, Data.Ruby, Data.Experience, Data.GetLevelState(1, 14));

    /// <summary>
    /// The rubies go with the state reached: a first win makes state 1 and pays 1, the next makes 2
    /// and pays 2. At state 3 nothing is left to gain, so only gold and experience come in.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(3, 3, 0)]
    public void A_win_flies_to_the_hud_and_is_booked_once(int stateBefore, int state, int rubies)
    {
        using var driver = Driver.AtQuietMenu(Regular.Level(1, 14, stateBefore));
        driver.ComeHomeFromWin(1, 14, Gold);
        var xp = LevelDataController.Instance.lastestPassedLevel!.GetRewardExperience();
        var shown = new List<int>();
        // The condition runs as the driver steps, so it also records the gold on show and checks
        // that Play cannot be tapped while a reward is in flight.
        driver.Until(() =>
        {
            shown.Add(int.Parse(Menu.hud.Gold.Value.Replace(",", "")));
            Assert.False(driver.CanTap("MenuPlay") && Scenes.Find<RewardProp>() is not null);
            return !Menu.isRewarding;
        });

        var expected = (1000 + Gold, 10 + rubies, xp, state);
        Assert.Equal(expected, Standing);
        // At least one amount strictly between start and end must have been shown; a counter that
        // jumps to the total fails here.
        Assert.Contains(shown, gold => gold is > 1000 and < 1000 + Gold);
        // Each coin that lands adds to the number on show, which never drops back towards where the flight began.
        Assert.Equal(shown.Order(), shown);
        Assert.DoesNotContain(1000, shown.SkipWhile(gold => gold < 1000 + Gold));
        Assert.Equal(Label.Number(1000 + Gold), Menu.hud.Gold.Value);
        Assert.Equal($"{xp}/{Data.GetLevelUpExperience()}", Menu.hud.XpBar.Caption.Value);

        // Leaving, ten more seconds and a kill each give a second booking its chance; the standing
        // must not move.
        Zones.Travel(0);
        driver.Wait(10);
        Assert.Equal(expected, Standing);
        driver.Restart(killed: true);
        driver.PassLogin();
        Assert.Equal(expected, Standing);
    }

    [Fact]
    public void The_gold_plus_offers_gold_for_a_video_while_that_offer_is_not_resting()
    {
        using var driver = Driver.AtQuietMenu(Regular);
        driver.TapAndWait("AddGold");
        Assert.Equal(UIType.FreeCoinPanel, UIController.Instance.GetCurrentUi());
        driver.Tap("WatchFree");
        driver.TapWhenReady("Claim");
        driver.Until(() => Data.Gold > 1000);

        // Uses the offer up until it rests; the plus must then open something without the free
        // video.
        while (AdsController.Instance.CanShowAds(AdPlacements.MenuCoin))
            AdsController.Instance.OnWatchAdsCompleted(AdPlacements.MenuCoin);
        driver.Until(() => driver.CanTap("AddGold"));
        driver.TapAndWait("AddGold");
        Assert.False(driver.Sees("WatchFree"));
    }

    [Fact]
    public void A_level_that_is_really_played_pays_what_it_earned()
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, 1).Gold(1000), 1, 2);
        Assert.True(new Bot(driver, Pace.Human).Play().Won);
        driver.Until(() => driver.CanTap("WinContinue"));
        // Read before Continue is tapped, while the level's own count is still at hand to compare
        // with the gold booked.
        var earned = LevelDataController.Instance.collectedGold;
        driver.Tap("WinContinue");
        driver.UntilMenuSettles();
        Assert.True(earned > 0);
        // Two keys in all: one from 1-1 in the save and one from the level just played.
        Assert.Equal((1000 + earned, 1, 2), (Data.Gold, Data.GetLevelState(1, 2), Data.GetTotalKeyGranted()));
    }

    // The win is booked before its flights; the HUD shows the level it started from until they land, and then the level-up.
    [Fact]
    public void A_win_that_levels_up_shows_the_old_level_while_it_flies_and_then_the_level_up()
    {
        using var driver = Driver.AtQuietMenu(Regular.Edit(data => data.xp = 349));
        driver.ComeHomeFromWin(1, 14, Gold);
        driver.Until(() => Scenes.Find<RewardProp>() is not null);
        // The data is at level 2 while rewards are still in the air, yet the HUD keeps showing 1.
        Assert.Equal((2, "1"), (Data.Level, Menu.hud.Level.Value));
        driver.Until(() => Scenes.Find<LevelUpPanelController>() is not null);
        Assert.Equal("2", Menu.hud.Level.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_while_the_rewards_fly_still_books_them(bool quits)
    {
        using var driver = Driver.AtQuietMenu(Regular);
        driver.ComeHomeFromWin(1, 14, Gold);
        driver.Until(() => Scenes.Find<RewardProp>() is not null);
        // Booked as the menu started; the flights only show it.
        Assert.Equal((1000 + Gold, 11, 1), (Data.Gold, Data.Ruby, Data.GetLevelState(1, 14)));
        // The file already holds the gold in mid-flight, so quitting now loses nothing.
        Assert.Equal(Data.Gold, SaveFile.Read()!.gold);
        if (quits)
        {
            driver.Restart();
            driver.PassLogin();
        }
        else
        {
            Zones.Travel(0);
        }
        driver.Wait(10);
        Assert.Equal((1000 + Gold, 11, 1), (Data.Gold, Data.Ruby, Data.GetLevelState(1, 14)));
    }

    [Fact]
    public void A_win_without_gold_still_shows_the_new_level()
    {
        // One point below the next level and no gold to fly: the HUD's level must be updated
        // without any coin landing.
        using var driver = Driver.AtQuietMenu(Regular.Edit(data => data.xp = GameData.BASE_LEVEL_TIER1 - 1));
        driver.ComeHomeFromWin(1, 14, gold: 0);
        driver.UntilMenuSettles();
        Assert.Equal(("2", 2), (Menu.hud.Level.Value, Menu.lastLevel));
    }

    [Fact]
    public void The_key_is_counted_when_it_lands_on_the_next_restaurant()
    {
        // Level 1-4 is put back to unwon so that winning it grants a new key, and the later levels
        // stay won.
        using var driver = Driver.AtQuietMenu(Regular.Level(1, 14, 2).Level(1, 4, 0), WholeMap.Options());
        var before = Data.GetTotalKeyGranted();
        driver.ComeHomeFromWin(1, 4);
        var count = Menu.activeRestaurantCollection.GetRestaurantById(2)!.valueText;
        // The label still shows the count from before the win, and gains one only when the menu
        // has settled.
        Assert.StartsWith($"{before}/", count.Value);
        driver.UntilMenuSettles();
        Assert.StartsWith($"{before + 1}/", count.Value);
    }

    [Fact]
    public void Event_points_are_booked_and_cuisine_points_are_capped()
    {
        using var driver = Driver.AtQuietMenu(Regular);
        var (levels, events) = (LevelDataController.Instance, Data.EventSystemData);
        (events.WCPoint, levels.WCPoint, levels.IsMCLevel, levels.IsTHLevel) = (480, 30, true, true);
        driver.ComeHomeFromWin(1, 14);
        driver.UntilMenuSettles();
        // 480 + 30 would be 510, but the points stop at 500. The other two events get one point
        // each for their level.
        Assert.Equal((500, 1, true, 1), (events.WCPoint, events.MCPoint, events.IsMCStart, events.THPoint));
        // What the level carried is cleared once booked, so a later return to the menu has nothing
        // left to add.
        Assert.Equal((0, false, false), (levels.WCPoint, levels.IsMCLevel, levels.IsTHLevel));
    }

    [Fact]
    public void The_very_first_win_leads_back_into_the_restaurant()
    {
        using var driver = Driver.AtQuietMenu(Saves.Fresh.Level(1, 1, 1));
        // Level 1-1 counts as won while the menu opens and is set back only then, so that the next
        // call brings home its first win.
        Data.SetLevelState(1, 1, 0);
        driver.ComeHomeFromWin(1, 1);
        driver.Until("IntroRestaurant");
        Assert.False(driver.CanTap("MenuPlay"));
        driver.TapWhenReady("IntroRestaurant");
        Assert.False(driver.Sees("IntroRestaurant"));
        Assert.Contains("tut_level2_2", Data.GetGameData().completedTutorialsString);
    }

    [Fact]
    public void The_truck_is_introduced_once_and_gives_the_back_key_back()
    {
        var save = Saves.WonThrough(1, 8).Edit(data =>
        {
            // The earlier tutorial is marked as done and the ice cream one as open, which leaves
            // the truck's introduction due after 1-9.
            data.completedTutorialsString.Add("tut_level2_1");
            data.completedTutorials.Remove(ItemIds.IceCream);
        });
        using var driver = Driver.AtQuietMenu(save);
        driver.ComeHomeFromWin(1, 9);
        driver.Until("IntroTruck");
        // The back key is held while the introduction is up and must be released by the tap that
        // ends it.
        Assert.False(UIController.Instance.CanBack);
        driver.TapWhenReady("IntroTruck");
        Assert.True(UIController.Instance.CanBack);

        // The same win again: the introduction now counts as seen and must stay away.
        driver.ComeHomeFromWin(1, 9);
        driver.UntilMenuSettles();
        Assert.False(driver.Sees("IntroTruck"));
    }

    /// <summary>
    /// Each share is the total divided by the count, rounded down, and the last also takes the
    /// remainder: 100 in 8 gives seven of 12 and one of 16. A total below the count leaves
    /// everything to the last, and a count of zero gives no shares.
    /// </summary>
    [Theory]
    [InlineData(100, 8, new[] { 12, 12, 12, 12, 12, 12, 12, 16 })]
    [InlineData(5, 8, new[] { 0, 0, 0, 0, 0, 0, 0, 5 })]
    [InlineData(0, 0, new int[0])]
    public void Shares_add_up(int total, int count, int[] shares) =>
        Assert.Equal(shares, MenuFlights.Shares(total, count));
}
