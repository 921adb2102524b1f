/*
 * Passes one ad impression on to three destinations: analytics, attribution and the backend. The
 * mediation and mobile-ads trackers each call all three with values they have already unpacked,
 * and only the backend one reads the ImpressionContext.
 */
namespace Stovetide.Game;

/// <summary>Where in the game an impression happened. Each is asked only when the impression is reported.</summary>
public sealed record ImpressionContext(
    Func<string>? GetTargetLevel,
    Func<string>? GetGroup = null,
    Func<string>? GetSubGroup = null,
    Func<string>? GetUserType = null);

public static class AnalyticsImpressionTracking
{
    public static void LogImpression(
        string platform, string source, string unitName, string format, double revenue, string currency) =>
        Analytics.LogEvent("ad_impression",
            ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", unitName), ("ad_format", format),
            ("value", revenue), ("currency", currency));
}

/// <summary>
/// Sends revenue with a list of named details, which grows by one entry when there is a placement.
/// </summary>
public static class AttributionImpressionTracking
{
    public static void LogImpression(
        string revenueSource, string adSource, string adUnitName, double revenue, string currency, string? placement)
    {
        List<(string, object?)> details = [("network", adSource), ("unit", adUnitName)];
        // A null or empty placement is left out of the list instead of being sent blank.
        if (!string.IsNullOrEmpty(placement))
            details.Add(("placement", placement));
        Shared.Get<IAttribution>().TrackAdRevenue(revenueSource, revenue, currency, [.. details]);
    }
}

public static class OrbImpressionTracking
{
    public static void LogImpression(
        string adPlatform, string adSource, string adFormat, double revenue, ImpressionContext context)
    {
        // A context without a level getter means no backend report, and none of its other getters
        // is run.
        if (context.GetTargetLevel is null)
            return;
        // Group, user type and subgroup go in this order, which is not the record's. All are
        // strings, so the compiler would not catch a swap.
        Sdk.OrbAnalytics.AdImpressionLog(context.GetTargetLevel(), adPlatform, adSource, adFormat, revenue,
            Ask(context.GetGroup), Ask(context.GetUserType), Ask(context.GetSubGroup));
    }

    /// <summary>
    /// A missing getter and one that returns null both give an empty string.
    /// </summary>
    static string Ask(Func<string>? getter) => getter?.Invoke() ?? "";
}
