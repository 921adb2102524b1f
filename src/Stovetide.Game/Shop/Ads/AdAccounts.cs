namespace Stovetide.Game;

/// <summary>The keys and names under which the game is known to the ad and attribution services.</summary>
public static class AdAccounts
{
    public static string sdkKey => GameSettings.Get("ads_sdk_key");
    public static string adRewardUnitId => GameSettings.Get("ads_rewarded_unit");
    public static string adFullUnitId => GameSettings.Get("ads_interstitial_unit");
    public static string bannerAdUnitId => GameSettings.Get("ads_banner_unit");
    public static string appOpenUnitId => GameSettings.Get("ads_app_open_unit");
    public static string mediationPlatformName => GameSettings.Get("ads_mediation_platform");
    public static string mobileAdsPlatformName => GameSettings.Get("ads_mobile_platform");
    public static string mediationRevenueSource => GameSettings.Get("ads_mediation_revenue_source");
    public static string mobileAdsRevenueSource => GameSettings.Get("ads_mobile_revenue_source");
    public static string fifthInterstitialToken => GameSettings.Get("ads_fifth_interstitial_token");
    public static string tenthInterstitialToken => GameSettings.Get("ads_tenth_interstitial_token");

    /// <summary>Has the consent form treat the test devices as if they were where consent must be asked.</summary>
    public static bool consentDebug => GameSettings.Get("consent_debug") == "true";

    public static string[] consentTestDeviceIds =>
        GameSettings.Get("consent_test_devices").Split(',', StringSplitOptions.RemoveEmptyEntries);
}
