/*
 * Offers the board's pizza to each active oven in turn until one takes it. If an oven refuses, the
 * time since the last attempt decides whether the pizza is binned. A bare base is spared on
 * ordinary taps, and repeated taps on it bring up the tutorial instead.
 */
namespace Stovetide.Game;

/// <summary>An event kitchen's pizza board: a tap slides its pizza into an oven, and a quick second one throws it away.</summary>
public sealed class PizzaPlate : ServePlateController
{
    const int BareBase = 52300;
    const float DoubleTapSeconds = 0.25f;
    const int TapsBeforeHint = 2;

    public PizzaMachine[] machines = [];
    public PizzaPassiveTutorialController? pizzaPassiveTutorial;

    /// <summary>
    /// Negative infinity makes the first gap infinite, so a first tap never counts as a quick
    /// second one.
    /// </summary>
    float clickTimeStamp = float.NegativeInfinity;
    int clickAmount;

    public override Wiring Wiring => new(Supply.Fed, Outlet.Place, machines);

    public override void OnTap()
    {
        if (activeFood is not null)
            clickAmount++;
        SendToOven(guardsBareBase: true);
    }

    public void OnTutorial() => SendToOven(guardsBareBase: false);

    protected override void OnStart() => dish?.Show(new KitchenData(IsEvent: true).MachineLevel(id));

    /// <summary>
    /// Plate's version auto-serves the dish to guests, which must not happen to a pizza still
    /// waiting for its oven.
    /// </summary>
    protected override void OnFrame() { }

    void SendToOven(bool guardsBareBase)
    {
        foreach (var oven in machines.Where(oven => oven.Node.IsActive))
        {
            // Once the pizza has left, to an oven or the bin, the next pass stops here.
            if (activeFood is not { } pizza)
                break;
            // A busy oven keeps the id of the food it already holds.
            if (oven.state == MachineStates.Standby)
                oven.activeFoodId = pizza.FoodId;
            var isGuarded = guardsBareBase && pizza.FoodId == BareBase;
            if (oven.FillIngredent())
            {
                pizza.DisposeFood();
                clickAmount = 0;
                LetGo();
            }
            else if (Time.Now - clickTimeStamp < DoubleTapSeconds && !isGuarded)
            {
                TrashBin.Find(isApplePie: false).TossTrash(pizza.FoodId);
                pizza.DisposeFood();
                activeFood = null;
            }
            else if (isGuarded && clickAmount > TapsBeforeHint)
            {
                pizzaPassiveTutorial?.Init();
            }
        }
        clickTimeStamp = Time.Now;
    }
}
