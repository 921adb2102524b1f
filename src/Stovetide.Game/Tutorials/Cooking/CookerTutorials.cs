namespace Stovetide.Game;

/// <summary>One step of a kitchen lesson: its panel, and the station that it is about.</summary>
public sealed record Cue<T>(TutorialOverlay Panel, T Station);

/// <summary>The way of a dish that is collected from its machine by hand.</summary>
public sealed record CookerSteps(
    TutorialOverlay Order, Cue<Holder> Holder, Cue<Machine> Machine, Cue<ToppingIngredient>? Topping, Cue<Plate> Plate);

/// <summary>Order, holder, machine, the topping if there is one, plate.</summary>
public abstract class CookerTutorial(CookerSteps steps) : ScriptedTutorial
{
    protected const float CookMargin = 0.1f;

    protected Holder ingredientHolder => steps.Holder.Station;
    protected Machine machine => steps.Machine.Station;
    protected Plate servePlate => steps.Plate.Station;

    protected virtual float OrderDelay => StartDelay;
    protected virtual float CookWait => MachineWait(machine.id, CookMargin);
    protected virtual float PlateDelay => 0.1f;

    protected override void Begin() => Show(steps.Order, OrderDelay, OnClickOrderTut);

    protected virtual void OnClickHolderTut()
    {
        ingredientHolder.AddIngredient();
        Show(steps.Machine.Panel, CookWait, OnClickMachineTut);
    }

    protected virtual void OnClickFoodTut()
    {
        servePlate.ServeFood();
        Finish();
    }

    void OnClickOrderTut() => Show(steps.Holder.Panel, Beat, OnClickHolderTut);

    void OnClickMachineTut()
    {
        machine.ServeFood();
        if (steps.Topping is { } topping)
            Show(topping.Panel, Beat, () => OnClickIngredientTut(topping.Station));
        else
            ShowPlate();
    }

    void OnClickIngredientTut(ToppingIngredient topping)
    {
        topping.AddIngredient();
        ShowPlate();
    }

    void ShowPlate() => Show(steps.Plate.Panel, PlateDelay, OnClickFoodTut);
}

public class MachineTutorialController(CookerSteps steps) : CookerTutorial(steps)
{
    protected override float OrderDelay => 1.5f;
}

public sealed class ApplePieTutController(CookerSteps steps) : CookerTutorial(steps);

public sealed class KingCrabTutController(CookerSteps steps) : CookerTutorial(steps);

public sealed class FoieGrasMachineTutorialController(CookerSteps steps) : CookerTutorial(steps)
{
    protected override float PlateDelay => 0.2f;
}

/// <summary>Waits out the grill's whole work time, even when a booster cooks at once.</summary>
public sealed class BurgerTutorialController(CookerSteps steps) : CookerTutorial(steps)
{
    const int Burger = 2106;

    protected override float CookWait => WorkTime(machine.id) + CookMargin;
    protected override float PlateDelay => Beat;

    protected override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        TutorialLog.FirstDish(Burger);
    }
}
