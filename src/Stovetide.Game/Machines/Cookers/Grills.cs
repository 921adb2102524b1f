namespace Stovetide.Game;

/// <summary>A cooker whose food joins the base that waits on a plate.</summary>
public abstract class Grill : PlateCooker
{
    protected override Outlet Outlet => Outlet.Merge;
    protected override Vector3 ViolationOffset => Vector3.Zero;

    public bool IsMachineStandby() => state == MachineStates.Standby;
}

public sealed class GrillPorkMachine : Grill
{
    protected override bool SoundsWorking => false;
}

/// <summary>A grill with no idle clip: it shows and hides its food whole.</summary>
public abstract class BareGrill : Grill
{
    protected override void OnStart()
    {
        base.OnStart();
        ShowEmpty();
    }

    protected override void ShowWorking()
    {
        contents?.SetActive(true);
        base.ShowWorking();
    }

    protected override void ShowEmpty() => contents?.SetActive(false);
}

public sealed class SausageMachine : BareGrill
{
    protected override int? SkinLevel => null;
}

public sealed class SausageMachineLevel : BareGrill
{
    protected override bool SoundsWorking => false;
    protected override Vector3 InstantCookOffset => new(0, 0.4f, 0);
}
