/*
 * Answers the ranking routes for two series of contests, a weekly and a progress one, which the
 * request's rankingType tells apart. A score is taken only for the contest now running in its
 * series. Contests that can be claimed are listed as finishes until a claim puts their id into the
 * record's claimedEvents. Scores and claims live in the player's record, while contests and their
 * boards come from Contest.
 */
using System.Net;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>The weekly events: scores while one runs, then a final rank whose reward is paid once.</summary>
sealed class RankingService(BackendStore store) : IBackendService
{
    const string Timeline = "weekly";
    const string Progress = "progress";
    const int Winners = 3;

    public void AddRoutes(BackendRoutes routes)
    {
        routes.Add("GET /api/sdk/ranking/events", Events);
        routes.Add("GET /api/sdk/ranking/finishes", request => Reply.Json(Unclaimed(request).Select(Finish).ToArray()));
        routes.Add("POST /api/sdk/ranking/updatescore", request =>
        {
            var update = request.Json<EventScoreUpdateData>();
            return Score(request, update.eventId, update.score, _ => Reply.Flag(true));
        });
        // The board is built in the callback, after Score has stored the new score, so the rows
        // already reflect it.
        routes.Add("POST /api/sdk/ranking/leaderboard/*", request => Score(request, request.LastSegment,
            int.Parse(request.Query("score")), contest => Reply.Json(Rows(contest.Board(store.Record)))));
        // The claim is checked against the same list that the finishes route shows, then noted. A
        // second claim finds the contest gone from that list and answers false.
        routes.Add("GET /api/sdk/ranking/claim/*", request => Reply.Flag(
            Unclaimed(request).Any(contest => contest.Id == request.LastSegment)
                && store.Record.claimedEvents.Add(request.LastSegment)));
    }

    /// <summary>
    /// Only "2" selects the progress series; any other value means the weekly one.
    /// </summary>
    static string SeriesOf(BackendRequest request) => request.Query("rankingType") == "2" ? Progress : Timeline;

    /// <summary>
    /// The two series differ in shape: progress answers with a single object made for the trigger
    /// point, weekly with an array of one.
    /// </summary>
    static HttpResponseMessage Events(BackendRequest request) => SeriesOf(request) == Progress
        ? Reply.Json(Contest.Running(Progress).Describe(request.Query("triggerPoint")))
        : Reply.Json(new[] { Contest.Running(Timeline).Describe() });

    /// <summary>
    /// One text per row, with fields parted by bars, as in "practice-3|Pepper (practice)|3|1200".
    /// The player's own row ends in a fifth field, "|me".
    /// </summary>
    static string[] Rows(IEnumerable<Standing> board) =>
        [.. board.Select(row => $"{row.Id}|{row.Name}|{row.Avatar}|{row.Score}{(row.IsPlayer ? "|me" : "")}")];

    /// <summary>
    /// The new score replaces the stored one even when it is lower, and a negative one is stored as
    /// 0. An event id other than the running contest's is answered with NotFound and stores
    /// nothing.
    /// </summary>
    HttpResponseMessage Score(BackendRequest request, string eventId, int score, Func<Contest, HttpResponseMessage> reply)
    {
        var contest = Contest.Running(SeriesOf(request));
        if (eventId != contest.Id)
            return Reply.Error(HttpStatusCode.NotFound, "This event is not running.");
        store.Record.scores[eventId] = Math.Max(0, score);
        return reply(contest);
    }

    /// <summary>
    /// A contest without a score above 0 counts as not played, so it is neither listed nor
    /// claimable.
    /// </summary>
    IEnumerable<Contest> Unclaimed(BackendRequest request) => Contest.Claimable(SeriesOf(request))
        .Where(contest => store.Record.scores.GetValueOrDefault(contest.Id) > 0
            && !store.Record.claimedEvents.Contains(contest.Id));

    /// <summary>
    /// PlayerRank counts from 1, and the reward follows from that rank. The top rows are the first
    /// three of the board, which may include the player's own.
    /// </summary>
    EventFinishedRawData Finish(Contest contest)
    {
        var board = contest.Board(store.Record);
        return new EventFinishedRawData
        {
            id = contest.Id,
            top = board.PlayerRank(),
            reward = Contest.RewardOf(board.PlayerRank()),
            milestones = contest.ScoreType,
            topPlayerRawDatas = Rows(board.Take(Winners)),
        };
    }
}
