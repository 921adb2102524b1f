/*
 * Runs the cake oven, the chocolate melter and the ice cream machine. The first two cook through
 * R1402Cooker, which maps the cooking stages to clips, and each passes its food on in HandOver,
 * whose result says whether anything was taken. The oven and the ice cream machine start at a tap,
 * while the melter is filled with a chocolate id and opens itself to taps only once a batch is
 * done.
 */
namespace Stovetide.Game;

/// <summary>What the Valentine garden's oven and melters share: their clips, their sounds and the bakeries' bin.</summary>
public abstract class R1402Cooker : CookAndBurnMachine
{
    const string Working = "lv 1";
    const string Done = "lv 2";
    const string Burned = "lv 3";

    public override ClipPoses Poses =>
        new((ClipPoses.Idle, Pose.Empty), (Working, Pose.Working), (Done, Pose.Done), (Burned, Pose.Burned));

    protected override bool KnowsEvents => true;
    protected override int? SkinLevel => null;
    protected override TrashBin Bin => TrashBin.Find(isApplePie: true);

    protected override void OnFilled()
    {
        Sound(workingSfx);
        base.OnFilled();
    }

    protected override void ShowWorking() => Loop(Working);
    protected override void ShowDone() => Loop(Done);
    protected override void ShowBurned() => Loop(Burned);
}

/// <summary>One tap bakes a cake, and the next shares it out over all the empty plates.</summary>
public sealed class R1402CakeMachine : R1402Cooker
{
    public Plate[] plates = [];

    public override Wiring Wiring => new(Supply.TapStarted, Outlet.Place, plates) { Foods = [foodId] };

    public override void OnTap()
    {
        if (!isPlaying)
            return;
        Pop();
        // The fill is tried first, and only when it is refused does the tap count as a wish to
        // serve.
        if (!FillIngredent())
            ServeAtTap();
    }

    protected override void OnStart()
    {
        base.OnStart();
        plates.ShowFirst(Data.UsableCount(id));
        Node.SetActive(Data.IsMachineUnlocked(id));
    }

    /// <summary>
    /// Count visits every plate, so each active one is offered a cake; Any would stop at the first
    /// that took it. If two of three accept, 2 &gt; 0 gives true, and if none does the result is
    /// false.
    /// </summary>
    protected override bool HandOver() => plates.Count(plate => plate.Node.IsActive && plate.StoreCookedFood(foodId)) > 0;
}

/// <summary>Melts dark or white chocolate for the stack of that colour. Its <c>foodId</c> is the last batch's.</summary>
public sealed class R1402ChocolateMachine : R1402Cooker
{
    public const int Dark = 1402100;
    public const int White = 1402200;
    public const string DarkSkin = "socola den";
    public const string WhiteSkin = "socola trang";

    public required R1402ChocolateServePlate blackPlate;
    public required R1402ChocolateServePlate whitePlate;

    public override Wiring Wiring => new(Supply.Fed, Outlet.Place, blackPlate, whitePlate) { Foods = [Dark, White] };
    public override Load Load => new(state, foodId, Stack.goFoods.Length);

    /// <summary>
    /// Any id but White, even one not yet set by a fill, leads to the black plate.
    /// </summary>
    R1402ChocolateServePlate Stack => foodId == White ? whitePlate : blackPlate;

    /// <summary>It must be told which chocolate to melt.</summary>
    public override bool FillIngredent() => false;

    /// <summary>
    /// Refuses unless the machine stands by, before anything is changed, so a batch under way keeps
    /// its colour and its stack.
    /// </summary>
    public bool FillIngredent(int id)
    {
        if (state != MachineStates.Standby)
            return false;
        if (id != foodId && id is (Dark or White))
        {
            animationController.SetMachineSkin(id == Dark ? DarkSkin : WhiteSkin);
            animationController.UpdateSkin();
        }
        // Set before the base fill, because Stack, Load and HandOver all read it to find the box
        // for this batch.
        foodId = id;
        SwitchTouch(false);
        // The base call is needed: this class's own FillIngredent without an id always returns
        // false.
        return base.FillIngredent();
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        SwitchTouch(true);
    }

    /// <summary>
    /// The box refuses while its first piece is there. With only the first of three gone, it puts
    /// that one back and accepts.
    /// </summary>
    protected override bool HandOver() => Stack.StoreCookedFood(foodId);

    protected override void Empty()
    {
        base.Empty();
        // With the batch gone there is nothing to tap until the next one is done.
        SwitchTouch(false);
    }
}

public sealed class R1402IcecreamMachine : PlateFiller
{
    const string Churning = "animation";

    public override ClipPoses Poses => new((Churning, Pose.Working));

    protected override bool KnowsEvents => true;
    protected override int? SkinLevel => null;
    protected override Supply Supply => Supply.TapStarted;

    public override void OnTap()
    {
        if (!isPlaying || !isMachineUnlock)
            return;
        Pop();
        FillIngredent();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.SetActive(isMachineUnlock);
    }

    protected override void OnFilled()
    {
        Sound(workingSfx);
        PlayOnce(Churning);
    }

    protected override void Deliver()
    {
        // Its one clip would hold the working pose for good.
        animationController.UpdateSkin();
        base.Deliver();
    }
}
