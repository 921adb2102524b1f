namespace Stovetide.Tests;

public sealed class TwoWeeksTests : WeeklyEventTest
{
    // Weeks whose boards count dishes, then coins: every won level scores in them.
    const int FirstDay = 2 * Week;

    // Wins on each day of the first weekend. On the practice board the twentieth, the last with a prize, wins about 16 levels a week.
    const int WeekendReplays = 6;

    // What runs besides the leaderboard and the two gift lists, Monday first.
    static readonly string[] Schedule =
    [
        "WorldCuisine", "WorldCuisine", "WorldCuisine MasterChef", "MasterChef TreasureHunt",
        "MasterChef TreasureHunt Mini", "TreasureHunt Mini", "TreasureHunt Mini",
    ];

    static (int, int, int, int) Points => (Saved.WCPoint, Saved.MCPoint, Saved.THPoint, Saved.LBPoint);

    [Fact]
    public void One_save_lives_through_two_weeks_of_events()
    {
        using var game = Driver.AtQuietMenu(Regular, On(FirstDay));
        var weekendRestaurants = new List<int>();
        for (var day = FirstDay; day < FirstDay + 2 * Week; day++)
        {
            if (day == FirstDay + Week)
                ClaimLastWeeksResult(game, day);
            else
                RestartOn(game, day);
            Assert.Equal($"Leaderboard {Schedule[day % Week]} GiftBox BlackFriday", Buttons(game));

            var isFirstWeek = day < FirstDay + Week;
            switch (day % Week)
            {
                case Monday:
                    Assert.Equal((0, 0, 0, 0), Points);
                    Assert.Equal((0, 0, 0), (Saved.WCThreshold, Saved.MCThreshold, Saved.THThreshold));
                    WinALevel(game, day);
                    Assert.True(Saved.WCPoint > 0 && Saved.LBPoint > 0, $"{Points} after a win on day {day}");
                    ClaimCuisineRewards(game, day);
                    break;
                case Thursday when isFirstWeek:
                    WinALevel(game, day);
                    Assert.Equal((1, 1), (Saved.MCPoint, Saved.THPoint));
                    break;
                case Friday or Saturday or Sunday:
                    if (day % Week == Friday)
                        weekendRestaurants.Add(Chapters.FirstMiniEvent + Api.MiniIndex);

                    // A keen weekend of replays, to finish the week among the prizes.
                    for (var replay = 0; isFirstWeek && replay < WeekendReplays; replay++)
                        WinALevel(game, day);
                    break;
            }
        }
        Assert.Equal(2, weekendRestaurants.Distinct().Count());
    }

    // Two rewards are reached at once: the lower is paid first, each once, and the claim survives a restart.
    static void ClaimCuisineRewards(Driver game, int day)
    {
        var cuisine = PointEvent.WorldCuisine;
        Saved.WCPoint = Math.Max(Saved.WCPoint, cuisine.Rewards[1].Target);
        var rubies = Data.Ruby;
        for (var claim = 1; claim <= 2; claim++)
        {
            Taps(game, "WorldCuisineButton", "EventClaim", "ClaimReward");
            game.Wait(2);
            Assert.Equal(claim, Saved.WCThreshold);
        }
        RestartOn(game, day);
        Assert.Equal((2, rubies + cuisine.Rewards[1].Contents.Single(item => item.Id == ItemIds.Gem).Amount),
            (Saved.WCThreshold, Data.Ruby));
        Taps(game, "WorldCuisineButton");
        Assert.True(game.Sees("EventPlay") && !game.Sees("EventClaim"));
        Taps(game, "Close");
    }

    // The menu offers the result of the week that has just ended among its start pop-ups; it pays once.
    static void ClaimLastWeeksResult(Driver game, int day)
    {
        game.Restart(away: On(day).Clock.Date + game.Clock.LocalNow.TimeOfDay - game.Clock.LocalNow);
        game.PassLogin(until: () => SceneController.Instance.IsMenuLoaded);
        CloseOtherPopups(game);
        var (gold, rubies) = (Data.Gold, Data.Ruby);
        Taps(game, "EventClaim", "ClaimReward");
        game.Wait(5);
        Assert.True(Data.Gold > gold || Data.Ruby > rubies, "the result paid nothing");

        RestartOn(game, day);
        game.Wait(5);
        Assert.True(Api.EventFinishData is null && !game.Sees("LeaderboardEnd"));
    }
}
