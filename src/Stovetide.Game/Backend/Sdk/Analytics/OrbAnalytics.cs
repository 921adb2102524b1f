/*
 * Turns each kind of analytics report into a named event with a flat list of parameters. The typed
 * methods only arrange their arguments and end in LogEvent, which adds the common parameters and
 * hands the event to one of the service's two queues. The service's EventTypes table decides which
 * queue that is, so an event's urgency is changed there and not here.
 */
namespace Stovetide.Game.Sdk;

/// <summary>The backend's own analytics. Mind the order of the arguments: it is not the same in every operation.</summary>
public static partial class OrbAnalytics
{
    public static void LogEvent(string? eventName, params Parameter[] parameters)
    {
        // Without a service the event is dropped, not kept for later.
        if (OrbService.GetInstance() is not { } orb)
            return;
        if (string.IsNullOrWhiteSpace(eventName))
        {
            orb.LogError("eventName is null or empty!!");
            return;
        }

        var item = new EventItem(eventName);
        // Stamped when logged, not when posted, so an event that waits in a queue or is sent again
        // keeps its own time. The value is in ticks of 100 nanoseconds.
        item.AddParameter(new Parameter("utcTime", orb.GetServerUtcTime().Ticks));
        item.AddParameter(new Parameter("sdkVersion", OrbService.SdkVersionText));
        foreach (var parameter in parameters)
        {
            // Only the nameless parameter is left out; the rest of the event is still sent.
            if (string.IsNullOrEmpty(parameter.name))
                orb.LogError("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }

        // A name missing from the table counts as SendBatch, so a new event that should go out at
        // once needs an entry.
        if (orb.EventTypes.GetValueOrDefault(eventName, EventType.SendBatch) == EventType.SendNow)
            orb.AddLogRequestNowToQueue(item);
        else
            orb.AddLogRequestToQueue(item);
    }

    /// <summary>
    /// Sends the platform as its member's name, so renaming a member of AdPlatform changes what the
    /// backend receives.
    /// </summary>
    public static void AdImpressionLog(string targetLevel, AdPlatform adPlatform, string adSource, string adType, double value,
        string group = "", string userType = "", string subGroup = "") =>
        AdImpressionLog(targetLevel, adPlatform.ToString(), adSource, adType, value, group, userType, subGroup);

    public static void AdImpressionLog(string targetLevel, string adPlatform, string adSource, string adType, double value,
        string group = "", string userType = "", string subGroup = "") => LogEvent("ad_impression_log",
    [
        new("targetLevel", targetLevel), new("adPlatform", adPlatform), new("adSource", adSource), new("adType", adType),
        new("value", value), .. Audience(group, subGroup, userType),
    ]);

    /// <summary>
    /// Sends the ad type as its number: videoReward goes out as 2. The int overload also lets a
    /// caller pass a number that the enum lacks.
    /// </summary>
    public static void AdsLog(string targetLevel, AdType adType, string adWhere, string group, string userType,
        AdActionType actionType, string subGroup = "") =>
        AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    /// <summary>
    /// Here actionType comes between userType and subGroup, though it is sent last.
    /// </summary>
    public static void AdsLog(string targetLevel, int adType, string adWhere, string group, string userType,
        AdActionType actionType, string subGroup = "") => LogEvent("ads_log",
    [
        new("targetLevel", targetLevel), new("adType", adType), new("adWhere", adWhere),
        .. Audience(group, subGroup, userType), new("actionType", (int)actionType),
    ]);

    public static void ResourceLog(string targetLevel, FlowType flowType, string currency, string source, string sourceDetail,
        long amount, string group = "", string userType = "", string subGroup = "") => LogEvent("resource_log",
    [
        new("targetLevel", targetLevel), new("flowType", (int)flowType), new("currency", currency), new("source", source),
        new("sourceDetail", sourceDetail), new("amount", amount), .. Audience(group, subGroup, userType),
    ]);

    /// <summary>
    /// The priority comes before the action name, and subGroup before userType, the reverse of
    /// LevelLog. Both are texts, so a swap would compile; named arguments avoid it.
    /// </summary>
    public static void FunnelLog(string funnelName, int priority, string actionName,
        string group = "", string subGroup = "", string userType = "") => LogEvent("funnel_log",
    [
        new("funnelName", funnelName), new("actionName", actionName), new("priority", priority),
        .. Audience(group, subGroup, userType),
    ]);

    /// <summary>Counters of the same name are added up.</summary>
    public static void CounterLog(IEnumerable<CounterItem> counters, string counterType,
        string group = "", string subGroup = "", string userType = "", string mainLevel = "") => LogEvent("counter_log",
    [
        new("counterType", counterType), .. Audience(group, subGroup, userType), new("mainLevel", mainLevel),
        .. counters.GroupBy(counter => counter.paramterName).Select(same => new Parameter(same.Key, same.Sum(one => one.value))),
    ]);

    /// <summary>
    /// Takes subGroup before userType, while most of the callers declare them the other way round.
    /// All three are strings, so the compiler cannot catch a mix-up.
    /// </summary>
    static Parameter[] Audience(string group, string subGroup, string userType) =>
        [new("group", group), new("subGroup", subGroup), new("userType", userType)];
}
