/*
 * Tests the level map of a restaurant: which levels it shows, the key box at its end, scrolling,
 * the card of the picked level and what pressing Play costs. Nearly all tests open the map through
 * DetailStage with a save that sets the levels won, then compare the buttons, the card and the
 * saved data. Map and Levels read the controllers' current instances at each use, so they still
 * serve after a restart. The last test skips the map and asks FirstPlays directly which scene a
 * level gets.
 */
namespace Stovetide.Tests;

public sealed class LevelMapTests
{
    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    static LevelSelectorController Map => LevelSelectorController.instance;

    [Theory]
    [InlineData(1, 1, 2, 2)]
    [InlineData(2, 1, 6, 3)]
    [InlineData(9, 1, 10, 10)]
    [InlineData(11, 1, 15, 11)]
    [InlineData(11, 2, 15, 12)]
    public void The_map_ends_with_the_players_group_and_selects_the_level_that_matters(int won, int state, int last,
        int selected)
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, won).Level(1, won, state));
        var buttons = Scenes.FindAll<LevelBtnController>();
        Assert.Equal(Enumerable.Range(1, last), buttons.Select(button => button.index));
        // The levels won and the one after them can be pressed: with 9 won that is 10 buttons.
        Assert.Equal(won + 1, buttons.Count(button => button.canInteract));
        Assert.Equal(selected, Levels.currentLevel.id);
        Assert.True(driver.CanTap(Map.currentLevelBtn!));
        Assert.Single(Scenes.FindAll<KeyBoxBtnController>());
    }

    // The box takes the slot after the group's last level; alone in the last row it stands at the row's far end, with the
    // road running to it along the row, gold once the level before it is won.
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 6, 0)]
    [InlineData(5, 6, 0)]
    public void The_key_box_ends_the_road(int won, int last, int levelsInItsRow)
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, won));
        var box = Scenes.Get<KeyBoxBtnController>();
        var row = box.Node.Parent!.Get<LevelBtnContainer>()!;
        // Slots count from 0, so two levels in the row put the box in slot 2. With none, it takes
        // the last slot.
        var slot = levelsInItsRow > 0 ? levelsInItsRow : LevelBtnContainer.Slots - 1;
        Assert.Equal(row.levelBtns[slot].Node.LocalPosition, box.Node.LocalPosition);
        Assert.Equal(levelsInItsRow, row.levelBtns.Count(button => button.Node.IsActive));
        if (levelsInItsRow > 0)
            return;
        // The last entry of the row's roads is left out, since the box already stands in the last
        // slot.
        Assert.All(row.roads[..^1], road => Assert.True(road.Node.IsActive));
        var travelled = Data.GetLevelState(1, last) > 0;
        Assert.All(row.roads[..^1], road => Assert.EndsWith(travelled ? "gold" : "cream", road.Node.Get<Image>()!.Art));
    }

    [Fact]
    public void The_last_key_of_a_group_opens_its_box_and_the_next_levels_appear()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 1));
        // Level 2 ends the first group, so winning it gives the last key that the box needs.
        driver.StartLevel(1, 2);
        Assert.True(new Bot(driver, Pace.Human).Play().Won);
        driver.TapWhenReady("WinContinue");
        driver.UntilMenuSettles();
        driver.Until("FreeGiftPanel");
        driver.TapWhenReady("Close");

        // The box opens by itself over the card: until what it opens is up, the card shows the first level behind the box, its
        // Play takes no press, and what it opens takes none while it comes up.
        var (playable, shown) = (false, new HashSet<string>());
        // The condition runs again and again while waiting, so it also keeps a record: one moment
        // with Play open to a press is enough to set playable, and shown gathers each title that
        // the card displays. Both are judged after the wait. The time under the gift panel is left
        // out of the first check.
        driver.Until(() =>
        {
            playable |= !driver.Sees("FreeGiftPanel") && driver.CanTap(Map.card.playBtn);
            if (Map.levelSelectPanel.IsActive)
                shown.Add(Map.card.levelTitle.Value);
            return driver.Sees("OpenBox");
        });
        Assert.False(playable, "play");
        Assert.Equal(["Level 3"], shown);
        // The button can already be seen but is still coming up, so a press must not count yet.
        Assert.False(driver.CanTap("OpenBox"));
        driver.TapWhenReady("OpenBox");
        // Read after the box is opened and before the claim, so that the 10 rubies checked at the
        // end are measured from here.
        var rubies = Data.Ruby;
        driver.TapWhenReady("ClaimReward");
        // The next group reaches to level 6, and the two levels won give 2 of its 6 keys.
        driver.Until(() => Map.GetLevelBtn(1, 6) is not null && driver.Sees("2/6"));
        Assert.Equal(3, Levels.currentLevel.id);

        driver.Restart();
        driver.PassLogin();
        // Asked again after a restart, so the opened box and its rewards must come from the save
        // and not from memory.
        Assert.Equal((6, 2), (KeyGroup.Shown(1).End, KeyGroup.Shown(1).Keys));
        Assert.Equal((rubies + 10, true), (Data.Ruby, Data.IsUnlimitedEnergy()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_last_box_completes_the_restaurant_once(int keyBoxChapter)
    {
        using var driver =
            DetailStage.Open(Saves.WonThrough(1, 15).Edit(data => data.keyBoxChapter = keyBoxChapter), WholeMap.Options());
        driver.Wait(0.5f);
        driver.ScrollTo(Scenes.Get<KeyBoxBtnController>());
        driver.DoubleTap("KeyBox");
        driver.Wait(1);
        // The game is killed a second after the taps, so the completion has to be saved by then,
        // however far its display has got.
        driver.Restart(killed: true);
        driver.PassLogin();
        Assert.Equal((2, true, true), (Data.KeyBoxChapter, Data.HasRestaurantRewarded(1), MainMenuController.CanEnter(2)));
    }

    [Fact]
    public void The_arrows_scroll_a_long_map_and_show_only_where_there_is_more()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 13));
        var scroll = Map.scroll;
        // The offset is only worth reading once the map has finished its own scrolling.
        driver.Until(() => !Map.isScrollDirty);
        Assert.False(driver.Sees("ScrollDown"));

        var atEnd = scroll.Offset;
        driver.Tap("ScrollUp");
        driver.Wait(0.5f);
        // The arrow has to move the map by a real distance, more than 100, and not just by a
        // rounding step.
        Assert.True(scroll.Offset < atEnd - 100);
        Assert.True(driver.CanTap("ScrollDown"));
        driver.Tap("ScrollDown");
        driver.Wait(0.5f);
        Assert.Equal(atEnd, scroll.Offset, 1);
        Assert.False(driver.Sees("ScrollDown"));

        // With one level won the map ends at level 2, too short to scroll, so neither arrow may
        // show.
        using var shortMap = DetailStage.Open(Saves.WonThrough(1, 1));
        Assert.False(shortMap.Sees("ScrollUp") || shortMap.Sees("ScrollDown"));
    }

    // The gold runs to the pip of each stage won; under a finished level's three stars the strip stands empty.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, LevelCard.StagePitch)]
    [InlineData(2, 2 * LevelCard.StagePitch)]
    [InlineData(3, 0)]
    public void The_stage_strip_leads_to_the_next_stage(int state, float fill)
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 12).Level(1, 2, state));
        driver.PickLevel(2);
        Assert.Equal((state, fill), (Levels.currentLevel.State, Map.card.rectMaskStage.Width));
        // The strip stays active in each state, also at 3, where its width is 0.
        Assert.True(Map.card.subLevelProgress.IsActive);
    }

    [Fact]
    public void A_mastered_level_offers_no_play_and_leads_to_the_extra_job()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 12).Level(1, 1, 3).Level(1, 9, 3));
        driver.PickLevel(1);
        Assert.False(driver.Sees("PlayLevel"));
        driver.Tap("FindExtraJob");
        // This starts whichever level is picked at that point, so the id 9 below shows that the
        // button moved the pick away from level 1.
        driver.StartPickedLevel();
        Assert.Equal(9, Levels.currentLevel.id);
    }

    [Fact]
    public void Play_spends_one_energy_and_one_of_each_chosen_booster_but_none_of_a_timed_one()
    {
        // Double_Coin is held both as a stock of 2 and as a timed item, to show which of the two a
        // play uses up.
        var save = Saves.WonThrough(1, 13).Item(ItemIds.Anti_OverCook, 2).Item(ItemIds.Double_Coin, 2)
            .Edit(data => data.AddTimeItem(ItemIds.Double_Coin, 600));
        using var driver = DetailStage.Open(save);
        // Each tap switches the booster, so three taps go on, off and on and leave it chosen.
        for (var taps = 0; taps < 3; taps++)
            driver.Tap($"Booster {ItemIds.Anti_OverCook}");
        // The second press must not be charged again: energy ends at 4 and Anti_OverCook goes from
        // 2 to 1.
        driver.DoubleTap("PlayLevel");
        Assert.False(driver.CanTap("LevelBtn 13"));
        driver.UntilScene("Restaurant1");
        // Double_Coin is in the list although it was never tapped, because its timed form is
        // running.
        Assert.Equal([ItemIds.Anti_OverCook, ItemIds.Double_Coin], Levels.items);
        Assert.Equal("1_14_0", Prefs.GetString("level_played"));

        driver.Restart(killed: true);
        driver.PassLogin();
        // Read after a killed restart, so the cost was saved when play began. Double_Coin keeps
        // its 2, since the timed form covered it.
        Assert.Equal(
            (4, 1, 2), (Data.Energy, Data.GetItemQuantity(ItemIds.Anti_OverCook), Data.GetItemQuantity(ItemIds.Double_Coin)));
    }

    [Fact]
    public void A_booster_with_no_stock_opens_the_shop_and_is_not_chosen()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 13));
        driver.Tap($"Booster {ItemIds.Anti_OverCook}");
        driver.Wait(0.5f);
        Assert.True(Scenes.Get<ShopController>().IsInBoosterPanel());
        Assert.Empty(Levels.items);
    }

    [Fact]
    public void A_timed_booster_is_dropped_when_its_time_is_up()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 4).Edit(data => data.AddTimeItem(ItemIds.AutoServe, 600)));
        Assert.True(Levels.CheckItemUnlimited(ItemIds.AutoServe));
        // Ten minutes are the 600 seconds granted above. The short wait after it takes the clock
        // past the end and gives the game time to notice.
        driver.Skip(TimeSpan.FromMinutes(10));
        driver.Wait(1.1f);
        Assert.False(Levels.CheckItemUnlimited(ItemIds.AutoServe));
    }

    [Fact]
    public void Without_energy_play_offers_a_refill_and_gives_nothing_away()
    {
        // Energy is 0 and its time stamp is the present, so no time has built up on the stamp when
        // Play is pressed.
        using var driver =
            DetailStage.Open(Saves.WonThrough(1, 9).Energy(0).Edit(data => data.energyTimeStamp = DataController.UtcStamp));
        driver.Tap("PlayLevel");
        driver.Wait(2);
        // Level 10 comes with a free IceCream on its first play. The refused start must not hand
        // it out, so the count stays 0.
        Assert.Equal((UIType.EnergyPanel, 0), (UIController.Instance.GetCurrentUi(), Data.GetItemQuantity(ItemIds.IceCream)));

        driver.Back();
        driver.Wait(0.5f);
        Data.AddUnlimitedEnergy(15);
        driver.StartPickedLevel();
        // Unlimited energy lets the level start with energy still at 0, and only now does the gift
        // arrive, raising the count to 3.
        Assert.Equal((0, true, 3), (Data.Energy, Levels.IsUnlimitedEnergy, Data.GetItemQuantity(ItemIds.IceCream)));
    }

    [Theory]
    [InlineData(8, 0, false, "Restaurant1_2", null)]
    [InlineData(8, 1, false, "Restaurant1", null)]
    [InlineData(10, 0, true, "Restaurant1_3", ItemIds.IceCream)]
    [InlineData(13, 0, false, "Restaurant1_4", ItemIds.Pudding)]
    [InlineData(13, 0, true, "Restaurant1", null)]
    public void A_first_play_gets_its_tutorial_scene(int level, int state, bool hasClaimed, string scene, int? gift)
    {
        using var driver = Driver.WithData(Saves.Fresh.Level(1, level, state));
        // An empty scene is registered under the tutorial's name for each row. Where the plain
        // scene is expected, the cause is therefore the level's state or the claimed gifts, not a
        // missing tutorial.
        Scenes.Register(FirstPlays.TutorialScene(1, level)!, () => []);
        if (hasClaimed)
            Array.ForEach([ItemIds.IceCream, ItemIds.Pudding], Data.ClaimFree);
        Assert.Equal((scene, gift), FirstPlays.SceneOf(Levels.GetLevelData(1, level)));
    }
}
