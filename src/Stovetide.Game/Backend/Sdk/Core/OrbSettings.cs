/*
 * Holds the values that OrbInitialization reads from the resource named by ORB_SETTING_RESOURCE.
 * LoadSettings copies the app id and the service options into OrbCore, while OrbAdNetworkInfo and
 * OrbMediationInfo read the ad ids straight from here.
 */
namespace Stovetide.Game.Sdk;

/// <summary>The SDK's shipped settings.</summary>
public sealed class OrbSettings
{
    public const string ORB_SETTING_RESOURCE = "OrbSettings";

    /// <summary>
    /// When false, OnRuntimeInitialized neither fetches the configuration nor starts a login.
    /// </summary>
    public bool autoInit = true;
    /// <summary>
    /// Null or empty makes LoadSettings stop before it creates the core.
    /// </summary>
    public string? appId;

    /// <summary>Login attempts for each <see cref="OrbService.Init()"/>; 0 or less for no limit.</summary>
    public int loginRetry = 3;

    public bool logRuntime;

    /// <summary>In seconds.</summary>
    public int requestTimeOut = 2;

    public string mediationSdkKey = "";
    public string mediationRewardUnitIdAndroid = "";
    public string mediationInterstitialUnitIdAndroid = "";
    public string mediationBannerUnitIdAndroid = "";
    public string mediationNativeUnitIdAndroid = "";
    public string mediationCollapsibleBannerUnitIdAndroid = "";

    public string? adNetworkSDKVersion;
    public string AdNetworkAndroidAppId = "";
    public string adNetworkAppOpenUnitIdAndroid = "";
    public string adNetworkRewardUnitIdAndroid = "";
    public string adNetworkInterstitialUnitIdAndroid = "";
    public string adNetworkBannerUnitIdAndroid = "";
    public string adNetworkNativeUnitIdAndroid = "";
    public string adNetworkCollapsibleBannerUnitIdAndroid = "";
    public string adNetworkRewardInterstitialUnitIdAndroid = "";
}
