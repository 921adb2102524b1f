namespace Stovetide.Game;

/// <summary>A dispenser that takes no taps: it starts a batch whenever one of its plates is empty.</summary>
public abstract class SelfStartingDispenser : PlateFiller
{
    protected override void OnFilled()
    {
        Sound(workingSfx);
        Loop(ClipPoses.Lv1);
    }

    protected override void Deliver()
    {
        base.Deliver();
        PlayOnce(ClipPoses.Idle);
    }
}

public sealed class SoupMachine : SelfStartingDispenser
{
    /// <summary>The one machine that is not in the kitchen at all while it is locked.</summary>
    const int HiddenWhileLocked = 1460;

    protected override void OnStart()
    {
        base.OnStart();
        if (id == HiddenWhileLocked && !isMachineUnlock)
            Node.SetActive(false);
    }

    protected override void OnCompleted()
    {
        PlayOnce(ClipPoses.Lv4);
        base.OnCompleted();
    }
}

public sealed class KachangMachine : SelfStartingDispenser
{
    public override ClipPoses BodyPoses => ClipPoses.Standard;

    protected override void OnFilled()
    {
        base.OnFilled();
        machineBodyAnimation?.PlayAnimation(ClipPoses.Lv1, false);
    }

    protected override void Deliver()
    {
        base.Deliver();
        machineBodyAnimation?.PlayAnimation(ClipPoses.Idle, false);
    }
}
