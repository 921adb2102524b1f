/*
 * Tests the season: its dates and unlocking, the pass with its free and gold rewards, the tree,
 * the gift and pack tabs, the intro and the garden restaurant, chapter 1402. Most tests start with
 * InSeason, which opens the menu with the season running, on a save that sets pass level and
 * progress. Newcomer still meets the explaining pages, while Player has them behind it, so the two
 * need different taps to reach the same panel.
 */
namespace Stovetide.Tests;

public sealed class SeasonTests
{
    static readonly Saves Newcomer = Saves.WonThrough(2, 10).Rubies(0);
    static readonly Saves Player = Newcomer.SeasonExplained();

    static DataController Data => DataController.Instance;
    static SSEventDataController Season => SSEventDataController.Instance;

    [Fact]
    public void For_a_player_the_season_ends_at_the_first_menu_even_on_its_own_dates()
    {
        // Only the clock is set here, not the InSeason options. After one visit to the menu the
        // season must be over, and the restart shows that this holds as soon as the data is
        // loaded.
        using var driver = Driver.AtQuietMenu(Player, new DriverOptions { Clock = DriverOptions.SeasonClock });
        driver.Restart(killed: true);
        driver.PassLogin(until: () => Data.IsLoaded);
        Assert.False(Season.IsInSSEvent() || Season.CanClaimExp);
    }

    /// <summary>
    /// Both end dates are outside: 24 January is too early and 25 January runs, but only with 10
    /// levels won. On 12 March it neither runs nor counts as over, and on 13 March it is over.
    /// </summary>
    [Theory]
    [InlineData("2024-01-24", 10, false, false)]
    [InlineData("2024-01-25", 9, false, false)]
    [InlineData("2024-01-25", 10, true, false)]
    [InlineData("2024-03-12", 10, false, false)]
    [InlineData("2024-03-13", 10, false, true)]
    public void It_runs_strictly_between_its_dates_once_unlocked(DateTime now, int won, bool running, bool over)
    {
        using var driver = Driver.WithData(Saves.WonThrough(1, won), new DriverOptions { Clock = now });
        Assert.Equal((running, over), (Season.IsInSSEvent(), Season.HasFinishEvent));
    }

    [Fact]
    public void The_pass_levels_up_and_pays_each_reward_once()
    {
        using var driver = InSeason(Newcomer.Pass(1, exp: 38));
        // The poster and the info page stand between the button and the pass on a first visit.
        Array.ForEach(["SeasonPassButton", "PosterGo", "InfoPage"], driver.TapAndWait);
        driver.Wait(3);
        // The 38 points at level 1 are turned into levels once the pass is shown: three levels
        // take 35 of them, and 3 are left at level 4.
        Assert.Equal((4, 3), (Season.CurrentBpLevel, Season.CurrentBpExp));

        var stock = Data.GetItemQuantity(ItemIds.Anti_OverCook);
        Array.ForEach(["ClaimFree 3", "ClaimReward"], driver.TapAndWait);
        // Gold rewards can't be claimed before the purchase, even at a level already reached.
        Assert.False(driver.Sees("ClaimVip 4") || driver.Sees("ClaimFree 4") || driver.Sees("ClaimFree 5"));
        driver.TapAndWait("ActivatePass");
        driver.ConfirmPurchase("Buy Gold Pass");
        Array.ForEach(["ClaimVip 4", "ClaimReward"], driver.TapAndWait);

        driver.Restart(killed: true);
        driver.EnterQuietMenu();
        driver.TapAndWait("SeasonPassButton");
        // Checked after a kill, so the claims must have been saved: the stock is up by 3 in all,
        // and what was claimed isn't offered again. The gold reward of level 3, never claimed,
        // still is.
        Assert.Equal(stock + 3, Data.GetItemQuantity(ItemIds.Anti_OverCook));
        Assert.False(driver.Sees("ClaimFree 3") || driver.Sees("ClaimVip 4") || driver.Sees("ActivatePass"));
        Assert.True(driver.Sees("ClaimVip 3"));
    }

    [Theory]
    [InlineData(3, 80)]
    [InlineData(4, 160)]
    public void The_top_of_the_gold_pass_pays_by_class_and_brings_its_customer(int spender, int rubies)
    {
        // The stored class decides the payout of the same two rewards: 80 rubies for 3 and 160 for
        // 4.
        using var driver = InSeason(Player.Pass(30, gold: true).Pref("battlepass_user", spender));
        Array.ForEach(["SeasonPassButton", "ClaimVip 29", "ClaimVip 30"], driver.TapAndWait);
        Assert.Equal(rubies, Data.Ruby);
        Assert.True(Data.IsUnlockSpecialCustomer(BattlePassItemData.Customer));
        // Claiming the last reward closes the pass, and no more experience can be gained.
        Assert.False(driver.Sees("SeasonPass") || Season.CanClaimExp);
    }

    [Fact]
    public void Socks_raise_the_pass_and_grow_the_tree()
    {
        using var driver = InSeason(Player.Pass(4, exp: 14));
        Season.CurrentBpPoint = 3;
        Array.ForEach(["SeasonPassButton", "OpenTree", "Decorate"], driver.TapAndWait);
        driver.Tap("Decorate");
        // One point is spent and gives one experience: 14 becomes 15, which fills level 4, so the
        // pass stands at level 5 with 0 and two points remain.
        Assert.Equal((5, 0, 2), (Season.CurrentBpLevel, Season.CurrentBpExp, Season.CurrentBpPoint));

        driver.Wait(1);
        Array.ForEach(["Decorate", "Decorate"], driver.TapAndWait);
        driver.Wait(2);
        // The last two points bring the experience from 0 to 2 and the tree to its next stage.
        // With none left the button is disabled.
        Assert.Equal((2, "lvl2"), (Season.CurrentBpExp, Scenes.Get<ChristmassTreeController>().Stage));
        Assert.False(Scenes.Get<BattlePassXmasPanelController>().decorBtn.Interactable);
    }

    /// <summary>
    /// The Christmas look needs 25 December among the season's days, first and last included: a
    /// season of that one day has it, while one that ends on the 24th or starts on the 26th
    /// doesn't.
    /// </summary>
    [Theory]
    [InlineData("2024-01-24", "2024-03-12", false)]
    [InlineData("2023-12-01", "2024-01-05", true)]
    [InlineData("2024-12-25", "2024-12-25", true)]
    [InlineData("2024-12-26", "2025-01-10", false)]
    [InlineData("2024-11-01", "2024-12-24", false)]
    public void A_season_is_dressed_for_the_holiday_its_days_hold(DateTime start, DateTime end, bool christmas) =>
        Assert.Equal(christmas ? SeasonLook.Christmas : SeasonLook.Valentine, SeasonLook.Of(start, end));

    // The strip's end that runs on past the well dissolves into it; the end it has reached does not.
    [Fact]
    public void The_pass_strip_fades_only_at_an_end_with_more_beyond()
    {
        using var driver = InSeason(Player.Pass(2, exp: 6, gold: false));
        driver.TapAndWait("SeasonPassButton");
        var strip = Scenes.Find("PassStrip")!;
        var scroll = strip.Get<ScrollView>()!;
        // The pair is the alpha at the start and at the end. At rest at the start only the end
        // fades, at progress 1 only the start, and halfway both do.
        Assert.Equal((0f, 1f), Alphas());
        scroll.Progress = 1;
        // The fades follow the scroll position only when the game runs, so a short wait comes
        // before each reading.
        driver.Wait(0.1f);
        Assert.Equal((1f, 0f), Alphas());
        scroll.Progress = 0.5f;
        driver.Wait(0.1f);
        Assert.Equal((1f, 1f), Alphas());

        (float, float) Alphas() => (strip.Find("StartFade")!.Alpha, strip.Find("EndFade")!.Alpha);
    }

    [Fact]
    public void The_running_season_s_panels_wear_its_own_look_and_a_free_row_without_a_reward_shows_an_empty_slot()
    {
        using var driver = InSeason(Player.Pass(26, exp: 20, gold: true));
        Season.CurrentBpPoint = 1;
        driver.TapAndWait("SeasonPassButton");
        var rows = Scenes.FindAll<BpElementController>();
        Assert.Equal(SSEventDataController.BP_MAX_LEVEL, rows.Length);
        foreach (var row in rows)
        {
            // A missing free item and one whose id isn't above 0 both count as no reward. The
            // level is read from the row's own label, so each row is checked against what it
            // shows.
            var nothingFree = Season.GetBattlePassElementData(int.Parse(row.levelText.Value)).FreeItem is not { ItemId: > 0 };
            Assert.Equal((nothingFree, !nothingFree), (row.goNoFree.ActiveSelf, row.freeBp.Node.ActiveSelf));
        }
        // Without at least one empty row the loop would never have tested the empty slot.
        Assert.Contains(rows, row => row.goNoFree.ActiveSelf);

        driver.TapAndWait("OpenTree");
        Assert.Contains(Scenes.Get<ChristmassTreeController>().Node.GetAllInChildren<Image>(), image => image.Art == "events/tree/rose-6");
        driver.TapAndWait("Tree");
        Assert.Contains(Scenes.Get<BattlePassXmasPanelController>().greetings, key => key.StartsWith("valentine_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gift_tab_keeps_its_own_counters_and_the_pack_tab_sells()
    {
        using var driver = InSeason(Player);
        driver.TapAndWait("SeasonGiftsButton");
        driver.WatchVideo("WatchGift1");
        // The kill between the two videos shows that the first one was saved: the claim needs
        // both.
        driver.Restart(killed: true);
        driver.EnterQuietMenu();
        driver.TapAndWait("SeasonGiftsButton");
        driver.WatchVideo("WatchGift1");
        Array.ForEach(["ClaimGift1", "ClaimReward", "SeasonPackTab"], driver.TapAndWait);
        Assert.Equal((3, 1), (Data.Ruby, Data.XmasGiftData.ListGiftQuota[1]));
        // The ordinary gift box must show no claim, although both offers use the same button
        // names.
        Assert.DoesNotContain(1, Data.GiftBoxData.ListGiftQuota);

        driver.ConfirmPurchase("Buy Sweetheart Bundle");
        // The bundle adds 130 to the 3 rubies from the gift.
        driver.Until(() => Data.Ruby == 133);
    }

    [Fact]
    public void The_intro_hands_on_when_its_icons_have_flown()
    {
        using var driver = InSeason(Player);
        // The flag and the callback are set before the intro is switched on, so that both are in
        // place when it starts.
        var (intro, isDone) = (MainMenuController.Instance.valentineIntro!, false);
        (Season.IsShowAnimPopup, intro.callBack) = (true, () => isDone = true);
        intro.SetActive(true);
        driver.Wait(0.5f);
        driver.TapAndWait("SeasonIntroGo");
        // Tapping go isn't the end yet: the guide shows and the callback must still be waiting. It
        // comes later, and the intro is then destroyed.
        Assert.True(driver.Sees("Guide") && !isDone);
        driver.Until(() => isDone && intro.IsDestroyed);
    }

    [Fact]
    public void The_garden_is_played_to_a_box_and_a_loss_takes_back_the_next_block()
    {
        using var driver = InSeason(Newcomer);
        driver.OpenEventMap(1402);
        for (var level = 1; level <= 6; level++)
        {
            driver.WinEventLevel(1402);
            // The first block ends at level 5, so its box is opened before level 6 can be played.
            if (level == 5)
                driver.OpenEventBox(1402);
        }
        Assert.Equal((10, 30), (Data.Ruby, Season.CurrentBpExp));

        driver.StartEventLevel();
        driver.LeaveLevel(byLosing: true);
        driver.UntilEventMapRests(1402);
        // Six levels were won and the seventh is lost. The win at level 6 belongs to the
        // unfinished block and is taken back, while the five before the opened box stay.
        Assert.Equal((5, 6), (EventDataController.Instance.GetHighestLevel(1402), LevelDataController.Instance.currentLevel.id));
    }

    [Fact]
    public void The_garden_s_last_box_holds_a_portrait()
    {
        // All 40 levels are won and seven boxes opened, which leaves only the last one.
        using var driver = InSeason(Player.EventProgress(1402, 40, boxes: 7));
        driver.OpenEventMap(1402);
        driver.OpenEventBox(1402);
        Assert.Contains(102, Data.GetGameData().ListSpecialAvatars);
        // The same box also pays 30 rubies and unlimited energy, and no box is left on the map.
        Assert.True(Data.Ruby == 30 && Data.IsUnlimitedEnergy() && !driver.Sees("EventBox"));
    }

    static Driver InSeason(Saves save) => Driver.AtQuietMenu(save, DriverOptions.InSeason);
}
