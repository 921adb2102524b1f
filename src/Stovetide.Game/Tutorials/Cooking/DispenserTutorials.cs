namespace Stovetide.Game;

/// <summary>The way of a dish whose machine fills the plates by itself.</summary>
/// <param name="Order">Shows the guest's order.</param>
/// <param name="Starter">What sets the machine going: its holder, or the machine itself.</param>
/// <param name="MachineId">Whose work time is waited for.</param>
/// <param name="Plate">The first to be filled.</param>
public sealed record DispenserSteps<TStarter>(TutorialOverlay Order, Cue<TStarter> Starter, int MachineId, Cue<Plate> Plate);

/// <summary>Order, the tap that starts the machine, plate.</summary>
public abstract class DispenserTutorial<TStarter>(DispenserSteps<TStarter> steps, Action<TStarter> start) : ScriptedTutorial
{
    protected int machineId => steps.MachineId;

    protected virtual float StarterDelay => 0.1f;
    protected virtual float CookWait => MachineWait(machineId, margin: 0.25f);

    protected override void Begin() => Show(steps.Order, StartDelay, OnClickOrderTut);

    protected virtual void OnClickFoodTut()
    {
        steps.Plate.Station.ServeFood();
        Finish();
    }

    void OnClickOrderTut() => Show(steps.Starter.Panel, StarterDelay, OnClickStarterTut);

    void OnClickStarterTut()
    {
        start(steps.Starter.Station);
        Show(steps.Plate.Panel, CookWait, OnClickFoodTut);
    }
}

public sealed class OrangeMachineTutorial(DispenserSteps<Machine> steps)
    : DispenserTutorial<Machine>(steps, machine => machine.FillIngredent());

public sealed class IceCreamTutorialController(DispenserSteps<Machine> steps)
    : DispenserTutorial<Machine>(steps, machine => machine.FillIngredent())
{
    const int SoftServe = 3112;

    protected override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        TutorialLog.FirstDish(SoftServe);
    }
}

public sealed class YakitoriTutorialController(DispenserSteps<Holder> steps)
    : DispenserTutorial<Holder>(steps, holder => holder.AddIngredient());

public sealed class CheeseCakeTutController(DispenserSteps<Holder> steps)
    : DispenserTutorial<Holder>(steps, holder => holder.AddIngredient())
{
    // The cabinet pauses before it plates, booster or not.
    const float PlatingTime = 0.3f;

    protected override float StarterDelay => Beat;
    protected override float CookWait => MachineWait(machineId, margin: 0.1f) + PlatingTime;
}
