namespace Stovetide.Game;

/// <summary>The counter of a live event: an icon that props fly to, and the points so far.</summary>
public sealed record PointCounter(Node Holder, Rig Icon, Text Label);

/// <summary>The top of the level's screen: limit, condition, objective, combo and buttons.</summary>
public sealed partial class ToppanelController : Component
{
    public required Image limitIcon;
    public required Text limitText;
    public required Rig limitAnim;
    public required Image conditionIcon;
    public required Node conditionArea;
    public required Rig CloseIcon;
    public required PointCounter LBCounter;
    public required PointCounter WCCounter;
    public required Node btnCheat;

    /// <summary>Takes the item buttons, under the pause button.</summary>
    public required Node ItemColumn;

    /// <summary>Takes the icons of the active boosters.</summary>
    public required Node BoosterRow;

    public Node? BoostBtn;

    int shownLimit = -1;

    public void ShowLevel(LevelGoals goals, bool inLeaderboard, bool inWorldCuisine)
    {
        objectiveIcon.Art = goals.ObjectiveIcon;
        UpdateSlider(0, $"0/{goals.Target}");
        limitIcon.Art = goals.LimitIcon;
        ShowLimit(goals.Allowance);
        conditionIcon.Art = goals.ConditionIcon;
        SetUpConditionBackGround(goals.HasCondition);
        LBCounter.Holder.SetActive(inLeaderboard);
        WCCounter.Holder.SetActive(inWorldCuisine);
    }

    public void ShowLimit(int left)
    {
        if (left != shownLimit)
            limitText.Value = (shownLimit = left).ToString();
    }

    public void ShowLimitWarning(bool warning)
    {
        limitAnim.Play(warning ? HudClips.Flicker : HudClips.Idle);
        if (warning)
            AudioController.Instance.PlaySfx(Sounds.Warning);
    }

    public void SetUpConditionBackGround(bool show) => conditionArea.SetActive(show);

    public void CloseShop()
    {
        limitAnim.Play(HudClips.Idle);
        CloseIcon.SetActive(true);
        CloseIcon.Play(HudClips.CloseShop);
        AudioController.Instance.PlaySfx(Sounds.ShopClosed);
    }

    public void OnClickBoostBtn() => Scenes.Find<BuyBoostController>()?.Init();
}
