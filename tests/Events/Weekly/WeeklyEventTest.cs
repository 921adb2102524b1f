namespace Stovetide.Tests;

/// <summary>What the weekly events' tests share. Days count from the driver's Monday.</summary>
public abstract class WeeklyEventTest
{
    protected const int Monday = 0;
    protected const int Wednesday = 2;
    protected const int Thursday = 3;
    protected const int Friday = 4;
    protected const int Saturday = 5;
    protected const int Sunday = 6;
    protected const int Week = 7;

    /// <summary>Every event is unlocked, and levels 1-11 and 1-14 have yet to give their keys.</summary>
    protected static readonly Saves Regular = Saves.WonThrough(1, 15).Level(1, 11, 1).Level(1, 14, 0)
        .Level(2, 3, 1).Level(2, 8, 1).Level(2, 9, 1).Level(2, 10, 1)
        .Upgrade(100, 3).Upgrade(110, 3).Upgrade(120, 3).Upgrade(1000, 3).Upgrade(1100, 3).Upgrade(5, 3).Upgrade(15, 3)
        .Edit(data => data.completedTutorialsString.Add("tut_level2_1"));

    protected static APIController Api => APIController.Instance;
    protected static DataController Data => DataController.Instance;
    protected static EventSystemController Hub => EventSystemController.Instance;
    protected static EventSystemData Saved => Data.EventSystemData;
    protected static LocalBackend Server => (LocalBackend)Shared.Get<IBackendConnection>();

    protected static DriverOptions On(int day) => new() { Clock = DriverOptions.DefaultClock.AddDays(day) };

    protected static void RestartOn(Driver game, int day)
    {
        game.Restart(away: On(day).Clock.Date + game.Clock.LocalNow.TimeOfDay - game.Clock.LocalNow);
        game.EnterQuietMenu();
    }

    protected static string Buttons(Driver game) =>
        string.Join(' ', WeeklyEvent.All.Select(kind => kind.Name).Where(name => game.CanTap($"{name}Button")));

    protected static void Taps(Driver game, params string[] names)
    {
        foreach (var name in names)
        {
            game.TapWhenReady(name, timeout: 5);
            game.Wait(0.7f);
        }
    }

    /// <summary>Wins the next level of the first restaurant by taps, and starts the game again on that day.</summary>
    protected static void WinALevel(Driver game, int day)
    {
        game.OpenRestaurant(1);
        game.StartPickedLevel();
        Assert.True(new Bot(game, Pace.Human).Play().Won);
        game.TapWhenReady("WinContinue");
        game.UntilMenuSettles();
        RestartOn(game, day);
    }

    /// <summary>Taps the start pop-ups away until a finished leaderboard's result shows.</summary>
    protected static void CloseOtherPopups(Driver game) => game.Until(() =>
    {
        game.Wait(0.5f);
        if (game.Sees("LeaderboardEnd"))
            return true;
        string[] ways = ["Close", "Claim", "Collect", "Open"];
        var buttons = ways.SelectMany(way => game.Tappable().Where(target => target.Node.Name.Contains(way)));
        if (buttons.FirstOrDefault() is { } button)
            game.Tap(button);
        return false;
    }, timeout: 1.5f, "the result");
}
