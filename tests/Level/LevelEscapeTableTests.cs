namespace Stovetide.Tests;

/// <summary>
/// Every panel that a player meets in a level or as it ends, brought about by taps and play and answered with one press of
/// the back key. What the player can tap afterwards, the panel stack and the state of the level (its clock, its play, its
/// end and the gold it has taken) say whether the panel closed and left the level as it stood beneath it.
/// </summary>
public sealed class LevelEscapeTableTests
{
    /// <summary>What one press does to the panel.</summary>
    public enum Answer
    {
        /// <summary>The panel closes, and the screen stands as it stood beneath it.</summary>
        Closes,

        /// <summary>The key does nothing: a lesson's bubble and the goals intro wait for their own tap.</summary>
        StaysOpen,

        /// <summary>The key answers as the panel's way out does: the level is left for the scene named in the row.</summary>
        Leaves,

        /// <summary>The panel gives way to the next, which offers what the row names; a level beneath has not ended.</summary>
        Leads,
    }

    /// <summary>A tap on a named node, or a stretch of play that brings something about.</summary>
    public sealed record Step(string Name, Action<Driver> Act, bool IsTap = false)
    {
        public static implicit operator Step(string tap) => new(tap, driver => driver.Tap(tap), IsTap: true);

        public override string ToString() => Name;
    }

    /// <param name="Steps">What leads to the panel; the last opens it. None for a panel that the start itself shows.</param>
    /// <param name="Then">The scene that <see cref="Answer.Leaves"/> loads, or what <see cref="Answer.Leads"/> offers.</param>
    /// <param name="Under">
    /// The step before which the screen stood as it must stand again: the last, unless a step put one panel in another's place.
    /// </param>
    public sealed record Row(string Panel, Func<Driver> Start, Step[] Steps, Answer Answer = Answer.Closes, string? Then = null,
        int? Under = null);

    // Holds no booster.
    static readonly Saves Bare = Saves.WonThrough(1, 13).Level(2, 2, 1).Level(2, 12, 1).Rubies(86).PastHints();

    static readonly Saves Cafe = Bare.Item(ItemIds.Anti_OverCook, 3).Item(ItemIds.Double_Coin, 2).Item(ItemIds.Pudding, 2);

    // Past the starter pack, which a shortage of rubies offers first.
    static readonly Saves Starter = Cafe.Edit(data => data.hasBuyStarterPack = 1);

    // One win from the next player level.
    static readonly Saves Climbing = Starter.Edit(data => data.xp = 349);

    // Past the lessons that the level start's boosters give.
    static readonly Saves Taught = Cafe.Edit(data =>
        data.completedTutorials.AddRange(ItemBtnController.PreLevel.SelectMany(id => new[] { id, id + 1 })));

    static GameController Game => Scenes.Get<GameController>();

    static Func<Driver> OnMap(Saves save) => () => Driver.AtQuietMenu(save);

    static Func<Driver> InCafe(Saves? save = null, int level = 14) => () =>
    {
        var driver = Driver.InLevel(save ?? Cafe, 1, level);
        driver.Wait(8);
        return driver;
    };

    static Func<Driver> InEvent(int chapter, int level) => () =>
    {
        var driver = EventStage.Start(Cafe, chapter, level);
        driver.Wait(8);
        return driver;
    };

    // Ends play as the testers' button does, and waits for the win panel's buttons.
    static readonly Step Win = new("win", driver =>
    {
        (Game.comboGold, Game.COUNT_MAX_COMBO) = (40, 2);
        Game.OnClickCompleteLevel();
        driver.Until(() => driver.CanTap("WinContinue"), 60);
    });

    // The key pressed as the panel comes in, before its rewards have shown.
    static readonly Step WinShowing = new("win, at once", driver =>
    {
        Game.OnClickCompleteLevel();
        driver.Until(() => Game.winPanel.Node.IsActive, 60);
    });

    static readonly Step EventWin = new("win", driver =>
    {
        Game.OnClickCompleteLevel();
        driver.Until(() => driver.CanTap("WinContinue"), 60);
    });

    // Lets the limit run out with nobody served.
    static readonly Step RunOut = new("run out", driver => driver.Until("RescuePanel", 300));

    // The first burn in a level that forbids it is explained before the offer comes.
    static readonly Step BurnToast = new("burn the toast", driver =>
    {
        driver.TapWhenReady("bread-holder");
        driver.TapWhenReady("TutorialTarget", 120);
        driver.Until("RescuePanel", 120);
    });

    // The points that the pause's warning pages speak of.
    static readonly Step EarnPoints = new("earn event points", _ =>
    {
        (Game.IsInLBEvent, Game.IsInWCEvent, Game.IsInLBSSEvent) = (true, true, true);
        (Game.scoreType, Game.comboCount, Game.WCPoint) = ("G001", 7, 12);
        (LevelDataController.Instance.IsMCLevel, LevelDataController.Instance.IsGBLevel) = (true, true);
        DataController.Instance.EventSystemData.MCPoint = 3;
    });

    // The win that brings the Master Chef's next medal.
    static readonly Step MedalPoints = new("earn a medal", _ =>
    {
        var saved = DataController.Instance.EventSystemData;
        (saved.MCPoint, saved.MCThreshold, LevelDataController.Instance.IsMCLevel) = (7, 1, true);
    });

    // The level-up's Claim hands on to the offer of the day.
    static readonly Step ComeHome = new("come home", driver => driver.Until(
        () => Scenes.Find<LevelUpPanelController>() is not null && driver.CanTap("ClaimLevelUp"), 60));

    static readonly Step[] ShortOfRubies = ["BoosterButton", $"Booster{ItemIds.Instant_Cook}", "BuyItem"];

    static readonly Row[] PanelRows =
    [
        // The level start, and the boosters that it sells and explains.
        new("detail-boosters", OnMap(Taught), ["Restaurant1"]),
        new("detail-booster-shop", OnMap(Taught), ["Restaurant1", $"Booster {ItemIds.Instant_Cook}"]),
        new("detail-booster-locked", OnMap(Taught), ["Restaurant1", $"Booster {ItemIds.AutoServe}"]),

        new("items-boosters", InCafe(), ["BoosterButton"]),
        new("items-buy", InCafe(), ["BoosterButton", $"Booster{ItemIds.Instant_Cook}"]),
        new("items-locked", InCafe(), ["BoosterButton", $"Booster{ItemIds.AutoServe}"]),
        new("items-buy-pudding", InCafe(Bare), ["Pudding"]),
        // Too few rubies for a booster: the offers come one after another, each closed leading to the next.
        new("offer-starter-in-level", InCafe(Cafe.Rubies(0)), ShortOfRubies, Answer.Leads, "CloseShop"),
        new("shop-in-level", InCafe(Starter.Rubies(0)), ShortOfRubies),
        new("pause-menu", InCafe(), ["PauseButton"]),
        new("pause-buy", InCafe(), ["PauseButton", $"Booster{ItemIds.Instant_Cook}"]),
        new("pause-locked", InCafe(), ["PauseButton", $"Booster{ItemIds.AutoServe}"]),
        // The pause answers the key as its Continue does, from either of its pages.
        new("pause-energy", InCafe(), ["PauseButton", "Exit"], Under: 0),
        new("pause-points", InCafe(), [EarnPoints, "PauseButton", "Exit"], Under: 1),
        new("pause-master-chef", InCafe(), [EarnPoints, "PauseButton", "Exit", "Quit", "Quit"], Under: 1),
        new("pause-barbecue", InEvent(Chapters.FirstMiniEvent, 5), ["PauseButton", "Exit"], Under: 0),

        // Giving up on a rescue asks once more; the key on that question takes the rescue up again.
        new("items-rescue-time", InCafe(level: 6), [RunOut], Answer.Leads, "KeepPlaying"),
        new("items-rescue-customers", InCafe(level: 8), [RunOut], Answer.Leads, "KeepPlaying"),
        new("items-rescue-chance", InCafe(), [BurnToast], Answer.Leads, "KeepPlaying"),
        new("pause-lose", InCafe(level: 6), [RunOut, "Close"], Answer.Leads, "UseItem"),
        new("pause-barbecue-lose", InEvent(Chapters.FirstMiniEvent, 5), [RunOut, "Close"], Answer.Leads, "UseItem"),
        new("pause-season", InEvent(Chapters.Seasonal, 8), [RunOut, "Close"], Answer.Leads, "UseItem"),

        // The results answer the key as their way on does.
        new("result-lose", InCafe(level: 6), [RunOut, "Close", "Quit", new("lose", driver => driver.Until("Replay"))],
            Answer.Leaves, SceneNames.MainMenu),
        new("result-win-entrance", InCafe(), [WinShowing], Answer.Leaves, SceneNames.MainMenu),
        new("result-win", InCafe(), [Win], Answer.Leaves, SceneNames.MainMenu),
        new("result-win-events", InCafe(), [EarnPoints, Win], Answer.Leaves, SceneNames.MainMenu),
        new("points-medal-won", InCafe(), [MedalPoints, Win], Answer.Leaves, SceneNames.MainMenu),
        new("result-win-video", InCafe(), [Win, "WinVideo"]),
        new("result-piggy-full", InCafe(Cafe.Pref("piggy_value", 130).Pref("piggy_max_value", 120)), [Win, "PiggyFull"]),
        new("gift-surprise", () => StartedFromMap(Saves.WonThrough(2, 5), 2, 6), [Win, "GiftBox"]),
        // The surprise's list of prizes is a glance that the key goes past, to close the surprise over the win.
        new("gift-surprise-prizes", () => StartedFromMap(Saves.WonThrough(2, 5), 2, 6), [Win, "GiftBox", "SurpriseInfo"], Under: 1),
        new("result-event-barbecue", InEvent(Chapters.FirstMiniEvent, 7), [EventWin], Answer.Leaves, SceneNames.MainMenu),
        // A gift's preview is no panel: the key goes on from the win, as Continue does.
        new("result-event-season", InEvent(Chapters.Seasonal, 13), [EventWin, "EventGift"], Answer.Leaves, SceneNames.MainMenu),
        new("gift-surprise-season", InEvent(Chapters.Seasonal, 13), [EventWin, "SeasonBox"]),
        new("result-event-lose", InEvent(Chapters.Seasonal, 8), [RunOut, "Close", "Quit"], Answer.Leaves, SceneNames.MainMenu),
        new("popup-level-up", InCafe(Climbing), [Win, "WinContinue", ComeHome], Answer.Leads, "Buy Month Sale 1"),
    ];

    static Driver StartedFromMap(Saves save, int chapter, int level)
    {
        var driver = Driver.AtQuietMenu(save);
        driver.StartLevel(chapter, level);
        driver.Until(() => Scenes.Find<GameController>() is { isPlaying: true });
        return driver;
    }

    // A lesson's bubble, and the goals that fly in as a level opens, wait for their own tap; the key leaves them showing.
    static IEnumerable<Row> WaitingRows =>
    [
        .. Lessons.Hints.Concat(Lessons.OfScenes)
            .Select(lesson => new Row($"{lesson.Name}-1", () => Settled(lesson.AtStep(1)), [], Answer.StaysOpen)),
        new("level-goals", () => Settled(Driver.InLevel(Cafe, 1, 14)), [], Answer.StaysOpen),
    ];

    // A lesson stops the clock a moment after its bubble shows.
    static Driver Settled(Driver driver)
    {
        driver.Wait(1);
        return driver;
    }

    static IEnumerable<Row> Rows => [.. PanelRows, .. WaitingRows];

    public static TheoryData<string> Panels => [.. Rows.Select(row => row.Panel)];

    [Theory]
    [MemberData(nameof(Panels))]
    public void One_press_answers_a_level_panel_and_leaves_the_level_as_it_should(string panel)
    {
        var row = Rows.Single(each => each.Panel == panel);
        using var driver = row.Start();
        var before = new List<string>();
        foreach (var step in row.Steps)
        {
            // The screen beneath a tap is the one on which its button has come.
            if (step.IsTap)
                driver.Until(() => driver.CanTap(step.Name), 200, step.Name);
            before.Add(Seen(driver));
            step.Act(driver);
            driver.Wait(step == row.Steps[^1] ? 1.5f : 0.8f);
        }
        var opened = Seen(driver);
        var beneath = row.Steps.Length > 0 ? before[row.Under ?? row.Steps.Length - 1] : null;
        if (beneath is not null)
            Assert.NotEqual(beneath, opened);

        driver.Back();
        // What stays open is looked at before the goals intro has flown away by itself.
        driver.Wait(row.Answer == Answer.StaysOpen ? 0.3f : 1.5f);
        switch (row.Answer)
        {
            case Answer.Closes:
                Assert.True(beneath == Seen(driver), $"{beneath}\n{opened}\n{Seen(driver)}");
                break;
            case Answer.StaysOpen:
                Assert.True(opened == Seen(driver), $"{opened}\n{Seen(driver)}");
                // Long enough for a pause that the press might have left behind to show.
                driver.Wait(2);
                Assert.False(Scenes.Find<PausePanelController>() is { IsOpen: true }, "The level paused under the lesson.");
                break;
            case Answer.Leaves:
                driver.UntilScene(row.Then!, 60);
                break;
            case Answer.Leads:
                var after = Seen(driver);
                Assert.True(opened != after && driver.CanTap(row.Then!), $"{opened}\n{after}");
                Assert.True(Scenes.Find<GameController>() is null or { HasEnded: false }, after);
                break;
        }
    }

    // The scene and the level's state, the stack's kinds, then every name that the player can tap now.
    static string Seen(Driver driver)
    {
        var ui = UIController.Instance;
        var scene = string.Join("+", driver.World.Scenes.Loaded.Select(each => each.Name));
        var gold = LevelDataController.Instance.collectedGold;
        var level = Scenes.Find<GameController>() is { } game
            ? $"playing {game.isPlaying}, ended {game.HasEnded}, offer {game.waiting}, gold {gold}"
            : "no level";
        var names = driver.Tappable().Select(target => target.Node.Name).Distinct().Order(StringComparer.Ordinal);
        return $"{scene} ({level}) clock {Time.Scale} stack {ui.StackLenght} top {ui.GetCurrentUi()}: {string.Join(", ", names)}";
    }
}
