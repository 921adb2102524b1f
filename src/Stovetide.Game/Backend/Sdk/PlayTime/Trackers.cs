/*
 * Times levels, mini-game levels, quest tasks and freely named spans, through thin classes that
 * pass their own names and keys to OrbDuration. They differ in the key mode and in whether they
 * are saved. Callers reach the shared instance through GetInstance, while OrbService forwards
 * loading, pausing and quitting to all of them.
 */
namespace Stovetide.Game.Sdk;

public sealed class OrbLevelDuration() : OrbDuration("orb_level_duration", OrbDurationMode.SingleKey, hasSave: true)
{
    public static OrbLevelDuration GetInstance() => Shared.State<OrbLevelDuration>();

    public void StartLevel(string level) => Start(level);

    public int EndLevel(string level) => End(level);
}

public sealed class OrbLevelMiniGameDuration()
    : OrbDuration("orb_level_mini_game_duration", OrbDurationMode.SingleKey, hasSave: true)
{
    public static OrbLevelMiniGameDuration GetInstance() => Shared.State<OrbLevelMiniGameDuration>();

    /// <summary>
    /// Start and end must build the same key: game "pipes" and level "7" give "pipes_7".
    /// </summary>
    public static string GetKey(string gameName, string level) => $"{gameName}_{level}";

    public void StartLevel(string gameName, string level) => Start(GetKey(gameName, level));

    public int EndLevel(string gameName, string level) => End(GetKey(gameName, level));
}

public sealed class OrbTaskQuestDuration() : OrbDuration("orb_task_duration", OrbDurationMode.MultipleKey, hasSave: true)
{
    public static OrbTaskQuestDuration GetInstance() => Shared.State<OrbTaskQuestDuration>();

    public void StartTask(string taskname) => Start(taskname);

    /// <summary>
    /// Asks for the time without ending the task; dropping it is a separate call to RemoveTask.
    /// </summary>
    public int GetTaskDuration(string taskname) => GetDuration(taskname);

    public void RemoveTask(string taskname) => RemoveKey(taskname);
}

public sealed class DurationWatcher() : OrbDuration("DurationWatcher", OrbDurationMode.MultipleKey, hasSave: true)
{
    public static DurationWatcher GetInstance() => Shared.State<DurationWatcher>();

    public void StartWatch(string key) => Start(key);

    public int StopWatch(string key) => End(key);
}

/// <summary>
/// Adds no timing methods of its own, so callers work with those that OrbDuration makes public.
/// </summary>
public sealed class SingleDurationWatcher() : OrbDuration("SingleDurationWatcher", OrbDurationMode.SingleKey, hasSave: false)
{
    public static SingleDurationWatcher GetInstance() => Shared.State<SingleDurationWatcher>();
}
