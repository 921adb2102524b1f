/*
 * Leads the player through a fixed chain of steps, from the order to serving both dishes. Each
 * handler carries out its own step on the station, then calls Show with the next cue, a delay and
 * the next handler; the last one calls Finish. The asparagus goes on early, so startTime is kept
 * to work out how long its cue must still wait.
 */
namespace Stovetide.Game;

/// <summary>Two machines at once: the asparagus steams while the chicken is cooked and topped.</summary>
public sealed class AsparagusMachineTutorialController(CookerSteps chicken) : ScriptedTutorial
{
    const float ShortDelay = 0.1f;
    const float ChickenMargin = 0.5f;
    const float AsparagusMargin = 0.2f;

    public required Cue<Machine> asparagusMachine;
    public required Cue<ToppingIngredient> ingredientTopping;
    public required Cue<Plate> asparagusServePlate;

    /// <summary>The game time at which the asparagus was put on.</summary>
    float startTime;

    /// <summary>
    /// Read when the topping is on. Put on at 10 with a work time of 9 and read at 16, it gives 0.1
    /// + 3 + 0.2 = 3.3 seconds; with instant cooking it is 0.2.
    /// </summary>
    float AsparagusWait => ShortDelay + (CooksInstantly
        ? ShortDelay
        : Math.Abs(Time.Now - startTime - WorkTime(asparagusMachine.Station.id)) + AsparagusMargin);

    protected override void Begin() => Show(chicken.Order, StartDelay, OnClickOrderTut);

    void OnClickOrderTut() => Show(asparagusMachine.Panel, ShortDelay, OnclickAsparagusMachine);

    void OnclickAsparagusMachine()
    {
        // Has to be set before AsparagusWait is read, which happens three steps later.
        startTime = Time.Now;
        asparagusMachine.Station.FillIngredent();
        Show(chicken.Holder.Panel, Beat, OnClickHolderTut);
    }

    void OnClickHolderTut()
    {
        chicken.Holder.Station.AddIngredient();
        Show(chicken.Machine.Panel, MachineWait(chicken.Machine.Station.id, ChickenMargin), OnClickChickenMachineTut);
    }

    void OnClickChickenMachineTut()
    {
        chicken.Machine.Station.ServeFood();
        Show(ingredientTopping.Panel, Beat, OnClickIngredientTut);
    }

    void OnClickIngredientTut()
    {
        ingredientTopping.Station.AddIngredient();
        Show(asparagusServePlate.Panel, AsparagusWait, OnClickAsparagusFood);
    }

    void OnClickAsparagusFood()
    {
        asparagusServePlate.Station.ServeFood();
        Show(chicken.Plate.Panel, ShortDelay, OnClickFoodTut);
    }

    void OnClickFoodTut()
    {
        chicken.Plate.Station.ServeFood();
        Finish();
    }
}
