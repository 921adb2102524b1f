/*
 * Adds the length of announced pauses to a measured play time, for one session and for the total.
 * An announcement only sets a mark; the pause that follows stamps its start and uses the mark up,
 * and its end turns the stamp into whole seconds in totalPauseTime. The two sealed trackers
 * collect these through TakePauseTime when their duration is asked for. Announcements and the
 * application's own pause events both come from OrbService, in either order.
 */
namespace Stovetide.Game.Sdk;

/// <summary>A tracker that also counts a pause which was announced beforehand, such as a full-screen ad.</summary>
public abstract class PlayTimeTracker(string keyData, bool hasSave) : OrbDuration(keyData, OrbDurationMode.SingleKey, hasSave)
{
    bool isApplicationPaused;
    bool isMarkApplicationPause;
    DateTime? timeStartPause;
    int totalPauseTime;

    /// <summary>Announces that the coming pause is part of playing.</summary>
    public void OnAppPause()
    {
        // If the pause is already running, its event has passed, so the start is stamped here, at
        // the moment of the announcement.
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    public override void OnAppPause(bool pause)
    {
        // An unannounced pause leaves no stamp, so its end adds nothing; an announced one of 30.9
        // seconds adds 30.
        isApplicationPaused = pause;
        base.OnAppPause(pause);
        if (pause && isMarkApplicationPause)
            StartPause();
        else if (!pause && !isMarkApplicationPause)
            CaculaTimePause();
    }

    /// <summary>Ends an announced pause.</summary>
    public void OnApplicationResume()
    {
        // While the application is still paused the stamp stays, and the coming OnAppPause(false)
        // does the counting.
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            CaculaTimePause();
    }

    protected int TakePauseTime()
    {
        var seconds = totalPauseTime;
        totalPauseTime = 0;
        return seconds;
    }

    void StartPause() => (timeStartPause, isMarkApplicationPause) = (Time.LocalNow, false);

    void CaculaTimePause()
    {
        if (timeStartPause is { } start)
            totalPauseTime += (int)(Time.LocalNow - start).TotalSeconds;
        // Cleared because a pause can be ended by both OnAppPause(false) and OnApplicationResume,
        // and must count once.
        timeStartPause = null;
    }
}

public sealed class OrbSessionTime() : PlayTimeTracker(Preference, hasSave: false)
{
    public const string Preference = "OrbSessionTime";
    public const string FirstSessionPreference = "is_first_session_time";

    const string Key = "session_time";

    public static OrbSessionTime GetInstance() => Shared.State<OrbSessionTime>();

    public override void OnLoadGame() => Restart();

    public void StartSession() => Start(Key);

    /// <summary>A start discards the session that was running.</summary>
    public void Restart() => StartSession();

    /// <summary>Ends the session: until the next one begins, this gives 0.</summary>
    public int GetDuration() => End(Key) + TakePauseTime();

    /// <summary>True once in an installation's life.</summary>
    public bool IsFirstSessionTime()
    {
        // The presence of the key is the flag; the 0 stored under it is not read here.
        var isFirst = !Prefs.HasKey(FirstSessionPreference);
        Prefs.SetInt(FirstSessionPreference, 0);
        return isFirst;
    }
}

public sealed class OrbTotalTimePlay() : PlayTimeTracker(Preference, hasSave: true)
{
    public const string Preference = "OrbTotalTimePlay";

    const string Key = "time_play_no_pause";

    public static OrbTotalTimePlay GetInstance() => Shared.State<OrbTotalTimePlay>();

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        if (!Exist(Key))
            Start(Key);
    }

    public override int GetDuration(string key)
    {
        var seconds = base.GetDuration(key);
        // TakePauseTime empties its counter, so the sum is written back: 100 measured and 30
        // paused sets 130, and the next call adds 0.
        if (key == Key)
            Set(key, seconds += TakePauseTime());
        return seconds;
    }

    public int GetTotalTimePlay() => GetDuration(Key);
}
