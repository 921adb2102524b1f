/*
 * Shows rewarded videos and interstitials, and answers the events their units raise. Each Show
 * method stores the caller's callbacks in fields, and OnRewardedEvent or OnInterstitialEvent runs
 * them later. The same handlers ask for the next ad once one has been shown, so the units refill
 * themselves. An interstitial also stops game time while it is up.
 */
namespace Stovetide.Game;

/// <summary>Keeps one rewarded video and one interstitial of the mediation service loaded, and shows them.</summary>
public sealed partial class MediationAdsController : Component, IAdsInterface
{
    /// <summary>
    /// The units and the banner are null until OnMediationReady creates them, hence the null checks
    /// throughout.
    /// </summary>
    IAdUnit? rewarded;
    IAdUnit? interstitial;
    IAdBanner? banner;
    /// <summary>
    /// Callbacks of the latest show. They are not cleared after use, so each new show must
    /// overwrite them.
    /// </summary>
    Action? onUserEarnedReward;
    Action? onAdClosed;
    Action? onHideAdsFull;
    float timeScaleBefore;

    static IAdMediation Mediation => Shared.Get<IAdMediation>();

    public bool IsVideoRewardAdsReady() => rewarded is { IsReady: true };

    public bool IsInterstitialAdsReady() => interstitial is { IsReady: true };

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed)
    {
        // Neither callback runs when no video is ready; callers should ask IsVideoRewardAdsReady
        // first.
        if (rewarded is not { IsReady: true })
            return;
        (this.onUserEarnedReward, this.onAdClosed) = (onUserEarnedReward, onAdClosed);
        rewarded.Show();
    }

    public void ShowInterstitial(Action? onInterstitialClose)
    {
        if (interstitial is not { IsReady: true })
            return;
        onHideAdsFull = onInterstitialClose;
        // Saved before time is stopped, so that a game running at double speed, say, goes back to
        // 2 and not to 1.
        timeScaleBefore = Time.Scale;
        Time.Scale = 0;
        interstitial.Show();
    }

    public void ShowBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    public bool IsBannerShowwed() => false;

    /// <summary>
    /// Checks once a second and opens the debugger only after the service is initialised.
    /// </summary>
    public IEnumerable<Wait> ShowMediationDebug()
    {
        yield return Wait.Frame;
        while (!Mediation.IsInitialised)
            yield return Wait.Seconds(1);
        Mediation.ShowDebugger();
    }

    void OnRewardedEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Loaded:
                // The count is shared, so a loaded video also shortens the next interstitial
                // retry.
                retryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                RetryLater(LoadRewardedVideo);
                break;
            case AdEvent.RewardReceived:
                // The reward comes before the close callback, which runs here and again at Hidden;
                // it must bear being called twice.
                onUserEarnedReward?.Invoke();
                onAdClosed?.Invoke();
                break;
            case AdEvent.Hidden:
                LoadRewardedVideo();
                onAdClosed?.Invoke();
                break;
            case AdEvent.DisplayFailed:
                LoadRewardedVideo();
                break;
        }
    }

    void OnInterstitialEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Loaded:
                isLoadingInterstitial = false;
                retryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                // Cleared at once, so the poll may load again before the delayed retry does.
                isLoadingInterstitial = false;
                RetryLater(LoadInterstitial);
                break;
            // Failing to display is handled like closing, since time was already stopped before
            // Show was called.
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // Before the callback, which may well set a time scale of its own.
                Time.Scale = timeScaleBefore;
                // Requested before the callback, so the next ad is already on its way when the
                // caller's code runs.
                LoadInterstitial();
                onHideAdsFull?.Invoke();
                break;
        }
    }

    /// <summary>
    /// The getters run only when an impression is reported, so they give the level and class of
    /// that moment. Classes are reported from 1: a classify level of 0 is sent as "1".
    /// </summary>
    static void TrackingAdRevenue(AdInfo? adInfo) => MediationImpressionTracking.LogImpression(adInfo, new ImpressionContext(
        GetTargetLevel: () => LevelPlayed.Code,
        GetUserType: () => $"{PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1}"));
}
