using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// What the backend's analytics hear of the game. Reports read these names: they must not change.
public sealed partial class APIController
{
    const string Funnel = "FTUE_0_0_5_TEST_1";

    // The start-up's steps come before the save that says whether they were logged on an earlier run.
    readonly List<FTUE_NAME> stepsBeforeSave = [];

    static string PlayerClass => $"{PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1}";

    /// <summary>Logs a step once per save, so one that comes before the save waits for it. The texts are not sent.</summary>
    public void FunnelLog(
        FTUE_NAME funnelName, string actionName = "", string group = "", string subGroup = "", string? userType = "")
    {
        if (!Data.IsLoaded)
        {
            stepsBeforeSave.Add(funnelName);
            return;
        }
        var (logged, step) = (Data.GetGameData().completedTutorialsString, funnelName.ToString());
        if (logged.Contains(step))
            return;
        Log.Info($"Funnel log {(int)funnelName}/{step} ");
        OrbAnalytics.FunnelLog(Funnel, (int)funnelName, step);
        logged.Add(step);
    }

    void LogStepsBeforeSave()
    {
        foreach (var step in stepsBeforeSave)
            FunnelLog(step);
        stepsBeforeSave.Clear();
    }

    /// <summary>A step of a funnel that is not collected: nothing is sent.</summary>
    public void FunnelLog(string funnelName, int priority, string actionName, string group, string subGroup, string userType) { }

    /// <summary>A step of a funnel that is not collected: nothing is sent.</summary>
    public void TrackingFunnel(int priority, string key) { }

    public void TrackingLevel(int chapter, int level, int state, LevelTrackingStatus status)
    {
        var name = $"{chapter}_{level}_{state}";
        Log.Info($"TrackingLevel {name}");
        OrbAnalytics.LevelLog(name, status, $"chapter_{chapter}", PlayerClass, $"state_{state}");
    }

    /// <summary>The level last started from a level map, as "chapter_level_state".</summary>
    public string GetLevel() => LevelPlayed.Code;

    public void TrackingAdsShow(string adsName) => TrackAd(nameof(TrackingAdsShow), adsName, AdActionType.show);

    public void TrackingAdsClick(string adsName) => TrackAd(nameof(TrackingAdsClick), adsName, AdActionType.click);

    public void TrackingAdsViewed(string adsName) => TrackAd(nameof(TrackingAdsViewed), adsName, AdActionType.view);

    public void TrackingResourceEarn(string currency, string sourceDetail, int amount) =>
        OrbAnalytics.ResourceLog(GetLevel(), FlowType.earn, currency, "", sourceDetail, amount);

    public void TrackingResourceSpend(string currency, string sourceDetail, int amount) =>
        OrbAnalytics.ResourceLog(GetLevel(), FlowType.spend, currency, "", sourceDetail, amount);

    public void TrackingDailyQuest(string parameter) =>
        OrbAnalytics.CounterLog([new CounterItem(parameter, 1)], "DAILY_MISSION", userType: PlayerClass, mainLevel: GetLevel());

    public void AttributionTracking(string eventToken)
    {
        Log.Info($"Attribution event {eventToken}");
        Shared.Get<IAttribution>().TrackEvent(eventToken);
    }

    void TrackAd(string logLine, string adsName, AdActionType action)
    {
        Log.Info($"{logLine} {adsName}");
        OrbAnalytics.AdsLog(GetLevel(), AdType.videoReward, adsName, "", PlayerClass, action);
    }
}
