/*
 * Holds one pizza from bare base to oven. StoreCookedFood lays the base, AddIngredient merges
 * toppings into it, and a tap offers the result to the ovens in order. The visible dish and its
 * numeric id are kept side by side and must change together, because the oven receives only the
 * id.
 */
namespace Stovetide.Game;

/// <summary>A board on which a pizza is put together. A tap slides it into the first free oven.</summary>
public sealed class PizzaPlateController : Machine, IToppable
{
    public const int BareBase = 17000;

    const int RefusalVibration = 3;

    public PizzaMachineController[] machine = [];
    public Food? activeFood;

    /// <summary>
    /// Starts at BareBase and grows by each merged topping's id, so a topping with id 5 would make
    /// 17005. It is 0 while the board is empty.
    /// </summary>
    int idFood;
    bool jumping;
    Vector3 originPosition;

    public override Wiring Wiring => new(Supply.Fed, Outlet.Place, machine);
    public override Load Load => Load.Of(activeFood);

    public override bool FillIngredent() => false;
    public override bool ServeFood() => false;
    public override void TossFood() { }

    public bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;
        SwitchTouch(true);
        (activeFood, idFood) = (FoodFactory.Instance.SpawnFoodById(id, Node), BareBase);
        Sound(Sounds.Topping);
        return true;
    }

    public bool AddIngredient(int id)
    {
        // An empty board and a topping that does not merge both end here, leaving the id sum
        // untouched.
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        (activeFood, idFood) = (merged, idFood + id);
        merged.PlayAppear();
        Sound(Sounds.Topping);
        return true;
    }

    public void Pulse()
    {
        // A new hop waits until the last one has ended, so quick taps cannot stack them.
        if (jumping)
            return;
        jumping = true;
        Feedback.Vibrate(RefusalVibration);
        Feedback.Jump(Node, originPosition).Then(() => jumping = false);
    }

    protected override bool HoldsDish => activeFood is not null;

    // With every oven busy, the pizza stays on its board, and the board shakes.
    public override void OnTap()
    {
        if (SendToOven())
            SwitchTouch(false);
        else
            Refuse();
    }

    public void PizzaTut() => SendToOven();

    protected override void OnStart()
    {
        base.OnStart();
        originPosition = Node.LocalPosition;
        // An empty board ignores taps until StoreCookedFood switches its touch on.
        SwitchTouch(activeFood is not null);
    }

    bool SendToOven()
    {
        clickTimeStamp = Time.Now;
        // Any stops at the first ready oven that accepts, so one pizza never enters two. The
        // board's dish is disposed of only after that.
        if (activeFood is null || !machine.Any(oven => oven.IsMachineReady() && oven.StoreCookedFood(idFood)))
            return false;
        activeFood.DisposeFood();
        (activeFood, idFood) = (null, 0);
        return true;
    }
}

public sealed class ToppingIngredientPizza : ToppingHolder<PizzaPlateController>;
