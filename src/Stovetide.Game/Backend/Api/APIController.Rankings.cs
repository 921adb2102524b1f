/*
 * Asks the backend which ranked events are active and which have finished, and sorts the replies
 * into a weekly and a seasonal board. GetListEventRanking sends both requests, and OnActiveEvents
 * and OnFinishedEvents take the answers. An Adopt or Drop method then brings the saved board into
 * line with the reply. The saved end time tells one event from the next, so it must be compared
 * before it is overwritten.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// The ranked events that the backend lists, running and finished.
public sealed partial class APIController
{
    /// <summary>The score type, and the milestones text, of the seasonal board. Any other is the weekly one's.</summary>
    public const string SeasonScoreType = "E001";

    const float RefreshSeconds = 300;
    const int FirstRankedLevel = 9;

    /// <summary>Game time at which the board last arrived.</summary>
    float eventTimeStamp = -100000;

    /// <summary>True until a reply lists no weekly event, and then false for the rest of the run.</summary>
    public bool hasEventRunning { get; private set; } = true;

    /// <summary>The score type of the last finished weekly event.</summary>
    public string eventEndMileStone { get; set; } = "";

    public EventData? EventRunningData { get; private set; }
    public EventData? SSEventRunningData { get; private set; }
    public EventFinishedData? EventFinishData { get; set; }
    public EventFinishedData? SSEventFinishData { get; set; }

    static EventSystemData Weekly => Data.EventSystemData;
    static EventSystemController? Hub => Shared.Find<EventSystemController>();

    public void GetListEventRanking(bool force)
    {
        // Forcing skips the wait but not the level condition. With a stamp of 1000, an unforced
        // call at 1300 still returns, and one at 1301 goes through.
        if (Data.GetLevelState(1, FirstRankedLevel) == 0 || (!force && Time.Now - eventTimeStamp <= RefreshSeconds))
            return;
        OrbEventTimeline.GetActiveEventsData(Data.GetTotalKeyGranted(), OnActiveEvents);
        OrbEventTimeline.GetFinishEvents(OnFinishedEvents);
    }

    /// <summary>The reward text of a rank in the running weekly event; empty when it has none.</summary>
    public string GetReward(int top) => RunningEventId is null ? "" : RewardOf(EventRunningData, top);

    public string GetSSEventReward(int top) => RewardOf(SSEventRunningData, top);

    /// <summary>
    /// Both ends of a tier count, and the first match wins: with tiers 1 to 1 and 2 to 10, rank 2
    /// takes the second. No event or no matching tier gives an empty text.
    /// </summary>
    static string RewardOf(EventData? running, int top) =>
        running?.rewards.FirstOrDefault(tier => tier.fromTop <= top && top <= tier.toTop)?.reward ?? "";

    void OnActiveEvents(EventData[] events)
    {
        // Only the first event of each kind is adopted. An empty reply drops both boards.
        if (events.FirstOrDefault(each => each.scoreType != SeasonScoreType) is { } weekly)
            AdoptWeeklyEvent(weekly);
        else
            DropWeeklyEvent();

        if (events.FirstOrDefault(each => each.scoreType == SeasonScoreType) is { } seasonal)
            AdoptSeasonalEvent(seasonal);
        else
            DropSeasonalEvent();
    }

    void AdoptWeeklyEvent(EventData running)
    {
        (LBStartTime, LBEndTime) = (Time.UtcNow, new DateTime(running.endTime));
        var end = DataController.ConvertToUnixTime(LBEndTime);
        // A later end means a new event, so the old points, rank and start flag go. The same end,
        // as on a refresh, keeps them. This runs before the IsLBStart test below, so a new event
        // posts no score yet.
        if (Weekly.LBEndTime < end)
            (Weekly.IsLBStart, Weekly.ShowLBInfo, Weekly.LBEndTime, Weekly.LBPoint, Weekly.LBTop) = (false, false, end, 0, 0);
        Weekly.LBScoreType = running.scoreType;
        EventRunningData = running;
        if (Weekly.IsLBStart && Data.GetLevelState(2, FirstRankedLevel) > 0)
            GetLeaderboardAndPostScore();
    }

    void DropWeeklyEvent()
    {
        // The zero end time set next makes the following weekly event count as new, whatever its
        // end.
        hasEventRunning = false;
        (Weekly.LBEndTime, Weekly.LBPoint, Weekly.LBScoreType) = (0, 0, "");
        Hub?.OnLoadLBEvent();
    }

    void AdoptSeasonalEvent(EventData running)
    {
        LBSSEventEndTime = new DateTime(running.endTime);
        var (saved, end) = (Data.SSEventGameData.LeaderboardData, DataController.ConvertToUnixTime(LBSSEventEndTime));
        if (saved.LBEndTime < end)
            (saved.ShowLBInfo, saved.LBEndTime, saved.LBPoint, saved.LBTop) = (false, end, 0, 0);
        SSEventRunningData = running;
        // Set on each reply, whereas a new weekly event has its flag cleared.
        saved.IsLBStart = true;
    }

    static void DropSeasonalEvent()
    {
        var saved = Data.SSEventGameData.LeaderboardData;
        (saved.LBEndTime, saved.LBPoint) = (0, 0);
        Hub?.OnLoadSSLBEvent();
    }

    void OnFinishedEvents(EventFinishedData[] events)
    {
        // When several finished events are of one kind, the last in the array is kept. A blank
        // milestones text leaves the earlier eventEndMileStone in place.
        foreach (var finished in events)
        {
            if (finished.milestones == SeasonScoreType)
            {
                SSEventFinishData = finished;
            }
            else
            {
                EventFinishData = finished;
                if (!string.IsNullOrEmpty(finished.milestones))
                    eventEndMileStone = finished.milestones;
            }
            LoadSocialAvatars(finished.topPlayerDatas);
        }
    }
}
