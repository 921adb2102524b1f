/*
 * Keeps at most one app-open ad at a time and replaces it once it is used. LoadAd discards the
 * held ad and asks the ad service for another; OnLoaded stores the result and hooks its events.
 * ShowAdIfAvailable shows it, and when it closes or fails to open, OnSpent calls LoadAd again. One
 * call to LoadAd therefore starts the cycle, and after a failed load the field stays null until
 * LoadAd is called again.
 */
namespace Stovetide.Game;

/// <summary>Holds the one loaded app-open ad, and loads the next when it has been used.</summary>
public sealed class AppOpenAdManager
{
    IAppOpenAd? ad;

    public static AppOpenAdManager Instance => Shared.State<AppOpenAdManager>();

    /// <summary>How the last load ended: 1 with an ad, -1 without; 0 until one has.</summary>
    public int hasOpenAds { get; private set; }

    public bool IsAdAvailable => ad is not null;

    public string GetAdID() => AdAccounts.appOpenUnitId;

    public void LoadAd()
    {
        // Destroyed before the field is cleared, since the field is the only handle this class
        // keeps on the old ad.
        ad?.Destroy();
        ad = null;
        Log.Info("Loading the app open ad.");
        Shared.Get<IAppOpenAds>().Load(GetAdID(), OnLoaded);
    }

    public void ShowAdIfAvailable(bool isFirst)
    {
        if (DataController.Instance.RemoveAds == 1)
            return;
        // The pattern rejects a null ad as well as one that cannot be shown now.
        if (ad is not { CanShow: true })
        {
            Log.Info("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        // Set before Show, because the ad's own events clear this flag again in OnSpent and
        // OnPaid.
        if (isFirst)
            AppOpen.Instance.firstOpenAds = true;
        ad.Show();
    }

    void OnLoaded(IAppOpenAd? loaded, string? error)
    {
        if (loaded is null || error is not null)
        {
            hasOpenAds = -1;
            Log.Error($"app open ad failed to load an ad with error : {error}");
            return;
        }
        Log.Info($"App open ad loaded with response : {loaded.Response}");
        ad = loaded;
        hasOpenAds = 1;
        // Captures this ad rather than reading the field, which LoadAd may have emptied or
        // refilled by the time a payment is reported.
        loaded.Paid += value => OnPaid(loaded, value);
        loaded.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        loaded.Clicked += () => Log.Info("App open ad was clicked.");
        loaded.Opened += () => Log.Info("App open ad full screen content opened.");
        loaded.Closed += () => Log.Info("App open ad full screen content closed.");
        loaded.Closed += OnSpent;
        loaded.FailedToOpen += reason => Log.Error($"App open ad failed to open full screen content with error : {reason}");
        loaded.FailedToOpen += _ => OnSpent();
    }

    void OnSpent()
    {
        AppOpen.Instance.firstOpenAds = false;
        LoadAd();
    }

    static void OnPaid(IAppOpenAd shown, AdValue value)
    {
        Log.Info($"App open ad paid {value.Micros} {value.CurrencyCode}.");
        // The level getter must not be null, or OrbImpressionTracking would leave this impression
        // out.
        MobileAdsImpressionTracking.LogImpression(MobileAdKind.AppOpen, shown, value, new ImpressionContext(() => "3"));
        AppOpen.Instance.firstOpenAds = false;
    }
}
