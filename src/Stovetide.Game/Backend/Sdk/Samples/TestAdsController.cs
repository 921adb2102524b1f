/*
 * Shows house ads through CustomAdsController and reports the break around them to OrbCore:
 * OnAppPause before the ad, OnApplicationResume when it closes. A routine shows the total play
 * time meanwhile. The adapters below stand in the ad manager's node and report that they have
 * nothing to show.
 */
namespace Stovetide.Game.Sdk;

/// <summary>Shows house ads, and announces each as a pause that counts as play.</summary>
public sealed class TestAdsController : Component
{
    public required Text textTime;

    static OrbCore Orb => OrbCore.Instance;

    public void ShowInterstitial()
    {
        Orb.OnAppPause();
        // The first callback reports completion and the second the closing. The resume belongs to
        // the second, since the break lasts until the ad is gone.
        CustomAdsController.instance?.ShowInterstitial(() => Log.Info("Ad Interstitial completed"), () =>
        {
            Log.Info("Ad Interstitial closed");
            Orb.OnApplicationResume();
            Log.Info($"CurrentTime: {Orb.GetTotalTimePlay()}");
        });
    }

    public void ShowVideoAds()
    {
        Orb.OnAppPause();
        CustomAdsController.instance?.ShowVideoAds(() => Log.Info("User nhan thuong"), () =>
        {
            Log.Info("Video Ad closed");
            Orb.OnApplicationResume();
        });
    }

    protected override void OnStart() => StartRoutine(ShowTime());

    /// <summary>
    /// The loop has no end of its own. It gives way at each yield, so the label is renewed about
    /// once a second without holding up the frames.
    /// </summary>
    IEnumerable<Wait> ShowTime()
    {
        while (true)
        {
            textTime.Value = $"{Orb.GetTotalTimePlay()}";
            yield return Wait.RealSeconds(1);
        }
    }
}

/// <summary>Shows where another ad network would be plugged in. It never has an ad.</summary>
public abstract class EmptyAdAdapter : Component, IAdsInterface
{
    /// <summary>
    /// Callers should ask for readiness before showing: the show methods do nothing and call
    /// neither callback, so a caller waiting for one would wait forever.
    /// </summary>
    public bool IsVideoRewardAdsReady() => false;

    public bool IsInterstitialAdsReady() => false;

    public void LoadRewardedVideo() { }

    public void LoadInterstitial() { }

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) { }

    public void ShowInterstitial(Action? onInterstitialClose) { }
}

/// <summary>
/// Adds nothing to its base. A type of its own lets it stand beside the other adapter.
/// </summary>
public sealed class SampleMediationAdsController : EmptyAdAdapter;

public sealed class SampleSecondMediationAdsController : EmptyAdAdapter;
