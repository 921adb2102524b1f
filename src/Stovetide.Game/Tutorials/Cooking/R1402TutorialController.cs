/*
 * Leads through one dish in six taps: order, ingredient, melter, chocolate box, bear topping,
 * plate. From the ingredient on, each handler first works its own station and then shows the next
 * panel. The last one calls Finish instead.
 */
namespace Stovetide.Game;

/// <summary>Chocolate is melted by the batch, and plated from its box one piece at a time.</summary>
public sealed class R1402TutorialController : ScriptedTutorial
{
    /// <summary>The melter's work time must stay below this.</summary>
    const float MeltingTime = 7.25f;

    public required TutorialOverlay orderTut;
    public required Cue<R1402ChocolateIngredientHolder> ingredient;
    public required Cue<Machine> machine;
    public required Cue<R1402ChocolateServePlate> plate;
    public required Cue<ToppingIngredient> bearTopping;
    public required Cue<Plate> servePlate;

    protected override bool LocksUi => false;

    protected override void Begin() => Show(orderTut, StartDelay, OnClickOrderTut);

    void OnClickOrderTut() => Show(ingredient.Panel, Beat, OnClickIngredientTut);

    void OnClickIngredientTut()
    {
        ingredient.Station.AddIngredient();
        // Waits a fixed 7.25 rather than a time looked up from the machine's id, so whatever
        // shortens the melting does not shorten this wait.
        Show(machine.Panel, MeltingTime, OnClickMachineTut);
    }

    void OnClickMachineTut()
    {
        machine.Station.ServeFood();
        Show(plate.Panel, Beat, OnClickPlateTut);
    }

    void OnClickPlateTut()
    {
        plate.Station.OnTut();
        Show(bearTopping.Panel, Beat, OnClickBearTut);
    }

    void OnClickBearTut()
    {
        bearTopping.Station.AddIngredient();
        Show(servePlate.Panel, Beat, OnClickFoodTut);
    }

    void OnClickFoodTut()
    {
        servePlate.Station.ServeFood();
        Finish();
    }
}
