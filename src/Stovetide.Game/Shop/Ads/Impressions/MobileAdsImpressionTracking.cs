/*
 * Turns a paid event from the mobile-ads service into the same three reports that mediated ads
 * get. The caller picks a MobileAdKind for the names, the ad's response gives the source, and the
 * AdValue gives revenue and currency.
 */
namespace Stovetide.Game;

/// <summary>The names under which a kind of ad is reported.</summary>
public sealed record MobileAdKind(string UnitName, string Format)
{
    public static MobileAdKind AppOpen { get; } = new("App Open Ads", "app_open");
    public static MobileAdKind Banner { get; } = new("Banner", "banner");
    public static MobileAdKind CollapsibleBanner { get; } = new("Collapsible Banner", "collapsible_banner");
    public static MobileAdKind Interstitial { get; } = new("Interstitial", "interstitial");
    public static MobileAdKind Rewarded { get; } = new("Rewarded", "rewarded");
    public static MobileAdKind RewardedInterstitial { get; } = new("Interstitial Reward", "interstitial_reward");
    public static MobileAdKind Banner300x250 { get; } = new("Banner 300x250", "banner300x250");
}

/// <summary>Reports what an ad of the app-open service earned to analytics, attribution and the backend.</summary>
public static class MobileAdsImpressionTracking
{
    public static void LogImpression(MobileAdKind kind, IMobileAd? ad, AdValue? adValue, ImpressionContext context)
    {
        // Nothing is reported without a value, an ad, a response and a loaded adapter; the pattern
        // covers the null cases too.
        if (adValue is null || ad?.Response is not { HasLoadedAdapter: true } response)
            return;
        // Worked out once, so that the three reports agree on source and revenue.
        var (source, revenue, currency) = (SourceOf(response), GetMobileAdsRevenue(adValue), adValue.CurrencyCode);
        AnalyticsImpressionTracking.LogImpression(
            AdAccounts.mobileAdsPlatformName, source, kind.UnitName, kind.Format, revenue, currency);
        AttributionImpressionTracking.LogImpression(
            AdAccounts.mobileAdsRevenueSource, source, kind.Format, revenue, currency, null);
        OrbImpressionTracking.LogImpression(
            AdAccounts.mobileAdsPlatformName, source, kind.Format, revenue, context);
    }

    /// <summary>
    /// A micro is a millionth of the currency unit, so 2,500 micros become 0.0025. The f suffix
    /// matters: dividing by a whole number would cut that to 0.
    /// </summary>
    public static float GetMobileAdsRevenue(AdValue adValue) => adValue.Micros / 1_000_000f;

    static string SourceOf(IAdResponse response)
    {
        // Reading the name may throw. The impression is then still reported, under the source
        // "na", and its revenue is not lost.
        try
        {
            return response.AdSourceName;
        }
        catch (Exception failure)
        {
            Log.Error($"Get AdsSourceName Error: {failure}");
            return "na";
        }
    }
}
