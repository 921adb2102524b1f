namespace Stovetide.Game;

public sealed partial class EventLevelSelectorController
{
    const float PlayDelay = 1;
    const string SeasonTutorialScene = "Restaurant1402_1";

    /// <summary>A start is under way, and the level can no longer be changed.</summary>
    public bool isLockUI { get; private set; }

    public void OnClickPlay()
    {
        if (isScrollDirty || isLockUI || currentLevelBtn is not { } shown)
            return;
        Flourish.Bounce(card.playBtn);
        Flourish.Burst(card.playBtn);
        // The level on record may have been chosen since by another map, such as a restaurant's that selects late: the
        // one to play is the one that this map shows.
        var level = Levels.currentLevel = Levels.GetEventLevelData(shown.chapter, shown.index);
        LevelPlayed.Note(level, Progress.GetLevelState(level.chapter, level.id));
        if (level.id == 1 && Prefs.GetInt(EventDataController.IS_START_EVENT) != 0)
            RemoteServiceController.Instance.TrackingEvent(eventResId, "count.user");
        StartRoutine(DelayLoadLevel(level));
    }

    /// <summary>For testers: starts a level of any event restaurant.</summary>
    public void CheatLevel(int chapter, int level)
    {
        if (isLockUI)
            return;
        Progress.currentChapter = chapter;
        Levels.currentLevel = Levels.GetEventLevelData(chapter, level);
        if (Data.Energy == 0)
            Data.Energy++;
        StartRoutine(DelayLoadLevel(Levels.currentLevel));
    }

    static string SceneOf(LevelData level)
    {
        if (level is not { chapter: Chapters.Seasonal, id: 1 } || Prefs.GetInt(EventDataController.SeasonTutorialKey) != 0)
            return Progress.GetGamePlayScene(level.chapter)!;
        Prefs.SetInt(EventDataController.SeasonTutorialKey, 1);
        return SeasonTutorialScene;
    }

    // A win clears the mark; one that the menu still finds makes it take the level's block back.
    static void MarkUnfinished(LevelData level)
    {
        if (level.chapter == Chapters.FirstMiniEvent)
            Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, level.id);
        else if (level.chapter == Chapters.Seasonal)
            Prefs.SetInt(EventDataController.LAST_LEVEL_SSEVENT, level.id);
    }

    static bool TrySpendEnergy(int chapter)
    {
        Levels.IsUnlimitedEnergy = Data.IsUnlimitedEnergy();
        if (Levels.IsUnlimitedEnergy || chapter != Chapters.SecondMiniEvent)
            return true;
        if (Data.Energy < 1)
            return false;
        Data.Energy--;
        return true;
    }

    static void PreLoadLevel(LevelData level)
    {
        Levels.SpendChosenItems();
        var events = EventSystemController.Instance;
        Levels.IsLBLevel = events.IsInLBEvent;
        Levels.IsWCLevel = events.IsInWCEvent && !PointEvent.WorldCuisine.IsAllClaimed;
        Levels.IsMCLevel = Levels.IsWinSSEventLevel = false;
        Levels.IsLBSSEventLevel = level.chapter == Chapters.Seasonal && events.IsInLBSSEvent;
    }

    IEnumerable<Wait> DelayLoadLevel(LevelData level)
    {
        isLockUI = true;
        yield return Wait.Seconds(PlayDelay);
        isLockUI = false;
        (Levels.currentLevel, Levels.lastestPassedLevel, Levels.collectedGold) = (level, null, 0);
        if (!TrySpendEnergy(level.chapter))
        {
            Scenes.Get<EnergyController>().OpenBuyEnergyPanel();
            yield break;
        }
        MarkUnfinished(level);
        PreLoadLevel(level);

        // The menu lingers behind the loading screen, and must not start the level a second time.
        isLockUI = true;
        SceneController.Instance.LoadScene(SceneOf(level), true);
    }
}
