namespace Stovetide.Game;

public sealed class GreenTeaMachine : PlateFiller
{
    protected override int? SkinLevel => Data.MachineLevel(id);

    protected override void OnFilled() => Loop(ClipPoses.Lv1);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        PlayOnce(ClipPoses.Lv1);
    }

    protected override void Deliver()
    {
        base.Deliver();
        PlayOnce(ClipPoses.Idle);
    }
}

public sealed class JuiceMachineController : PlateFiller
{
    protected override int? SkinLevel => Data.MachineLevel(id);
    protected override Vector3 InstantCookOffset => -Vector3.UnitZ;

    public override void OnTap() => ServeFromPlates();

    protected override void OnFilled() => Loop(ClipPoses.On);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        PlayOnce(ClipPoses.Off);
    }
}

public sealed class SodaMachineController : PlateFiller
{
    /// <summary>The cup that stands in the machine while it pours for the first plate.</summary>
    public Node? machineBodyCoc;

    protected override Vector3 InstantCookOffset => -Vector3.UnitZ;

    public override void Fit(IMachineFitting fitting)
    {
        machineBodyCoc = fitting.AddCup();
        base.Fit(fitting);
    }

    public override void OnTap() => ServeFromPlates();

    public override bool ServeFood() => ServeBatch(Node);

    protected override void OnStart()
    {
        base.OnStart();
        machineBodyCoc?.SetActive(false);
    }

    protected override void OnFilled()
    {
        animationController.Resume();
        Loop(ClipPoses.Doing);
    }

    protected override void WhileWorking()
    {
        if (!plates[0].Node.IsActive || plates[0].activeFood is null)
            machineBodyCoc?.SetActive(true);
        base.WhileWorking();
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();

        // Back to the set-up pose first, or the stream would hang in the air.
        animationController.UpdateSkin();
        animationController.Pause();
        machineBodyCoc?.SetActive(false);
    }

    protected override void WhileStopped() { }
}

/// <summary>Marks an orange press. The machine beside it on the node does the work.</summary>
public sealed class OrangeJuiceMachine : Component;
