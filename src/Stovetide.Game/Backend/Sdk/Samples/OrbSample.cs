/*
 * Works the ranked events and a stopwatch from page buttons or keys. ListEvents and
 * ClaimFinishedEvents fetch events first and then act on the ids in the reply, while
 * SendProgressScore uses the fixed ProgressEventId. OnStart requests the configuration, so opening
 * the page begins the SDK's start-up. The maintenance handler is held from OnCreated to
 * OnDestroyed.
 */
namespace Stovetide.Game.Sdk;

/// <summary>A tour of the SDK. This part has the ranked events and the stopwatch, which keys work too.</summary>
public sealed partial class OrbSample : Component
{
    const string ProgressEventId = "5f0c2a9e4b7d4c1e8a3b6d90";
    const string Trigger = "level7";
    /// <summary>
    /// StartWatch and StopWatch must use the same key, or the stop would not refer to the watch
    /// that was started.
    /// </summary>
    const string WatchKey = "map_1";
    const float SecondClaimDelay = 3;

    public int score = 700;

    /// <summary>
    /// The shape that both ClaimReward methods fit, so that ClaimTwice can serve progress and
    /// timeline events.
    /// </summary>
    delegate void Claim(string eventId, Action? onSuccess, ErrorCallback? onError);

    public static void StartWatch() => DurationWatcher.GetInstance().StartWatch(WatchKey);

    public static void StopWatch() => Log.Info($"Duration: {DurationWatcher.GetInstance().StopWatch(WatchKey)}");

    /// <summary>
    /// Nothing happens when this is called: the steps run only as a routine enumerates them, the
    /// property being set after the one-second wait.
    /// </summary>
    public static IEnumerable<Wait> IEDelay()
    {
        yield return Wait.Seconds(1);
        OrbUser.SetUserProperties(new Property(PropertyPreset.receiveData, ""));
    }

    /// <summary>
    /// The score is raised after it is read, so the first press sends 700, the next 701.
    /// </summary>
    public void SendProgressScore() => OrbEventProgress.UpdateScore(ProgressEventId, score++);

    /// <summary>
    /// Progress events are looked up by Trigger and only logged. Each timeline event in the reply
    /// is also sent a score of 250, and the board that comes back is logged.
    /// </summary>
    public void ListEvents()
    {
        OrbEventProgress.GetEventData(Trigger, running => Log.Info("Event Progress " + FieldJson.Write(running)));
        OrbEventTimeline.GetActiveEventsData(20, events => Array.ForEach(events, running =>
        {
            Log.Info(FieldJson.Write(running));
            OrbEventTimeline.UpdateScoreAndGetLeaderBoard(running.id, 250, rows => Log.Info(FieldJson.Write(rows)));
        }));
    }

    public void ClaimFinishedEvents()
    {
        OrbEventProgress.GetFinishEvents(events => ClaimTwice(events, OrbEventProgress.ClaimReward));
        OrbEventTimeline.GetFinishEvents(events => ClaimTwice(events, OrbEventTimeline.ClaimReward));
    }

    public void DelayRun(Action action, float delay) => After(delay, action);

    protected override void OnCreated() => OrbService.OnMaintain += OnMaintain;

    protected override void OnStart() => OrbInitialization.GetOrbConfig();

    protected override void OnDestroyed() => OrbService.OnMaintain -= OnMaintain;

    protected override void OnFrame()
    {
        // Escape, Backspace and Return come as the characters \e, \b and \r. The keys do the same
        // as the page buttons that name them.
        switch (Input.KeyPressed)
        {
            case '\e': SendProgressScore(); break;
            case '\b': ListEvents(); break;
            case '\r': ClaimFinishedEvents(); break;
            case 's': StartWatch(); break;
            case 'e': StopWatch(); break;
        }
    }

    static void OnMaintain(string message) => Log.Info("Main tain: " + message);

    // The second claim shows that the server pays only once.
    void ClaimTwice(EventFinishedData[] events, Claim claim)
    {
        foreach (var finished in events)
        {
            Log.Info(FieldJson.Write(finished));
            Once();
            // Each event is claimed at once and again three seconds later, the delay being counted
            // by this component.
            DelayRun(Once, SecondClaimDelay);

            // The loop variable is new on each pass, so the delayed call still claims its own
            // event and not the last one in the array.
            void Once() =>
                claim(finished.id, () => Log.Info("Claim reward succeeded"), (_, _) => Log.Info("Claim reward failed"));
        }
    }
}
