/*
 * Plays the weekend restaurants 51 and 52 from their maps, and tries the ways in and out of a
 * level: winning, quitting, losing, being killed, running out of energy and jumping in as a
 * tester. Each test starts at the menu from a prepared save, most of them with the clock set to
 * the chapter's weekend. Progress is read from EventDataController, and the level on offer from
 * LevelDataController.
 */
namespace Stovetide.Tests;

public sealed class EventRestaurantTests
{
    /// <summary>
    /// Starting with no rubies lets a test compare the balance with what was earned.
    /// </summary>
    static readonly Saves Player = Saves.WonThrough(2, 10).Rubies(0);

    static DataController Data => DataController.Instance;
    static EventDataController Progress => EventDataController.Instance;

    [Theory]
    [InlineData(51)]
    [InlineData(52)]
    public void A_weekend_restaurant_is_played_from_its_intro_to_its_last_box(int chapter)
    {
        using var driver = AtWeekend(Player, chapter);
        // The expected stock is worked out before playing: all boxes together add two of the first
        // item and one of the second.
        var stock = (Data.GetItemQuantity(ItemIds.Add_Customers) + 2, Data.GetItemQuantity(ItemIds.Add_Seconds) + 1);
        driver.OpenEventMap(chapter);
        // Each entry is the level that ends a block and brings a box; the last one is also the
        // last level of the restaurant.
        var ends = Progress.GetLevelProgressUnlock(chapter);
        for (var level = 1; level <= ends[^1]; level++)
        {
            // The map must have moved on to the next level by itself after each win and each box.
            Assert.Equal(level, LevelDataController.Instance.currentLevel.id);
            driver.WinEventLevel(chapter);
            if (ends.Contains(level))
                driver.OpenEventBox(chapter);
        }

        // The balance began at 0, so all 90 rubies come from the restaurant.
        Assert.Equal(90, Data.Ruby);
        Assert.Equal(stock, (Data.GetItemQuantity(ItemIds.Add_Customers), Data.GetItemQuantity(ItemIds.Add_Seconds)));
        Assert.False(driver.Sees("EventBox") || driver.Sees("PlayEventLevel"));
        driver.TapAndWait("CloseEventMap");
        // A finished restaurant still shows its intro, but with a way to continue in place of a
        // way to play, and that leaves no panel open.
        driver.TapAndWait("MiniButton");
        Assert.False(driver.Sees("EventPlay"));
        driver.TapAndWait("EventContinue");
        Assert.Equal(0, UIController.Instance.StackLenght);
        // The intro, the first level, the last box, and the intro again.
        var trail = BareStart.Analytics.Events.Where(sent => sent.Name == (chapter == 51 ? "event_bbq" : "event_italy"))
            .Select(sent => sent["action"]).ToList();
        Assert.Equal(["view", "count.user", "complete.user", "view"], trail);
    }

    [Theory]
    [InlineData(51, "quit", 3)]
    [InlineData(51, "kill", 3)]
    [InlineData(51, "lose", 3)]
    [InlineData(52, "quit", 4)]
    public void A_level_left_without_a_win_takes_back_its_block_only_at_the_barbecue(int chapter, string how, int kept)
    {
        // Four levels are won in both restaurants, so the fifth is the one being left.
        using var driver = AtWeekend(Player.EventProgress(chapter, 4, boxes: chapter == 51 ? 1 : 0), chapter);
        var energy = Data.Energy;
        driver.OpenEventMap(chapter);
        driver.StartEventLevel();
        // Starting a level costs one energy at 52 and none at 51.
        Assert.Equal(chapter == 52 ? energy - 1 : energy, Data.Energy);
        driver.Until(() => Scenes.Get<GameController>().isPlaying);
        if (how == "kill")
        {
            // A kill gives the level no chance to clean up, so the lost block has to be settled
            // from what was saved.
            driver.Restart(killed: true);
            driver.EnterQuietMenu();
            driver.OpenEventMap(chapter);
        }
        else
        {
            driver.LeaveLevel(byLosing: how == "lose");
            driver.UntilEventMapRests(chapter);
        }

        // At 51 the count falls from 4 to 3 and level 4 is next; at 52 it stays at 4 and level 5
        // is next.
        Assert.Equal((kept, kept + 1), (Progress.GetHighestLevel(chapter), LevelDataController.Instance.currentLevel.id));
        // The machine levels are checked too, as they have to fit the progress that was kept.
        if (chapter == 51)
            Assert.Equal((1, 2), (Progress.GetMachineLevel(5120), Progress.GetMachineLevel(5100)));
    }

    [Fact]
    public void Neither_a_locked_level_nor_a_tap_during_the_start_changes_the_level()
    {
        using var driver = AtWeekend(Player.EventProgress(51, 3, boxes: 1), 51);
        driver.OpenEventMap(51);
        driver.TapAndWait("EventBox");
        driver.TapAndWait("EventContinue");
        // With three levels won, level 4 is the one to play and level 5 is locked, so this tap
        // must not select it.
        driver.TapAndWait("EventLevel 5");
        driver.Tap("PlayEventLevel");
        // Tapped without waiting, while level 4 is already starting. Neither the running level nor
        // the stored last level may turn to 2.
        driver.Tap("EventLevel 2");
        driver.UntilInLevel();
        Assert.Equal(4, LevelDataController.Instance.currentLevel.id);
        Assert.Equal(4, Prefs.GetInt(EventDataController.LAST_LEVEL_EVENT_1));
    }

    // Another map that selects its level late, behind this one, leaves that level on record.
    [Fact]
    public void Play_starts_the_level_that_the_map_shows_whatever_was_chosen_elsewhere()
    {
        using var driver = AtWeekend(Player, 52);
        driver.OpenEventMap(52);
        var shown = LevelDataController.Instance.currentLevel.id;
        // Overwrites the shared current level behind the open map. Play has to use the level on
        // the map, not this one.
        LevelDataController.Instance.currentLevel = LevelDataController.Instance.FindLevelData(2, 5)!;
        driver.StartEventLevel();
        Assert.Equal((52, shown), (LevelDataController.Instance.currentLevel.chapter, LevelDataController.Instance.currentLevel.id));
    }

    [Fact]
    public void Without_energy_the_italian_restaurant_offers_some_and_stays_usable()
    {
        using var driver = AtWeekend(Player, 52);
        driver.OpenEventMap(52);
        // Energy is emptied after the map has opened, so the shortage is met only when Play is
        // tapped.
        Data.Energy = 0;
        driver.Tap("PlayEventLevel");
        driver.Until(() => UIController.Instance.GetCurrentUi() == UIType.EnergyPanel);
        driver.Wait(0.5f);
        // The first back closes the energy panel and leaves the map usable; the second closes the
        // map.
        driver.Back();
        driver.Wait(0.5f);
        Assert.True(driver.CanTap("PlayEventLevel"));
        driver.Back();
        driver.Wait(0.5f);
        Assert.False(driver.Sees("EventLevels"));
    }

    [Theory]
    [InlineData(52, 7)]
    [InlineData(1402, 12)]
    public void A_tester_jumps_into_a_level_and_comes_back_to_its_map_with_its_cuisine_points(int chapter, int level)
    {
        // No weekend clock is set, so the jump has to work whatever the day.
        using var driver = Driver.AtQuietMenu(Player, new DriverOptions { Launch = new() { Tester = true } });
        driver.OpenSettings();
        driver.Fill("ChapterInput", $"{chapter}");
        driver.Fill("LevelInput", $"{level}");
        driver.Tap("CheatLevel");
        driver.UntilInLevel();
        Assert.True(new Bot(driver, Pace.Human).Play().Won);
        // Read before leaving the level, while its GameController is still there to ask.
        var points = Scenes.Get<GameController>().WCPoint;
        driver.TapWhenReady("WinContinue");
        driver.UntilEventMapRests(chapter);

        // The level jumped to counts as the highest, although none before it was won.
        Assert.Equal(level, Progress.GetHighestLevel(chapter));
        // The range keeps the comparison below from passing with 0 on both sides.
        Assert.InRange(points, 1, 500);
        Assert.Equal(points, Data.EventSystemData.WCPoint);
    }

    static Driver AtWeekend(Saves save, int chapter) =>
        Driver.AtQuietMenu(save, new DriverOptions { Clock = EventSaves.WeekendOf(chapter) });
}
