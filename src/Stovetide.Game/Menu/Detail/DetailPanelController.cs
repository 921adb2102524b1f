/*
 * Opens and closes the panel of the current restaurant over the lobby. OpenDetailPanel puts it on
 * the UI stack, offers the key lesson if it is due and starts DelayOpen, which fills the panel a
 * frame later and then reveals the event strips in turn. OnHide takes it off the stack and starts
 * Close, which plays the animation before it brings the lobby back and clears the tabs. The isOpen
 * flag pairs the two.
 */
namespace Stovetide.Game;

/// <summary>The panel of the open restaurant, with its level map and its two upgrade tabs.</summary>
public sealed partial class DetailPanelController : UIView
{
    /// <summary>For <see cref="OpenDetailPanel"/>. The tab strip counts from 0.</summary>
    public const int Levels = 1, Ingredients = 2, Machines = 3;

    const float CloseSeconds = 0.25f;
    const float StripSeconds = 0.5f;
    const int CollectKeyTutorial = 62;
    const int CollectKeyLevel = 11;

    public required Node Panel;
    public required Rig animator;
    public required Text restaurantName;
    public required LevelSelectorController levelSelectorController;
    public required EventProgressStrip[] eventStrips;
    public required Node cheatButtons;

    bool isOpen;
    bool hasShowPack;

    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    static bool HasUpgradeLesson => MachineUpgradeController.IsTaught(MachineUpgradeController.BreadMachine)
        || MachineUpgradeController.IsTaught(MachineUpgradeController.PlateMachine);

    public void OpenDetailPanel(int panelIndex)
    {
        Log.Info("level detail call");
        // Ends a closing that is still under way, which would otherwise hide the panel just
        // opened.
        StopAllRoutines();
        Menu.DisplayLobbyOutIgnoreResource();
        // A second call while the panel is open must not put it on the stack twice, though it
        // still moves to the tab asked for.
        if (!isOpen)
            UIController.Instance.Open(UIType.SelectLevelPanel, this);
        isOpen = true;
        OfferCollectKeyTutorial();
        StartRoutine(DelayOpen(panelIndex));
        if (Data.GetLevelState(1, 3) > 0)
            APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_3_1_HOME_TUT_UPGRADE1);
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_2_1_HOME_TUT_STARTLEVEL2);
    }

    public override void OnShow()
    {
        Panel.SetActive(true);
        animator.Play(Modal.Appear);
    }

    public override void OnHide()
    {
        DismissPlayHint();
        UIController.Instance.PopUiOutStack(UIType.SelectLevelPanel);
        // A repeated call during the closing stops here, so the animation and the return of the
        // lobby are not started again.
        if (!isOpen)
            return;
        isOpen = false;
        StopAllRoutines();
        StartRoutine(Close());
    }

    /// <summary>For testers: one more win of the selected level.</summary>
    public void CheatKey()
    {
        // The selected level may belong to another restaurant than the one on screen, and is then
        // left alone.
        if (LevelDataController.Instance.currentLevel is not { } level || level.chapter != Data.currentChapter)
            return;
        Data.SetLevelState(level.chapter, level.id, Math.Min(level.State + 1, LevelState.MaxLevel));
        levelSelectorController.justCheat = true;
        OnClickLevelSelect();
    }

    /// <summary>For testers: every win of every level.</summary>
    public void CheatAllStar()
    {
        for (var id = 1; id <= Data.GetTotalLevelsPerRestaurant(Data.currentChapter); id++)
            Data.SetLevelState(Data.currentChapter, id, LevelState.MaxLevel);
        OnClickLevelSelect();
    }

    static void OfferCollectKeyTutorial()
    {
        var done = Data.GetTutorialData();
        // A player marked by the preference is entered in the save's list, so that the checks
        // below count the lesson as done.
        if (Prefs.GetInt("level6_2_tut") == 1 && !done.Contains(CollectKeyTutorial))
            done.Add(CollectKeyTutorial);
        if (Data.currentChapter != 1 || done.Contains(CollectKeyTutorial))
            return;
        // The lesson needs level 1-11 to be the focus key level and to have exactly one win: at 0
        // it is too early, at 2 too late.
        if (Data.GetFocusKeyLevel(1) != CollectKeyLevel || Data.GetLevelState(1, CollectKeyLevel) != 1)
            return;
        UIController.Instance.CanBack = false;
        Level6_2TutorialPanel.Spawn();
        // Recorded when the lesson appears and not when it is finished, so it is not offered again
        // if the player leaves halfway.
        done.Add(CollectKeyTutorial);
    }

    // The hint holds the back key, and nothing else would give it back.
    static void DismissPlayHint()
    {
        if (Scenes.Find<PlayBtnTutorialPanel>() is not { } hint)
            return;
        UIController.Instance.CanBack = true;
        hint.Node.Destroy();
    }

    IEnumerable<Wait> DelayOpen(int panelIndex)
    {
        // The rest happens a frame later, so a caller cannot count on the name or the tab being
        // set when OpenDetailPanel returns.
        yield return Wait.Frame;
        // An upgrade view left from an earlier opening would make OpenTab return early and keep
        // it.
        CloseUpgradeViews();
        // Must come before OpenTab: when the panel becomes active, the tab strip goes back to its
        // first tab.
        OnShow();
        cheatButtons.SetActive(Data.IsTester);
        restaurantName.Phrase = RestaurantData.Name(Data.currentChapter);
        UpdateNotiIcon();
        OpenTab(panelIndex);
        if (panelIndex != Machines && HasUpgradeLesson)
            ToolPanelTutorial.Spawn();
        AudioController.Instance.PlaySfx(Sounds.PopUp);

        // All strips are hidden together, then return one at a time. One that refuses costs no
        // wait: if only the first and third are due, they appear after 0.5 and 1 second.
        foreach (var strip in eventStrips)
            strip.SetActive(false);
        yield return Wait.Seconds(StripSeconds);
        foreach (var strip in eventStrips)
        {
            if (strip.TryShow())
                yield return Wait.Seconds(StripSeconds);
        }
    }

    IEnumerable<Wait> Close()
    {
        animator.Play(Modal.Disappear);
        // The tabs are cleared only after the animation has had its 0.25 seconds, so that they do
        // not empty in view.
        yield return Wait.Seconds(CloseSeconds);
        Menu.DisplayLobbyInIgnoreResource();
        Panel.SetActive(false);
        levelSelectorController.HidePanel();
        CloseUpgradeViews();
        if (Data.currentChapter > 0 && !hasShowPack && Prefs.GetInt(GameController.QuitMarkKey) == 1)
        {
            Prefs.Delete(GameController.QuitMarkKey);
            hasShowPack = true;
        }
        Scenes.Find<QuestMenuController>()?.DisplayQuestIcon();
        // OnHide has done this already, but a hint that appeared during the wait would keep the
        // back key held.
        DismissPlayHint();
    }
}
