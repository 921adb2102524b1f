/*
 * Runs the season's menu buttons and opens the pass's panels. OnStart either ends the season or
 * leads through CheckPrepareEvent, which waits for the start, to CheckUnlockEvent, which shows the
 * buttons or the lock. For an open season that also starts CountDown and sets the badges. The
 * season's state lives in SSEventDataController, and the marks of a first press and of the
 * preview's gift are kept in Prefs.
 */
namespace Stovetide.Game;

/// <summary>The season's buttons on the menu (pass, packs and restaurant), and the way into the pass's panels.</summary>
public sealed class XmasPassController : Component
{
    const string FirstOpenKey = "first_open_bp";
    const string PreviewSocksKey = "season_preview_socks";
    const int PreviewSocks = 60;
    const int RestaurantLevels = 40;

    public required Node cameraCanvas;
    public required SideButton goBtnBattlePass;
    public required Node lockXmasPassBtn;
    public required SideButton goBtnPack;
    public required SideButton goBtnRestaurant;
    public required Node goResComplete;
    public required Bar imgProgress;

    static SSEventDataController Season => SSEventDataController.Instance;

    /// <summary>
    /// Collected at first use, since the required buttons are set only as the component is created,
    /// and then kept: a button replaced later would not be noticed here.
    /// </summary>
    SideButton[] AllButtons => field ??= [goBtnBattlePass, goBtnPack, goBtnRestaurant];

    public void OnOpenBattlePass(Action? callBack) => BattlePassPanelView.Build().AddTo(cameraCanvas).callBack = callBack;

    public void OnOpenTree() => BattlePassXmasPanelView.Build().AddTo(cameraCanvas);

    public void OnClickOpenXmasPass() => PassOfferViews.GoldPass().AddTo(cameraCanvas);

    public BattlePassPosterController OnShowUnlockPoster() => PassOfferViews.Poster().AddTo(cameraCanvas);

    /// <summary>
    /// More than a question: when the answer is true, the poster has already been opened and its
    /// first showing used up. While the season is locked the flag is left alone, so the poster can
    /// still come later.
    /// </summary>
    public bool CanShowPoster()
    {
        if (!Season.IsFirstOpenPoster || !Season.HasUnlockEvent)
            return false;
        Season.IsFirstOpenPoster = false;
        OnShowUnlockPoster();
        return true;
    }

    public void ShowPosterStartGame(Action? callBack)
    {
        // The callback is either handed to the poster or run at once, so the caller's sequence can
        // go on in both cases.
        if (Season.CanClaimExp)
            OnShowUnlockPoster().callBack = callBack;
        else
            callBack?.Invoke();
    }

    public void OnClickXmasBtn()
    {
        // The badge goes out even when the season is locked and the press opens nothing.
        goBtnBattlePass.Badge.SetActive(false);
        if (!Season.HasUnlockEvent)
            return;
        if (Prefs.GetInt(FirstOpenKey) != 0)
        {
            OnOpenBattlePass(null);
            return;
        }
        // Marked before the poster opens, so the first press shows the poster and later ones go
        // straight to the pass.
        Prefs.SetInt(FirstOpenKey, 1);
        OnShowUnlockPoster();
    }

    public void OnClickXmasOffBtn() =>
        Scenes.Get<ItemMessagePanel>().Show(Texts.Get("xmas_locked"));

    public void OnClickPackBtn() => SSEventController.Instance.OnShowBlackPanel(SSEventPanelController.PackTab);

    public void OnClickRestaurantBtn() => EventLevelSelectorController.Of(Chapters.Seasonal).Init(Chapters.Seasonal);

    public void CheckBPNotification() => goBtnBattlePass.Badge.SetActive(Season.CanLevelUp() || Season.HasReward());

    /// <summary>Sets the buttons up for a season that is not over: now, or when it begins.</summary>
    public void CheckPrepareEvent()
    {
        // The condition reads the clock anew at each check. At the exact start time there is no
        // wait.
        if (Time.LocalNow < SSEventDataController.StartTime)
            After(Wait.Until(() => Time.LocalNow > SSEventDataController.StartTime), CheckUnlockEvent);
        else
            CheckUnlockEvent();
    }

    public void CheckUnlockEvent()
    {
        var isOpen = Time.LocalNow < SSEventDataController.EndTime && Season.HasUnlockEvent;
        // The lock and the buttons are opposites, and a closed season leaves here without a
        // countdown or badges.
        lockXmasPassBtn.SetActive(!isOpen);
        ShowButtons(isOpen);
        if (!isOpen)
            return;
        StartRoutine(CountDown());
        CheckBPNotification();
        CheckNotification();
    }

    /// <summary>Brings the restaurant's button up to date.</summary>
    public void CheckNotification()
    {
        var progress = EventDataController.Instance;
        var highest = progress.GetHighestLevel(Chapters.Seasonal);
        var isRewarded = progress.HasRestaurantRewarded(Chapters.Seasonal, highest);
        // Reaching level 40 is not enough: until its reward is taken, the full bar stays in place
        // of the completion mark.
        var isComplete = highest == RestaurantLevels && isRewarded;
        // The cast comes before the division, so level 20 gives 0.5; whole numbers would give 0
        // for every level below 40.
        imgProgress.Value = (float)highest / RestaurantLevels;
        imgProgress.SetActive(!isComplete);
        goResComplete.SetActive(isComplete);
        // Lit at the end of a block whose reward is still waiting. Level 0 must be ruled out, as
        // its remainder is 0 as well.
        goBtnRestaurant.Badge.SetActive(highest > 0 && highest % LevelStrip.BlockLength == 0 && !isRewarded);
    }

    // The season has had its run: only a preview of it gets past the first visit to the menu.
    protected override void OnStart()
    {
        // Matches both when no launch options are found and when they do not ask for the season.
        if (Shared.Find<LaunchOptions>() is not { Season: true })
        {
            Season.EndSeason();
            return;
        }
        // The key's presence, not its value, marks the gift of 60 points as given, so it is added
        // once and not at each start.
        if (!Prefs.HasKey(PreviewSocksKey))
            Season.CurrentBpPoint += PreviewSocks;
        Prefs.SetInt(PreviewSocksKey, 1);
        if (!Season.HasFinishEvent)
            CheckPrepareEvent();
    }

    void ShowButtons(bool shown)
    {
        foreach (var button in AllButtons)
            button.SetActive(shown);
    }

    IEnumerable<Wait> CountDown()
    {
        // The time left is asked for afresh every second instead of being counted down, so a late
        // frame adds no error. At zero or below, the buttons are hidden.
        while (SSEventDataController.SecondsLeft() is > 0 and var left)
        {
            foreach (var button in AllButtons)
                button.Timer.Value = ToolHelper.GetTextTime(left);
            yield return Wait.Seconds(1);
        }
        ShowButtons(false);
    }
}
