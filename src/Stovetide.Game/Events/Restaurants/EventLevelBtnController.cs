/*
 * Runs one level button on an event map. Init dresses it by the saved progress, and a selection
 * makes its level the current one and tells the map's selector, which takes the focus from the
 * button before.
 */
namespace Stovetide.Game;

/// <summary>One level on an event map.</summary>
public sealed class EventLevelBtnController : Component
{
    const float SelectDelay = 0.1f;

    public required Action<CakeLook> showLook;
    public required Text levelIndex;
    public required Node focusFrame;

    /// <summary>Shown once the level has been won.</summary>
    public required Node key;

    public int chapter { get; private set; }
    public int index { get; private set; }
    public bool canInteract { get; private set; }

    EventLevelSelectorController levelSelector => EventLevelSelectorController.Of(chapter);

    public void Init(int chapter, int index)
    {
        (this.chapter, this.index) = (chapter, index);
        Node.Named($"EventLevel {index}").SetActive(true);
        levelIndex.Value = $"{index}";

        var progress = EventDataController.Instance;
        var (next, highest) = (progress.GetNextLevel(chapter), progress.GetHighestLevel(chapter));
        // Once highest has caught up with next, every level counts as passed: with 10 levels, 10
        // and 10 give 11. The floor of 2 keeps level 1 current when both are 1.
        var current = highest >= Math.Max(next, 2) ? progress.GetTotalLevelsPerRestaurant(chapter) + 1 : next;
        canInteract = index <= current;
        showLook(index < current ? CakeLook.Passed : canInteract ? CakeLook.Current : CakeLook.Locked);
        // Selecting may scroll by the number of rows, so it waits until the map has added them
        // all.
        After(SelectDelay, () =>
        {
            key.SetActive(progress.GetLevelState(chapter, index) > 0);
            if (index == levelSelector.GetFocusLevelIndex())
                OnSelectLevel();
        });
    }

    public void OnSelectLevel()
    {
        this.StopTweens();
        this.ScaleTo(1.25f, 0.1f).Then(this.ScaleTo(1, 0.25f));
        // A locked level still bounces, but is not selected.
        if (!canInteract || levelSelector.isLockUI)
            return;
        LevelDataController.Instance.currentLevel = LevelDataController.Instance.GetEventLevelData(chapter, index);
        levelSelector.OnSelectLevel(this);
        // Must follow the selector's call, which takes the frame from the current button, and that
        // may be this one.
        focusFrame.SetActive(true);
    }

    public void OnLostFocus() => focusFrame.SetActive(false);
}
