/*
 * Starts the mediation service and keeps its ad units filled. OnCreated initialises it, and
 * OnMediationReady then creates the units and makes the first loads. After that, new loads come
 * from the event handlers, from RetryLater after a failure, and from a poll that catches an
 * interstitial neither ready nor loading.
 */
namespace Stovetide.Game;

public sealed partial class MediationAdsController
{
    const float FirstInterstitialAfter = 20;
    const float PollSeconds = 60;
    /// <summary>
    /// Caps the retry delay at 1 &lt;&lt; 6, which is 64 seconds.
    /// </summary>
    const int MostDoublings = 6;

    // Shared by both units: a failure of either says that ads are scarce.
    int retryAttempt;
    bool isLoadingInterstitial;

    public void LoadRewardedVideo() => rewarded?.Load();

    public void LoadInterstitial()
    {
        // Set before Load, so that an event raised during the call can clear it. It stays false
        // while there is no unit, as no event would come to reset it.
        isLoadingInterstitial = interstitial is not null;
        interstitial?.Load();
    }

    protected override void OnCreated()
    {
        // If starting fails, the units stay null: the readiness checks answer false and the load
        // and show calls do nothing.
        try
        {
            Mediation.Initialise(AdAccounts.sdkKey, OnMediationReady);
            StartRoutine(PollInterstitial());
        }
        catch (Exception failure)
        {
            Log.Error($"Ad mediation could not be started: {failure.Message}");
        }
    }

    void OnMediationReady()
    {
        Log.Info("Ad mediation is ready.");
        interstitial = Watched(Mediation.Interstitial(AdAccounts.adFullUnitId), OnInterstitialEvent);
        After(FirstInterstitialAfter, LoadInterstitial);

        rewarded = Watched(Mediation.Rewarded(AdAccounts.adRewardUnitId), OnRewardedEvent);
        LoadRewardedVideo();

        var adaptive = new Dictionary<string, string> { ["adaptive_banner"] = "true" };
        // The banner needs no event handler; it is watched only for its revenue.
        banner = Watched(Mediation.CreateBanner(AdAccounts.bannerAdUnitId, Color.Hex(0x000000), adaptive), null);
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV0_0_0_ADS_READY);
    }

    /// <summary>
    /// The count goes up first, so failures in a row wait 2, 4, 8, 16, 32 and then 64 seconds. A
    /// successful load of either unit sets it back to 0.
    /// </summary>
    void RetryLater(Action load) => After(1 << Math.Min(MostDoublings, ++retryAttempt), load);

    IEnumerable<Wait> PollInterstitial()
    {
        while (true)
        {
            // Real seconds, because ShowInterstitial sets the time scale to 0.
            yield return Wait.RealSeconds(PollSeconds);
            if (!IsInterstitialAdsReady() && !isLoadingInterstitial)
                Log.Guard(LoadInterstitial);
        }
    }

    /// <summary>
    /// Subscribes before the unit is returned, so its first load cannot report an event unheard.
    /// </summary>
    static T Watched<T>(T source, Action<AdEvent>? handler) where T : IAdSource
    {
        source.Reported += handler;
        source.RevenuePaid += TrackingAdRevenue;
        return source;
    }
}
