/*
 * Tells callers whether the mini event is running and which picture path an avatar id maps to, and
 * holds the settable event times and notice flags. The tracking, funnel, score and profile calls
 * have empty bodies, so calling them changes no state here.
 */
namespace Stovetide.Game;

// PENDING
public sealed partial class APIController : RunService<APIController>
{
    public void TrackingFunnel(int priority, string key) { }

    /// <summary>
    /// Callers flip elements in place, as the array itself cannot be replaced; indexes run 0 to 4.
    /// </summary>
    public bool[] EventNotifs { get; } = new bool[5];
    public int MiniIndex { get; set; }

    public DateTime MiniEndTime { get; set; }
    public DateTime WCEndTime { get; set; }
    public DateTime MCEndTime { get; set; }
    public DateTime THEndTime { get; set; }

    public void FunnelLog(string funnelName, int priority, string actionName, string group, string subGroup, string userType) { }

    /// <summary>
    /// False until MiniEndTime is set, since it defaults to the earliest date. The end is exclusive
    /// and must be local time.
    /// </summary>
    public bool IsInMiniEvent() => Time.LocalNow < MiniEndTime;

    public bool IsInTHEvent() => false;

    public void Init() { }

    public void FunnelLog(FTUE_NAME funnelName, string actionName = "", string group = "", string subGroup = "", string? userType = "") { }

    public void TrackingLevel(int chapter, int level, int state, Sdk.LevelTrackingStatus status) { }

    public void AttributionTracking(string eventToken) { }

    public void GetListEventRanking(bool force) { }

    public void PostScore(int score) { }

    public void GetLeaderboardAndPostScore() { }

    public void PostSSEventScore(int score) { }

    public void UpdateProfile(UpdateProfileRequest request) { }

    public void TrackingResourceEarn(string currency, string sourceDetail, int amount) { }

    public void TrackingResourceSpend(string currency, string sourceDetail, int amount) { }

    public void TrackingAdsShow(string adsName) { }

    /// <summary>
    /// 100 to 102 keep their own picture; other numbers wrap at 15, so 17 gives avatar-2 and 103
    /// gives avatar-13. Null, non-numeric, negative or above 999 gives the default.
    /// </summary>
    public string GetAvatar(string id) =>
        int.TryParse(id, out var number) && number is >= 0 and < 1000
            ? $"cast/avatars/avatar-{(number is >= 100 and <= 102 ? number : number % 15)}"
            : "cast/avatars/avatar-default";

    public void TrackingAdsViewed(string adsName) { }
}

// PENDING
public sealed record UpdateProfileRequest(string Name, string SocialId);
