/*
 * Walks through one pizza as a chain of panels, where each tap does its station's work and then
 * shows the next panel. The topping's tap also calls the pizza holder, which has no panel of its
 * own. Serving from the oven ends the lesson.
 */
namespace Stovetide.Game;

/// <summary>The pizzeria's way round: the topping goes on first, and the oven serves the guest.</summary>
public sealed class PizzaMachineTutorialController : ScriptedTutorial
{
    const int OvenId = 1700;
    const float BakeMargin = 0.1f;
    const float SettleTime = 0.1f;

    public required TutorialOverlay orderTut;
    public required Cue<ToppingIngredientPizza> ingredientTopping;
    public required Cue<PizzaPlateController> pizzaPlate;
    public required Cue<PizzaMachineController> pizzaMachine;
    public required IngredientsPizzaHolder pizzaHolder;

    protected override void Begin() => Show(orderTut, StartDelay, OnClickOrderTut);

    void OnClickOrderTut() => Show(ingredientTopping.Panel, Beat, OnClickToppingTut);

    void OnClickToppingTut()
    {
        ingredientTopping.Station.AddIngredient();
        pizzaHolder.PizzaHolderTut();
        Show(pizzaPlate.Panel, Beat, OnClickHolderTut);
    }

    void OnClickHolderTut()
    {
        pizzaPlate.Station.PizzaTut();
        // The wait is looked up for OvenId, not for the machine in the cue, and SettleTime comes
        // on top of whatever MachineWait returns.
        Show(pizzaMachine.Panel, MachineWait(OvenId, BakeMargin) + SettleTime, OnClickMachineTut);
    }

    void OnClickMachineTut()
    {
        pizzaMachine.Station.ServeFood();
        Finish();
    }
}
