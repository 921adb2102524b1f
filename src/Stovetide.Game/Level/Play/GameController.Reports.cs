/*
 * Sends a level's progress to the services that follow it. OnStart calls ReportStart, Win reports
 * the milestone and the earnings, and GameEnd tracks the result and stores the furthest pass.
 * Progress kept in Prefs only moves forward, and the save's marks hold each milestone to one
 * report.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// What analytics, attribution and the backend hear of a level.
public sealed partial class GameController
{
    const string MaxPassedLevelKey = "MaxPassedLevel";
    const string FurthestChapterKey = "user_property_level";
    const int LastTrackedChapter = 19;

    /// <summary>Keeps the furthest pass ever won, which decides when app-open ads begin.</summary>
    public void SetMaxPassedLevel()
    {
        // Tuples compare chapter first, then level, then pass, so (2, 1, 1) beats (1, 15, 3).
        // State counts earlier wins, hence the 1 added for this one.
        var passed = (levelData.chapter, levelData.id, State + 1);
        var stored = Prefs.GetString(MaxPassedLevelKey, "1_1_1").Split('_')
            .Select(part => int.TryParse(part, out var n) ? n : 0);
        // A part that is not a number counts as 0, and text without exactly three parts fails the
        // pattern and is overwritten.
        if (stored.ToArray() is [var chapter, var id, var state] && passed.CompareTo((chapter, id, state)) < 0)
            return;
        Prefs.SetString(MaxPassedLevelKey, $"{levelData.chapter}_{levelData.id}_{State + 1}");
        Log.Info($"___have new level was record: {Prefs.GetString(MaxPassedLevelKey)}");
    }

    void ReportStart()
    {
        LevelFunnel.LogStart(levelData, State);
        Analytics.LogEvent("level_start",
            ("restarant", levelData.chapter.ToString()), ("level", LevelLabel), ("star", State.ToString()));
        Track(LevelTrackingStatus.start);
        if (Shared.Get<INetwork>().IsReachable)
            APIController.Instance.GetListEventRanking(force: Is(2, 10));
    }

    void Track(LevelTrackingStatus status) =>
        APIController.Instance.TrackingLevel(levelData.chapter, levelData.id, State, status);

    void ReportMilestone()
    {
        if (!(Is(1, 15) || Is(2, 30) || Is(3, 40)))
            return;
        var token = GameSettings.Get($"attribution_token_level_{levelData.chapter}_{levelData.id}");
        // The token doubles as the mark, so winning the same level again stops here.
        if (Marks.Contains(token))
            return;
        APIController.Instance.AttributionTracking(token);
        Marks.Add(token);
    }

    void ReportEarnings(int gold)
    {
        // With chapter 3 stored, a win in chapter 2 changes nothing here, though its gold is still
        // reported below.
        if (levelData.chapter <= LastTrackedChapter && Prefs.GetInt(FurthestChapterKey) < levelData.chapter)
        {
            Prefs.SetInt(FurthestChapterKey, levelData.chapter);
            RemoteServiceController.Instance.SetAnalyticsUserProperty("Store", levelData.chapter.ToString());
        }
        RemoteServiceController.Instance.TrackingEarnGold("win.level", gold);
    }
}
