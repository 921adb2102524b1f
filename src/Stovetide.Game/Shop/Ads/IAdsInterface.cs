namespace Stovetide.Game;

/// <summary>A source of ads, on a child of the <see cref="AdsController"/>'s node.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    bool IsInterstitialAdsReady();

    void LoadRewardedVideo();

    void LoadInterstitial();

    /// <summary><paramref name="onAdClosed"/> may run twice.</summary>
    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);

    void ShowInterstitial(Action? onInterstitialClose);
}
