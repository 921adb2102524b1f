/*
 * Runs the level map of one event restaurant, from opening to closing. Init shows the panel and
 * ShowLevels sets up rows for the current group; the focus button then selects itself, which fills
 * the card. Opening the group's box pays for it, records the reward and adds the next levels.
 * After a level has been played, OnStart brings the map back. The rows and the selected button are
 * shared by all these steps, and ClearRows resets them.
 */
namespace Stovetide.Game;

/// <summary>The level map of one event restaurant. It stays active while its panel is hidden.</summary>
public sealed partial class EventLevelSelectorController : UIView
{
    const float ReopenDelay = 0.25f;
    const float SeasonRewardSeconds = 1;

    public required int eventResId;
    public required Modal modal;
    public required EventLevelCard card;
    public required EventProgressStrip goWC;
    public required EventInfoPage infoPanel;

    /// <summary>The block of five levels being played; only the seasonal restaurant shows it.</summary>
    public required LevelStrip? strip;

    readonly List<EventLevelBtnContainer> activeLvlContainer = [];
    Routine? closing;
    int focusLevelIndex;

    public Node levelSelectPanel => modal.Backdrop;
    public EventLevelBtnController? currentLevelBtn { get => field.OrNull(); private set; }

    static DataController Data => DataController.Instance;
    static EventDataController Progress => EventDataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>
    /// Last throws if no map has this chapter.
    /// </summary>
    public static EventLevelSelectorController Of(int chapter) =>
        Scenes.FindAll<EventLevelSelectorController>().Last(map => map.eventResId == chapter);

    public void Init(int chapter)
    {
        // A closing still pending would clear the new rows and hide the panel again.
        closing?.Stop();
        ClearRows();
        // The box reads this chapter as it is spawned, so it is set before ShowLevels.
        Progress.currentChapter = chapter;
        modal.Title!.Phrase = RestaurantData.Name(chapter);
        levelSelectPanel.SetActive(true);
        modal.Rig.Play(Modal.Appear);
        UIController.Instance.PopUiOutStack(UIType.EventDetailPanel);
        UIController.Instance.Open(UIType.EventDetailPanel, this);

        var group = ShowLevels();
        // A full box waiting to be opened goes before the level just passed. The focus button's
        // later selection leaves a glide that is still running alone.
        if (group is { IsFull: true, IsOpened: false })
            ScrollTo(group.End);
        else if (Levels.lastestPassedLevel is { } passed && passed.chapter == eventResId)
            ScrollTo(passed.id);

        goWC.SetActive(false);
        goWC.TryShow();
        if (eventResId != Chapters.Seasonal || Prefs.GetInt(EventDataController.SeasonInfoKey) != 0)
            return;
        // The saved key lets the info page open by itself only the first time.
        Prefs.SetInt(EventDataController.SeasonInfoKey, 1);
        infoPanel.Open();
    }

    /// <summary>Pays for the box that has just opened, and adds the next group of levels.</summary>
    public void OnClickOpenLevelBox()
    {
        var highest = Progress.GetHighestLevel(eventResId);
        // Pays only when the highest level is exactly the end of a box: in the seasonal restaurant
        // 15 pays for the third, and 14 for none.
        EventBox.AllOf(eventResId).FirstOrDefault(box => box.End == highest)?.Pay();
        // Must come before ShowLevels, as EventGroup.Shown moves on only once the reward is
        // recorded.
        Progress.SetRestaurantRewarded(eventResId, EventDataController.RewardBlockOf(eventResId, highest));
        Scenes.Find<XmasPassController>()?.CheckNotification();
        if (highest >= Progress.GetTotalLevelsPerRestaurant(eventResId))
            return;
        ShowLevels();
        ScrollTo(focusLevelIndex);
    }

    public int GetFocusLevelIndex() => focusLevelIndex;

    /// <summary>Called by a button once it has made its level the current one.</summary>
    public void OnSelectLevel(EventLevelBtnController levelBtn)
    {
        var level = Levels.currentLevel;
        card.Show(level);
        if (currentLevelBtn is { } previous && previous != levelBtn)
        {
            // The first selection, or the same button again, leaves the boosters as they are.
            foreach (var booster in Scenes.FindAll<ItemBtnController>())
                booster.Init();
        }
        currentLevelBtn?.OnLostFocus();
        currentLevelBtn = levelBtn;
        if (!isScrollDirty)
            ScrollTo(level.id);
        MessageManager.Instance.Send(new LevelSelected(level.chapter, level.id));
    }

    public void OnClickInfo() => infoPanel.Open();

    public override void OnHide() => HidePanel();

    public void HidePanel()
    {
        // The panel stays while a level is starting, and a closing under way is not begun twice.
        if (isLockUI || closing is { IsDone: false })
            return;
        UIController.Instance.PopUiOutStack(UIType.EventDetailPanel);
        modal.Rig.Play(Modal.Disappear);
        // The rows and the panel are kept until the closing time is over, so that the clip has
        // something to show.
        closing = After(Modal.CloseSeconds, () =>
        {
            ClearRows();
            levelSelectPanel.SetActive(false);
        });
    }

    protected override void OnStart() => StartRoutine(ReopenAfterLevel());

    IEnumerable<Wait> ReopenAfterLevel()
    {
        yield return Wait.Seconds(ReopenDelay);
        // Each map runs this on its start, and only the one that owns the current level goes on to
        // open.
        if (Progress.currentChapter <= 0 || Levels.currentLevel?.chapter != eventResId)
            yield break;
        var menu = Scenes.Find<MainMenuController>();
        if (eventResId == Chapters.Seasonal && Levels.IsWinSSEventLevel)
        {
            menu?.ShowSSEventReward();
            // Gives the seasonal reward a second before the map opens; the cuisine reward gets no
            // such wait.
            yield return Wait.Seconds(SeasonRewardSeconds);
        }
        else if (Levels.lastestPassedLevel?.chapter == eventResId)
        {
            menu?.ShowCuisineReward();
        }
        Init(eventResId);
    }

    // Rows that are there already are set up again, so that the map grows in place.
    EventGroup ShowLevels()
    {
        var group = EventGroup.Shown(eventResId);
        // The buttons ask for this level shortly after their Init, and the one that matches
        // selects itself.
        focusLevelIndex = LevelSelectorController.FocusIn(
            group.End, Progress.GetNextLevel(eventResId), Progress.GetFocusKeyLevel(eventResId));

        foreach (var (number, (levels, hasBox)) in group.Rows().Index())
        {
            // A group that ends at 5 needs six slots with its box, so two rows. One that ends at
            // 10 needs eleven, so rows 2 and 3 are added.
            if (number == activeLvlContainer.Count)
                activeLvlContainer.Add(EventMapView.LevelRow().AddTo(scroll.Content));
            activeLvlContainer[number].Init(eventResId, levels, hasBox);
        }
        strip?.Fill = strip.ShowBlock(eventResId, group.End);
        return group;
    }

    void ClearRows()
    {
        foreach (var row in activeLvlContainer)
            row.Hidden().Node.Destroy();
        activeLvlContainer.Clear();
        card.Clear();
        (currentLevelBtn, scroll.Offset) = (null, 0);
        // A glide left running would move the offset that has just been reset.
        Glide.Stop();
    }
}
