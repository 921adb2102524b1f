namespace Stovetide.Game;

/// <summary>A dispenser whose batch is started by a tap on it. A tap in mid-batch only pops it.</summary>
public abstract class TapDispenser : PlateFiller
{
    protected sealed override Supply Supply => Supply.TapStarted;

    public override void OnTap()
    {
        if (!isPlaying || !isMachineUnlock)
            return;
        Pop();
        FillIngredent();
    }

    protected override void Deliver()
    {
        base.Deliver();
        PlayOnce(ClipPoses.Idle);
    }
}

public sealed class IceCreamMachine : TapDispenser
{
    protected override bool KnowsEvents => true;

    protected override void OnFilled()
    {
        Sound(workingSfx);
        Loop(ClipPoses.Lv1);
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        PlayOnce(ClipPoses.Lv4);
    }
}

public sealed class CurryMachine : TapDispenser
{
    /// <summary>The one machine whose body keeps moving for the whole batch.</summary>
    const int Steamer = 740;

    public override ClipPoses BodyPoses => ClipPoses.Standard;

    protected override void OnFilled()
    {
        Sound(workingSfx);
        Loop(ClipPoses.Lv1);
        machineBodyAnimation?.PlayAnimation(ClipPoses.Lv1, isLoop: id == Steamer);
    }

    protected override void Deliver()
    {
        base.Deliver();
        machineBodyAnimation?.PlayAnimation(ClipPoses.Idle, false);
    }
}

/// <summary>Fills its plates in the very frame in which its work ends.</summary>
public abstract class PromptDispenser : TapDispenser
{
    protected override int? SkinLevel => Data.MachineLevel(id);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        Deliver();
    }
}

public sealed class FrenchFriedMachine : PromptDispenser
{
    public FrenchFriedMachine() => workingSfx = Sounds.Sizzle;

    public override ClipPoses Poses => ClipPoses.Standard.With((ClipPoses.Lv2, Pose.Working));

    protected override void OnFilled()
    {
        Sound(workingSfx);
        Loop(ClipPoses.Lv2);
    }
}

/// <summary>Will not bake while all its plates are full.</summary>
public sealed class OvenMachineController : PromptDispenser
{
    protected override Vector3 InstantCookOffset => new(-0.6f, 0, 0);

    public override void OnTap()
    {
        if (HasEmptyPlate)
            base.OnTap();
        else if (isMachineUnlock)
            Refuse();
    }

    protected override void OnFilled() => PlayOnce(ClipPoses.Doing);
}

/// <summary>Marks a slow bake. The machine beside it on the node does the work.</summary>
public sealed class DelayCookingController : Component;
