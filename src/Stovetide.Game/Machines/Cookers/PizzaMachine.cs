namespace Stovetide.Game;

/// <summary>
/// An event kitchen's oven: it bakes the pizza that a <see cref="PizzaPlate"/> hands it, and serves it straight to a guest.
/// </summary>
public sealed class PizzaMachine : CookAndBurnMachine
{
    const int OvenWithBin = 5230;

    public Node? foodPos;

    /// <summary>A pizza's place here, counted from 1, is the oven's skin while it bakes.</summary>
    public int[] cookableFoodIds = [];

    public int activeFoodId;

    public PizzaMachine() => isEvent = true;

    public override Wiring Wiring => new(Supply.Fed, Outlet.Serve) { Foods = cookableFoodIds };
    public override Load Load => new(state, activeFoodId);

    protected override bool KnowsEvents => true;
    protected override bool AnnouncesBurnFirst => true;
    protected override int? SkinLevel => 1;
    protected override int TossedFoodId => activeFoodId;
    protected override bool CanToss => base.CanToss || state == MachineStates.Completed && id == OvenWithBin;

    public override bool FillIngredent()
    {
        var index = Array.LastIndexOf(cookableFoodIds, activeFoodId);
        if (state != MachineStates.Standby || index < 0)
            return false;
        animationController.SetMachineSkin($"{index + 1}");
        return base.FillIngredent();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isPlaying && KitchenBoosters.AutoServe && CustomerFactory.Instance.CheckFood(activeFoodId) && ServeFood())
            KitchenEffects.AutoServe(Node.Position);
    }

    protected override bool HandOver()
    {
        if (!CustomerFactory.Instance.CheckFood(activeFoodId))
            return false;
        ServeDirectly(activeFoodId, foodPos ?? Node);
        activeFoodId = 0;
        return true;
    }
}
