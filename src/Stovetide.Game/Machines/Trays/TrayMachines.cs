/*
 * Runs the kitchen's tray machines, which differ from one another in plates, clips and rigs.
 * TrayMachine ties the stages together: OnFilled starts the working clip, OnCompleted the done
 * clip, and Deliver hands the food over before going back to Idle. Subclasses change a stage
 * through DoneClip, Play or ShowPlates. The yakitori brazier sends each clip to several rigs at
 * once.
 */
namespace Stovetide.Game;

/// <summary>Started by a holder, it lays its food on every empty plate one frame after the work ends.</summary>
public abstract class TrayMachine : PlateFiller
{
    protected override Supply Supply => Supply.Fed;
    protected override float HandOverSeconds => 0;
    protected virtual string DoneClip => ClipPoses.Lv2;

    protected virtual void Play(string clip) => animationController.PlayAnimation(clip, isLoop: clip != ClipPoses.Idle);

    protected override void OnFilled()
    {
        Play(ClipPoses.Lv1);
        Sound(processSfx);
        // Taps are shut out while the food cooks; OnCompleted lets them in again.
        SwitchTouch(false);
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        Play(DoneClip);
        SwitchTouch(true);
        Sound(completeSfx);
    }

    protected override void Deliver()
    {
        base.Deliver();
        Play(ClipPoses.Idle);
    }
}

public sealed class TakoyakiMachineController : TrayMachine
{
    protected override void ShowPlates() => plates.ShowFirst(isMachineUnlock ? Data.MachineLevel(id) : 0);
}

public sealed class MisoMachineController : TrayMachine
{
    public override ClipPoses Poses => ClipPoses.Standard.With((ClipPoses.Lv3, Pose.Done));

    protected override string DoneClip => ClipPoses.Lv3;

    protected override void ShowPlates() => plates.ShowFirst(Data.MachineLevel(id));
}

/// <summary>A row of miso pots, and the bowls that come with them.</summary>
public sealed class MultiMisoMachine : MultiMachineController
{
    public Plate[] plates = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        // The first machine's id stands for the whole row, so machines must not be empty here.
        plates.ShowFirst(Data.UsableCount(machines[0].id));
    }
}

/// <summary>A brazier that grills one skewer for each upgrade level.</summary>
public sealed class YakitoriMachineController : TrayMachine
{
    /// <summary>One rig for each skewer.</summary>
    public MachineAnimationController[] animationControllers = [];

    /// <summary>
    /// The rigs in use. It is empty until OnStart, and until then PlayAnimation and
    /// PauseAllAnimation do nothing.
    /// </summary>
    MachineAnimationController[] skewers = [];

    protected override bool KnowsEvents => true;
    protected override int? SkinLevel => null;
    protected override bool SoundsDelivery => false;
    protected override bool KeepsClockUntilDelivery => true;

    public void PlayAnimation(string nameAnim)
    {
        // Here Idle loops as well, unlike in the base Play.
        foreach (var skewer in skewers)
            skewer.PlayAnimation(nameAnim, true);
    }

    public void PauseAllAnimation()
    {
        foreach (var skewer in skewers)
            skewer.Pause();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // At level 2 with three rigs, the first two are kept, and the same count goes to ShowFirst
        // so that the rigs shown are those played.
        skewers = [.. animationControllers.Take(Data.MachineLevel(id))];
        animationControllers.ShowFirst(skewers.Length);
        foreach (var skewer in skewers)
            skewer.SetMachineSkin($"{Data.IngredientLevel(foodId)}");
    }

    protected override void ShowPlates() { }
    protected override void Play(string clip) => PlayAnimation(clip);

    protected override void Deliver()
    {
        // KeepsClockUntilDelivery leaves the clock up after the work ends, so it is hidden here.
        activeClock.HideClock(false);
        base.Deliver();
    }

    protected override void WhileStopped() => PauseAllAnimation();
}
