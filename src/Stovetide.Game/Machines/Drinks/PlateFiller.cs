namespace Stovetide.Game;

/// <summary>A machine that, a moment after its work ends, fills all its empty plates from the one batch.</summary>
public abstract class PlateFiller : NonBurningMachine
{
    public Plate[] plates = [];

    protected bool isMachineUnlock;

    public override Wiring Wiring => new(Supply, Outlet.Place, plates) { Foods = [foodId], IsAutomatic = true };
    public override bool IsOpen => base.IsOpen && isMachineUnlock;

    protected virtual float HandOverSeconds => 0.1f;
    protected virtual bool SoundsDelivery => true;

    protected bool HasEmptyPlate => Array.Exists(plates, static plate => plate.Node.IsActive && plate.activeFood is null);

    protected override bool HoldsDish => Array.Exists(plates, static plate => plate.Node.IsActive && plate.activeFood is not null);

    public override void OnTap() { }

    protected override void OnStart()
    {
        isMachineUnlock = Data.IsMachineUnlocked(id);
        ShowPlates();
        base.OnStart();
    }

    protected virtual void ShowPlates() => plates.ShowFirst(Data.UsableCount(id));

    protected override void WhileStandby()
    {
        if (Supply == Supply.SelfStarting && HasEmptyPlate)
            FillIngredent();
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        timeRemain = HandOverSeconds;
    }

    protected override void WhileCompleted()
    {
        if (CountDown())
            Deliver();
    }

    protected virtual void Deliver()
    {
        if (SoundsDelivery)
            Sound(completeSfx);
        foreach (var plate in plates)
        {
            if (plate.Node.IsActive)
                plate.StoreCookedFood(foodId);
        }
        state = MachineStates.Standby;
    }

    /// <summary>
    /// A tap on the machine serves from its first full plate, at the cost of the batch under way. With no guest who wants that,
    /// the machine shakes.
    /// </summary>
    protected void ServeFromPlates() => Answer(ServeFromFullPlate());

    bool ServeFromFullPlate()
    {
        if (!IsWanted || Array.Find(plates, plate => plate.activeFood is not null) is not { } full)
            return false;
        if (full.activeFood!.OnClick())
        {
            Sound(foodServeSfx);
            full.activeFood = null;
        }
        Restart();
        return true;
    }
}
