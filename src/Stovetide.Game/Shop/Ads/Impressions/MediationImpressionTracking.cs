/*
 * Unpacks one AdInfo and sends the same figures to the three impression trackers.
 */
namespace Stovetide.Game;

/// <summary>Reports what a mediated ad earned to analytics, attribution and the backend.</summary>
public static class MediationImpressionTracking
{
    /// <summary>
    /// The values unpacked from AdInfo include no currency, so this one goes with each revenue
    /// figure.
    /// </summary>
    const string Currency = "USD";

    public static void LogImpression(AdInfo? adInfo, ImpressionContext context)
    {
        // A null adInfo fails the pattern, and nothing is reported.
        if (adInfo is not var (unit, format, source, placement, revenue))
            return;
        AnalyticsImpressionTracking.LogImpression(
            AdAccounts.mediationPlatformName, source, unit, format, revenue, Currency);
        AttributionImpressionTracking.LogImpression(
            AdAccounts.mediationRevenueSource, source, unit, revenue, Currency, placement);
        OrbImpressionTracking.LogImpression(
            AdAccounts.mediationPlatformName, source, format, revenue, context);
    }
}
