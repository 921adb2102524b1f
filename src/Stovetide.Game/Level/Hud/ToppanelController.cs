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

    /// <summary>Greyed while a lesson holds the level, since the lesson keeps time stopped until it is answered.</summary>
    public required Button pauseButton;

    /// <summary>Takes the item buttons, under the pause button.</summary>
    public required Node ItemColumn;

    /// <summary>Takes the icons of the active boosters.</summary>
    public required Node BoosterRow;

    public Node? BoostBtn;

    const float PauseNudge = 0.25f;
    const float PauseNudgeSeconds = 0.45f;

    int shownLimit = -1;

    public void ShowLevel(LevelGoals goals, bool inLeaderboard, bool inWorldCuisine)
    {
        objectiveIcon.Art = goals.ObjectiveIcon;
        UpdateSlider(0, Label.Fraction(0, goals.Target));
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

    /// <summary>
    /// The back key is off while the goals intro runs; the pause button is not, and it swells once to say so. Each swell starts
    /// from the button's own size, however often the key is pressed.
    /// </summary>
    public void PointAtPause()
    {
        if (!pauseButton.Interactable)
            return;
        pauseButton.StopTweens();
        pauseButton.Node.LocalScale = Vector2.One;
        pauseButton.PunchScale(PauseNudge, PauseNudgeSeconds).InRealTime();
    }

    public void OnClickBoostBtn() => Scenes.Find<BuyBoostController>()?.Init();
}
