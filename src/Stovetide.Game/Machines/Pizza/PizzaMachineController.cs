namespace Stovetide.Game;

/// <summary>The pizzeria's oven, in whose window the pizza itself turns from raw to baked to burned.</summary>
public sealed class PizzaMachineController : DishCooker
{
    /// <summary>Its place in the row, from 0.</summary>
    public int countMachine;

    /// <summary>The fire, which burns only while there is a pizza inside.</summary>
    public Node? machineBody;

    IngredientSpritePizzaController[] pieces = [];

    public override Wiring Wiring => new(Supply.Fed, Outlet.Serve);
    public override ClipPoses Poses => ClipPoses.Standard.With((ClipPoses.Lv2, Pose.Burned));

    public bool IsMachineReady() => IsFree;

    protected override void OnStart()
    {
        base.OnStart();
        isUnlock = countMachine < Data.UsableCount(id);
        this.ShowLock();
        ShowInside(false);
    }

    protected override void WhileStopped() { }

    protected override void WhileWorking()
    {
        // A second chance sends a burned pizza back to work.
        foreach (var piece in pieces)
            piece.IsSecondChange();
        base.WhileWorking();
    }

    protected override void ShowWorking()
    {
        ShowInside(true);
        pieces = [.. activeFood?.Node.GetAllInChildren<IngredientSpritePizzaController>() ?? []];
        activeFood?.PlayAppear();
        base.ShowWorking();
    }

    protected override void ShowDone()
    {
        Array.ForEach(pieces, piece => piece.IsCompleted());
        if (animationController.currentAnim != ClipPoses.Lv1)
            Loop(ClipPoses.Lv1);
    }

    protected override void ShowBurned()
    {
        Array.ForEach(pieces, piece => piece.IsBurned());
        Loop(ClipPoses.Lv2);
    }

    protected override void ShowEmpty()
    {
        ShowInside(false);
        pieces = [];
        PlayOnce(ClipPoses.Idle);
    }

    void ShowInside(bool isShown)
    {
        machineBody?.SetActive(isShown);
        foodPos?.SetActive(isShown);
    }
}
