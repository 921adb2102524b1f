namespace Stovetide.Game;

/// <summary>What the selected level asks for, with the boosters and Play.</summary>
public sealed class LevelCard : Component
{
    /// <summary>From one stage's pip to the next.</summary>
    public const float StagePitch = 161;

    public required Text levelTitle;
    public required Text stageText;
    public required Node contents;
    public required Node subLevelProgress;
    public required SubLevelBtnController[] subLevelBtns;
    public required Node rectMaskStage;
    public required Node detailLevel;
    public required Chip objective;
    public required Chip limit;
    public required Chip condition;

    /// <summary>Stands in the condition's place when there is none.</summary>
    public required Chip reward;

    /// <summary>The word over the boosters' row.</summary>
    public required Text boostersCaption;

    public required KitButton playBtn;
    public required Node notify;
    public required Button notifyBtn;
    public required Node extraJob;
    public required Chip goSSEventBattlePass;
    public required Node goSSEventRanking;

    /// <summary>
    /// Fills the card at once with the level that is about to select itself, so that a card that opens is never seen blank
    /// while its map is still being laid out.
    /// </summary>
    public void Preview(LevelData level)
    {
        contents.Alpha = 1;
        Fill(level);
    }

    /// <summary>The selected level, with a bounce of the button that the player can press.</summary>
    public void Show(LevelData level)
    {
        contents.FadeTo(1, 0.1f);
        Flourish.Bounce(Fill(level) ? playBtn : notifyBtn);
    }

    /// <summary>Tells whether the level can be played.</summary>
    bool Fill(LevelData level)
    {
        var isDone = level.State == LevelState.MaxLevel;
        var isExtraJob = isDone && DataController.Instance.ExtraJobData.IsExtraJob(level.chapter, level.id);
        var canPlay = !isDone || isExtraJob;
        levelTitle.Phrase = LevelCaption.Of(level.id);
        stageText.Phrase = isDone ? "" : Text.Key("detail_stage", level.State + 1, LevelState.MaxLevel);
        foreach (var (stage, pip) in subLevelBtns.Index())
            pip.Init(stage < level.State, stage + 1 == level.key);
        rectMaskStage.Width = StageFill(level.State);
        ShowGoals(LevelGoals.Of(level), objective, limit, condition);
        reward.SetActive(!condition.Node.ActiveSelf);
        reward.Value = $"+{Label.Number(level.GetRewardExperience())}";

        subLevelProgress.SetActive(!isExtraJob);
        extraJob.SetActive(isExtraJob);
        detailLevel.SetActive(canPlay);
        playBtn.SetActive(canPlay);
        notify.SetActive(!canPlay);
        goSSEventBattlePass.SetActive(SSEventDataController.Instance.CanClaimExp);
        goSSEventBattlePass.Value = $"x{SSEventDataController.ExpOfLevel(level.id)}";
        goSSEventRanking.SetActive(EventSystemController.Instance.IsInLBSSEvent);
        return canPlay;
    }

    /// <summary>
    /// How far the gold runs along the strip: to the pip of each stage won on the way. A finished level's strip stands
    /// empty under its three stars, since there is no stage left to lead to.
    /// </summary>
    public static float StageFill(int state) => state < LevelState.MaxLevel ? state * StagePitch : 0;

    internal static void ShowGoals(LevelGoals goals, Chip objective, Chip limit, Chip condition)
    {
        (objective.Icon!.Art, limit.Icon!.Art, condition.Icon!.Art) =
            (goals.ObjectiveIcon, goals.LimitIcon, goals.ConditionIcon);
        objective.Text.Phrase = goals.Objective switch
        {
            ObjectiveTypes.Gold => Text.Key("detail_coins", Label.Number(goals.Target)),
            ObjectiveTypes.Hearts => Text.Key("detail_hearts", Label.Number(goals.Target)),
            _ => Text.Key("detail_dishes", Label.Number(goals.Target)),
        };
        limit.Text.Phrase = goals.Limit == LimitTypes.Time
            ? Text.Key("detail_seconds", Label.Number(goals.Allowance))
            : Text.Key("detail_customers", Label.Number(goals.Allowance));
        condition.Text.Phrase = goals.Condition switch
        {
            ConditionTypes.NoBurning => Text.Key("condition_burn"),
            ConditionTypes.NoThrowing => Text.Key("condition_trash"),
            _ => Text.Key("condition_angry"),
        };
        condition.SetActive(goals.HasCondition);
    }
}
