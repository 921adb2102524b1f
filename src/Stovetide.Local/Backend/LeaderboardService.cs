/*
 * Ranks the player among practice rivals, on all-time boards and on the running week's contest.
 * Updates store a score under the board's id, and reads rebuild the board from that record, so no
 * standings are kept.
 */
using System.Net;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>The all-time boards and the season's.</summary>
sealed class LeaderboardService(BackendStore store) : IBackendService
{
    const string AllTime = "all-time";
    const string Country = "ZZ|Practice Bay";
    const int AllTimePointsPerLevel = 30;

    /// <summary>
    /// Worked out afresh at each use, so the season's id changes as soon as a new week starts.
    /// </summary>
    static Contest Season => Contest.Running("season");

    public void AddRoutes(BackendRoutes routes)
    {
        routes.Add("GET /api/leaderboard/global", _ => Describe(AllTimeBoard(rivals: 49)));
        routes.Add("GET /api/leaderboard/country", _ => Describe(AllTimeBoard(rivals: 9)));
        routes.Add("POST /api/leaderboard/update",
            request => Score(AllTime, request.Json<LeaderboardUpdateScoreRequest>().score));
        routes.Add("GET /api/leaderboardseason/events", _ => Reply.Json(new[] { Season.Describe() }));
        routes.Add("GET /api/leaderboardseason/leaderboard", request => request.Query("eventId") == Season.Id
            ? Describe(Season.Board(store.Record))
            : Reply.Error(HttpStatusCode.NotFound, "This season is not running."));
        routes.Add("POST /api/leaderboardseason/update", request =>
        {
            var update = request.Json<LeaderboardSeasonUpdateScoreRequest>();
            // A score for a season that has ended is answered with "0" and not stored.
            return update.eventId == Season.Id ? Score(update.eventId, update.score) : Reply.Flag(false);
        });
    }

    /// <summary>
    /// Both boards draw on the same field, of which the country's takes fewer rivals.
    /// </summary>
    List<Standing> AllTimeBoard(int rivals) =>
        PracticeRivals.Rank(store.Record, AllTime,
            PracticeRivals.Field(seed: 0, progress: 1, AllTimePointsPerLevel).Take(rivals));

    HttpResponseMessage Score(string boardId, long score)
    {
        // The new score replaces the old one, even when it is lower.
        store.Record.scores[boardId] = score;
        return Reply.Flag(true);
    }

    /// <summary>
    /// PlayerRank counts from one, hence the step back to an index. A row has six parts split by
    /// bars, as Country holds two itself; the player's own row ends in a seventh, "0".
    /// </summary>
    static HttpResponseMessage Describe(List<Standing> board)
    {
        var own = board[board.PlayerRank() - 1];
        return Reply.Json(new LeaderboardInfoRaw
        {
            username = own.Name,
            avatar = own.Avatar,
            score = own.Score,
            rank = board.PlayerRank(),
            limit = board.Count,
            leaderboard =
                [.. board.Select(row => $"{Country}|{row.Id}|{row.Name}|{row.Avatar}|{row.Score}{(row.IsPlayer ? "|0" : "")}")],
        });
    }
}
