namespace Stovetide.Game;

/// <summary>
/// Closes a won level. The main menu pays the rewards; this panel books only the extras, and all of them as it opens, since the
/// player may leave before the reveal has shown them.
/// </summary>
public partial class WinPanelController : UIView
{
    const int TreasureHuntGoal = 30;

    public string adsName = AdPlacements.DoubleWin;

    /// <summary>Absent in an event, whose panel shows other things.</summary>
    public WinSheet? sheet;

    bool isOnClickContinue;
    bool isLoadMenu;
    float winCoinCoefficient = 0.5f;

    protected static GameController Game => Scenes.Get<GameController>();
    protected static LevelData Level => LevelDataController.Instance.currentLevel;

    WinSheet Sheet => sheet ?? throw new InvalidOperationException("An event's win panel has no reward sheet.");

    /// <summary><paramref name="goldCollected"/> includes <paramref name="comboGold"/>.</summary>
    public void Init(int rubyReward, int goldCollected, int xpReward, int comboGold)
    {
        if (LevelDataController.Instance.IsMCLevel)
        {
            Prefs.SetInt("in_mc_level", 0);
            MCIconController.Build().Anchored(Align.TopLeft, 90, -90).AddTo(Sheet);
        }
        UIController.Instance.Open(UIType.WinGamePanel, this);
        Game.IsShowAds = true;
        Node.SetActive(true);

        var state = DataController.Instance.GetLevelState(Level.chapter, Level.id);
        var earnsKey = Level.key == state + 1;
        BookKey(earnsKey);
        int? piggyBonus = PiggySavings.IsCollecting ? PiggySavings.Fill() : null;
        var passPoints = BookPassPoints();

        var coefficient = PlayerClassifyController.Instance.GetWinCoinCoefficient();
        winCoinCoefficient = coefficient > 0 ? coefficient : 1;
        Sheet.Fill(state + 1, earnsKey, rubyReward, xpReward, goldCollected - comboGold);
        Sheet.x2CoinText.Value = $"+{Label.Number(VideoBonus(goldCollected))}";
        Sheet.bonusAdsText.Phrase = Text.Key("win_x2", winCoinCoefficient < 1 ? $"+{Label.Decimal(winCoinCoefficient * 100)}%" : "X2");
        StartRoutine(Reveal(earnsKey, piggyBonus, goldCollected - comboGold, comboGold, passPoints));
    }

    public void OnClickContinue()
    {
        var isFirstPress = !isOnClickContinue;
        isOnClickContinue = true;
        try
        {
            if (isFirstPress && AdsController.Instance.CanShowIntersAds(Level.chapter, Level.id, AdsController.AfterWin))
            {
                AdsController.Instance.ShowInterstitial(LoadMenu);
                return;
            }
        }
        catch (Exception failure)
        {
            // Whatever the ad service does, the player must get off this panel.
            Log.Error($"Exception on click continue {failure.Message}");
        }
        LoadMenu();
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickShowRewardedVideo()
    {
        Analytics.LogEvent("win_panel_x2reward");
        AdsController.Instance.ShowVideoReward(() => StartRoutine(PayVideoBonus()));
        AdsController.Instance.ResetTimeStamp();
    }

    public void OnClickPiggyBtn() => PiggyBankPanelFullController.Spawn(PiggySavings.Capacity, Node);

    public void OnBuyPiggyBankInGame()
    {
        var amount = PiggySavings.Capacity;
        PiggySavings.Break(amount);
        sheet?.piggyFull.SetActive(false);
        StartRoutine(CelebratePiggy(amount));
    }

    protected void LoadMenu()
    {
        if (isLoadMenu)
            return;
        isLoadMenu = true;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, true);
    }

    static void BookKey(bool earnsKey)
    {
        var data = DataController.Instance;
        LevelDataController.Instance.IsTHLevel = earnsKey
            && APIController.Instance.IsInTHEvent()
            && data.GetLevelState(2, 8) >= 1
            && data.EventSystemData.THPoint < TreasureHuntGoal;
        if (earnsKey)
            MainMenuController.HasKeyOnBackHome = true;
    }

    int VideoBonus(int gold) => (int)(0.5f + winCoinCoefficient * gold);

    IEnumerable<Wait> PayVideoBonus()
    {
        var level = LevelDataController.Instance;
        var bonus = VideoBonus(level.collectedGold);
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        level.collectedGold += bonus;
        level.KeepWin();
        RemoteServiceController.Instance.TrackingEarnGold("x2Win", bonus);
        // The spent video button goes, and Continue, alone now, comes back in the middle under the card, as on a win
        // without a video. Real seconds: the level's clock may stand still behind the panel, and Continue must come back.
        Sheet.videoRewardBtn.SetActive(false);
        Sheet.continueBtn.SetActive(false);
        Sheet.continueBtn.LocalPosition = WinSheet.LoneContinuePlace;

        yield return Wait.RealSeconds(0.1f);
        Sheet.ShowGoldBonus(level.collectedGold, bonus);
        Game.FollowWinTotal(level.collectedGold);
        yield return Wait.RealSeconds(0.2f);
        Sheet.continueBtn.SetActive(true);
    }

    IEnumerable<Wait> CelebratePiggy(int amount)
    {
        AudioController.Instance.PlaySfx(Sounds.PiggySmash);
        yield return Wait.Seconds(0.04f);
        var celebration = PiggyBreakView.Build().AddTo(this);
        yield return Wait.Seconds(3.2f);
        ComboTextController.Spawn(celebration.ToWorld(new Vector2(50, 250)), celebration, $"+{Label.Number(amount)}", false);
        yield return Wait.Seconds(1);
        celebration.Destroy();
    }
}
