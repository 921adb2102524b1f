/*
 * Reports what the player earns, spends, watches, buys and uses, and how far they get in events.
 * Most methods only fix an event name and its parameter names, then send them through Analytics.
 * Currency changes pass through Earn or Spend, and adverts have their own pair of methods; these
 * report twice, first to Analytics and then to APIController. Event progress goes through Step,
 * which sends the status as "action".
 */
namespace Stovetide.Game;

// Reports read these event and parameter names: they must not change.
public sealed partial class RemoteServiceController
{
    /// <summary>
    /// These go out as values, both in virtual_currency_name and to APIController, so a changed
    /// text changes both reports.
    /// </summary>
    const string Gold = "gold";
    const string Ruby = "ruby";
    const string InviteCoin = "invite_coin";

    public void TrackingEarnGold(string earnSource, int value) => Earn(Gold, earnSource, value);

    public void TrackingEarnRuby(string earnSource, int value) => Earn(Ruby, earnSource, value);

    public void TrackingEarnInviteCoin(string earnSource, int value) => Earn(InviteCoin, earnSource, value);

    public void TrackingSpendGold(string spentOn, int value) => Spend(Gold, spentOn, value);

    public void TrackingSpendRuby(string spentOn, int value) => Spend(Ruby, spentOn, value);

    public void TrackingSpendInviteCoin(string spentOn, int value) => Spend(InviteCoin, spentOn, value);

    public void TrackingAdsShow(string source)
    {
        // Lower-cased by invariant rules, so "Shop" goes out as "shop" whatever the device's
        // language. APIController gets the source as it was passed.
        Analytics.LogEvent("ads_show", ("source", source.ToLowerInvariant()));
        APIController.Instance.TrackingAdsShow(source);
    }

    public void TrackingAdsViewed(string source)
    {
        Analytics.LogEvent("ads_viewed", ("source", source.ToLowerInvariant()));
        APIController.Instance.TrackingAdsViewed(source);
    }

    public void TrackingEvent(int eventID, string status) => Step(MiniEventName(eventID), status);

    /// <summary>
    /// Shares its event name with TrackingEvent; only the parameter, "win.levels" instead of
    /// "action", tells the two apart in a report.
    /// </summary>
    public void TrackingEventWinLevels(int eventID, int value) =>
        Analytics.LogEvent(MiniEventName(eventID), ("win.levels", value));

    public void TrackingIAPOnLevel(string packID, string level) =>
        Analytics.LogEvent("iap_on_level", ("source", packID), ("level_name", level));

    public void TrackingFisrtIAP(string packID, string level) =>
        Analytics.LogEvent("first_inapp", ("level_name", level), ("source", packID));

    public void TrackingBooster(string boosterName, string levelName) =>
        Analytics.LogEvent("booster_used", ("source", boosterName), ("level_name", levelName));

    public void TrackingSSEvent(string status) => Step("ssevent_noel", status);

    public void TrackingLBEvent(string status) => Step("event_world_championship", status);

    public void TrackingMCEvent(string status) => Step("event_master_chef", status);

    public void TrackingTHEvent(string status) => Step("event_treasure_hunt", status);

    public void TrackingWCEvent(string status) => Step("event_world_cuisine", status);

    public void SetAnalyticsUserProperty(string name, string property) =>
        Shared.Get<IAnalytics>().SetUserProperty(name, property);

    static void Earn(string currency, string source, int value)
    {
        LogFlow("earn_virtual_currency", currency, source, value);
        APIController.Instance.TrackingResourceEarn(currency, source, value);
    }

    static void Spend(string currency, string spentOn, int value)
    {
        LogFlow("spend_virtual_currency", currency, spentOn, value);
        APIController.Instance.TrackingResourceSpend(currency, spentOn, value);
    }

    /// <summary>
    /// The item is the source for an earning and the thing bought for a spending; the event name
    /// alone gives the direction, as the value is passed on without a sign change.
    /// </summary>
    static void LogFlow(string name, string currency, string item, int value) =>
        Analytics.LogEvent(name, ("virtual_currency_name", currency), ("value", value), ("item_name", item));

    static void Step(string eventName, string status) => Analytics.LogEvent(eventName, ("action", status));

    /// <summary>
    /// Any id but SecondMiniEvent counts as "event_bbq", so a further mini event needs its own case
    /// here to be counted apart.
    /// </summary>
    static string MiniEventName(int eventID) => eventID == Chapters.SecondMiniEvent ? "event_italy" : "event_bbq";
}
