/*
 * Show fills in the result and starts Open, a timed routine that brings in the ribbon, the frame,
 * the upgrade button and the replay button, then pulses the one it recommends. The chef's clip
 * runs on a separate delay. Open only activates the pieces, so the view must build them hidden.
 */
namespace Stovetide.Game;

/// <summary>The results and buttons of the lose panel, brought in one after another.</summary>
public sealed class LoseSheet : Component
{
    public const string RibbonStart = "Start";
    public const string RibbonIdle = "Idle";
    public const string Focus = "LoseBtnFocus";

    // Up to here a first failure is better met with another try than with upgrades.
    const int LastEasyLevel = 9;

    /// <summary>
    /// Both arrays are read with the same condition number, 0 to 2, so their order must match: 1
    /// gives NoTrash and "lose_trashed".
    /// </summary>
    static readonly string[] conditionSprites = [Icons.NoBurn, Icons.NoTrash, Icons.NoAngry];
    static readonly string[] ConditionKeys = ["lose_burned", "lose_trashed", "lose_angered"];

    public required Rig ribonAnim;
    public required Rig midleAnim;
    public required Rig skeletonAnimation;
    public required Node endPanelFrame;
    public required Image objectiveIcon;
    public required Text objectiveProgressText;
    public required Node conditionArea;
    public required Image conditionIcon;
    public required Text conditionText;
    public required Text levelText;
    public required Rig replayBtn;
    public required Rig upgradeBtn;

    /// <summary>
    /// The objective counts from 0 here, so the caller's type 1 reads the first sprite. A null
    /// condition means none was broken, and hides its row.
    /// </summary>
    public void Show(int objective, string progress, int? brokenCondition)
    {
        levelText.Phrase = LevelCaption.Current;
        objectiveIcon.Art = ResourceController.Instance.objectiveSprites[objective];
        objectiveProgressText.Value = progress;
        conditionArea.SetActive(brokenCondition is not null);
        if (brokenCondition is { } condition)
            (conditionIcon.Art, conditionText.Phrase) = (conditionSprites[condition], Text.Key(ConditionKeys[condition]));
        StartRoutine(Open());
        After(0.25f, () => skeletonAnimation.Play(ChefClips.Lose));
    }

    IEnumerable<Wait> Open()
    {
        ribonAnim.Play(RibbonStart);
        yield return Wait.RealSeconds(0.5f);
        ribonAnim.Play(RibbonIdle);
        endPanelFrame.SetActive(true);
        midleAnim.Play(Modal.Appear);
        yield return Wait.Seconds(0.35f);
        upgradeBtn.SetActive(true);
        yield return Wait.Seconds(0.2f);
        replayBtn.SetActive(true);

        var level = LevelDataController.Instance.currentLevel;
        // Level 9 with state 0 pulses replay; level 10, or level 4 with state 2, pulses upgrade.
        // The chapter plays no part in the comparison with LastEasyLevel.
        var needsUpgrades = level.id > LastEasyLevel || DataController.Instance.GetLevelState(level.chapter, level.id) != 0;
        (needsUpgrades ? upgradeBtn : replayBtn).Queue(Focus);
    }
}
