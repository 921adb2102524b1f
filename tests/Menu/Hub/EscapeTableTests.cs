namespace Stovetide.Tests;

/// <summary>
/// Every panel that a player opens on the map or in a level, opened by taps and answered with one press of the back key.
/// What the player can tap afterwards, and the panel stack, say whether it closed and left the panel beneath as it was. A
/// pop-up that comes by itself is held to what its own way out leaves.
/// </summary>
public sealed class EscapeTableTests
{
    /// <param name="Taps">The taps that lead to the panel; the last opens it.</param>
    /// <param name="Closes">False where the key leaves the panel open: the offer ladders keep to their own buttons.</param>
    /// <param name="Under">
    /// The tap before which the screen stood as it must stand again: the last, unless a tap put one panel in another's place.
    /// </param>
    public sealed record Row(string Panel, Saves Save, string[] Taps, bool Closes = true, DriverOptions? Options = null,
        Action<Driver>? Setup = null, int? Under = null);

    static readonly Saves Player = Saves.WonThrough(1, 12).Gold(12480).Rubies(286).Item(ItemIds.IceCream, 7).Edit(data =>
    {
        (data.xp, data.IceCreamTimeDuration) = (1000, 5400);
        data.completedTutorials.Add(IceCreamController.ClaimTutorialId);
    });

    static readonly Saves Early = Saves.WonThrough(1, 4).Level(1, 1, 3).Level(1, 2, 2).Gold(480).Rubies(0);
    // Past the end of the ring of parting offers, so that none opens as the shop closes.
    static readonly Saves Shopper = Saves.WonThrough(1, 13).Gold(640).Rubies(86).Pref(MainMenuController.CloseShopPopupKey, 99);
    static readonly Saves Host = Shopper.Level(2, 7, 1).Edit(data => data.inviteCoin = 180);
    static readonly Saves Eventful = Saves.WonThrough(2, 10).Gold(12480).Rubies(86);
    static readonly Saves Locked = Saves.WonThrough(1, 12);
    static readonly Saves Seasoned = Eventful.SeasonExplained();
    static readonly Saves Collector = Host.Edit(data =>
    {
        data.ListSpecialCustomers.AddRange([3001, 3005, 4001, 5003]);
        data.ListUseSpecialCustomers.AddRange([3001, 4001]);
    });

    static readonly Saves Paired = Seasoned.Pass(30, gold: true).Edit(data => data.ListSpecialCustomers.Add(3005));

    static readonly Saves Taught = Saves.WonThrough(1, 13).Gold(300).Rubies(40).Upgrade(110, 3).Upgrade(100, 2)
        .Edit(data => data.completedTutorials.AddRange(ItemBtnController.PreLevel.SelectMany(id => new[] { id, id + 1 })));


    static DriverOptions OnDay(int day) => new() { Clock = DriverOptions.DefaultClock.AddDays(day) };

    static readonly DriverOptions Friday = OnDay(4);
    static readonly DriverOptions Monday = OnDay(0);
    static readonly DriverOptions Season = DriverOptions.InSeason;
    // The winter sale's own button shows only in the week before its end.
    static readonly DriverOptions WinterSale = Season with { Clock = new(2022, 12, 20, 9, 0, 0) };

    static DriverOptions Weekend(int chapter) => new() { Clock = EventSaves.WeekendOf(chapter) };

    static void Board(Driver driver)
    {
        var saved = DataController.Instance.EventSystemData;
        (saved.IsLBStart, saved.LBPoint) = (true, 60);
        APIController.Instance.GetLeaderboardAndPostScore();
        driver.Until(() => APIController.Instance.IsLoadedLBData);
    }

    static void Started(Driver driver)
    {
        var saved = DataController.Instance.EventSystemData;
        (saved.IsMCStart, saved.MCPoint, saved.MCThreshold, saved.THPoint, saved.THThreshold) = (true, 10, 1, 11, 1);
    }

    static void Cuisine(Driver driver)
    {
        var saved = DataController.Instance.EventSystemData;
        (saved.WCPoint, saved.WCThreshold) = (20, 0);
    }

    static void Introduced(Driver driver)
    {
        var saved = DataController.Instance.EventSystemData;
        saved.ShowLBInfo = saved.ShowWCInfo = saved.ShowMCInfo = saved.ShowTHInfo = true;
    }

    // The starter pack's second price comes after its first offer has run out.
    static void TwoDaysOn(Driver driver)
    {
        driver.Skip(TimeSpan.FromHours(50));
        driver.Step();
        // The map's timed buttons answer the jump on their next tick.
        driver.Wait(2);
    }

    static void DayOn(Driver driver)
    {
        driver.Restart(away: TimeSpan.FromHours(25));
        driver.EnterQuietMenu();
    }

    // A timed pack opens once by itself, and its icon then stays on the map while the offer runs.
    static void Offered(Driver driver, Action<ChallengePackController> open)
    {
        open(Scenes.Get<ChallengePackController>());
        driver.Wait(1);
        driver.Back();
        driver.Wait(1);
    }

    static readonly string[] Upgrading = ["Restaurant1", "MachinesTab", "Item 100", "BuyUpgrade"];

    // Past the lesson that rushes the first long delivery.
    static readonly Saves Delivering = Saves.WonThrough(1, 13).Gold(300).Upgrade(110, 3).Upgrade(100, 2)
        .Pref("is_clicked_finish", 1);

    static void NoCoinVideos(Driver driver)
    {
        while (AdsController.Instance.CanShowAds(AdPlacements.MenuCoin))
            AdsController.Instance.OnWatchAdsCompleted(AdPlacements.MenuCoin);
    }

    static void Offline(Driver driver) => ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;

    static readonly Row[] MapRows =
    [
        new("player-energy", Player.Energy(0), ["AddEnergy"]),
        new("shop-rubies-from-energy", Player.Energy(0).Rubies(0), ["AddEnergy", "RefillEnergy"]),
        new("player-corner-menu", Player, ["Sandwich"]),
        new("player-truck", Player, ["Truck"]),
        new("player-truck-full", Player.Rubies(0), ["Truck", "FinishTruck"]),
        new("player-profile", Player, ["Profile"]),
        new("settings-panel", Player, ["Sandwich", "Settings"]),
        new("settings-languages", Player, ["Sandwich", "Settings", "Language"]),
        new("settings-gift-code", Player, ["Sandwich", "Settings", "GiftCode"]),
        new("settings-sign-in", Player, ["Sandwich", "Settings", "SignIn"]),
        new("settings-no-internet", Player, ["Sandwich", "Settings", "SignIn"], Setup: Offline),
        new("settings-rate", Player, ["Sandwich", "Settings", "RateUs"]),
        new("settings-feedback", Player, ["Sandwich", "Settings", "RateUs", "Star3", "Rate"], Under: 2),
        new("daily-calendar", Player, ["Sandwich", SandwichPanelController.DailyRewardEntry]),
        new("daily-achievements", Player, ["Sandwich", "Achievements"]),
        new("daily-quests", Player, ["Quests"]),
        new("daily-gifts", Player, ["FreeGifts"]),
        new("daily-free-rubies", Player, ["FreeRubies"]),
        new("piggy-filling", Player.Pref("piggy_value", 94), ["Piggy"]),
        new("piggy-full", Player.Pref("piggy_value", 130), ["Piggy"]),
        new("piggy-info", Player.Pref("piggy_value", 94), ["Piggy", "PiggyInfo"]),
        new("menu-world-map", Player, ["WorldMap"]),
        new("menu-locked-restaurant", Player, ["Restaurant2"]),
        new("menu-next-zone", Player, ["NextZone"]),
        new("detail-levels", Early, ["Restaurant1"]),
        new("popup-key-box", Early, ["Restaurant1", "KeyBox"]),
        // With the day's free-coin videos watched, closing the offer to pay in rubies offers nothing in its place.
        new("shop-upgrade", Early.Gold(0), Upgrading, Setup: NoCoinVideos),
        // Else the free coins take its place, over the machine as it was.
        new("daily-free-coins", Early.Gold(0), [.. Upgrading, "Close"], Under: Upgrading.Length - 1),
        new("popup-need-rubies", Delivering.Rubies(0), [.. Upgrading, "FinishUpgrade"]),
        new("popup-locked-booster", Early, ["Restaurant1", $"Booster {ItemIds.Anti_OverCook}"]),
        new("shop-bundles", Shopper, ["Shop", "BundleTab"], Under: 0),
        new("shop-rubies", Shopper, ["AddRubies"]),
        new("shop-rubies-all", Shopper, ["AddRubies", "MoreRubies"], Under: 0),
        new("shop-boosters", Shopper, ["Shop", "BoosterTab"], Under: 0),
        new("popup-booster-card", Shopper.Rubies(0), ["Shop", "BoosterTab", "BoosterInfo100000"]),
        new("shop-no-ads", Shopper.Edit(data => data.canShowRemoveAds = 1), ["NoAdsIcon"]),
        new("offer-starter-80", Shopper, ["StarterPackIcon"]),
        new("offer-starter-90", Shopper, ["StarterPackIcon"], Setup: TwoDaysOn),
        // The restaurant sale pack that the rotation offers on this day.
        new("offer-pack", Eventful, ["PackIcon"]),
        // A day on, the pack has run out and its first sale takes the sale's own icon.
        new("offer-pack-sale", Eventful, ["SaleIcon"], Setup: DayOn),
        new("offer-challenge", Shopper, ["ChallengePackIcon"], Setup: driver => Offered(driver, packs => packs.InitChallengePack())),
        new("offer-unlock", Shopper.InClass(5), ["UnlockPackIcon"], Setup: driver => Offered(driver, packs => packs.InitUnlockResPack())),
        new("customers-invite", Host, ["CustomerShop"]),
        new("customers-coins", Host, ["CustomerShop", "AddInviteCoins"]),
        new("customers-info", Host, ["CustomerShop", "CustomerInfo"]),
        new("events-intro-leaderboard", Eventful, ["LeaderboardButton"], Options: Friday, Setup: Introduced),
        new("events-intro-worldcuisine", Eventful, ["WorldCuisineButton"], Options: Monday, Setup: Introduced),
        new("events-info", Eventful, ["WorldCuisineButton", "EventInfo"], Options: Monday, Setup: Cuisine),
        new("eventlock-giftbox", Locked, ["GiftBoxButton"], Options: Friday),
        new("eventlock-treasurehunt", Locked, ["TreasureHuntButton"], Options: Friday),
        new("events-intro-masterchef", Eventful, ["MasterChefButton"], Options: Friday, Setup: Introduced),
        new("events-intro-treasurehunt", Eventful, ["TreasureHuntButton"], Options: Friday, Setup: Introduced),
        new("eventlock-leaderboard", Locked, ["LeaderboardButton"], Options: Friday),
        new("eventlock-worldcuisine", Locked, ["WorldCuisineButton"], Options: Monday),
        new("eventlock-masterchef", Locked, ["MasterChefButton"], Options: Friday),
        new("eventlock-mini", Locked, ["MiniButton"], Options: Friday),
        new("eventlock-blackfriday", Locked, ["BlackFridayButton"], Options: Friday),
        new("board-running-1", Eventful, ["LeaderboardButton"], Options: Friday, Setup: Board),
        new("board-profile", Eventful, ["LeaderboardButton", "EditProfile"], Options: Friday, Setup: Board),
        new("points-cuisine-1", Eventful, ["WorldCuisineButton"], Options: Monday, Setup: Cuisine),
        new("points-master-chef", Eventful, ["MasterChefButton"], Options: Friday, Setup: Started),
        new("points-treasure-hunt", Eventful, ["TreasureHuntButton"], Options: Friday, Setup: Started),
        new("gift-offers", Eventful, ["GiftBoxButton"], Options: Monday),
        new("gift-black-friday", Eventful, ["BlackFridayButton"], Options: Monday),
        new("ladder-train", Eventful, ["BuffetTrainButton"], Closes: false, Options: OnDay(3)),
        new("ladder-market", Eventful, ["FoodMarketButton"], Closes: false, Options: OnDay(1)),
        new("ladder-sale", Eventful, ["MonthSaleButton"], Closes: false, Options: Monday),
        new("ladder-relax", Eventful, ["RelaxCornerButton"], Closes: false, Options: Monday),
        new("mini-intro-bbq", Eventful.EventProgress(51, 4, 1), ["MiniButton"], Options: Weekend(51)),
        new("mini-info", Eventful.EventProgress(52, 0, 0), ["MiniButton", "EventInfo"], Options: Weekend(52)),
        new("mini-map-bbq", Eventful.EventProgress(51, 4, 1), ["MiniButton", "EventPlay"], Options: Weekend(51), Under: 0),
        new("offer-event-1", Eventful.EventProgress(51, 4, 1), ["MiniButton", "EventPlay", "EventPackButton"],
            Options: Weekend(51), Under: 2),
        new("season-map", Seasoned.EventProgress(1402, 7, 1), ["SeasonRestaurantButton"], Options: Season),
        new("season-gifts", Seasoned, ["SeasonGiftsButton"], Options: Season),
        new("season-packs", Seasoned, ["SeasonPacksButton"], Options: Season),
        new("season-sale", Seasoned, ["FestivePacksButton"], Options: WinterSale),
        new("pass-poster", Eventful, ["SeasonPassButton"], Options: Season),
        new("pass-levels", Seasoned.Pass(2, 6), ["SeasonPassButton"], Options: Season),
        new("pass-gold", Seasoned, ["SeasonPassButton", "ActivatePass"], Options: Season),
        new("season-map-info", Eventful, ["SeasonRestaurantButton"], Options: Season),
        new("pass-info", Seasoned, ["SeasonPassButton", "EventInfo"], Options: Season),
        new("pass-top", Seasoned.Pass(30, gold: true), ["SeasonPassButton"], Options: Season),
        new("pass-tree-grown", Seasoned.Pass(26, 20, gold: true), ["SeasonPassButton", "OpenTree"], Options: Season, Under: 0),
        new("pass-tree-young", Seasoned, ["SeasonPassButton", "OpenTree"], Options: Season, Under: 0),
        new("items-backpack", Player, ["Backpack"]),
        // A tab closes with its panel, whichever of them it shows.
        new("customers-mine", Collector, ["CustomerShop", "MyCustomersTab"], Under: 0),
        new("detail-ingredients", Early, ["Restaurant1", "IngredientsTab"], Under: 0),
        new("detail-machines", Early, ["Restaurant1", "MachinesTab"], Under: 0),
        new("detail-mastered", Early, ["Restaurant1", "LevelBtn 1"], Under: 0),
        new("detail-maxed", Taught, ["Restaurant1", "MachinesTab", "Item 110"], Under: 0),
        new("detail-delivery", Taught.Pref("is_clicked_finish", 1), ["Restaurant1", "MachinesTab", "Item 100", "BuyUpgrade"],
            Under: 0),
        // An ingredient whose upgrade has come while the restaurant was closed.
        new("detail-arrived", Taught, ["Restaurant1", "IngredientsTab"], Setup: Delivered, Under: 0),
        // The bank, bought, breaks in a show that passes by itself and that the key leaves to its end.
        new("piggy-broken", Player.Pref("piggy_value", 130), ["Piggy", "Buy Piggy Bank 1", $"{LocalStore.SheetName}Yes"],
            Closes: false, Under: 0),
        new("points-pizza", Eventful, ["MasterChefButton"], Options: Friday, Setup: Pizzas),
        // A gift's short bubble is a glance that the key goes past: it closes the panel beneath, bubble and all.
        new("points-treasure-tooltip", Eventful, ["TreasureHuntButton", "Gift3"], Options: Friday, Setup: Started, Under: 0),
        new("mini-intro-italian", Eventful.EventProgress(52, 0, 0), ["MiniButton", "Gift3"], Options: Weekend(52), Under: 0),
        // A refused code is a page of the gift code's pop-up, which closes over the settings.
        new("settings-gift-code-refused", Player, ["Sandwich", "Settings", "GiftCode", "Redeem"], Under: 2),
        // The gift that a video earns waits in the header when the panel opens again.
        new("daily-gifts-ready", Player, ["FreeGifts"], Setup: Watched),
        // Today's reward claimed, the calendar shows it ticked.
        new("daily-calendar-claimed", Player, ["Sandwich", SandwichPanelController.DailyRewardEntry], Setup: Claimed),
        // The second of the pair, won on the Gold Pass's last level, brings the pair's welcome as the pass closes.
        new("customers-pair", Paired, ["SeasonPassButton", "ClaimVip 30"], Options: Season, Under: 0),
        // A step that carries a sale tag offers its pack before the ladder.
        .. RelaxCornerConfig.OfferSteps.Select((step, pack) => new Row($"ladder-relax-pack-{pack + 1}", Eventful, ["RelaxCornerButton"],
            Closes: false, Options: Monday, Setup: driver => OnRelaxStep(driver, step))),
    ];

    static void Pizzas(Driver driver)
    {
        Started(driver);
        DataController.Instance.MCEventID = "MC001";
    }

    static void Watched(Driver driver)
    {
        driver.TapWhenReady("FreeGifts");
        driver.WatchVideo("WatchGift0");
        driver.Back();
        driver.Wait(1);
    }

    // The reward claimed, the calendar closes by itself, and the corner menu is folded again.
    static void Claimed(Driver driver) =>
        TapAll(driver, "Sandwich", SandwichPanelController.DailyRewardEntry, "ClaimDaily", "ClaimReward", "Sandwich");

    // As a player taps: each once its button has come, with the moment that a panel takes to open between them.
    static void TapAll(Driver driver, params string[] taps)
    {
        foreach (var tap in taps)
        {
            driver.TapWhenReady(tap);
            driver.Wait(0.8f);
        }
    }

    // The upgrade bought, the restaurant is closed, and the delivery comes while it is.
    static void Delivered(Driver driver)
    {
        TapAll(driver, "Restaurant1", "IngredientsTab", "BuyUpgrade");
        driver.Back();
        driver.Wait(6);
    }

    static void OnRelaxStep(Driver driver, int step)
    {
        RelaxCornerController.relaxCornerData.currentID = step;
        driver.Step();
    }

    static readonly Saves Cafe = Saves.WonThrough(1, 13).Level(2, 2, 1).Rubies(86)
        .Item(ItemIds.Anti_OverCook, 3).Item(ItemIds.Double_Coin, 2).Item(ItemIds.Pudding, 2);

    static readonly Row[] LevelRows =
    [
        new("pause-menu", Cafe, ["PauseButton"]),
        // The pause answers the key as its Continue does, from either of its pages.
        new("pause-energy", Cafe, ["PauseButton", "Exit"], Under: 0),
        new("items-boosters", Cafe, ["BoosterButton"]),
        new("items-buy", Cafe, ["BoosterButton", "Booster120000"]),
    ];

    /// <summary>A panel that a player meets on the map without a tap of their own: at a run's start, on coming home, in a lesson.</summary>
    /// <param name="Comes">From the game's first scene to the moment the panel shows.</param>
    /// <param name="Shown">Something that shows exactly while the panel does.</param>
    /// <param name="Shut">
    /// Its own way out, which the key must answer as it does: null for a pop-up that passes by itself or a lesson that holds the
    /// key, which the key must leave as it would have gone on without a press.
    /// </param>
    public sealed record Arrival(string Panel, Saves Save, Action<Driver> Comes, string Shown, string? Shut = "Close",
        DriverOptions? Options = null);

    // What a player taps to get past the pop-ups that come first; a reward box on the way is opened.
    static readonly string[] WaysOut = ["Close", "Claim", "Collect", "OpenBox"];

    static void RunStart(Driver driver) => driver.PassLogin();

    static void Quiet(Driver driver) => driver.EnterQuietMenu();

    static Action<Driver> Home(int chapter, int level) => driver =>
    {
        driver.EnterQuietMenu();
        driver.ComeHomeFromWin(chapter, level);
    };

    static Action<Driver> Then(Action<Driver> first, params string[] taps) => driver =>
    {
        first(driver);
        foreach (var tap in taps)
            driver.TapAndWait(tap);
    };

    static void Events(Driver driver)
    {
        driver.EnterQuietMenu();
        driver.Until(() => APIController.Instance.EventRunningData is not null);
    }

    static void SeasonBox(Driver driver)
    {
        Events(driver);
        driver.TapAndWait("SeasonRestaurantButton");
        driver.UntilEventMapRests(Chapters.Seasonal);
        driver.TapAndWait("EventBox");
    }

    static void LastKeyBox(Driver driver)
    {
        driver.EnterQuietMenu();
        driver.OpenRestaurant(1);
        driver.Wait(0.5f);
        driver.ScrollTo(Scenes.Get<KeyBoxBtnController>());
        driver.DoubleTap("KeyBox");
        driver.TapWhenReady("OpenBox");
    }

    // A zone's greeting on the run's first visit to it, before the pop-ups of a run's start.
    static void FirstVisit(Driver driver)
    {
        driver.PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
        SceneController.Instance.IsMenuLoaded = true;
        driver.UntilScene(SceneNames.MainMenu);
    }

    static void CannotSave(Driver driver)
    {
        Events(driver);
        var files = (MemoryStore)driver.Options.Files;
        files.FailWrites = true;
        DataController.Instance.SaveData(false);
        // The row's options, and so its disk, serve both of its runs; the notice stays until a save goes through.
        files.FailWrites = false;
    }

    static void WinNotSaved(Driver driver)
    {
        driver.EnterQuietMenu();
        ((MemoryStore)driver.Options.Files).FailWrites = true;
        driver.ComeHomeFromWin(1, 14, 123);
    }

    // The week on the board ends while the game is closed; the next run opens with its result.
    static void WeekEnded(Driver driver)
    {
        driver.EnterQuietMenu();
        driver.Until(() => APIController.Instance.EventRunningData is not null);
        var saved = DataController.Instance.EventSystemData;
        (saved.IsLBStart, saved.LBPoint) = (true, 5000);
        APIController.Instance.GetLeaderboardAndPostScore();
        driver.Until(() => APIController.Instance.LeaderboardRunningData.top == 1);
        driver.Restart(away: TimeSpan.FromDays(7));
        driver.PassLogin();
    }

    // The first run of a new day.
    static readonly Saves NewDay = Player.Pref("last_date", "2000/01/01 00:00:00");
    static readonly Saves SignedIn = Player.Pref(LoginType.Key, 1);
    static readonly Saves Untaught = Host.Edit(data => data.completedTutorialsString.Remove(CustomerTutorialController.DoneKey));

    static readonly Arrival[] MapArrivals =
    [
        new("popup-level-up", Saves.WonThrough(1, 13).Gold(1000).Rubies(10).Edit(data => data.xp = 349), Home(1, 14),
            "LevelUp", "ClaimLevelUp"),
        // The booster that the next level brings is announced after the first win of this one.
        new("popup-new-booster", Saves.WonThrough(2, 1), Home(2, 2), "TakeBooster", "TakeBooster"),
        // The key that fills a box opens it by itself, on the card; the key opens it as a tap does, since its prize is won.
        new("daily-box", Saves.WonThrough(1, 9), Home(1, 10), "TapToOpen", "OpenBox"),
        new("daily-letter", NewDay, RunStart, "DailyLetter", Shut: null),
        // The letter hands over to the reward pop-up, which the key claims.
        new("daily-letter-reward", NewDay, RunStart, "ClaimReward", "ClaimReward"),
        new("player-sign-in-reward", SignedIn, RunStart, "LoginRewardPanel"),
        // The menu starts again on a change of account, and says so.
        new("player-signed-out", SignedIn.Edit(data => data.hasClaimLoginReward = 1),
            Then(Quiet, "Sandwich", "Settings", "SignOut"), nameof(LogOutController)),
        // A first sign-in, from the settings, of an account that the cloud holds nothing for.
        new("player-signed-in", Player, Then(Quiet, "Sandwich", "Settings", "SignIn", "SignInSocial", "Account-marina"),
            nameof(LogOutController)),
        new("season-intro", Eventful, RunStart, "SeasonIntro", Options: Season),
        new("events-popup-four", Eventful, RunStart, "EventsPopup", Options: Friday),
        new("events-popup-three", Eventful, RunStart, "EventsPopup", Options: OnDay(2)),
        new("board-end-1", Eventful, WeekEnded, "LeaderboardEnd", Options: Monday),
        // The last key box of a restaurant opens the next, and pays for the one completed as the announcement closes.
        new("menu-new-restaurant", DetailStage.Taught(Saves.WonThrough(1, 15)), LastKeyBox, nameof(NewRestaurantUnlockPanel),
            "common_continue", WholeMap.Options()),
        // What the last box of the season's restaurant holds, before its keys are all won.
        new("season-map-last-box", Seasoned.EventProgress(1402, 37, 7), SeasonBox, "CloseTooltip", "CloseTooltip", Season),
        // A box whose keys are all won opens as it is tapped, and its prize is claimed.
        new("mini-box-reward", Eventful.EventProgress(51, 10, 2), Then(Events, "MiniButton", "EventPlay", "EventBox"), "ClaimReward",
            "ClaimReward", Weekend(51)),
        new("customers-unlocked", Host, Then(Quiet, "CustomerShop", "Invite4001"), "UnlockCustomerPanel", "Outside"),
        new("menu-zone-welcome", Saves.WonThrough(Zones.RestaurantsOf(1).ElementAt(1), 1), FirstVisit, "ZoneIntroduction", Shut: null),
        // A failed save says so in a word that passes by itself.
        new("saves-1-cannot-save", Eventful, CannotSave, "NotSavedMark", Shut: null, Options: Friday),
        new("saves-5-win-not-saved", Saves.WonThrough(1, 13).Gold(1000).Rubies(10), WinNotSaved, "NotSavedMark", Shut: null),
        new("customers-tutorial-open", Untaught, Quiet, "CustomerTutorialTap", Shut: null),
        new("customers-tutorial-gift", Untaught, Then(Quiet, "CustomerTutorialTap", "CustomerTutorialTap"), "CustomerTutorialTap",
            Shut: null),
    ];

    public static TheoryData<string> ByThemselves => [.. MapArrivals.Select(row => row.Panel)];

    [Theory]
    [MemberData(nameof(ByThemselves))]
    public void One_press_answers_a_map_panel_that_came_by_itself_as_its_own_way_out_does(string panel)
    {
        var row = MapArrivals.Single(each => each.Panel == panel);
        var (opened, pressed) = Arrive(row, driver => driver.Back());
        var (_, left) = Arrive(row, driver =>
        {
            if (row.Shut is { } shut)
                driver.TapWhenReady(shut);
        });
        if (row.Shut is not null)
            Assert.NotEqual(opened, pressed);
        Assert.True(left == pressed, $"{opened}\n{left}\n{pressed}");
    }

    // What shows once the panel has come, and once the player has answered it.
    static (string Opened, string After) Arrive(Arrival row, Action<Driver> answer)
    {
        using var driver = Driver.Start(row.Save, row.Options);
        row.Comes(driver);
        // The pop-ups that a run's start brings before it are closed, as a player would.
        driver.Until(() =>
        {
            if (driver.Sees(row.Shown))
                return true;
            if (driver.Tappable().FirstOrDefault(target => WaysOut.Any(target.Node.Name.Contains)) is { } way)
                driver.Tap(way);
            return false;
        }, timeout: 60);
        // A pop-up that opens by itself takes taps only after a while.
        if (row.Shut is not null)
            driver.Until(() => driver.Tappable().Any());
        driver.Wait(0.5f);
        var opened = Seen(driver);
        answer(driver);
        driver.Wait(2);
        return (opened, Seen(driver));
    }

    public static TheoryData<string> OnTheMap => [.. MapRows.Select(row => row.Panel)];

    public static TheoryData<string> InALevel => [.. LevelRows.Select(row => row.Panel)];

    [Theory]
    [MemberData(nameof(OnTheMap))]
    public void One_press_closes_a_map_panel_and_leaves_what_lies_beneath(string panel)
    {
        var row = MapRows.Single(each => each.Panel == panel);
        using var driver = Driver.AtQuietMenu(row.Save, row.Options);
        if (row.Options is not null)
            driver.Until(() => APIController.Instance.EventRunningData is not null);
        Answers(driver, row);
    }

    [Theory]
    [MemberData(nameof(InALevel))]
    public void One_press_closes_a_level_panel_and_leaves_what_lies_beneath(string panel)
    {
        var row = LevelRows.Single(each => each.Panel == panel);
        using var driver = Driver.InLevel(row.Save, 1, 14);
        driver.Wait(8);
        Answers(driver, row);
    }

    static void Answers(Driver driver, Row row)
    {
        row.Setup?.Invoke(driver);
        var before = new List<string>();
        foreach (var tap in row.Taps)
        {
            before.Add(Seen(driver));
            driver.TapWhenReady(tap);
            driver.Wait(tap == row.Taps[^1] ? 1.5f : 0.8f);
        }
        var beneath = before[row.Under ?? row.Taps.Length - 1];
        var opened = Seen(driver);
        Assert.NotEqual(beneath, opened);

        driver.Back();
        driver.Wait(1.5f);
        var after = Seen(driver);
        Assert.True((row.Closes ? beneath : opened) == after, $"{beneath}\n{opened}\n{after}");
    }

    // The stack's kinds, then every name that the player can tap now.
    static string Seen(Driver driver)
    {
        var ui = UIController.Instance;
        var names = driver.Tappable().Select(target => target.Node.Name).Distinct().Order(StringComparer.Ordinal);
        return $"stack {ui.StackLenght} top {ui.GetCurrentUi()}: {string.Join(", ", names)}";
    }
}
