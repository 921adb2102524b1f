/*
 * Fetches leaderboards and submits scores, for the standing boards and for season events chosen by
 * id. Board requests go through RankingRequests.GetBoard, which reads the reply into
 * LeaderboardInfoRaw and wraps it in LeaderboardInfo, where each text row becomes a
 * LeaderboardItem. Score updates are posted through OrbRequests and succeed only on the reply "1".
 */
namespace Stovetide.Game.Sdk;

/// <summary>The all-time boards of the world and of the player's country.</summary>
public static class OrbLeaderboard
{
    /// <summary>
    /// The $ is needed even with no value to insert: GetBoard takes a FormattableString, to which a
    /// plain string does not convert.
    /// </summary>
    public static void GetLeaderBoardGlobal(Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback = null) =>
        RankingRequests.GetBoard($"/api/leaderboard/global", onComplete, errorCallback);

    public static void GetLeaderBoardInCountry(Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback = null) =>
        RankingRequests.GetBoard($"/api/leaderboard/country", onComplete, errorCallback);

    /// <summary>
    /// The error callback is passed twice: ExpectOne calls it with status 200 for a reply other
    /// than "1", and the sender calls it when the request fails.
    /// </summary>
    public static void UpdateScore(long score, Action? onComplete, ErrorCallback? errorCallback = null) => OrbRequests.Post(
        DomainHelper.domainGame + "/api/leaderboard/update", new LeaderboardUpdateScoreRequest { score = score },
        OrbRequests.ExpectOne(onComplete, errorCallback), errorCallback);
}

public static class OrbLeaderboadSeason
{
    public static void GetActiveEventsData(Action<EventData[]>? onComplete, ErrorCallback? errorCallback = null) =>
        RankingRequests.GetEvents($"/api/leaderboardseason/events", onComplete, errorCallback);

    /// <summary>
    /// The event id is percent-encoded when the URL is built, so callers pass it as it is.
    /// </summary>
    public static void GetLeaderBoard(string eventId, Action<LeaderboardInfo>? onComplete, ErrorCallback? errorCallback = null) =>
        RankingRequests.GetBoard($"/api/leaderboardseason/leaderboard?eventId={eventId}", onComplete, errorCallback);

    public static void UpdateScore(string eventId, long score, Action? onComplete, ErrorCallback? errorCallback = null) =>
        OrbRequests.Post(DomainHelper.domainGame + "/api/leaderboardseason/update",
            new LeaderboardSeasonUpdateScoreRequest { eventId = eventId, score = score },
            OrbRequests.ExpectOne(onComplete, errorCallback), errorCallback);
}

public sealed class LeaderboardUpdateScoreRequest : ISerializableObject
{
    public long score;
}

public sealed class LeaderboardSeasonUpdateScoreRequest : ISerializableObject
{
    public string eventId = "";
    public long score;
}

public sealed class LeaderboardInfoRaw
{
    public string username = "";
    public string avatar = "";
    public long score;
    public int rank;
    public int limit;
    public List<string> leaderboard = [];
}

/// <summary>The player's standing, and the board's first rows.</summary>
public sealed class LeaderboardInfo(LeaderboardInfoRaw raw)
{
    public string username = raw.username;
    public string avatar = raw.avatar;
    public long score = raw.score;
    public int rank = raw.rank;
    public int limit = raw.limit;
    /// <summary>
    /// The rows are parsed at once, so a single row with fewer than six parts throws here and the
    /// whole board is lost; the sender then reports status 500.
    /// </summary>
    public List<LeaderboardItem> leaderboard = [.. raw.leaderboard.Select(row => new LeaderboardItem(row))];
}

public sealed class LeaderboardItem
{
    public string countryCode;
    public string country;
    public string userId;
    public string userName;
    public string avatar;
    public long score;
    public bool isSelf;

    /// <param name="row">"code|country|id|name|avatar|score", followed by "|0" on the player's own row.</param>
    public LeaderboardItem(string row)
    {
        // "FR|France|u1|Ana|a.png|1200|0" has seven parts and gives score 1200 and isSelf true.
        // Six parts are enough, so the count is checked before the seventh is read.
        var parts = new BarredText(row, parts: 6);
        (countryCode, country, userId, userName, avatar) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
        (score, isSelf) = (parts.Number<long>(5), parts.Count > 6 && parts[6] == "0");
    }
}
