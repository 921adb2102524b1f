namespace Stovetide.Game;

/// <summary>A cooker that does not pop at a tap, and whose picture runs on after the end of the level.</summary>
public abstract class LineCooker : PlateCooker
{
    protected override bool SoundsWorking => false;
    protected override bool AnnouncesBurnFirst => true;
    protected override Vector3 ViolationOffset => Vector3.Zero;

    public override void OnTap()
    {
        if (isPlaying && IsOpen)
            ServeAtTap();
    }

    protected override void WhileStopped() { }
}

public sealed class CrabMachineLevelController : LineCooker, ILockableUnit
{
    public bool isUnlock { get; set; }
    public Node? locked { get; set; }

    public override bool IsOpen => base.IsOpen && isUnlock;

    protected override float BurnWindow => StandardBurnSeconds;
    protected override Vector3 InstantCookOffset => -Vector3.UnitZ;

    public bool IsMachineStandby() => state == MachineStates.Standby;
}

/// <summary>One oven of a row. Its fire outlasts its pie if another oven was lit after it.</summary>
public sealed class ApplePieMachineController : LineCooker
{
    /// <summary>Its place in the row.</summary>
    public int Count = ApplePieMachineLevel.NoOven;

    public ApplePieMachineController() => processSfx = null;

    public MachineAnimationController animApplePie => machineBodyAnimation!;

    public override ClipPoses BodyPoses => new((ClipPoses.On, Pose.Working), (ClipPoses.Off, Pose.Empty));

    protected override TrashBin Bin => TrashBin.Find(isApplePie: true);
    protected override Vector3 InstantCookOffset => new(-0.6f, 0, -1);

    static ApplePieMachineLevel Row => Scenes.Get<ApplePieMachineLevel>();

    protected override void ShowWorking()
    {
        base.ShowWorking();
        animApplePie.PlayAnimation(ClipPoses.On, true);
        Row.machineIndex = Count;
    }

    protected override void ShowDone()
    {
        base.ShowDone();
        if (Row.machineIndex != Count)
            return;
        animApplePie.PlayAnimation(ClipPoses.Off, false);
        Row.machineIndex = ApplePieMachineLevel.NoOven;
    }

    protected override void ShowEmpty()
    {
        base.ShowEmpty();
        animApplePie.PlayAnimation(ClipPoses.Off, false);
    }
}

/// <summary>Stands as many pie ovens as the player owns, and remembers which was lit last.</summary>
public sealed class ApplePieMachineLevel : Component
{
    public const int NoOven = -1;

    public required int id;
    public required ApplePieMachineController[] machine;

    /// <summary>The oven that was lit last, until its pie is done.</summary>
    public int machineIndex = NoOven;

    protected override void OnStart() => machine.ShowFirst(KitchenData.Main.UsableCount(id));
}
