/*
 * Dresses one cake of the level map and selects its level. Init shows the button and starts
 * DelayInit, which sets the look and the stars at once, then after a short delay the key, and lets
 * the level that has the map's focus select itself. OnSelectLevel serves both that and the
 * player's press: it loads the level, tells the selector and lights the frame, which OnLostFocus
 * puts out.
 */
namespace Stovetide.Game;

public enum CakeLook { Passed, Current, Locked }

/// <summary>One level on the map.</summary>
public sealed class LevelBtnController : Component
{
    const float SecondStepDelay = 0.1f;
    const int MasterChefTarget = 15;

    public required Action<CakeLook> showLook;
    public required Text levelIndex;
    public required Node key;

    /// <summary>One for each win.</summary>
    public required Node[] stars;

    public required Node extraJobslevel;
    public required Node goMasterChef;
    public required Node focusFrame;

    bool isMCLevel;

    public int chapter { get; private set; }
    public int index { get; private set; }
    public bool canInteract { get; private set; }

    static DataController Data => DataController.Instance;

    public void Init(int chapter, int index)
    {
        Node.Named($"LevelBtn {index}").SetActive(true);
        StartRoutine(DelayInit(chapter, index));
    }

    public void OnSelectLevel()
    {
        // False until DelayInit has run, and for levels beyond the current one, so a press on
        // those does nothing.
        if (!canInteract)
            return;
        LevelDataController.Instance.LoadLevel(chapter, index);
        LevelDataController.Instance.IsMCLevel = isMCLevel;
        LevelSelectorController.instance.OnSelectLevel(this);
        focusFrame.SetActive(true);
    }

    public void OnLostFocus() => focusFrame.SetActive(false);

    /// <summary>The furthest level that can be played; past the end once all have been won.</summary>
    static int CurrentLevel(int chapter)
    {
        var count = Data.GetTotalLevelsPerRestaurant(chapter);
        var (reached, next) = (Math.Min(count, Data.GetHighestLevel(chapter)), Data.GetNextLevel(chapter));
        // With 40 levels, 12 reached and 13 next, the result is 13. If 40 are reached and next is
        // no higher, it is 41, so that each cake counts as passed. If level 1 is reached and next
        // is also 1, level 1 stays current.
        return reached < next ? next : reached < 2 ? reached : count + 1;
    }

    IEnumerable<Wait> DelayInit(int chapter, int index)
    {
        (this.chapter, this.index) = (chapter, index);
        var (level, current) = (LevelDataController.Instance.GetLevelData(chapter, index), CurrentLevel(chapter));
        levelIndex.Value = $"{index}";
        canInteract = index <= current;
        showLook(index < current ? CakeLook.Passed : canInteract ? CakeLook.Current : CakeLook.Locked);
        extraJobslevel.SetActive(level.State == LevelState.MaxLevel && Data.ExtraJobData.IsExtraJob(chapter, index));
        // Star numbers start at 0, so a state of 2 lights stars 0 and 1.
        foreach (var (number, star) in stars.Index())
            star.SetActive(number < level.State);

        yield return Wait.Seconds(SecondStepDelay);
        key.SetActive(canInteract && !level.IsKeyGranted());
        if (index != LevelSelectorController.instance.GetFocusLevelIndex())
            yield break;
        // Only the focused level gets this far. The key's visibility, set just above, tells that
        // the level still has a key to give, and isMCLevel must be known before OnSelectLevel
        // copies it to the level data.
        isMCLevel =
            EventSystemController.Instance.IsInMCEvent && key.ActiveSelf && Data.EventSystemData.MCPoint < MasterChefTarget;
        goMasterChef.SetActive(isMCLevel);
        OnSelectLevel();
    }
}
