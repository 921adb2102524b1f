/*
 * Plays levels with a Bot while LocalNetwork is unreachable, then restores the connection and
 * checks that what happened offline reaches the backend. One test follows the analytics events of
 * a new player, the other the weekly points of an existing one. Both first prove that they really
 * were offline, by a request count of zero or a board that has not loaded.
 */
namespace Stovetide.Tests;

/// <summary>What the backend has to do with a level that is really played.</summary>
public sealed class PlayedLevelTests : WeeklyEventTest
{
    static DriverOptions Offline => new() { Launch = new LaunchOptions { Offline = true } };

    [Fact]
    public void Offline_a_new_player_wins_two_levels_and_they_are_reported_once_there_is_a_network()
    {
        var requests = 0;
        // The counter is installed through Prepare and not after Start returns, so that requests
        // made during start-up count too. It returns null, so it only observes.
        using var game = Driver.Start(Offline with { Prepare = () => Server.Intercept = _ => Count() });
        game.PassLogin();
        for (var level = 1; level <= 2; level++)
        {
            new Newcomer(game).EnterNextLevel();
            Assert.True(new Bot(game, Pace.Human).Play().Won);
        }
        game.TapWhenReady("WinContinue");
        game.UntilMenuSettles();
        Assert.Equal((1, 1, 0), (Data.GetLevelState(1, 1), Data.GetLevelState(1, 2), requests));

        GoOnline(game);
        // Quitting posts the events that still wait in the queue, so the reports are complete when
        // they are read.
        game.World.Quit();
        Assert.Equal(["1_1_0 start chapter_1", "1_1_0 win chapter_1", "1_2_0 start chapter_1", "1_2_0 win chapter_1"],
            Reported("level_log", "currentLevel", "levelStatus", "group"));
        Assert.Contains("LV1_2_1_COMPLETE 14", Reported("funnel_log", "actionName", "priority"));
        Assert.Contains("1 gold win.level", Reported("resource_log", "flowType", "currency", "sourceDetail"));

        HttpResponseMessage? Count()
        {
            requests++;
            return null;
        }
    }

    [Fact]
    public void Points_won_offline_reach_the_board_once_there_is_a_network()
    {
        const int dishWeek = 2 * Week;
        using var game = Driver.AtQuietMenu(Regular, On(dishWeek));
        // Waits until the save has taken up this week's score type; points won before that would
        // not belong to the event under test.
        game.Until(() => Saved.LBScoreType == "G003");
        ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;
        game.StartLevel(1, 11);
        Assert.True(new Bot(game, Pace.Human).Play().Won);
        game.Until("WinContinue");
        var points = Saved.LBPoint;
        Assert.True(points > 0 && !Api.IsLoadedLBData);

        // Same week, two days on. The restart also brings a reachable network, which is why
        // GoOnline is not called here.
        RestartOn(game, dishWeek + Wednesday);
        game.Until(() => Api.IsLoadedLBData);
        Assert.Equal(points, Api.LeaderboardRunningData.score);
    }

    static void GoOnline(Driver game)
    {
        ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = true;
        game.Wait(3);
    }

    /// <summary>
    /// Turns each event of that name into one line of the chosen values, in the order asked for.
    /// Single makes the test fail if an event lacks a field or has it twice.
    /// </summary>
    static IEnumerable<string> Reported(string eventName, params string[] fields) =>
        from sent in Server.Reports.Events
        where sent.eventName == eventName
        select string.Join(' ', fields.Select(field => sent.parameters.Single(parameter => parameter.name == field).value));
}
