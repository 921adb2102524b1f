/*
 * Reports the stages of a quest to analytics and writes them to the log, from page buttons or
 * keys. StartQuest sends the start, and Report sends a later status and logs the seconds held for
 * the same quest name.
 */
namespace Stovetide.Game.Sdk;

/// <summary>Times a quest.</summary>
public sealed class OrbDurationSample : Component
{
    const int Priority = 1;

    public string currentLevel = "1";
    public string[] taskNames = ["quest_1", "quest_2", "quest_3"];

    /// <summary>
    /// Only the first name is used, so taskNames must hold at least one entry.
    /// </summary>
    string Quest => taskNames[0];

    public void StartQuest()
    {
        OrbAnalytics.TaskQuestLog(currentLevel, Quest, Priority, TaskQuestStatus.start);
        Log.Info("Start Quest: " + Quest);
    }

    public void Report(TaskQuestStatus status)
    {
        // Read first: reporting a quest as done drops its timer.
        var seconds = OrbTaskQuestDuration.GetInstance().GetTaskDuration(Quest);
        OrbAnalytics.TaskQuestLog(currentLevel, Quest, Priority, status);
        Log.Info($"Done Quest: {Quest} - {seconds}s");
    }

    /// <summary>
    /// A store that is not a DiskStore has no folder to name, so "in memory" is logged.
    /// </summary>
    protected override void OnCreated() => Log.Info($"Data folder: {(Files as DiskStore)?.Root ?? "in memory"}");

    protected override void OnPauseChanged(bool paused) => Log.Info($"Paused: {paused}");

    protected override void OnFrame()
    {
        switch (Input.KeyPressed)
        {
            case 's': StartQuest(); break;
            case 'c': Report(TaskQuestStatus.candone); break;
            case 'e': Report(TaskQuestStatus.done); break;
        }
    }
}
