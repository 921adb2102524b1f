/*
 * Decides when an interstitial may follow a pause, win or loss, and shows it. Callers ask
 * CanShowIntersAds, which checks who is spared, then the occasions let pass, then the time since
 * the last one. ShowInterstitial repeats none of these checks; it takes the first adapter that is
 * ready and restarts the passes and the wait.
 */
namespace Stovetide.Game;

public sealed partial class AdsController
{
    // What an interstitial would follow.
    public const int AfterPause = 0;
    public const int AfterWin = 1;
    public const int AfterLoss = 2;

    /// <summary>The preference that holds when a video was last watched to be rid of interstitials.</summary>
    public const string NoAdsVideoKey = "noads_video";

    const double NoAdsVideoSeconds = 1800;
    const int Never = -1;

    /// <summary>
    /// Indexed by AfterPause, AfterWin and AfterLoss, so these must stay 0 to 2.
    /// </summary>
    readonly int[] passedSinceLast = new int[3];
    AdsFullCondition adsFullCondition = new();
    /// <summary>
    /// Starting at -1000 makes the first wait count as over from the start of the run, for a
    /// TimeCheck below 1000.
    /// </summary>
    float adsFullTimeStamp = LongAgo;

    /// <summary>In this run.</summary>
    public int interstitialDisplayedCount { get; private set; }

    public bool isAdsFullReady() => Array.Exists(adapters, adapter => adapter.IsInterstitialAdsReady());

    /// <summary>Whether one may follow this pause, win or loss. Asking counts the occasion, so ask once.</summary>
    public bool CanShowIntersAds(int chap, int Level, int type)
    {
        // With Chap 2 and Level 5, levels 1-4 and 2-4 are spared, but 1-7, 2-5 and 3-1 are not. A
        // spared occasion is not counted.
        if (IsSparedInterstitials() || adsFullCondition.Chap >= chap && adsFullCondition.Level > Level)
            return false;
        // LetsPass runs first, so the occasion counts even if the wait is not over.
        return !LetsPass(type) && Time.Now - adsFullTimeStamp > adsFullCondition.TimeCheck;
    }

    /// <summary>With none to show, the callback runs at once.</summary>
    public void ShowInterstitial(Action? onIntersAdsClosed = null)
    {
        if (!IsOnline || Array.Find(adapters, adapter => adapter.IsInterstitialAdsReady()) is not { } ready)
        {
            onIntersAdsClosed?.Invoke();
            return;
        }
        foreach (var _ in adapters.TakeWhile(adapter => adapter != ready))
            Log.Info("No Interestitial Ads to show");
        CountInterstitial();
        // Makes AppOpen skip its ad when the player next returns to the game.
        AppOpen.Instance.isJustAdsFull = true;
        ready.ShowInterstitial(onIntersAdsClosed);
        ResetTimeStamp();
    }

    /// <summary>Starts the wait for the next interstitial afresh.</summary>
    public void ResetTimeStamp() => adsFullTimeStamp = Time.Now;

    static bool IsSparedInterstitials()
    {
        if (DataController.Instance.RemoveAds == 1)
            return true;
        var seconds = Now - Prefs.GetFloat(NoAdsVideoKey);
        if (seconds < NoAdsVideoSeconds)
        {
            Log.Info($"Ads full no_interstitial {seconds}");
            return true;
        }
        var sparedFrom = PlayerClassifyController.Instance.playerClassifyData.moneyThresholds[0];
        // Purchases that reach the first money threshold also spare the player.
        return Prefs.GetFloat(IAPPackHelper.IAP_VALUE) >= sparedFrom;
    }

    bool LetsPass(int type)
    {
        if (type is not (AfterPause or AfterWin or AfterLoss))
            return false;
        var allowance = type switch
        {
            AfterWin => adsFullCondition.WinCount,
            AfterLoss => adsFullCondition.FailCount,
            _ => adsFullCondition.PauseCount == Never ? int.MaxValue : adsFullCondition.PauseCount,
        };
        // With WinCount 2, the first two wins pass; the third does not and sets the count back to
        // 0. An allowance of 0 lets none pass.
        var passes = passedSinceLast[type] < allowance;
        passedSinceLast[type] = passes ? passedSinceLast[type] + 1 : 0;
        return passes;
    }

    void CountInterstitial()
    {
        // Compared after the increment and by equality, so going past 5 or 10 does not send the
        // token again.
        var milestone = ++DataController.Instance.GetGameData().AdsInterstitialCount switch
        {
            5 => AdAccounts.fifthInterstitialToken,
            10 => AdAccounts.tenthInterstitialToken,
            _ => null,
        };
        if (milestone is not null)
            APIController.Instance.AttributionTracking(milestone);
        // Clears all three kinds: an ad after a win also restarts the passes for pauses and
        // losses.
        Array.Clear(passedSinceLast);
        interstitialDisplayedCount++;
    }
}
