/*
 * Checks what the static Api class tells the game about weekly events, the board, avatars, funnel
 * steps and the player's account. A typical test starts a Driver with saved data, calls Api, lets
 * game time pass so that requests are answered, and then compares Api, Data or Saved with what
 * Server recorded. The order matters: clocks, intercepts and saved values are put in place before
 * the call or wait that reads them. The leaderboard ordering test needs no game, as it works on
 * LeaderboardData alone.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public sealed class FacadeTests : WeeklyEventTest
{
    [Fact]
    public void East_of_Greenwich_the_local_week_begins_before_the_ranked_one()
    {
        // Read as local time, 03:00 on Monday 8 March at nine hours ahead is 18:00 on Sunday 7
        // March in UTC. So the ranked week still starts on 1 March while the local one has started
        // on the 8th.
        var options = new DriverOptions { Clock = new(2027, 3, 8, 3, 0, 0), UtcOffset = TimeSpan.FromHours(9) };
        using var game = Driver.WithData(Regular, options);
        Api.Init();
        Assert.Equal((new DateTime(2027, 3, 1), new DateTime(2027, 3, 8)), (Api.monday, Api.WCStartTime));
        Assert.Equal((1, 0, new DateTime(2027, 3, 15)), (Api.WCIndex, Api.MiniIndex, Api.GBEndTime));
        Assert.True(Api.IsInWCEvent() && Api.IsInLBEvent());
    }

    /// <summary>
    /// The first number is how far the server leads the device, in seconds. A device 300 s ahead is
    /// left alone and one 900 s ahead gets a DiffTime of -900, so the threshold lies between them;
    /// a device that is behind gets no correction at 900 s. The assertion allows a second either
    /// way because time runs on during the wait.
    /// </summary>
    [Theory]
    [InlineData(-300, 0)]
    [InlineData(-900, -900)]
    [InlineData(900, 0)]
    public void Only_a_device_clock_that_is_well_ahead_is_corrected(int serverLead, int correction)
    {
        using var game = Driver.WithData(Regular);
        Server.Accounts.ClockLead = TimeSpan.FromSeconds(serverLead);
        Api.Init();
        game.Wait(1);
        Assert.InRange(Api.DiffTime, correction - 1, correction + 1);
    }

    [Fact]
    public void A_second_init_asks_for_the_rankings_once_and_a_reply_without_an_event_ends_the_board()
    {
        using var game = Driver.WithData(Regular.Edit(data => data.EventSystemData.LBPoint = 40));
        var asked = 0;
        // The count sits behind the && so that it rises for this one request line; it is above
        // zero by then, so the comparison is true and the reply is an empty list. Other requests
        // get null.
        Server.Intercept = request => request.Line == "GET /api/sdk/ranking/events" && ++asked > 0 ? Reply.Text("[]") : null;
        Api.Init();
        Api.Init();
        game.Wait(5);
        Assert.Equal((1, false, 0), (asked, Api.IsInLBEvent(), Saved.LBPoint));
    }

    /// <summary>
    /// With a score of 40 the player passes B and C, who also have 40, but not A with 50, and so
    /// goes from rank 4 to rank 2. Rewards are looked up by rank, so B moves from r2 to r3 instead
    /// of taking its reward along.
    /// </summary>
    [Fact]
    public void A_better_score_moves_the_player_up_past_ties_and_rewards_stay_with_the_ranks()
    {
        // Fields are id, name, rank and score; a fifth field of "me" marks the player's own row.
        string[] rows = ["a|A|1|50", "b|B|2|40", "c|C|3|40", "d|Me|4|10|me"];
        var board = new LeaderboardData(rows.Select(row => new UserData(row)), rank => $"r{rank}");
        board.Promote(40);
        Assert.Equal(["A 50 r1", "Me 40 r2", "B 40 r3", "C 40 r4"],
            board.userDatas.Select(row => $"{row.username} {row.score} {row.reward}"));
        Assert.Equal((2, 40, "r2"), (board.top, board.score, board.reward));
    }

    [Fact]
    public void Avatar_ids_fold_and_social_pictures_are_downloaded()
    {
        using var game = Driver.WithData(Regular);
        // 22 shares the picture of 7 and 103 gets that of 13, while 101 keeps its own. A number as
        // large as 1234, a negative one, text, an empty string and null fall back to the default
        // picture.
        string?[] ids = ["7", "22", "101", "103", "1234", "-3", "abc", "", null];
        Assert.Equal(["7", "7", "101", "13", "default", "default", "default", "default", "default"],
            ids.Select(id => Api.GetAvatar(id).Name.Split('-')[^1]));

        Api.LoadProfilePicture("social-basil");
        // A name that climbs out of the folder must bring no picture: GetAvatar then returns the
        // very object that it returns for null.
        Api.LoadProfilePicture("../nobody");
        game.Wait(1);
        Assert.IsType<BitmapPicture>(Api.GetAvatar("social-basil"));
        Assert.Same(Api.GetAvatar(null), Api.GetAvatar("../nobody"));
    }

    /// <summary>
    /// Two calls in one session give one event, and after a restart on the same save there are
    /// none. The second count can be 0 because the reports start empty again after the restart.
    /// </summary>
    [Fact]
    public void A_funnel_step_is_sent_once_in_the_life_of_a_save()
    {
        const APIController.FTUE_NAME step = APIController.FTUE_NAME.LV1_15_1_COMPLETE;
        using var game = Driver.AtQuietMenu(Regular);
        foreach (var expected in (int[])[1, 0])
        {
            Api.FunnelLog(step);
            Api.FunnelLog(step);
            game.Wait(70);
            Assert.Equal(expected, Server.Reports.Events.Count(sent =>
                sent.eventName == "funnel_log" && sent.parameters.Any(field => field is { name: "priority", value: "78" })));
            // Without this the restarted game would not be sure to load a save that remembers the
            // step.
            Data.SaveData(false);
            RestartOn(game, Monday);
        }
    }

    /// <summary>
    /// Priorities 0 and 1 belong to steps taken before the save is loaded. Both arrive in the first
    /// round, once login has been passed; in the second round the save already knows them and
    /// nothing is sent.
    /// </summary>
    [Fact]
    public void The_steps_before_the_save_wait_for_it_and_are_sent_once_in_its_life()
    {
        using var game = Driver.Start(Regular);
        foreach (var expected in (int[])[2, 0])
        {
            game.PassLogin();
            game.Wait(5);
            Assert.Equal(expected, Server.Reports.Events.Count(sent =>
                sent.eventName == "funnel_log" && sent.parameters.Any(field => field is { name: "priority", value: "0" or "1" })));
            Data.SaveData(false);
            game.Restart();
        }
    }

    [Fact]
    public void The_board_lends_a_name_to_a_player_without_one_and_hears_of_a_chosen_name_and_avatar()
    {
        using var game = Driver.AtQuietMenu(Regular);
        // The board belongs to a running event, so the test waits for that event before it posts a
        // score.
        game.Until(() => Api.EventRunningData is not null);
        Data.PlayerName = "";
        Api.GetLeaderboardAndPostScore();
        game.Wait(1);
        Assert.StartsWith("Chef", Data.PlayerName);

        (Data.PlayerName, Data.PlayerAvatar) = ("Ann", "7");
        Api.GetLeaderboardAndPostScore();
        game.Wait(1);
        Assert.Equal(("Ann", "7"), (Server.Accounts.Properties["name"], Server.Accounts.Properties["avatar"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_backend_decides_who_is_a_tester(bool isDevelopment)
    {
        using var game = Driver.WithData(Regular, new DriverOptions { Launch = new LaunchOptions { Tester = isDevelopment } });
        // Starts from the opposite value, so the assertion can hold only if the backend's answer
        // has overwritten it.
        Data.IsTester = !isDevelopment;
        game.Wait(1);
        Assert.Equal(isDevelopment, Data.IsTester);
    }
}
