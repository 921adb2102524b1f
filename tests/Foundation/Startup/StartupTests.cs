/*
 * Runs the game from launch to the title and on to the next scene, and checks what is settled on
 * the way: remote values, settings, tips, the day count and analytics. Many tests begin with
 * BareStart.ToTitle, which registers empty scenes for the menu and first level and runs until the
 * login scene. Those that must change files or the fetch before the gate ends start the driver
 * themselves and call ToTitle later. Restart begins another run on the same saved prefs, which the
 * day and tip tests depend on.
 */
namespace Stovetide.Tests;

public class StartupTests
{
    const string RemoteVersion = """{"androidVersion":"9.9.9"}""";

    [Fact]
    public void A_first_run_goes_through_the_title_to_the_first_level_with_the_bar_rising()
    {
        using var driver = BareStart.ToTitle();
        driver.Tap("Play");
        driver.Tap("Play");

        var shown = new List<string>();
        // The condition doubles as a sampler: at each check it notes the bar's text while the
        // loading screen exists, and it ends the wait only when the first level is the sole scene
        // loaded.
        driver.Until(() =>
        {
            if (Scenes.Find<LoadingSceneController>() is { } view)
                shown.Add(view.percentTxt.Value);
            return Scenes.Loaded is [{ Name: SceneNames.FirstLevel }];
        });

        // Distinct folds repeated readings of one percentage into one and keeps the order of first
        // appearance.
        Assert.Equal(["0%", "50%", "82%", "88%", "94%", "100%"], shown.Distinct());
        Assert.Equal(LoginType.Guest, Prefs.GetInt(LoginType.Key));
    }

    /// <summary>
    /// An answer at 2 seconds opens the gate at once and takes effect, and a failure at 1 second
    /// opens it without values. An answer due at 5.5 seconds is too late, as the gate opens by
    /// itself at 5.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Succeeded, 2, true, 2)]
    [InlineData(Outcome.Failed, 1, false, 1)]
    [InlineData(Outcome.Succeeded, 5.5f, false, 5)]
    public void The_gate_takes_remote_values_only_if_they_come_in_time(Outcome outcome, float delay, bool inForce, float opensAt)
    {
        using var driver = Driver.Start();
        // The version goes in as a nested object, not a quoted string, and GetVersionApp is
        // expected to hand back its JSON text unchanged.
        Files.WriteText(LocalRemoteValues.FileName, $$"""{"version_data":{{RemoteVersion}}}""");
        (BareStart.Remote.Fetching.Outcome, BareStart.Remote.Fetching.Seconds) = (outcome, delay);
        var remote = RemoteServiceController.Instance;

        driver.Until(() => remote.HasGateEnded);
        Assert.InRange(Time.Now, opensAt, opensAt + 0.3f);
        // The extra two seconds carry the late case past 5.5 seconds, so its answer has arrived
        // and must still be left unused.
        driver.ToTitle().Wait(2);

        Assert.Equal(inForce, remote.HasCompleteInitService);
        Assert.Equal(inForce, remote.GetVersionApp() == RemoteVersion);
    }

    /// <summary>
    /// The cases fail at different depths: text that is not complete JSON, JSON that is no object,
    /// an object without the expected field, and the field with a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"androidVersion\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"other\":1}")]
    [InlineData("{\"androidVersion\":[]}")]
    public void A_junk_remote_value_leaves_the_shipped_one(string junk)
    {
        using var driver = Driver.Start();
        BareStart.Remote.Set("version_data", junk);
        Assert.Equal(Resources.Load("version_data"), RemoteServiceController.Instance.GetVersionApp());
    }

    /// <summary>
    /// The last case is a valid object whose known fields have the wrong types, so checking that
    /// the text parses is not enough to reject it.
    /// </summary>
    [Theory]
    [InlineData("{\"cut off")]
    [InlineData("[1]")]
    [InlineData("{\"items\":7,\"levelProgressLock\":\"x\",\"waves\":{}}")]
    public void Junk_in_every_remote_value_at_the_start_leaves_the_shipped_game_in_force(string junk)
    {
        (string Key, string Resource, Func<RemoteServiceController, string?> Get)[] values =
        [
            ("version_data", "version_data", remote => remote.GetVersionApp()),
            ("item_config", "item_config", remote => remote.GetItemsData("item_config")),
            ("iap_packs", "iap_packs", remote => remote.GetIAPPacksData()),
            ("OpenAdsData", "OpenAdsData", remote => remote.GetOpenAdsData()),
            ("player_classify_data", "player_classify_data", remote => remote.GetPlayerClassifyData()),
            ("extrajob_data", "extrajob_data", remote => remote.GetExtraJobData()),
            ("deviceid_data", "deviceid_data", remote => remote.GetDeviceId()),
            ("event_system_config", "event_system_config", remote => remote.GetEventSystemConfig()),
            ("achivement_datas", "achivement", remote => remote.GetAchivement()),
            ("res_config_1", "RestaurantsData/res_config_1", remote => remote.GetRestaurantData("res_config_1")),
            ("level_1_1", "LevelsData/level_1_1", remote => remote.GetLevelData("level_1_1")),
        ];
        using var driver = Driver.Start();
        Files.WriteText(LocalRemoteValues.FileName, FieldJson.Write(values.ToDictionary(value => value.Key, _ => junk)));
        driver.ToTitle().Play();

        var remote = RemoteServiceController.Instance;
        Assert.True(remote.HasCompleteInitService);
        Assert.All(values, value =>
        {
            // This shows that the junk really arrived; without it, finding the shipped values in
            // force would prove nothing.
            Assert.Equal(junk, remote.GetRemoteConfigDataString(value.Key));
            Assert.Equal(Resources.Load(value.Resource), value.Get(remote));
        });
        // The getters above return text. These comparisons go one stage further, to the restaurant
        // and level data that the controllers built from it.
        Assert.Equal(RestaurantFiles.Load(1)!.machines[0].upgradePrices,
            DataController.Instance.GetRestaurantById(1)!.machines[0].upgradePrices);
        Assert.Equal(LevelFiles.Load(1, 1)!.waves, LevelDataController.Instance.GetLevelData(1, 1).waves);
        Assert.Equal(SceneNames.FirstLevel, Scenes.Active.Name);
    }

    [Fact]
    public void The_play_button_starts_throbbing_once_the_chef_is_up()
    {
        using var driver = BareStart.ToTitle();
        var throb = Scenes.Find("Play")!.Get<ButtonAnimatorControl>()!.anim;
        Assert.False(throb.Enabled);
        driver.Wait(1);
        Assert.Equal((true, ButtonAnimatorControl.Throb), (throb.Enabled, throb.CurrentClip));
        // The button must also work while it throbs; Play returns only when the login scene is
        // gone and the switch has ended.
        driver.Play();
    }

    [Fact]
    public void The_title_asks_before_closing_the_game_by_its_button_or_the_back_key()
    {
        using var driver = BareStart.ToTitle();
        // The dialog is opened three times: by the back key and declined, by the button and
        // dismissed with the back key, then by the button and confirmed. Back on an open dialog
        // therefore means staying.
        driver.Back();
        driver.Wait(0.5f);
        Assert.Equal(UIType.ForceQuit, UIController.Instance.GetCurrentUi());
        driver.Tap("quit_stay");
        driver.Wait(0.5f);
        Assert.False(driver.Sees("quit_confirm"));

        driver.Tap("TitleQuit");
        driver.Wait(0.5f);
        driver.Back();
        driver.Wait(0.5f);
        Assert.Equal((UIType.none, false), (UIController.Instance.GetCurrentUi(), driver.Sees("quit_confirm")));

        driver.Tap("TitleQuit");
        driver.TapWhenReady("quit_confirm");
        Assert.True(driver.World.QuitRequested);
    }

    [Fact]
    public void A_switch_ignores_a_second_one_and_ends_though_the_new_scene_pauses_the_game()
    {
        using var driver = BareStart.ToTitle();
        // A scale of zero stops scaled time as soon as a scene loads, so the rest of the switch
        // has to finish without it.
        Scenes.SceneLoaded += _ => Time.Scale = 0;
        LoadingSceneController.NeedFadeOut = true;

        SceneController.Instance.LoadScene(SceneNames.MainMenu, false);
        // This comes while the first request is under way and must be dropped: the wait below is
        // for the main menu.
        SceneController.Instance.LoadScene(SceneNames.FirstLevel, false);
        driver.UntilScene(SceneNames.MainMenu);
        var before = Scenes.Active;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, false);

        driver.Until(() => !SceneController.Instance.IsSwitching);
        Assert.NotSame(before, Assert.Single(Scenes.Loaded));
        Assert.False(LoadingSceneController.NeedFadeOut);
    }

    [Fact]
    public void Only_the_first_run_of_a_later_day_is_a_new_day()
    {
        using var driver = BareStart.ToTitle();
        Assert.False(SceneController.Instance.IsDailyGiftLetter);
        // Wins left over from the first day: the new day must report them in an event and then set
        // the count back to 0.
        Prefs.SetInt("event_win_levels", 4);

        driver.Restart(away: TimeSpan.FromDays(3));
        driver.ToTitle();
        Assert.True(SceneController.Instance.IsDailyGiftLetter);
        var reported = BareStart.Analytics.UserProperties;
        // retent_type matches the three days that passed, while days_played is 1 and so does not
        // count the days missed.
        Assert.Equal(("1", "3"), (reported["days_played"], reported["retent_type"]));
        Assert.Contains(BareStart.Analytics.Events, sent => sent["win.levels"] is 4);
        Assert.Equal((0, 1), (Prefs.GetInt("event_win_levels"), Prefs.GetInt("gift_box_reset")));

        // An unreadable first date must not count as a new day; it is replaced by the current date
        // at midnight.
        Prefs.SetString("first_date", "junk");
        driver.Restart();
        driver.ToTitle();
        Assert.False(SceneController.Instance.IsDailyGiftLetter);
        Assert.Equal("2027/03/04 00:00:00", Prefs.GetString("first_date"));
    }

    [Fact]
    public void Every_tip_has_a_text_and_a_veteran_who_never_paid_gets_the_fixed_one()
    {
        // Prepare sets the days played before the game starts, so the value is in place when the
        // loading screen picks its tip.
        using var driver = Driver.Start(new DriverOptions { Prepare = () => Prefs.SetInt("total_day_play", 20) });
        var tips = FieldJson.Read<TipAndTrick.TipList>(Resources.Load("tips_tricks")!);
        Assert.All([.. tips.NewUser, .. tips.CasualUser, .. tips.PaidUser], (string key) => Assert.True(Texts.Has(key), key));

        driver.Until(Markup.Strip(Texts.Get("newuser_tip_n2")));
    }

    [Fact]
    public void A_loading_screen_never_shows_the_tip_that_the_one_before_it_showed()
    {
        // Each start is a new world on the same seed, so without a memory of the last tip every start drew the same one.
        using var driver = Driver.Start();
        var tips = FieldJson.Read<TipAndTrick.TipList>(Resources.Load("tips_tricks")!);
        var shown = new List<string>();
        for (var start = 0; start < 6; start++)
        {
            if (start > 0) driver.Restart();
            // Either list will do, so the test does not depend on how the player is classified.
            driver.Until(() => tips.NewUser.Concat(tips.CasualUser).Any(key => driver.Sees(Markup.Strip(Texts.Get(key)))));
            shown.Add(Prefs.GetString(TipAndTrick.LastTipKey));
            // Ties the stored key to the text on screen, so the comparison at the end is between
            // tips that were really shown.
            Assert.True(driver.Sees(Markup.Strip(Texts.Get(shown[^1]))), shown[^1]);
        }

        // Six starts give five neighbouring pairs. Only neighbours must differ; a tip may come
        // back later.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// The second case gives a number where text is wanted, and the shipped "Sandbox" stays in
    /// force.
    /// </summary>
    [Theory]
    [InlineData("""{"attribution_environment":"Production"}""", "Production")]
    [InlineData("""{"attribution_environment":5}""", "Sandbox")]
    public void The_data_folder_overrides_a_shipped_setting(string file, string expected)
    {
        var files = new MemoryStore();
        files.WriteText(GameSettings.OverridesFile, file);
        using var driver = Driver.Empty(new DriverOptions { Files = files });

        Assert.Equal(expected, GameSettings.Get("attribution_environment"));
        // The file names one setting only, so this one shows that overriding is done key by key.
        Assert.NotEmpty(GameSettings.Get("attribution_app_token"));
    }

    [Fact]
    public void The_analytics_file_keeps_parameters_in_order_and_stays_small()
    {
        using var driver = Driver.Start();
        // Over 250,000 characters of filler go in first, so the event logged after them must
        // survive whatever keeps the file within its limit.
        for (var count = 0; count < 2500; count++)
            Analytics.LogEvent("filler", ("text", new string('x', 100)));
        RemoteServiceController.Instance.TrackingSpendRuby("buy.energy", 40);

        // The spaces keep the text's own quotes apart from the raw string's delimiters, and Trim
        // removes them. The closing brace in the expected text proves that no parameter follows
        // item_name.
        Assert.Contains(
            """ "event":"spend_virtual_currency","virtual_currency_name":"ruby","value":40,"item_name":"buy.energy"} """.Trim(),
            Files.ReadText(LocalAnalytics.FileName));
        Assert.InRange(Files.SizeOf(LocalAnalytics.FileName), 1, EventJournal.LargestFile);
    }
}
