namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    float timePlay;

    /// <summary>Real seconds since the core was made, without those in which the application was paused.</summary>
    public int TimeCount { get; set; }

    static OrbDuration[] Trackers =>
    [
        OrbLevelDuration.GetInstance(), OrbLevelMiniGameDuration.GetInstance(), OrbTaskQuestDuration.GetInstance(),
        OrbSessionTime.GetInstance(), DurationWatcher.GetInstance(), SingleDurationWatcher.GetInstance(),
        OrbTotalTimePlay.GetInstance(),
    ];

    public int GetTotalTimePlay() => OrbTotalTimePlay.GetInstance().GetTotalTimePlay();

    /// <summary>Announces a pause that is to count as play.</summary>
    public void OnAppPause()
    {
        OrbTotalTimePlay.GetInstance().OnAppPause();
        OrbSessionTime.GetInstance().OnAppPause();
    }

    /// <summary>Ends an announced pause.</summary>
    public void OnApplicationResume()
    {
        OrbTotalTimePlay.GetInstance().OnApplicationResume();
        OrbSessionTime.GetInstance().OnApplicationResume();
    }

    /// <summary>Ends the session and reports it.</summary>
    public void OnPause() => OrbAnalytics.SessionTimeLog(IsNewUser);

    /// <summary>Begins a new session.</summary>
    public void OnResume() => OrbSessionTime.GetInstance().Restart();

    protected override void OnStart() => Array.ForEach(Trackers, tracker => tracker.OnLoadGame());

    protected override void OnPauseChanged(bool paused)
    {
        Array.ForEach(Trackers, tracker => tracker.OnAppPause(paused));
        if (!IsLoggedIn)
            return;
        if (paused)
        {
            OnPause();
            DrainEventQueues();
        }
        else
        {
            OnResume();
        }
    }

    protected override void OnQuitting()
    {
        Array.ForEach(Trackers, tracker => tracker.OnAppQuit());
        OnPause();
    }

    // A window without the focus still gets frames, so the pause has to be asked for.
    IEnumerable<Wait> CountTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (!World.IsPaused)
                TimeCount++;
        }
    }

    void CountTimePlay(float seconds)
    {
        var interval = Constants.DelaySendTimePlay;
        if (interval <= 0 || (timePlay += seconds) < interval)
            return;
        OrbAnalytics.TimePlayRealTimeLog(timePlay);
        timePlay = 0;
    }
}
