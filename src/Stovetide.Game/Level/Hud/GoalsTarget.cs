namespace Stovetide.Game;

/// <summary>One goal of the intro: a large icon over its caption.</summary>
public sealed record GoalCard(Node Holder, Image Icon, Rig Spin, Text Caption);

/// <summary>Opens a level: the chef presents its goals, which then fly to their places in the top panel.</summary>
public sealed class GoalsTarget : Component
{
    public const string PanelOff = "GoalPanelOff";
    public const string IconSpin = "ObjectRotate";

    const float Length = 4.5f;
    const float FlightSpeed = 2;

    // A slot of the top panel shows a faint copy of its icon until the icon flies in: a slot left empty reads as a picture
    // that failed to load.
    const float AwaitedAlpha = 0.35f;

    public required GameController gameController;
    public required Text title;
    public required GoalCard objective;
    public required Text countObjectText;
    public required GoalCard limit;
    public required GoalCard condition;
    public required Node blankLayer;
    public required Rig mainPlayerSkeleton;
    public required Rig anim;

    // The board keeps the back key off while it shows. A panel that stops the level's time over it, the pause panel or one
    // that sells a booster, lies on top and takes the key while it is open; the board's clock stands still meanwhile. A hint
    // that stops time keeps the key itself.
    bool holds;
    bool covered;

    public void DestroyBlankLayer() => blankLayer.Destroy();

    // The level's first frames are drawn under the loading screen, and slowly: the board and its clock wait for it to lift,
    // so that the player sees all of it.
    protected override void OnStart()
    {
        (holds, UIController.Instance.CanBack) = (true, false);
        ShowGoals(gameController.Goals);
        After(SceneController.UntilShown(), Present);
    }

    void Present()
    {
        anim.Play(Modal.Appear);
        After(Length, () =>
        {
            Release();
            Node.Destroy();
        });
        StartRoutine(HandOver(gameController.toppanel));
        After(0.5f, () => mainPlayerSkeleton.Play(ChefClips.Intro));
    }

    protected override void OnFrame()
    {
        var underPanel = Time.Scale == 0 && UIController.Instance.StackLenght > 0;
        if (!holds || underPanel == covered)
            return;
        covered = underPanel;
        UIController.Instance.CanBack = covered;
    }

    // However the board goes, its hold goes with it.
    protected override void OnDestroyed() => Release();

    void Release()
    {
        if (holds && !covered)
            UIController.Instance.CanBack = true;
        holds = false;
    }

    void ShowGoals(LevelGoals goals)
    {
        title.Phrase = LevelCaption.Of(gameController.levelData.id);
        objective.Icon.Art = goals.ObjectiveIcon;
        countObjectText.Value = Label.Number(goals.Target);
        objective.Caption.Phrase = Text.Key(goals.Objective switch
        {
            ObjectiveTypes.Hearts => "objective_hearts",
            ObjectiveTypes.Dishes => "objective_dishes",
            _ => "objective_coins",
        });

        limit.Icon.Art = goals.LimitIcon;
        limit.Caption.Phrase = Text.Key(goals.Limit == LimitTypes.Time ? "limit_time" : "limit_customers", goals.Allowance);

        condition.Holder.SetActive(goals.HasCondition);
        condition.Icon.Art = goals.ConditionIcon;
        condition.Caption.Phrase = Text.Key(goals.Condition switch
        {
            ConditionTypes.NoLostCustomer => "condition_angry",
            ConditionTypes.NoThrowing => "condition_trash",
            _ => "condition_burn",
        });
    }

    IEnumerable<Wait> HandOver(ToppanelController hud)
    {
        (GoalCard Card, Image Target)[] goals =
            [(objective, hud.objectiveIcon), (limit, hud.limitIcon), (condition, hud.conditionIcon)];
        foreach (var (_, target) in goals)
            target.Node.Alpha = AwaitedAlpha;

        foreach (var (card, _) in goals)
        {
            yield return Wait.Seconds(card == objective ? 1.5f : 0.4f);
            card.Spin.Play(IconSpin);
        }
        AudioController.Instance.PlaySfx(Sounds.Whoosh);
        foreach (var (card, target) in goals.Where(goal => goal.Card.Holder.ActiveSelf))
            Fly(card.Icon, target);

        yield return Wait.Seconds(0.5f);

        // The board is on its way out, and the kitchen shows through: it takes taps again, though the dim has yet to fade.
        blankLayer.IgnoresInput = true;
        anim.Play(PanelOff);
    }

    // A copy flies, and the card keeps its own icon while the board leaves: a card left with only its number and caption
    // reads as a goal whose picture failed to load.
    void Fly(Image icon, Image target)
    {
        var copy = Image.Of(icon.Art, icon.Node.Width).AddTo(Node.Parent!, icon.Node.Position);
        copy.Tween(icon.Node.Width, target.Node.Width, 1 / FlightSpeed, side => copy.Sized(side, side)).InRealTime();
        copy.Node.Add(new BezierFollow()).Init(copy.Node.Position, target.Node.Position, FlightSpeed, Land, false);

        void Land() => copy.ScaleTo(1.3f, 0.1f).Then(copy.ScaleTo(1, 0.1f)).Then(() =>
        {
            target.Node.Alpha = 1;
            copy.Node.Destroy();
        });
    }
}
