/*
 * Stages the weekly events by setting the day on the driver's clock and writing event data
 * straight into the game's singletons. Screen moves the clock, waits for the running events and
 * only then calls the entry's action. Progress and Score fill in points and return the driver, so
 * that a tap can follow in the same expression. Data must be written before the tap or the build
 * that shows it.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tools;

/// <summary>The weekly events' buttons, pop-ups and panels, in each of their themes.</summary>
public sealed class WeeklyEventsGallery : IGallerySection
{
    /// <summary>
    /// These are days added to the clock, not DayOfWeek values, so the names hold only while the
    /// clock they are added to starts on a Monday.
    /// </summary>
    const int Monday = 0;
    const int Wednesday = 2;
    const int Friday = 4;
    const int Week = 7;
    /// <summary>
    /// Scores is indexed by theme, so it needs at least this many entries.
    /// </summary>
    const int Themes = 4;

    static readonly Saves Newcomer = Saves.WonThrough(2, 10).Gold(12480).Rubies(86);
    static readonly Saves Locked = Saves.WonThrough(1, 12);

    // What puts the player in the upper half of the board, by theme.
    static readonly int[] Scores = [60, 180, 360, 3000];

    /// <summary>
    /// These are properties so that each use reads the instance of the game now running, not one
    /// kept from class initialisation.
    /// </summary>
    static EventSystemController Hub => EventSystemController.Instance;
    static EventSystemData Saved => DataController.Instance.EventSystemData;
    static APIController Api => APIController.Instance;

    public IEnumerable<GalleryScreen> Screens() =>
    [
        Screen("events-buttons", Friday, driver => Score(Progress(driver), 60)),
        Screen("events-buttons-locked", Friday, _ => { }, Locked),
        Screen("events-popup-three", Wednesday, _ => Hub.ShowEventsPopup(null)),
        Screen("events-popup-four", Friday, _ => Hub.ShowEventsPopup(null)),
        Screen("events-info", Monday, driver => driver.Tap("WorldCuisineButton")),
        .. Each("events-intro", [WeeklyEvent.Leaderboard, .. PointEvent.All.Select(track => track.Kind)], Intro, Newcomer),
        .. Each("eventlock", WeeklyEvent.All, (driver, kind) => driver.Tap($"{kind.Name}Button"), Locked),
        .. Enumerable.Range(0, Themes).SelectMany(ThemedScreens),
        Screen("points-master-chef", Friday, driver => Progress(driver).Tap("MasterChefButton")),
        Screen("points-pizza", Friday, ShippingPizza),
        Screen("points-treasure-tooltip", Friday, driver => Taps(Progress(driver), "TreasureHuntButton", "Gift3")),
        Screen("points-medal-won", Friday, WinMedal),
        Screen("board-loading", Friday, _ => LeaderboardPanelView.Build().AddTo(Hub).Init(null)),
        Screen("board-scrolled-away", Friday, ScrollToTop),
        Screen("board-profile", Friday, driver => Taps(Score(driver, Scores[0]), "LeaderboardButton", "EditProfile")),
        // The season's board runs only while the season does.
        Screen("board-season", Friday, Season, clock: DriverOptions.SeasonClock),
        Screen("board-end-no-prize", Monday, _ => Finish(0, rank: 34, reward: "", winners: 2)),
    ];

    /// <summary>
    /// Whole weeks on the clock move the running events to the next theme: theme 2 opens its
    /// cuisine on day 14 and its board on day 18. The end boards all use day 0, as Finish is told
    /// the theme. Their rank is theme + 1 with three winners, so themes 0 to 2 put the player on
    /// the podium and theme 3 just below it.
    /// </summary>
    static IEnumerable<GalleryScreen> ThemedScreens(int theme) =>
    [
        Screen($"points-cuisine-{theme + 1}", theme * Week, driver => Cuisine(driver, theme)),
        Screen($"board-running-{theme + 1}", theme * Week + Friday,
            driver => Score(driver, Scores[theme]).Tap("LeaderboardButton")),
        Screen($"board-end-{theme + 1}", Monday,
            _ => Finish(theme, theme + 1, """{"100400":3000,"100500":50,"100600":120,"120000":3}""", winners: 3)),
    ];

    /// <summary>
    /// World Cuisine is shown on Monday and the other kinds on Friday; the kind's name in lower
    /// case ends the screen's name.
    /// </summary>
    static IEnumerable<GalleryScreen> Each(
        string prefix, IEnumerable<WeeklyEvent> kinds, Action<Driver, WeeklyEvent> act, Saves save) =>
        kinds.Select(kind => Screen($"{prefix}-{kind.Name.ToLowerInvariant()}",
            kind == WeeklyEvent.WorldCuisine ? Monday : Friday,
            driver => act(driver, kind), save));

    static GalleryScreen Screen(string name, int day, Action<Driver> act, Saves? save = null, DateTime? clock = null) =>
        GalleryScreen.OnMenu(name, save ?? Newcomer, driver =>
        {
            // The actions tap event buttons and post scores, so they are held back until the
            // events' data has arrived.
            driver.Until(() => Api.EventRunningData is not null);
            act(driver);
        }, 1.3f, options => options with { Clock = (clock ?? DriverOptions.DefaultClock).AddDays(day) });

    /// <summary>
    /// The pause after each tap gives what it opened time to come up before the next name is looked
    /// for.
    /// </summary>
    static void Taps(Driver driver, params string[] names)
    {
        foreach (var name in names)
        {
            driver.Tap(name);
            driver.Wait(0.5f);
        }
    }

    static void Intro(Driver driver, WeeklyEvent kind)
    {
        // All four flags are raised whatever the kind, so one action serves every button.
        Saved.ShowLBInfo = Saved.ShowWCInfo = Saved.ShowMCInfo = Saved.ShowTHInfo = true;
        driver.Tap($"{kind.Name}Button");
    }

    static Driver Progress(Driver driver)
    {
        (Saved.IsMCStart, Saved.MCPoint, Saved.MCThreshold, Saved.THPoint, Saved.THThreshold) = (true, 10, 1, 11, 1);
        return driver;
    }

    /// <summary>
    /// Points and threshold rise with the theme, from 20 and 0 at theme 0 to 500 and 3 at theme 3,
    /// so each screen also shows a different stage of progress.
    /// </summary>
    static void Cuisine(Driver driver, int theme)
    {
        (Saved.WCPoint, Saved.WCThreshold) = (20 + 160 * theme, theme);
        driver.Tap("WorldCuisineButton");
    }

    static void ShippingPizza(Driver driver)
    {
        // Set before the tap, so that the panel opens on this event.
        DataController.Instance.MCEventID = "MC001";
        Progress(driver).Tap("MasterChefButton");
    }

    static void WinMedal(Driver driver)
    {
        driver.LoadLevel(1, 9);
        (Saved.MCPoint, Saved.MCThreshold, LevelDataController.Instance.IsMCLevel) = (7, 1, true);
        // The level is completed only once play has begun, and the screen is ready when the win
        // panel's button shows.
        driver.Until(() => Scenes.Get<GameController>().isPlaying);
        Scenes.Get<GameController>().OnClickCompleteLevel();
        driver.Until("WinContinue");
    }

    /// <summary>
    /// The points are written before the call that posts them, and the wait makes sure that the
    /// board's data is loaded before a caller opens it.
    /// </summary>
    static Driver Score(Driver driver, int points)
    {
        (Saved.IsLBStart, Saved.LBPoint) = (true, points);
        Api.GetLeaderboardAndPostScore();
        driver.Until(() => Api.IsLoadedLBData);
        return driver;
    }

    static void ScrollToTop(Driver driver)
    {
        Taps(Score(driver, 9), "LeaderboardButton");
        // Centring on the first entry moves the list away from where it opened, and one step lets
        // that take effect before the gift is tapped.
        Scenes.Get<LeaderboardPanelController>().scrollView.CenterOn(0);
        driver.Step();
        driver.Tap("RankGift");
    }

    static void Season(Driver driver)
    {
        Score(driver, 200);
        // The season's board borrows the data that Score has just loaded, so Score must come
        // first.
        Api.SSEventLeaderboardRunningData = Api.LeaderboardRunningData;
        LeaderboardPanelView.Build(isSeasonal: true).AddTo(Hub).Init(Api.SSEventLeaderboardRunningData);
    }

    /// <summary>
    /// Rows read id, name, avatar and points, split by bars. Winners may be 0 to 3, as there are
    /// three rows to slice; a rank beyond it, such as 34, leaves the rows as they are.
    /// </summary>
    static void Finish(int theme, int rank, string reward, int winners)
    {
        // The local board's rivals, named and marked in the player's language as its own are; between them a player.
        static string Rival(string name) => Texts.Format("standin_practice_rival", Texts.Get($"rival_{name}"));
        string[] rows = [$"a|{Rival("saffron")}|13|412", "b|Marina|1|388", $"c|{Rival("basil")}|6|301"];
        // A player on the podium stands in their own place on it, by the name the board gave them.
        if (rank >= 1 && rank <= winners)
        {
            var name = Shared.Find<IBackendConnection>() is LocalBackend backend ? backend.Accounts.PlayerName : "";
            var avatar = DataController.Instance.PlayerAvatar ?? "1";
            // The player takes over the row at their rank but keeps its points: at rank 2 the row
            // worth 388 becomes theirs, with "self" as a fifth field.
            rows[rank - 1] = $"me|{name}|{avatar}|{rows[rank - 1].Split('|')[3]}|self";
        }
        // Milestones count from 1, so theme 0 gives G001. This and the finish data must be in
        // place before the hub is asked to show the end board.
        Api.eventEndMileStone = $"G00{theme + 1}";
        Api.EventFinishData = new EventFinishedData(
            new() { id = "week", top = rank, reward = reward, topPlayerRawDatas = rows[..winners] });
        Hub.CanShowEndLeaderboard(null);
    }
}
