using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// The pop-ups that the menu asks for, as it starts and after a level.
public sealed partial class EventSystemController
{
    // Longer than any gap between two pop-ups of a chain, and shorter than the quiet after which the menu has settled.
    const float QuietSeconds = MainMenuController.SettleQuietSeconds / 2;

    static EventFinishedData? UnseenResult =>
        Api.EventFinishData is { top: > 0 } result && !Results.Shown.Contains(result.id) ? result : null;

    static ResultOffers Results => Shared.State<ResultOffers>();

    // A late result comes only while the menu is still settling, so that it never opens under a press meant for the map;
    // one that arrives later waits for the next visit to the menu.
    static bool IsMenuQuiet => MainMenuController.Instance is { IsSettled: false, IsCovered: false };

    /// <summary>
    /// Opens the panel of the first point event, from that place in their order on, that has a reward waiting. The
    /// next is tried once the reward has been collected.
    /// </summary>
    public bool CheckShowEventReward(int callAmount)
    {
        foreach (var (step, track) in PointEvent.All.Index().Skip(callAmount))
        {
            if (!this[track.Kind].IsRunning || track.WaitingReward == 0)
                continue;
            PointEventView.Build(track).AddTo(this).callBack = _ => CheckShowEventReward(step + 1);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Shows a finished leaderboard's result, once in a run. The callback always runs: at once if nothing opens.
    /// </summary>
    public bool CanShowEndLeaderboard(Action<bool>? callback)
    {
        Results.HasMenuAsked = true;
        LogResult(Api.EventFinishData);
        if (UnseenResult is not { } result)
        {
            callback?.Invoke(false);
            return false;
        }
        Results.Shown.Add(result.id);
        LeaderboardEndView.Build(result, EventTheme.OfScoreType(Api.eventEndMileStone)).AddTo(this).callBack = callback;
        Log.Info("Call Leaderboard End true");
        return true;
    }

    static void LogResult(EventFinishedData? finished)
    {
        if (finished is null)
        {
            Log.Info("Call Leaderboard End null");
            return;
        }
        if (finished.top > 0)
            Log.Info("Call Leaderboard End");
        Log.Info($"Call Leaderboard End top {finished.top}");
    }

    /// <summary>Announces the running events, unless the player has completed them all.</summary>
    public void ShowEventsPopup(Action? callback)
    {
        WeeklyEvent[] running = [.. WeeklyEvent.Announced.Where(kind => this[kind].IsRunning)];
        switch (running.Where(kind => !this[kind].IsComplete).ToArray())
        {
            case []:
                callback?.Invoke();
                break;
            case [var only]:
                OpenIntro(only, showInfo: false, callback);
                break;
            default:
                EventsPopupView.Build(running).AddTo(this).callBack = callback;
                break;
        }
    }

    /// <summary>Announces the running events that the first win of this level has unlocked; false when there are none.</summary>
    public bool ShowEventsPopupUnlock(int chapter, int id)
    {
        WeeklyEvent[] unlocked = [.. WeeklyEvent.Announced.Where(kind => kind.Unlock == (chapter, id) && this[kind].IsRunning)];
        if (unlocked is [] || Data.GetLevelState(chapter, id) != 1)
            return false;
        if (unlocked is not [var only])
            EventsPopupView.Build(unlocked).AddTo(this);
        else if (only == WeeklyEvent.Mini)
            OpenIntro(only, showInfo: false, callback: null);
        else
            Introduce(only);
        return true;
    }

    // The result usually arrives some seconds after the menu has asked for it.
    IEnumerable<Wait> OfferLateResults()
    {
        while (true)
        {
            yield return Wait.Until(IsDue);
            yield return Wait.RealSeconds(QuietSeconds);
            if (IsDue())
                CanShowEndLeaderboard(callback: null);
        }

        static bool IsDue() => Results.HasMenuAsked && UnseenResult is not null && IsMenuQuiet;
    }

    sealed class ResultOffers
    {
        public bool HasMenuAsked { get; set; }

        /// <summary>Event ids.</summary>
        public HashSet<string> Shown { get; } = [];
    }
}
