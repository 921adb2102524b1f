/*
 * Drives the real menu through a simulated clock and checks which event buttons, intros and lists
 * a player sees, and what a restart does to saved event state. A test takes a save from the base
 * class, opens a quiet menu on a chosen day and taps nodes by name. State is then read back
 * through the controllers' static instances. RestartOn moves the clock and reloads, so anything
 * checked after it has survived a new run. Two tests feed in broken configuration or a broken
 * backend and then start a level.
 */
namespace Stovetide.Tests;

public sealed class EventHubTests : WeeklyEventTest
{
    [Fact]
    public void Each_event_opens_and_closes_on_its_days()
    {
        // The index is the day counted from the driver's Monday. The eighth entry, index 7, is the
        // next Monday and shows that the calendar wraps round.
        string[] week =
        [
            "WorldCuisine", "WorldCuisine", "WorldCuisine MasterChef", "MasterChef TreasureHunt",
            "MasterChef TreasureHunt Mini", "TreasureHunt Mini", "TreasureHunt Mini", "WorldCuisine",
        ];
        using var game = Driver.AtQuietMenu(Regular);
        foreach (var (day, events) in week.Index())
        {
            RestartOn(game, day);
            Assert.Equal($"Leaderboard {events} GiftBox BlackFriday", Buttons(game));
        }

        // Three seconds are left after the skip. Waiting 2 leaves the event running, and 3.5 more
        // takes the clock 2.5 seconds past the end. There is no restart in between, so the button
        // has to go while the menu is open.
        game.Skip(Api.WCEndTime.AddSeconds(-3) - game.Clock.LocalNow);
        game.Wait(2);
        Assert.True(Hub.IsInWCEvent);
        game.Wait(3.5f);
        Assert.Equal((false, "Leaderboard GiftBox BlackFriday"), (Hub.IsInWCEvent, Buttons(game)));
    }

    [Fact]
    public void Events_are_hidden_then_locked_then_introduced_once()
    {
        using (var beginner = Driver.AtQuietMenu(Saves.WonThrough(1, 6)))
            Assert.Equal("", Buttons(beginner));

        // State 0 on level 8 of the second restaurant keeps Treasure Hunt locked, while Master
        // Chef, which also runs on Thursday, stays open.
        using var game = Driver.AtQuietMenu(Regular.Level(2, 8, 0), On(Thursday));
        Taps(game, "TreasureHuntButton");
        Assert.True(game.Sees("TreasureHuntLock"));
        // The first visit to Master Chef includes the info page. The restart that follows proves
        // that having seen it is saved: the second visit shows the intro alone.
        Taps(game, "OK", "MasterChefButton", "InfoPage", "Close");
        RestartOn(game, Thursday);
        Taps(game, "MasterChefButton");
        Assert.True(game.Sees("MasterChefIntro") && !game.Sees("InfoPage"));
        Taps(game, "EventPlay");
        Assert.True(game.Sees("LevelMap"));

        Taps(game, "MasterChefStrip", "Close");
        Assert.True(game.CanTap("PlayLevel") && !Hub.hasToBackLevelSelect);
    }

    /// <summary>
    /// Level 3 on Wednesday finds two events running, so the combined list opens; on Monday only
    /// World Cuisine runs and its own intro opens. Level 8 on Monday gives null because Treasure
    /// Hunt is not running that day.
    /// </summary>
    [Theory]
    [InlineData(3, Wednesday, "EventsPopup")]
    [InlineData(3, Monday, "WorldCuisineIntro")]
    [InlineData(8, Thursday, "TreasureHuntIntro")]
    [InlineData(8, Monday, null)]
    [InlineData(10, Monday, "LeaderboardIntro")]
    public void The_level_that_unlocks_a_running_event_announces_it(int level, int day, string? popup)
    {
        using var game = Driver.AtQuietMenu(Regular, On(day));
        // This call both answers and opens the panel, so it must come before the search for an
        // EventPanel on the next line.
        Assert.Equal(popup is not null, Hub.ShowEventsPopupUnlock(2, level));
        Assert.Equal(popup, Scenes.Find<EventPanel>()?.Node.Name);

        // The save holds these levels at state 1. Once the state is 2, the same question gets
        // false, so the unlock is not announced again.
        Data.SetLevelState(2, level, 2);
        Assert.False(Hub.ShowEventsPopupUnlock(2, level));
    }

    [Fact]
    public void The_list_of_events_flies_away_and_calls_back_once()
    {
        using var game = Driver.AtQuietMenu(Regular, On(Friday));
        var calls = 0;
        // The callback only counts, which lets the last assertion tell one call from two.
        Hub.ShowEventsPopup(() => calls++);
        game.Wait(0.5f);
        Assert.True(game.Sees("MiniCard") && !game.Sees("WorldCuisineCard"));
        game.Tap("CloseEvents");
        // This second tap comes before any wait, while the list is still leaving. It must not run
        // the callback again.
        game.TapPixel(new Vector2(20, 700));
        game.Wait(1);
        Assert.Equal((1, true), (calls, game.CanTap("MiniButton")));
    }

    [Fact]
    public void A_lost_barbecue_level_takes_its_block_back_only_while_the_event_runs()
    {
        using var game = Driver.AtQuietMenu(Regular, On(Thursday));
        var events = EventDataController.Instance;
        foreach (var level in Enumerable.Range(1, 4))
            events.SetLevelState(Chapters.FirstMiniEvent, level, 1);
        // Together with the four levels above and the preference below, this gives a standing of
        // (4, 2, 5): highest level, machine level, last level played.
        events.SetMachineLevel(5120, 2);
        Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, 5);
        (int, int, int) Standing() => (EventDataController.Instance.GetHighestLevel(Chapters.FirstMiniEvent),
            EventDataController.Instance.GetMachineLevel(5120), Prefs.GetInt(EventDataController.LAST_LEVEL_EVENT_1));

        // Mini does not run on Thursday, so the standing is untouched. On Friday it does, and the
        // restart lowers the level from 4 to 3 and the machine from 2 to 1, and clears the
        // preference. Standing asks for the controller's Instance on each call instead of using
        // the reference taken before the restarts.
        RestartOn(game, Thursday);
        Assert.Equal((4, 2, 5), Standing());
        RestartOn(game, Friday);
        Assert.Equal((3, 1, 0), Standing());
    }

    [Fact]
    public void The_gift_counters_last_for_a_day()
    {
        using var game = Driver.AtQuietMenu(Regular);
        // The saved quota list needs one entry for each gift box on offer, otherwise an index such
        // as the 1 used below could miss.
        Assert.Equal(Hub.giftBoxData.Count, Data.GiftBoxData.ListGiftQuota.Count);
        Data.GiftBoxData.ListGiftQuota[1] = Data.BlackFridayData.ListGiftProgress[0] = 2;
        // The counters must be written out here, because the restart reads them back from the
        // save.
        Data.SaveData(false);
        RestartOn(game, Monday);
        Assert.Equal((2, 2), (Data.GiftBoxData.ListGiftQuota[1], Data.BlackFridayData.ListGiftProgress[0]));
        RestartOn(game, Wednesday);
        // The second restart on the same day checks that the cleared counters stay at zero and the
        // old 2 does not return from the save.
        RestartOn(game, Wednesday);
        Assert.Equal((0, 0), (Data.GiftBoxData.ListGiftQuota[1], Data.BlackFridayData.ListGiftProgress[0]));
    }

    /// <summary>
    /// In the first three cases the text or a value cannot be read, and the usual buttons remain.
    /// In the fourth the configuration is readable and takes effect, leaving only the leaderboard.
    /// In the last, the unreadable end hides the gift box without taking Black Friday with it.
    /// </summary>
    [Theory]
    [InlineData("{not json", "Leaderboard WorldCuisine GiftBox BlackFriday")]
    [InlineData("""{"WcEndTime":"soon"}""", "Leaderboard WorldCuisine GiftBox BlackFriday")]
    [InlineData("""{"WcEndTime":1.5}""", "Leaderboard WorldCuisine GiftBox BlackFriday")]
    [InlineData("""{"WcStartTime":2000000000}""", "Leaderboard")]
    [InlineData("""{"GiftBox":true,"GiftBoxEndTime":"?","BlackFriday":true,"BlackFridayEndTime":"9999-12-31"}""",
        "Leaderboard BlackFriday")]
    public void Junk_remote_configuration_leaves_the_menu_usable(string config, string buttons)
    {
        using var game = Driver.AtQuietMenu(Regular, new DriverOptions
        {
            Prepare = () =>
            {
                var remote = (LocalRemoteValues)Shared.Get<IRemoteValues>();
                remote.Set(EventSystemConfig.Key, config);
                // Each case also gets a gift list whose single entry is null, so the menu has to
                // cope with both at once.
                remote.Set("gift_box_data", """{"data":[null]}""");
            },
        });
        Assert.Equal(buttons, Buttons(game));
        game.StartLevel(1, 11);
    }

    /// <summary>
    /// Offline starts the game without a connection, silent makes each request throw a
    /// cancellation, and junk answers only the ranking requests, with a page that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("offline", "InternetPanel")]
    [InlineData("silent", "Loading")]
    [InlineData("junk", "Loading")]
    public void Without_a_backend_points_are_kept_and_the_menu_is_usable(string trouble, string shown)
    {
        using var game = Driver.AtQuietMenu(Regular.Edit(data => data.EventSystemData.LBPoint = 7), new DriverOptions
        {
            Launch = new LaunchOptions { Offline = trouble == "offline" },
            Prepare = () => Server.Intercept = request => trouble == "silent" ? throw new TaskCanceledException()
                : request.Line.Contains("/ranking/") ? Reply.Text("<html>") : null,
        });
        game.Wait(40);
        Taps(game, "LeaderboardButton");
        game.Wait(3);
        Assert.True(game.Sees(shown));
        Taps(game, "Close");
        game.StartLevel(1, 11);
        // The seven points and the week's score type survive the failed requests, and the level
        // just started still counts for the leaderboard.
        Assert.Equal((7, "G001", true), (Saved.LBPoint, Saved.LBScoreType, LevelDataController.Instance.IsLBLevel));
    }
}
