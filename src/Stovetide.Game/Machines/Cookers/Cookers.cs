/*
 * Gives each cooker its own clips, sounds and touch rule, while the inherited cycle does the
 * cooking, burning and handing over to plates. That cycle calls ShowWorking on filling, ShowDone
 * on completion and ShowBurned when the burn window runs out. The overrides here only play clips;
 * state and timers stay with the base classes.
 */
namespace Stovetide.Game;

public sealed class BreadMachine : PlateCooker
{
    protected override bool KnowsEvents => true;
    protected override TouchRule Touch => TouchRule.OnlyWithDish;
}

/// <summary>Its working clip is stretched to last exactly one batch.</summary>
public sealed class SashimiMachineController : PlateCooker
{
    protected override bool KnowsEvents => true;
    protected override TouchRule Touch => TouchRule.OnlyWithDish;
    /// <summary>
    /// Silences only workingSfx; the base OnFilled still plays processSfx.
    /// </summary>
    protected override bool SoundsWorking => false;

    /// <summary>
    /// A batch twice as long as WorkSeconds gives a factor of 0.5.
    /// </summary>
    protected override void ShowWorking() =>
        animationController.PlayAnimation(ClipPoses.Lv1, true, MachineRig.WorkSeconds / workDuration);
}

public sealed class WhippedCreamMachine : PlateCooker
{
    protected override bool KnowsEvents => true;
    /// <summary>
    /// Neither filling, finishing nor emptying switches the touch area.
    /// </summary>
    protected override TouchRule Touch => TouchRule.Never;
    protected override bool SoundsWorking => false;
}

public sealed class CakeMachine : PlateCooker
{
    protected override int? SkinLevel => Data.MachineLevel(id);
}

public sealed class LobsterMachine : PlateCooker;

public sealed class CroissantMachine : PlateCooker
{
    protected override TouchRule Touch => TouchRule.Never;
    protected override bool SoundsWorking => false;

    public override void OnTap()
    {
        if (isPlaying)
            ServeAtTap();
    }
}

/// <summary>Shuts its lid while it bakes, so nothing is seen of the raw waffle.</summary>
public sealed class WaffleMachine : PlateCooker
{
    /// <summary>
    /// Reverses the standard meanings: here Off is the shut lid at work and On the open one.
    /// </summary>
    public override ClipPoses BodyPoses => new((ClipPoses.Off, Pose.Working), (ClipPoses.On, Pose.Empty));

    protected override void ShowWorking()
    {
        Loop(ClipPoses.Idle);
        machineBodyAnimation?.PlayAnimation(ClipPoses.Off, false);
    }

    /// <summary>
    /// Burning and emptying leave the body alone, so the lid stays open until the next filling.
    /// </summary>
    protected override void ShowDone()
    {
        machineBodyAnimation?.PlayAnimation(ClipPoses.On, false);
        base.ShowDone();
    }
}

/// <summary>A pot whose body bubbles on for a moment after the stew is done.</summary>
public sealed class StewchickenMachine : PlateCooker
{
    const string Settled = "idle_2";
    const float SettleSeconds = 0.5f;

    public override ClipPoses BodyPoses => ClipPoses.Standard.With((Settled, Pose.Empty));

    /// <summary>
    /// These entries replace the standard ones of the same name, moving each stage up one clip; Lv1
    /// keeps its Working pose.
    /// </summary>
    public override ClipPoses Poses =>
        ClipPoses.Standard.With((ClipPoses.Lv2, Pose.Working), (ClipPoses.Lv3, Pose.Done), (ClipPoses.Lv4, Pose.Burned));

    protected override void ShowWorking()
    {
        machineBodyAnimation?.PlayAnimation(ClipPoses.Lv1, true);
        Loop(ClipPoses.Lv2);
    }

    protected override void ShowDone()
    {
        machineBodyAnimation?.PlayAnimation(ClipPoses.Lv2, true);
        Loop(ClipPoses.Lv3);
        After(SettleSeconds, () => machineBodyAnimation?.PlayAnimation(Settled, false));
    }

    /// <summary>
    /// The inherited version would loop Lv3, which here shows a finished stew.
    /// </summary>
    protected override void ShowBurned() => Loop(ClipPoses.Lv4);
}
