/*
 * Holds the data exchanged about the application itself: the update check's request and answer,
 * and a description of the other SDKs' versions and settings. These are plain holders; the only
 * work done is in the constructors, which trim most identifiers and copy the lists of ad units.
 */
namespace Stovetide.Game.Sdk;

public sealed class UpdateInfo
{
    public int forceUpdate;
    public string version = "";
    public string message = "";
    public string link = "";
}

public sealed class GetUpdateAppRequest : ISerializableObject
{
    public string? appId;
    public int os;
    public string? version;
    public string lang = "";
    /// <summary>
    /// Filled in by default, unlike the application's id and version, which stay null until the
    /// caller sets them.
    /// </summary>
    public string sdkVersion = OrbService.SdkVersionText;
}

/// <summary>The versions of the SDKs that the application carries.</summary>
public sealed record SDKVersion : ISerializableObject
{
    /// <summary>
    /// Being a record, two instances with the same versions compare as equal, though they are
    /// separate objects.
    /// </summary>
    public string orbSdk = "";
    public string attributionSdk = "";
    public string secondMediationSdk = "";
    public string mediationSdk = "";
    public string adNetworkSdk = "";
    public string analyticsSdk = "";
    public string socialSdk = "";
}

/// <summary>How the other SDKs are set up; a tester's build reports it, to have it checked.</summary>
public sealed class AppInfo : ISerializableObject
{
    /// <summary>
    /// Each section stays null until it is set, which tells an SDK that was not described from one
    /// with empty settings.
    /// </summary>
    public AttributionInfo? attributionInfo;
    public SecondMediationInfo? secondMediationInfo;
    public MediationInfo? mediationInfo;
    public AdNetworkInfo? adNetworkInfo;
    public SocialInfo? socialInfo;
    public string? packageName;
    public string keyhash = "";
}

public sealed class AttributionInfo(string appTokenKey, string environment, string sdkVersion)
{
    /// <summary>
    /// Trimmed so that stray spaces around a pasted key do not count as part of it. The argument
    /// must not be null, as Trim would throw; the environment is kept just as given.
    /// </summary>
    public readonly string appTokenKey = appTokenKey.Trim();
    public readonly string environment = environment;
    public readonly string sdkVersion = sdkVersion.Trim();
}

public sealed class SecondMediationInfo(string appKey, string sdkVersion)
{
    public readonly string appKey = appKey.Trim();
    public readonly string sdkVersion = sdkVersion.Trim();
}

public sealed class MediationInfo(string sdkKey, string sdkVersion, IEnumerable<MediationInfo.MediationAdUnit> adUnits)
{
    public readonly string sdkKey = sdkKey.Trim();
    public readonly string sdkVersion = sdkVersion.Trim();
    /// <summary>
    /// A copy, so units added to the caller's collection later do not show up here.
    /// </summary>
    public readonly List<MediationAdUnit> adUnits = [.. adUnits];

    /// <summary>
    /// Not interchangeable with AdNetworkAdFormat by number: Banner is 1 here and 2 there, and only
    /// Native and Rewarded agree, as 4 and 5.
    /// </summary>
    public enum MediationAdFormat { Banner = 1, Interstitial, MREC, Native, Rewarded, CollapsibleBanner }

    public sealed class MediationAdUnit(string adUnitId, MediationAdFormat adFormat)
    {
        public readonly string adUnitId = adUnitId.Trim();
        public readonly MediationAdFormat adFormat = adFormat;
    }
}

public sealed class AdNetworkInfo(string adNetworkAppId, IEnumerable<AdNetworkInfo.AdNetworkAdUnit> adUnits)
{
    public readonly string adNetworkAppId = adNetworkAppId.Trim();
    public readonly List<AdNetworkAdUnit> adUnits = [.. adUnits];

    /// <summary>
    /// AppOpen takes 1 and shifts the formats after it, so convert between the two enums by name,
    /// not by cast.
    /// </summary>
    public enum AdNetworkAdFormat { AppOpen = 1, Banner, Interstitial, Native, Rewarded, RewardedIntersitial, CollapsibleBanner }

    public sealed class AdNetworkAdUnit(string adUnitId, AdNetworkAdFormat adFormat)
    {
        public readonly string adUnitId = adUnitId.Trim();
        public readonly AdNetworkAdFormat adFormat = adFormat;
    }
}

public sealed class SocialInfo(string appId, string clientToken)
{
    /// <summary>
    /// Both values are kept exactly as passed, spaces included, unlike the keys of the other SDKs.
    /// </summary>
    public readonly string appId = appId;
    public readonly string clientToken = clientToken;
}
