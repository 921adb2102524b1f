/*
 * Follows the weekly leaderboard from scoring in levels, through the board and the player's
 * profile, to the result and its reward. Tests either play levels with a bot or write points
 * straight into the save and post them, then wait until the API controller holds the backend's
 * answer. Results come from moving the clock on a week, or are placed in EventFinishData by hand
 * to reach odd cases. CanShowEndLeaderboard is the gate: it returns whether a result opens and
 * reports through its callback when the menu may go on.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public sealed class LeaderboardTests : WeeklyEventTest
{
    /// <summary>
    /// Id of the board that WinTheWeek plays on. It becomes last week's board once the clock moves
    /// on seven days.
    /// </summary>
    const string LastWeek = "weekly-20270301";

    [Fact]
    public void Played_levels_score_in_every_running_event_and_rank_the_player()
    {
        // Two weeks after the driver's Monday, so Wednesday is day 16. The score type changes by
        // the week: G001 in the first, G002 in the second, G003 here.
        const int dishWeek = 2 * Week;
        using var game = Driver.AtQuietMenu(Regular, On(dishWeek + Wednesday));
        // The level must not start before the week's score type has arrived, or its win would not
        // be scored by this board's rule.
        game.Until(() => Saved.LBScoreType == "G003");
        WinALevel(game, dishWeek + Wednesday);
        // WinALevel ends with a restart, so these points have already been through the save.
        var (score, cuisine) = (Saved.LBPoint, Saved.WCPoint);
        Assert.True(score > 0 && cuisine > 0, $"{score} ranking points, {cuisine} cuisine points");
        Assert.Equal((1, 0), (Saved.MCPoint, Saved.THPoint));

        RestartOn(game, dishWeek + Thursday);
        WinALevel(game, dishWeek + Thursday);
        Assert.True(Saved.LBPoint > score);
        // World Cuisine is over by Thursday and its points are back to 0. Master Chef goes on from
        // 1 to 2, and Treasure Hunt, which opens that day, gets its first.
        Assert.Equal((2, 1, 0), (Saved.MCPoint, Saved.THPoint, Saved.WCPoint));

        Taps(game, "LeaderboardButton");
        game.Until(() => !game.Sees("Loading"));
        var board = Api.LeaderboardRunningData;
        // Exactly one row may be marked as the player's own. Single fails on none as well as on
        // two.
        var own = Assert.Single(Scenes.Get<LeaderboardPanelController>().scrollView.Cells, cell => cell.goMe.IsActive);
        Assert.Equal(($"{board.top}", $"{Saved.LBPoint}"), (own.txtRank.Value, own.txtScore.Value));
        Assert.Equal($"{board.top}", Hub[WeeklyEvent.Leaderboard].Rank.Value);
    }

    [Fact]
    public void The_board_changes_the_players_name_and_shows_it_in_the_own_row()
    {
        using var game = Driver.AtQuietMenu(Regular);
        // The running event has to be known before points are set and posted. The wait for a rank
        // above 0 then shows that the backend has answered.
        game.Until(() => Api.EventRunningData is not null);
        (Saved.IsLBStart, Saved.LBPoint) = (true, 5);
        Api.GetLeaderboardAndPostScore();
        game.Until(() => Api.LeaderboardRunningData.top > 0);
        Taps(game, "LeaderboardButton");
        game.Until(() => !game.Sees("Loading"));

        Taps(game, "EditProfile", "Avatar3", "EditName");
        game.Type("Mara");
        // Going back ends the typing and closes the profile panel. The half second lets both
        // finish before the name is read.
        game.Back();
        game.Wait(0.5f);
        Assert.Equal(("Mara", "3"), (Data.PlayerName, Data.PlayerAvatar));
        Assert.False(game.Sees("PlayerProfilePanel"));
        var board = Scenes.Get<LeaderboardPanelController>();
        var own = Assert.Single(board.scrollView.Cells, cell => cell.goMe.IsActive);
        Assert.Equal("Mara", own.txtName.Value);
        Assert.Equal("cast/avatars/avatar-3", own.imgAvatar.Art);
        // The podium holds its own copy of the name, so it is checked apart from the row.
        Assert.Equal("Mara", board.playerElement1.txtName.Value);
    }

    [Fact]
    public void A_late_result_is_offered_after_the_start_pop_ups_and_paid_once()
    {
        using var game = WinTheWeek();
        game.Restart(away: TimeSpan.FromDays(Week));
        // Login ends as soon as the menu has loaded, while the result is still missing. That makes
        // it arrive late, behind the other start pop-ups.
        game.PassLogin(until: () => SceneController.Instance.IsMenuLoaded);
        Assert.Null(Api.EventFinishData);
        CloseOtherPopups(game);
        Assert.True(game.Sees("Your rank is 1"));
        // The new week has already cleared the points and changed the score type, and the old
        // result is still on offer.
        Assert.Equal((0, false, "G002"), (Saved.LBPoint, Saved.IsLBStart, Saved.LBScoreType));

        var (gold, rubies) = (Data.Gold, Data.Ruby);
        Taps(game, "EventClaim", "ClaimReward");
        game.Wait(5);
        Assert.Equal((gold + 3000, rubies + 50), (Data.Gold, Data.Ruby));
        // Claiming uses the result up, so asking again opens nothing. The restart after this
        // checks that the backend does not send it again either.
        Assert.False(Hub.CanShowEndLeaderboard(null));

        RestartOn(game, Week);
        game.Wait(5);
        Assert.Null(Api.EventFinishData);

        // A stale result is refused by the backend, pays nothing, and lets the menu go on.
        var answers = new List<bool>();
        Api.EventFinishData = new EventFinishedData(new() { id = LastWeek, top = 1, reward = """{"100400":3000}""" });
        Assert.True(Hub.CanShowEndLeaderboard(answers.Add));
        Taps(game, "EventClaim");
        Assert.Equal([false], answers);
        Assert.Equal((gold + 3000, false, true), (Data.Gold, game.Sees("ClaimReward"), game.CanTap("MenuPlay")));
    }

    [Fact]
    public void A_result_that_is_closed_stays_away_until_the_next_run()
    {
        using var game = WinTheWeek();
        // The second pass is the point of the loop: a result closed in one run must come back in
        // the next.
        for (var run = 0; run < 2; run++)
        {
            RestartOn(game, Week);
            game.Until(() => Api.EventFinishData?.id == LastWeek);
            var answers = new List<bool>();
            Assert.True(Hub.CanShowEndLeaderboard(answers.Add));
            Taps(game, "Close");
            Assert.False(Hub.CanShowEndLeaderboard(answers.Add));
            // The first false comes from closing the panel. The second comes from the refused
            // request, which still has to answer or the menu would wait for it.
            Assert.Equal([false, false], answers);
        }
    }

    [Fact]
    public void A_short_board_and_a_junk_result_still_show()
    {
        using var game = Driver.AtQuietMenu(Regular);
        // Two rows leave the podium's third place empty. The fifth field marks the player's own
        // row, and the tags in Ann's name must appear as plain text.
        Server.Intercept = request => request.Line.Contains("/ranking/leaderboard/")
            ? Reply.Json(new[] { "a|<b>Ann</b>|3|9", "b|Me|1|5|me" })
            : null;
        game.Until(() => Api.EventRunningData is not null);
        (Saved.IsLBStart, Saved.LBPoint) = (true, 5);
        // The panel is opened before the board is requested, so the rows have to fill a window
        // that is already showing.
        Taps(game, "LeaderboardButton");
        Api.GetLeaderboardAndPostScore();
        game.Until("<b>Ann</b>");
        // Cells without a row may exist but must be transparent, so only those with some alpha are
        // counted.
        Assert.Equal(2, Scenes.Get<LeaderboardPanelController>().scrollView.Cells.Count(cell => cell.Node.Alpha > 0));
        Taps(game, "Close");

        // The reward is cut off in mid-array and cannot be parsed. The window then offers OK where
        // a payable result offers EventClaim.
        Api.EventFinishData = new EventFinishedData(new() { id = "odd", top = 9, reward = "[1," });
        Hub.CanShowEndLeaderboard(null);
        Taps(game, "OK");
        Assert.True(game.CanTap("MenuPlay"));
    }

    // A player who never chose a name goes by the one the rows lend them.
    [Theory]
    [InlineData("Mara", "Mara", "Guest 7")]
    [InlineData("", "Guest 7", "Mara")]
    public void The_podium_shows_the_player_by_the_name_and_face_of_the_rows(string chosen, string shown, string hidden)
    {
        // An empty name falls back to the row's Guest 7. The chosen avatar 3 is used in both
        // cases.
        using var game = Driver.AtQuietMenu(Regular);
        (Data.PlayerName, Data.PlayerAvatar) = (chosen, "3");
        Api.EventFinishData = new EventFinishedData(new()
        {
            id = "week",
            top = 2,
            reward = """{"100400":300}""",
            topPlayerRawDatas = ["a|Ann|5|412", "me|Guest 7|1|388|self", "c|Basil|6|301"],
        });
        Hub.CanShowEndLeaderboard(null);
        game.Until("Ann");
        var winners = Scenes.Find("Podium")!.Children.Where(node => node.Name == "Winner").ToList();
        Assert.True(game.Sees(shown) && !game.Sees(hidden));
        // Index 1 is second place, where the player's row stands. The first avatar picture beneath
        // it is the face.
        Assert.Equal("cast/avatars/avatar-3", winners[1].Descendants().Select(node => node.Get<Image>()?.Art)
            .First(art => art?.StartsWith("cast/avatars/", StringComparison.Ordinal) == true));
    }

    [Fact]
    public void Asking_for_a_result_logs_what_was_found()
    {
        using var game = Driver.AtQuietMenu(Regular);
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        (int? Top, string[] Logged)[] cases =
        [
            (null, ["Call Leaderboard End null"]),
            (0, ["Call Leaderboard End top 0"]),
            (3, ["Call Leaderboard End", "Call Leaderboard End top 3", "Call Leaderboard End true"]),
        ];
        foreach (var (top, logged) in cases)
        {
            lines.Clear();
            Api.EventFinishData = top is { } rank ? new EventFinishedData(new() { id = $"week{rank}", top = rank }) : null;
            // A null top compares as false with 0, so the null and zero cases both expect a
            // refusal, and only 3 opens a result.
            Assert.Equal(top > 0, Hub.CanShowEndLeaderboard(null));
            Assert.Equal(logged, lines.Where(line => line.StartsWith("Call Leaderboard End")));
        }
    }

    /// <summary>
    /// Puts the player first with 5000 points and returns once the backend confirms the rank. The
    /// caller owns the driver and disposes of it.
    /// </summary>
    static Driver WinTheWeek()
    {
        var game = Driver.AtQuietMenu(Regular);
        game.Until(() => Api.EventRunningData is not null);
        (Saved.IsLBStart, Saved.LBPoint) = (true, 5000);
        Api.GetLeaderboardAndPostScore();
        game.Until(() => Api.LeaderboardRunningData.top == 1);
        return game;
    }
}
