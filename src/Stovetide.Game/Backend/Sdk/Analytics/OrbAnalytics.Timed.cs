/*
 * Builds the analytics reports that say how long something took. Levels, mini-game levels and
 * tasks each have a pair of overloads: one without a duration works a tracker and passes the
 * result to the one that takes an int and logs the event. The trackers are driven by the status,
 * so a start has to be reported before the matching end for the time to mean anything. Play time
 * and session time stand apart: the first drops empty durations, and the second bypasses the event
 * queues.
 */
namespace Stovetide.Game.Sdk;

// The reports that carry a duration. Where the caller gives none, it comes from the play-time trackers.
public static partial class OrbAnalytics
{
    /// <summary>
    /// The third argument picks the overload: a text here means a group and a measured duration,
    /// while an int means the caller's own duration.
    /// </summary>
    public static void LevelLog(string currentLevel, LevelTrackingStatus levelStatus,
        string group = "", string userType = "", string subGroup = "")
    {
        var timer = OrbLevelDuration.GetInstance();
        var starts = levelStatus == LevelTrackingStatus.start;
        if (starts)
            timer.StartLevel(currentLevel);
        // A start reports 0 and leaves the timer running. The other statuses, quitting included,
        // call EndLevel for the duration.
        LevelLog(currentLevel, levelStatus, starts ? 0 : timer.EndLevel(currentLevel), group, userType, subGroup);
    }

    public static void LevelLog(string currentLevel, LevelTrackingStatus levelStatus, int duration,
        string group = "", string userType = "", string subGroup = "") => LogEvent("level_log",
    [
        new("currentLevel", currentLevel), new("levelStatus", levelStatus.ToString()), new("duration", duration),
        .. Audience(group, subGroup, userType),
    ]);

    public static void LevelLogForMiniGame(string miniGameName, string levelName, LevelTrackingStatus levelStatus,
        string group = "", string userType = "", string subGroup = "", string mainLevel = "")
    {
        var timer = OrbLevelMiniGameDuration.GetInstance();
        var starts = levelStatus == LevelTrackingStatus.start;
        if (starts)
            timer.StartLevel(miniGameName, levelName);
        // The timer is keyed by game and level name together, so both must be the same at the
        // start and at the end.
        var duration = starts ? 0 : timer.EndLevel(miniGameName, levelName);
        LevelLogForMiniGame(miniGameName, levelName, levelStatus, duration, group, userType, subGroup, mainLevel);
    }

    public static void LevelLogForMiniGame(string miniGameName, string levelName, LevelTrackingStatus levelStatus, int duration,
        string group = "", string userType = "", string subGroup = "", string mainLevel = "") =>
        LogEvent("level_log_for_mini_game",
        [
            new("gameName", miniGameName), new("mainLevel", mainLevel), new("levelName", levelName),
            new("levelStatus", levelStatus.ToString()), new("duration", duration), .. Audience(group, subGroup, userType),
        ]);

    public static void TaskQuestLog(string targetLevel, string taskName, int taskPriority, TaskQuestStatus status,
        string group = "", string userType = "", string subGroup = "")
    {
        var timer = OrbTaskQuestDuration.GetInstance();
        if (status == TaskQuestStatus.start)
            timer.StartTask(taskName);
        // Read for each status, so "candone" reports the time so far and leaves the task in the
        // tracker. It must come before RemoveTask, which takes away the entry it is read from.
        var duration = timer.GetTaskDuration(taskName);
        if (status == TaskQuestStatus.done)
            timer.RemoveTask(taskName);
        TaskQuestLog(targetLevel, taskName, taskPriority, status, duration, group, userType, subGroup);
    }

    public static void TaskQuestLog(string targetLevel, string taskName, int taskPriority, TaskQuestStatus status, int duration,
        string group = "", string userType = "", string subGroup = "") => LogEvent("task_quest_log",
    [
        new("targetLevel", targetLevel), new("taskName", taskName), new("taskPriority", taskPriority),
        new("status", status.ToString()), new("duration", duration), .. Audience(group, subGroup, userType),
    ]);

    public static void TimePlayRealTimeLog(float timePlay)
    {
        // The cast cuts off fractions: 61.7 is reported as 61, and 0.9 becomes 0 and is not sent.
        var seconds = (int)timePlay;
        if (seconds <= 0)
            return;
        OrbService.GetInstance()?.Log($"TimePlayRealTimeLog: {seconds}");
        LogEvent("time_play_realtime_log", new Parameter("duration", seconds));
    }

    /// <summary>Ends the session and reports its length, in a request of its own.</summary>
    public static void SessionTimeLog(bool isNewUser)
    {
        var session = OrbSessionTime.GetInstance();
        var duration = session.GetDuration();
        if (duration <= 0 || OrbService.GetInstance() is null)
            return;
        // IsFirstSessionTime comes first in the condition, so it is called for returning users
        // too, but only once a report is certain to go out.
        var isFirst = session.IsFirstSessionTime() && isNewUser;
        var url = OrbRequests.Url(DomainHelper.domainSessionTime,
            $"/api/analytic/log/sessiontime?duration={duration}&isFirstSessionTime={isFirst}");
        // Sent directly with no callbacks, so a failed report is not put back in an event queue
        // here.
        OrbRequests.GetText(url, null, null);
    }
}
