namespace Stovetide.Game;

/// <summary>What the selected event level asks for, with the boosters and Play.</summary>
public sealed class EventLevelCard : Component
{
    public required Node contents;
    public required Text levelTitle;
    public required SubLevelBtnController[] subLevelBtns;
    public required Chip objective;
    public required Chip limit;
    public required Chip condition;
    public required KitButton playBtn;

    /// <summary>Stands in Play's place on a level that has been won, which cannot be played again.</summary>
    public required Node wonMark;

    public required Chip goSSEventBattlePass;
    public required Node goSSEventRanking;

    /// <summary>Blank, until a level is selected.</summary>
    public void Clear() => contents.SetActive(false);

    public void Show(LevelData level)
    {
        var state = EventDataController.Instance.GetLevelState(level.chapter, level.id);
        contents.SetActive(true);
        levelTitle.Phrase = LevelCaption.Of(level.id);
        foreach (var (stage, pip) in subLevelBtns.Index())
            pip.Init(stage < state, stage + 1 == level.key);
        LevelCard.ShowGoals(LevelGoals.Of(level), objective, limit, condition);

        playBtn.SetActive(state < 1);
        wonMark.SetActive(state >= 1);
        Flourish.Bounce(state < 1 ? playBtn : wonMark);

        var isSeasonal = level.chapter == Chapters.Seasonal;
        goSSEventBattlePass.SetActive(isSeasonal && SSEventDataController.Instance.CanClaimExp);
        goSSEventBattlePass.Value = $"x{SSEventDataController.ExpOfLevel(level.id)}";
        goSSEventRanking.SetActive(isSeasonal && EventSystemController.Instance.IsInLBSSEvent);
    }
}
