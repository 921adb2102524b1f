namespace Stovetide.Game;

/// <summary>A machine whose batches take time, shown on its clock. Its subclasses fill in what happens at each step.</summary>
public abstract class TimedMachine : Machine
{
    const float InstantBatchSeconds = 0.06f;

    public Node? clockPos;

    MachineClockController? clock;

    protected MachineClockController activeClock =>
        clock ??= MachineClockController.Spawn((clockPos ?? Node).Position - Vector3.UnitZ);

    public override void Fit(IMachineFitting fitting) => clockPos = fitting.PlaceClock();

    /// <summary>Which skin the rig wears; null keeps the one that it has.</summary>
    protected virtual int? SkinLevel => Data.IngredientLevel(foodId);

    protected virtual Vector3 InstantCookOffset => Vector3.Zero;

    public override bool FillIngredent()
    {
        // A stopped machine would hold a batch that never cooks.
        if (!isPlaying || state != MachineStates.Standby)
            return false;
        if (KitchenBoosters.InstantCook)
        {
            workDuration = InstantBatchSeconds;
            KitchenEffects.InstantCook(Node.Position + InstantCookOffset);
        }
        (state, timeRemain) = (MachineStates.Working, workDuration);
        OnFilled();
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        workDuration = Data.WorkTime(id);
        activeClock.HideClock(false);
        if (SkinLevel is { } level)
            animationController.SetMachineSkin($"{level}");
        machineBodyAnimation?.SetMachineSkin($"{Data.MachineLevel(id)}");
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            WhileStopped();
        else if (state == MachineStates.Working)
            WhileWorking();
        else if (state == MachineStates.Completed)
            WhileCompleted();
        else if (state == MachineStates.Standby)
            WhileStandby();
    }

    protected override void OnDestroyed() => clock.OrNull()?.Dispose();

    /// <summary>A batch has begun.</summary>
    protected abstract void OnFilled();

    /// <summary>The work time is over, and the state has become completed.</summary>
    protected abstract void OnCompleted();

    protected virtual void WhileStopped() => animationController.Pause();

    protected virtual void WhileStandby() { }

    protected virtual void WhileWorking()
    {
        var isOver = CountDown();
        activeClock.SetFillAmount(1 - timeRemain / workDuration, isCooking: true);
        if (!isOver)
            return;
        state = MachineStates.Completed;
        OnCompleted();
    }

    protected virtual void WhileCompleted() { }

    /// <summary>Takes this frame off the running phase, and tells whether it is over.</summary>
    protected bool CountDown() => (timeRemain -= Time.Delta) <= 0;

    /// <summary>Serves a dish that was never an object on the worktop; the caller has checked that a guest wants it.</summary>
    protected static void ServeDirectly(int dishId, Node from)
    {
        var food = FoodFactory.Instance.SpawnFoodById(dishId, from)!;
        CustomerFactory.Instance.ServeFood(food);
        food.DisposeFood();
    }
}
