namespace Stovetide.Game;

/// <summary>A machine whose food never burns, and which never throws anything away.</summary>
public abstract class NonBurningMachine : TimedMachine
{
    public string? foodServeSfx = Sounds.Serve;

    protected NonBurningMachine() => workingSfx = Sounds.Pour;

    /// <summary>A self-starting machine begins its first batch one frame after the level opens.</summary>
    protected virtual Supply Supply => Supply.SelfStarting;

    protected bool IsWanted => CustomerFactory.Instance.CheckFood(foodId);

    /// <summary>Whether the clock stays up after the work ends, until the food is handed on.</summary>
    protected virtual bool KeepsClockUntilDelivery => false;

    public override bool ServeFood() => false;

    public sealed override void TossFood() { }

    protected override void OnStart()
    {
        base.OnStart();
        if (Supply == Supply.SelfStarting)
            After(Wait.Frame, () => FillIngredent());
    }

    protected override void OnCompleted()
    {
        if (!KeepsClockUntilDelivery)
            activeClock.HideClock(false);
    }

    /// <summary>Drops whatever is under way, and begins a batch from its full time.</summary>
    protected void Restart()
    {
        state = MachineStates.Standby;
        FillIngredent();
    }

    /// <summary>Gives the finished batch straight to a guest who wants it, and starts the next.</summary>
    protected bool ServeBatch(Node from)
    {
        if (!isPlaying || state != MachineStates.Completed || !IsWanted)
            return false;
        ServeDirectly(foodId, from);
        Sound(foodServeSfx);
        Restart();
        return true;
    }
}
