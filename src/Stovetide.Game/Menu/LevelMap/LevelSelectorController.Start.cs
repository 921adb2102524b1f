/*
 * Starts a level, from Play or from a tester's choice. Both entries refuse to run while isLockUI
 * is set, then set it and run the same routine. That routine checks energy, picks the scene, fades
 * out, takes the energy, records the event flags and saves before the scene loads.
 */
namespace Stovetide.Game;

public sealed partial class LevelSelectorController
{
    const int TutorialGift = 3;

    /// <summary>A start is under way.</summary>
    public bool isLockUI { get; private set; }

    public void OnClickPlay()
    {
        // Until a button has been selected, the current level is whatever was played last.
        if (isScrollDirty || isLockUI || currentLevelBtn is null)
            return;
        isLockUI = true;
        Flourish.Burst(card.playBtn);
        Flourish.Bounce(card.playBtn);
        var level = Levels.currentLevel;
        LevelPlayed.Note(level, level.State);
        StartRoutine(DelayLoadLevel());
    }

    /// <summary>For testers: starts any level at a stage, 1 to 3. A level that does not exist changes nothing.</summary>
    public void CheatLevel(int chapter, int level, int stage)
    {
        if (isLockUI || Data.GetRestaurantById(chapter) is null || Levels.FindLevelData(chapter, level) is not { } definition)
            return;
        isLockUI = true;
        Data.currentChapter = chapter;
        // Stages count from 1 and states from 0, so stage 3 is stored as state 2.
        Data.SetLevelState(chapter, level, stage - 1);
        Levels.currentLevel = definition;
        // With no energy the routine could end at the energy panel instead of loading the level.
        if (Data.Energy == 0)
            Data.Energy++;
        StartRoutine(DelayLoadLevel());
    }

    /// <summary>
    /// Works on Levels.currentLevel and Levels.IsMCLevel, so both must already hold the level being
    /// started.
    /// </summary>
    public void PreLoadLevel()
    {
        FirstPlays.Report(Levels.currentLevel);
        Levels.SpendChosenItems();
        if (Levels.IsMCLevel)
            Prefs.SetInt("in_mc_level", 1);

        var events = EventSystemController.Instance;
        Levels.IsLBLevel = events.IsInLBEvent;
        Levels.IsWCLevel = events.IsInWCEvent && Data.EventSystemData.WCThreshold < 3;
        Levels.IsGBLevel = events.IsInGBEvent;
        Levels.IsBFLevel = events.IsInBFEvent;
        Levels.IsLBSSEventLevel = events.IsInLBSSEvent;
    }

    static void GiveTutorialItem(int itemId)
    {
        Data.AddItem(itemId, TutorialGift);
        Data.ClaimFree(itemId);
        Data.SaveData(false);
    }

    // The lock holds until the routine ends, however it ends.
    IEnumerable<Wait> DelayLoadLevel()
    {
        try
        {
            foreach (var wait in LoadLevel())
                yield return wait;
        }
        finally
        {
            isLockUI = false;
        }
    }

    IEnumerable<Wait> LoadLevel()
    {
        // Copied before the first wait, because a button revealed during the fade can replace the
        // current level; the copies are written back after it.
        var (level, isMCLevel) = (Levels.currentLevel, Levels.IsMCLevel);
        yield return Wait.Frame;
        (Levels.lastestPassedLevel, Levels.collectedGold) = (null, 0);
        // Read once, so the check here and the charge after the fade agree even if unlimited
        // energy runs out in between.
        var isUnlimited = Data.IsUnlimitedEnergy();
        if (!isUnlimited && Data.Energy < 1)
        {
            Scenes.Get<EnergyController>().OpenBuyEnergyPanel();
            // Nothing has been spent or given yet, so this exit only releases the lock.
            yield break;
        }

        var (scene, gift) = FirstPlays.SceneOf(level);
        if (gift is { } itemId)
            GiveTutorialItem(itemId);
        MainMenuController.Instance.DisplayFadeIn();
        LoadingSceneController.NeedFadeOut = true;
        yield return Wait.Seconds(Tide.Seconds);

        // A button that was still being revealed may have selected itself behind the fade.
        revealing?.Stop();
        (Levels.currentLevel, Levels.IsMCLevel, Levels.IsUnlimitedEnergy) = (level, isMCLevel, isUnlimited);
        levelSelectPanel.SetActive(false);
        if (!isUnlimited)
            Data.Energy--;
        PreLoadLevel();
        Data.SaveData(false);
        SceneController.Instance.LoadScene(scene, true);
    }
}
