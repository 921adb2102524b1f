/*
 * Lists ranked events, sends scores and claims rewards for two kinds of event, which the backend
 * tells apart by a rankingType of 1 or 2. The two public classes fix that number and hand most
 * calls to RankingRequests, which builds the URLs and turns replies into the public models.
 * Ordinary score updates pass a time gate kept by OrbService, while the call that also returns the
 * leaderboard does not.
 */
namespace Stovetide.Game.Sdk;

/// <summary>Events that run for a set time, such as the weekly leaderboard.</summary>
public static class OrbEventTimeline
{
    const int RankingType = 1;

    /// <summary>
    /// The values are formatted with the invariant culture, so 12.5 is sent as "12.5" whatever the
    /// device's language.
    /// </summary>
    public static void GetActiveEventsData(double ratingPoint, Action<EventData[]>? onComplete,
        ErrorCallback? errorCallback = null) =>
        RankingRequests.GetEvents($"/api/sdk/ranking/events?rankingType={RankingType}&ratingPoint={ratingPoint}",
            onComplete, errorCallback);

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, ErrorCallback? errorCallback = null) =>
        RankingRequests.GetFinishEvents(RankingType, onComplete, errorCallback);

    /// <summary>A score that follows the last too soon is dropped, so always send the total.</summary>
    public static void UpdateScore(string eventId, int score) => RankingRequests.UpdateScore(RankingType, eventId, score);

    public static void UpdateScoreAndGetLeaderBoard(
        string eventId, int score, Action<UserData[]>? onComplete, ErrorCallback? errorCallback = null)
    {
        // The score travels in the query and the post has no body. An id such as "a/b" becomes
        // "a%2Fb" and stays one path segment.
        var url = RankingRequests.Url($"/api/sdk/ranking/leaderboard/{eventId}?score={score}&rankingType={RankingType}");
        // The lambda's parameter type makes the array's elements strings, which UserData then
        // splits.
        OrbRequests.Post(url, null, OrbRequests.ExpectArray((string row) => new UserData(row), onComplete), errorCallback);
    }

    public static void ClaimReward(string eventId, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        RankingRequests.ClaimReward(RankingType, eventId, onSuccess, errorCallback);
}

/// <summary>Events that a player enters by reaching a point in the game.</summary>
public static class OrbEventProgress
{
    const int RankingType = 2;

    public static void GetEventData(string triggerPoint, Action<EventData>? onEventExist, ErrorCallback? errorCallback = null)
    {
        var url = RankingRequests.Url($"/api/sdk/ranking/events?rankingType={RankingType}&triggerPoint={triggerPoint}");
        OrbRequests.Get<EventRawData>(url, raw =>
        {
            // An empty result means that no event fits the trigger point: then neither callback
            // runs, so a caller must not wait for one.
            if (raw is not null)
                onEventExist?.Invoke(new EventData(raw));
        }, errorCallback);
    }

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, ErrorCallback? errorCallback = null) =>
        RankingRequests.GetFinishEvents(RankingType, onComplete, errorCallback);

    /// <inheritdoc cref="OrbEventTimeline.UpdateScore"/>
    public static void UpdateScore(string eventId, int score) => RankingRequests.UpdateScore(RankingType, eventId, score);

    public static void ClaimReward(string eventId, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        RankingRequests.ClaimReward(RankingType, eventId, onSuccess, errorCallback);
}

static class RankingRequests
{
    public static string Url(FormattableString path) => OrbRequests.Url(DomainHelper.domainGame, path);

    /// <summary>
    /// All events are converted before onComplete runs, so one malformed reward range fails the
    /// whole list, with status 500.
    /// </summary>
    public static void GetEvents(FormattableString path, Action<EventData[]>? onComplete, ErrorCallback? onError) =>
        OrbRequests.GetText(Url(path), OrbRequests.ExpectArray((EventRawData raw) => new EventData(raw), onComplete), onError);

    public static void GetFinishEvents(int rankingType, Action<EventFinishedData[]>? onComplete, ErrorCallback? onError) =>
        OrbRequests.GetText(Url($"/api/sdk/ranking/finishes?rankingType={rankingType}"),
            OrbRequests.ExpectArray((EventFinishedRawData raw) => new EventFinishedData(raw), onComplete), onError);

    public static void UpdateScore(int rankingType, string eventId, int score)
    {
        // The gate is given neither the ranking type nor the event, and a refused score is neither
        // queued nor reported.
        if (OrbService.GetInstance() is not { } orb || !orb.IsAllowSendScore())
            return;
        var body = new EventScoreUpdateData { eventId = eventId, score = score };
        OrbRequests.Post(Url($"/api/sdk/ranking/updatescore?rankingType={rankingType}"), body, null, null);
        // The time is reset without waiting for the reply, so a post that fails also uses up its
        // turn. With no callbacks passed, its failure reaches only the API error listeners and the
        // log.
        orb.ResetTimeSendScore();
    }

    /// <summary>
    /// A claim is a GET, and it counts as granted only if the reply is exactly "1".
    /// </summary>
    public static void ClaimReward(int rankingType, string eventId, Action? onSuccess, ErrorCallback? onError) =>
        OrbRequests.GetText(Url($"/api/sdk/ranking/claim/{eventId}?rankingType={rankingType}"),
            OrbRequests.ExpectOne(onSuccess, onError), onError);

    /// <summary>
    /// With no onComplete the reply is not even parsed. Otherwise a parsing failure is caught by
    /// the sender and given to onError.
    /// </summary>
    public static void GetBoard(FormattableString path, Action<LeaderboardInfo>? onComplete, ErrorCallback? onError) =>
        OrbRequests.GetText(Url(path),
            reply => onComplete?.Invoke(new LeaderboardInfo(FieldJson.Read<LeaderboardInfoRaw>(reply))), onError);
}
