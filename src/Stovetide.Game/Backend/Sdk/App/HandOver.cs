/*
 * Passes the ids and SDK versions of the attribution, ad network, mediation and social services to
 * OrbService, which keeps them for its reports. RunStartUpHooks covers three of the four; the
 * attribution data goes over when an OrbAttributionInfo component is created. All four go through
 * HandOver.Try, which supplies the service and the settings. The service must therefore exist
 * before they run: without it a hand-over is skipped, not queued.
 */
using static Stovetide.Game.Sdk.AdNetworkInfo;
using static Stovetide.Game.Sdk.MediationInfo;

namespace Stovetide.Game.Sdk;

/// <summary>Tells the SDK how the game's other services are set up, for the reports that follow a login.</summary>
public static class HandOver
{
    public static void RunStartUpHooks()
    {
        // Each call has its own Try, so one that fails leaves the others to run, and their order
        // is free because each fills different fields of the service.
        OrbAdNetworkInfo.SetAdNetworkInfo();
        OrbMediationInfo.SetMediationInfo();
        OrbSocialInfo.SetSocialInfo();
    }

    /// <summary>A report that is incomplete is no reason to keep the game from starting.</summary>
    internal static void Try(Action<OrbService, OrbSettings> handOver)
    {
        try
        {
            // Both must be there, even for callers that ignore the settings: without readable
            // OrbSettings the attribution and social data are not handed over either.
            if (OrbService.GetInstance() is { } orb && OrbInitialization.OrbSettings is { } settings)
                handOver(orb, settings);
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
        }
    }
}

public sealed class OrbAttributionInfo : Component
{
    public static void SetAttributionInfo() => HandOver.Try((orb, _) =>
    {
        var attribution = Shared.Get<IAttribution>();
        // The id is read anew at each call of the lambda, so one that the attribution service
        // learns later is still picked up.
        orb.SetFunctionGetAttributionId(() => attribution.Id);
        orb.SetAttributionInfo(new AttributionInfo(attribution.AppToken, attribution.Environment, attribution.SdkVersion));
    });

    protected override void OnCreated() => SetAttributionInfo();
}

public static class OrbAdNetworkInfo
{
    public static void SetAdNetworkInfo() => HandOver.Try((orb, settings) =>
    {
        AdNetworkAdUnit[] units =
        [
            new(settings.adNetworkAppOpenUnitIdAndroid, AdNetworkAdFormat.AppOpen),
            new(settings.adNetworkBannerUnitIdAndroid, AdNetworkAdFormat.Banner),
            new(settings.adNetworkCollapsibleBannerUnitIdAndroid, AdNetworkAdFormat.CollapsibleBanner),
            new(settings.adNetworkInterstitialUnitIdAndroid, AdNetworkAdFormat.Interstitial),
            new(settings.adNetworkNativeUnitIdAndroid, AdNetworkAdFormat.Native),
            new(settings.adNetworkRewardInterstitialUnitIdAndroid, AdNetworkAdFormat.RewardedIntersitial),
            new(settings.adNetworkRewardUnitIdAndroid, AdNetworkAdFormat.Rewarded),
        ];
        // A format without a unit id is left out: with only the banner and rewarded ids filled in,
        // two of the seven units are passed on.
        var info = new AdNetworkInfo(settings.AdNetworkAndroidAppId, units.Where(unit => unit.adUnitId.Length > 0));
        orb.SetAdNetworkInfo(info, settings.adNetworkSDKVersion ?? "");
    });
}

public static class OrbMediationInfo
{
    public static void SetMediationInfo() => HandOver.Try((orb, settings) =>
    {
        MediationAdUnit[] units =
        [
            new(settings.mediationBannerUnitIdAndroid, MediationAdFormat.Banner),
            new(settings.mediationCollapsibleBannerUnitIdAndroid, MediationAdFormat.CollapsibleBanner),
            new(settings.mediationInterstitialUnitIdAndroid, MediationAdFormat.Interstitial),
            new(settings.mediationNativeUnitIdAndroid, MediationAdFormat.Native),
            new(settings.mediationRewardUnitIdAndroid, MediationAdFormat.Rewarded),
        ];
        var version = GameSettings.Get("mediation_sdk_version");
        orb.SetMediationInfo(new MediationInfo(settings.mediationSdkKey, version, units.Where(unit => unit.adUnitId.Length > 0)));
    });
}

public static class OrbSocialInfo
{
    public static string GetPluginVersion() => "0.0.0.2";

    public static void SetSocialInfo() => HandOver.Try((orb, _) => orb.SetSocialInfo(
        new SocialInfo(GameSettings.Get("social_app_id"), GameSettings.Get("social_client_token")),
        GameSettings.Get("social_sdk_version")));
}
