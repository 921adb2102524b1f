namespace Stovetide.Game;

/// <summary>A dispenser that a holder starts. A tap on it serves from its plates, and begins the next batch.</summary>
public sealed class CheeseMachineController : PlateFiller
{
    protected override Supply Supply => Supply.Fed;
    protected override int? SkinLevel => Data.MachineLevel(id);
    protected override Vector3 InstantCookOffset => new(0, 0, -0.5f);

    public override void OnTap() => ServeFromPlates();

    protected override void OnStart()
    {
        base.OnStart();
        clockPos?.SetActive(isMachineUnlock);
        if (!isMachineUnlock)
            activeClock.Dispose();
    }

    protected override void OnFrame()
    {
        if (isMachineUnlock)
            base.OnFrame();
        else
            WhileStopped();
    }

    protected override void OnFilled() => PlayOnce(ClipPoses.Doing);

    protected override void Deliver()
    {
        base.Deliver();
        PlayOnce(ClipPoses.Idle);
    }
}

/// <summary>Lays the plates of a <see cref="CheeseMachineController"/>.</summary>
public sealed class CheesePlateController : PlateLevelController;

/// <summary>Marks a cheese machine's holder. The <see cref="IngredientHolder"/> beside it on the node does the work.</summary>
public sealed class CheeseIngredientHolder : Component;
