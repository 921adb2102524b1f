/*
 * Covers the ad services: quotas and cool-downs of rewarded videos, the saved ad records,
 * interstitials and the gate before them, ads on opening or returning to the app, banners and
 * consent. Most tests start the services with ServiceStage.Start, steer the local mediation or the
 * settings, and read the result from the controllers or the screen. Starting again with the same
 * options acts as a restart that keeps the saved files, so the order of starts matters.
 */
namespace Stovetide.Tests;

public sealed class AdsTests
{
    const string Placement = AdPlacements.MenuCoin;

    /// <summary>
    /// Looked up on each use, because a test may start the services again and must then reach the
    /// new controller.
    /// </summary>
    static AdsController Ads => AdsController.Instance;
    static LocalAdMediation Mediation => (LocalAdMediation)Shared.Get<IAdMediation>();

    [Fact]
    public void CountAndCoolDownSurviveARestartAndTheQuotaReturnsAfter18Hours()
    {
        var (game, _) = ServiceStage.Start();
        var setting = Ads.GetAdsSettingByName(Placement);
        // Uses up the whole quota, so that only the passing of time can allow another video.
        for (var video = 0; video < setting.adsQuota; video++)
            Ads.OnWatchAdsCompleted(Placement);

        // Both offsets count from the first game's clock, so the two restarts fall at 17.99 and
        // 18.01 hours and not at 36 in all.
        ServiceStage.Start(game.Options with { Clock = game.Clock.LocalNow.AddHours(17.99) });
        Assert.False(Ads.CanShowAds(Placement));
        ServiceStage.Start(game.Options with { Clock = game.Clock.LocalNow.AddHours(18.01) });
        // After 18 hours a video is allowed although the remaining quota still reads 0. The next
        // completed video starts the count afresh, which leaves the quota less one, and begins a
        // new cool-down.
        Assert.Equal(0, Ads.GetRemainQuota(Placement));
        Assert.True(Ads.CanShowAds(Placement));

        Ads.OnWatchAdsCompleted(Placement);
        Assert.False(Ads.CanShowAds(Placement));
        Assert.Equal(setting.adsQuota - 1, Ads.GetRemainQuota(Placement));
    }

    /// <summary>
    /// One file is not JSON at all, the other is valid JSON with a null record. Both must leave the
    /// controller able to count, with the old file kept under a new name.
    /// </summary>
    [Theory]
    [InlineData("noise")]
    [InlineData("""{"adsCollection":[null]}""")]
    public void ADamagedFileIsSetAsideAndEveryPlacementCounted(string json)
    {
        var options = new DriverOptions();
        options.Files.Write(AdsController.FileName, SaveFile.Encode(json));
        ServiceStage.Start(options);

        Ads.OnWatchAdsCompleted(Placement);
        Assert.False(Ads.CanShowAds(Placement));
        Assert.True(Files.Exists($"{AdsController.FileName}.damaged"));
    }

    // A file that holds fewer records than the settings list is rebuilt in the settings' order, a record saved under a
    // placement's name taking its place; one that holds as many or more stays as it is, and a placement that it lacks is
    // judged as never watched, however often it is.
    [Theory]
    [InlineData(2, true)]
    [InlineData(40, false)]
    public void TheRecordsFollowTheSettingsOnlyWhenTheSettingsListMore(int saved, bool rebuilt)
    {
        // A retired placement, a known one watched twice, and as many unknown ones as are needed
        // to reach the number saved: none for 2, and 38 for 40.
        var records = new[] { """{"adsName":"retired","adsCount":3}""", """{"adsName":"x2Daily","adsCount":2}""" }
            .Concat(Enumerable.Range(0, saved - 2).Select(number => $$"""{"adsName":"old{{number}}"}"""));
        var options = new DriverOptions();
        options.Files.Write(AdsController.FileName, SaveFile.Encode($$"""{"adsCollection":[{{string.Join(",", records)}}]}"""));
        ServiceStage.Start(options);

        var settings = PlayerClassifyController.Instance.GetAdsSettings().adsSettings.Select(setting => setting.adsName);
        var names = Ads.adsDataCollection.adsCollection.Select(record => record.adsName).ToArray();
        Assert.Equal(rebuilt ? settings : ["retired", AdPlacements.DoubleDaily, .. records.Skip(2).Select((_, n) => $"old{n}")],
            names);
        // The saved count of 2 holds in both cases, so nothing is left of this placement's quota.
        Assert.Equal(0, Ads.GetRemainQuota(AdPlacements.DoubleDaily));

        Ads.OnWatchAdsCompleted(Placement);
        // With a rebuilt list the coin placement has a record and starts its cool-down; in the
        // list of 40 it has none, so the watch leaves no trace and no record is added.
        Assert.Equal(!rebuilt, Ads.CanShowAds(Placement));
        Assert.Equal(saved == 2 ? settings.Count() : saved, Ads.adsDataCollection.adsCollection.Length);
    }

    [Fact]
    public void AVideoRewardsOnlyWhenWatchedAndKeepsTheBackKeyFromTheGame()
    {
        var (game, frame) = ServiceStage.Start();
        var heard = "";
        // Hears the back key only if the ad lets it through, which would put "back " into the
        // text.
        frame.Canvas.Add(new BackKey(() => heard += "back "));

        // Leaving early closes the ad without a reward. A full watch gives the reward before
        // anything is closed, and the closing action then runs twice.
        Assert.Equal("closed ", Play(game.Back));
        Assert.Equal("reward closed closed ", Play(() => game.WatchVideo()));
        // The abandoned video was shown too, so it counts as an impression beside the watched one.
        Assert.Equal(2, ((LocalAnalytics)Shared.Get<IAnalytics>()).Events.Count(entry => entry.Name == "ad_impression"));
        // When showing fails, neither action is called; when no video is ready, a toast appears
        // and again neither is called.
        Mediation.Videos.Showing = Outcome.Failed;
        Assert.Equal("", Play(() => { }));
        Mediation.Videos.IsReady = false;
        Assert.Equal("", Play(() => Assert.True(game.Sees("Toast"))));

        // Clears what was heard, starts a video, acts while it is up, and steps five seconds on so
        // that late callbacks are included.
        string Play(Action meanwhile)
        {
            heard = "";
            Ads.ShowVideoReward(() => heard += "reward ", () => heard += "closed ");
            meanwhile();
            game.Step(5);
            return heard;
        }
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        // Set in Prepare so that the very first load already fails.
        var options = new DriverOptions { Prepare = () => Mediation.Videos.Loading.Outcome = Outcome.Failed };
        var (game, _) = ServiceStage.Start(options);
        // With retries after 2, 4 and 8 seconds the loads fall at about 0, 2, 6 and 14. Thirteen
        // seconds therefore see three, and 1.5 more bring the fourth, which succeeds.
        game.Wait(2 + 4 + 7);
        Assert.Equal(3, Mediation.Videos.Loads);
        Mediation.Videos.Loading.Outcome = Outcome.Succeeded;
        game.Wait(1.5f);
        Assert.True(Ads.IsRewardVideoAdsReady());
    }

    /// <summary>
    /// Scale 0 stands for a game already paused, which must still be paused after the ad; setting
    /// the scale to 1 on closing would set it going.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnInterstitialStopsTimeAndGivesBackTheScaleItFound(float scale)
    {
        var (game, _) = ServiceStage.Start();
        game.Until(Ads.isAdsFullReady);
        var closes = 0;
        Time.Scale = scale;
        Ads.ShowInterstitial(() => closes++);
        game.Wait(0.5f);
        Assert.Equal(0, Time.Scale);
        // Half a second in, the ad is up but cannot be closed yet.
        Assert.False(game.CanTap(AdCard.CloseName));

        game.CloseAd();
        Assert.Equal((scale, 1, 1), (Time.Scale, closes, DataController.Instance.GetGameData().AdsInterstitialCount));
    }

    [Fact]
    public void TheInterstitialGateSparesEarlyLevelsTheFirstOccasionsAndPayers()
    {
        ServiceStage.Start();
        var rules = PlayerClassifyController.Instance.GetAdsFullCondition();
        (rules.Chap, rules.Level, rules.PauseCount, rules.WinCount, rules.FailCount, rules.TimeCheck) = (2, 5, -1, 2, 0, 60);

        // Chapter 3 passes by its chapter and level 30 by its level, while 1-3 and 2-4 reach
        // neither mark. A FailCount of 0 lets an ad follow each loss.
        Assert.Equal([true, true, false, false], [AfterLoss(1, 30), AfterLoss(3, 1), AfterLoss(1, 3), AfterLoss(2, 4)]);
        // A WinCount of 2 skips two wins, shows an ad at the third and starts counting again, so
        // the fourth has none.
        Assert.Equal([false, false, true, false],
            Enumerable.Range(0, 4).Select(_ => Ads.CanShowIntersAds(3, 1, AdsController.AfterWin)));
        // A PauseCount of -1 allows no ad after a pause.
        Assert.False(Ads.CanShowIntersAds(3, 1, AdsController.AfterPause));
        (string, float)[] reasons = [(AdsController.NoAdsVideoKey, (float)AdsController.Now), (IAPPackHelper.IAP_VALUE, 5.99f)];
        // Each key is deleted after its check, so that the next one has to block the ad by itself.
        foreach (var (key, value) in reasons)
        {
            Prefs.SetFloat(key, value);
            Assert.False(AfterLoss(3, 1));
            Prefs.Delete(key);
        }
        // Comes last because the fresh time stamp goes on blocking ads, and nothing here takes it
        // back.
        Ads.ResetTimeStamp();
        Assert.False(AfterLoss(3, 1));

        static bool AfterLoss(int chapter, int level) => Ads.CanShowIntersAds(chapter, level, AdsController.AfterLoss);
    }

    /// <summary>
    /// Level 6 of the first chapter falls one short of the default mark, chapter 1 and level 7,
    /// while chapter 2 is past it. Text that cannot be read counts as not far enough.
    /// </summary>
    [Theory]
    [InlineData("1_6_3", false)]
    [InlineData("2_1_1", true)]
    [InlineData("junk", false)]
    public void AnAdGreetsOnlyAPlayerWhoHasComeFarEnough(string passed, bool greeted)
    {
        var (game, _) = ServiceStage.Start();
        Resources.Override("OpenAdsData", """{"typeUser":[1]}""");
        Prefs.SetString("MaxPassedLevel", passed);
        AppOpen.Instance.Init();
        game.Wait(0.5f);
        Assert.Equal((true, greeted), (AppOpen.Instance.overload, AppOpen.Instance.firstOpenAds));
        if (greeted)
            game.CloseAd();
        Assert.False(AppOpen.Instance.firstOpenAds);

        AppOpen.Instance.isJustOutByGame = true;
        // With the flag set, two returns to the app pass without an ad and the third brings one,
        // but only for a player who has come far enough.
        Assert.Equal([false, false, greeted], Enumerable.Range(0, 3).Select(_ =>
        {
            game.World.EnterForeground();
            game.Wait(0.2f);
            return game.Sees(AdCard.NodeName);
        }));
    }

    [Fact]
    public void TheQuietSpellsThatNothingStartsSkipReturnsOnlyWhileTheyLast()
    {
        var (game, _) = ServiceStage.Start();
        Resources.Override("OpenAdsData", """{"typeUser":[1]}""");
        Prefs.SetString("MaxPassedLevel", "2_1_1");
        var open = AppOpen.Instance;
        open.Init();
        game.Wait(0.5f);
        game.CloseAd();
        // One return is spent here unchecked, so that the quiet spells alone decide the results
        // below.
        game.World.EnterForeground();

        // Waits, returns to the app and reports whether an ad came up, closing it so that the next
        // call starts from a clear screen.
        bool Greets(float after)
        {
            game.Wait(after);
            game.World.EnterForeground();
            game.Wait(0.2f);
            var greeted = game.Sees(AdCard.NodeName);
            if (greeted)
                game.CloseAd();
            return greeted;
        }
        // A return at once falls within the spell; the second call starts it again, and 5.5
        // seconds outlast it.
        open.CountDownAfterAdsFull();
        Assert.False(Greets(0));
        open.CountDownAfterAdsFull();
        Assert.True(Greets(5.5f));
        game.Wait(5.5f);
        open.resetOpenAds(30);
        // The waits add up: 20 seconds are within the 30, and 20 + 0.2 + 10.5 = 30.7 are past
        // them.
        Assert.Equal([false, true], [Greets(20), Greets(10.5f)]);

        open.CreateNormalDataFile();
        var written = FieldJson.Read<OpenAdsData>(Files.ReadText(nameof(OpenAdsData))!);
        Assert.Equal((1, 1, 7, 0), (written.activeMode, written.Chapter, written.Level, written.typeUser.Count));
    }

    [Fact]
    public void TheDebuggerTheBannerAndTheCoinOfferWorkWithoutACaller()
    {
        var (game, frame) = ServiceStage.Start();
        var mediation = Scenes.Get<MediationAdsController>();
        game.Until(mediation.IsInterstitialAdsReady);
        mediation.StartRoutine(mediation.ShowMediationDebug());
        game.Wait(0.2f);
        Assert.True(game.Sees("Video ready: True. Interstitial ready: True."));

        mediation.ShowBanner();
        // A second call while the banner is up must not add another one.
        mediation.ShowBanner();
        game.Step(1);
        Assert.Single(game.World.Scenes.ActiveNodes(), node => node.Name == "AdBanner");
        mediation.HideBanner();
        game.Step(1);
        Assert.False(game.Sees("AdBanner"));

        FreeCoinPanelController.Spawn(150, frame.Canvas);
        game.Step(1);
        Assert.True(game.Sees("+150"));
        Scenes.Get<FreeCoinPanelController>().Node.Destroy();
        // The offer hangs on the coin placement, so a watched video starts its cool-down and the
        // next Spawn shows nothing.
        Ads.OnWatchAdsCompleted(Placement);
        FreeCoinPanelController.Spawn(150, frame.Canvas);
        game.Step(1);
        Assert.False(game.Sees("+150"));
    }

    /// <summary>
    /// The consent update takes 600 seconds, far longer than the test waits, yet closing the ad is
    /// enough to reach the login. Eight seconds on the splash screen show that the open ad does
    /// hold it back.
    /// </summary>
    [Fact]
    public void TheTitleScreenWaitsForAnOpeningAdButNotForConsent()
    {
        var game = Driver.Start(new DriverOptions
        {
            Prepare = () =>
            {
                Resources.Override("OpenAdsData", """{"typeUser":[1]}""");
                Prefs.SetString("MaxPassedLevel", "1_7_1");
                ((LocalConsent)Shared.Get<IConsentForm>()).Updating.Seconds = 600;
            },
        });
        game.Until(AdCard.NodeName);
        game.Wait(8);
        Assert.True(Scenes.IsLoaded(SceneNames.Splash));
        game.CloseAd();
        game.UntilScene(SceneNames.Login);
    }

    [Fact]
    public void ConsentIsAskedAtEachStartUntilItIsGiven()
    {
        // The same options serve all three starts, so an answer given in one is found by the next.
        // A refusal is asked about again, a consent is not.
        var options = new DriverOptions { Prepare = () => GameSettings.Override("consent_debug", "true") };
        ServiceStage.Start(options).Driver.TapWhenReady("ConsentNo");
        Assert.False(GDPRController.Instance.IsSetConsented());
        ServiceStage.Start(options).Driver.TapWhenReady("ConsentYes");

        var (game, _) = ServiceStage.Start(options);
        game.Wait(1);
        Assert.False(game.Sees(LocalConsent.SheetName));

        Shared.Get<ITrackingPrompt>().Request(AppTrackingTransparencyPanelController.OnAuthorizationRequestDone);
        game.TapWhenReady("ConsentNo");
        Assert.Contains(((LocalAnalytics)Shared.Get<IAnalytics>()).Events, entry => entry.Name == "att_DENIED");
    }
}
