namespace Stovetide.Game;

/// <summary>Filled by a holder, it cooks its own food; a tap then hands that to the first plate that takes it.</summary>
public abstract class PlateCooker : CookAndBurnMachine
{
    public Plate[] plates = [];

    /// <summary>All that is seen of the food in the machine, for the cookers that hide it whole.</summary>
    public Node? contents;

    public override Wiring Wiring => new(Supply.Fed, Outlet, plates) { Foods = [foodId] };

    public override void Fit(IMachineFitting fitting)
    {
        contents = fitting.Contents;
        base.Fit(fitting);
    }

    /// <summary>Whether the food starts a dish on an empty plate, or joins the one that waits there.</summary>
    protected virtual Outlet Outlet => Outlet.Place;

    protected virtual TouchRule Touch => TouchRule.OffOnceEmptied;
    protected virtual bool SoundsWorking => true;

    protected override void OnFilled()
    {
        if (SoundsWorking)
            Sound(workingSfx);
        base.OnFilled();
        if (Touch == TouchRule.OnlyWithDish)
            SwitchTouch(false);
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        if (Touch != TouchRule.Never)
            SwitchTouch(true);
    }

    protected override bool HandOver() =>
        plates.Any(plate => plate.Node.IsActive
            && (Outlet == Outlet.Merge ? plate.AddIngredient(foodId) : plate.StoreCookedFood(foodId)));

    protected override void Empty()
    {
        base.Empty();
        if (Touch != TouchRule.Never)
            SwitchTouch(false);
    }

    /// <summary>When a cooker switches its touch area off. A finished dish switches it on.</summary>
    protected enum TouchRule { Never, OffOnceEmptied, OnlyWithDish }
}
