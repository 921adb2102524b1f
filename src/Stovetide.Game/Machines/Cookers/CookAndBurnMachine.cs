namespace Stovetide.Game;

/// <summary>Cooks one dish, holds it for a burn window and then spoils it. A double tap throws a burned dish away.</summary>
public abstract class CookAndBurnMachine : TimedMachine
{
    protected const float StandardBurnSeconds = 15;
    const float LenientBurnSeconds = 23;
    const float StrictBurnSeconds = 12;

    protected float burnTime;

    public override bool CanBurn => true;

    protected override bool HoldsDish => state == MachineStates.Completed;

    protected virtual float BurnWindow => PlayerClassifyController.Instance.GetPlayerTier() switch
    {
        PlayerTiers.Struggling => LenientBurnSeconds,
        PlayerTiers.Strong => StrictBurnSeconds,
        _ => StandardBurnSeconds,
    };

    /// <summary>From the machine to where the warning about a broken condition points.</summary>
    protected virtual Vector3 ViolationOffset => Vector3.UnitY;

    /// <summary>Whether the hints hear of a burn before the level counts it, or after.</summary>
    protected virtual bool AnnouncesBurnFirst => false;

    protected virtual int BurnedFoodId => foodId;
    protected virtual int TossedFoodId => foodId;
    protected virtual TrashBin Bin => TrashBin.Find(isApplePie: false);
    protected bool IsDoubleTap => Time.Now - clickTimeStamp < ComonFood.DoubleTapSeconds;

    public override bool ServeFood()
    {
        var isGone = state == MachineStates.Completed && HandOver();
        if (isGone)
        {
            Empty();
        }
        else if (IsDoubleTap && CanToss)
        {
            TossFood();
            isGone = true;
        }
        clickTimeStamp = Time.Now;
        return isGone;
    }

    public override void TossFood()
    {
        Empty();
        Bin.TossTrash(TossedFoodId);
    }

    protected virtual bool CanToss => state == MachineStates.Burned;

    // A lone tap on burnt food is the first of the two that throw it away; the bin lights for as long as the second may come,
    // rather than the machine shaking as if the tap were refused.
    protected override bool ShowRefusal()
    {
        if (state != MachineStates.Burned || !CanToss)
            return base.ShowRefusal();
        Bin.Beckon();
        return true;
    }

    /// <summary>Offers the finished dish to a plate or a guest, and tells whether it was taken.</summary>
    protected abstract bool HandOver();

    protected override void OnFilled()
    {
        ShowWorking();
        Sound(processSfx);
    }

    protected override void OnCompleted()
    {
        timeRemain = burnTime = BurnWindow;
        ShowDone();
        Sound(completeSfx);
        if (KitchenBoosters.AntiOverCook)
            activeClock.HideClock(isAntiClock: true);
    }

    protected override void WhileCompleted()
    {
        if (KitchenBoosters.AntiOverCook)
            return;
        var isOver = CountDown();
        activeClock.SetFillAmount(1 - timeRemain / burnTime, isCooking: false);
        if (isOver)
            Burn();
    }

    protected virtual void ShowWorking() => Loop(ClipPoses.Lv1);

    protected virtual void ShowDone() => Loop(ClipPoses.Lv2);

    protected virtual void ShowBurned() => Loop(ClipPoses.Lv3);

    protected virtual void ShowEmpty() => Loop(ClipPoses.Idle);

    /// <summary>The dish has left, handed over or thrown away.</summary>
    protected virtual void Empty()
    {
        state = MachineStates.Standby;
        ShowEmpty();
        activeClock.HideClock(false);
    }

    void Burn()
    {
        state = MachineStates.Burned;
        activeClock.HideClock(false);
        ShowBurned();
        Sound(burnSfx);
        var burnedId = BurnedFoodId;
        if (AnnouncesBurnFirst)
            AnnounceBurn();
        Scenes.Get<GameController>().OnFoodBurned(burnedId);
        if (!AnnouncesBurnFirst)
            AnnounceBurn();
    }

    void AnnounceBurn()
    {
        var condition = LevelDataController.Instance.currentLevel!.ConditionType();
        if (condition == ConditionTypes.NoBurning)
            MessageManager.Instance.Send(new ConditionViolated(condition, Node.Position + ViolationOffset));
        else
            MessageManager.Instance.Send(new FoodBurned(condition, Node.Position + Vector3.UnitY, this));
    }
}
