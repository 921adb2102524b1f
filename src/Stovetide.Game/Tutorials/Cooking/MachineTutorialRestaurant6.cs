/*
 * Runs the base class's cake steps, then replaces their ending with a second round for the mousse,
 * so Finish comes after the second plate. The mixer's tap area is off from Begin, and the cake
 * holder's from the moment its step is tapped. Both are switched on again just before Finish.
 */
namespace Stovetide.Game;

/// <summary>After the cake, a second guest walks in for a mousse.</summary>
public sealed class MachineTutorialRestaurant6(CookerSteps cake, DispenserSteps<Machine> mousse) : MachineTutorialController(cake)
{
    const float WalkInTime = 4;
    const float MixerDelay = 0.2f;
    const float MixMargin = 0.3f;

    /// <summary>Hidden until the cake is served.</summary>
    public required CustomerController customerController;

    Machine mousseMachine => mousse.Starter.Station;

    protected override void Begin()
    {
        SwitchTouch(mousseMachine, false);
        base.Begin();
    }

    protected override void OnClickHolderTut()
    {
        SwitchTouch(ingredientHolder, false);
        base.OnClickHolderTut();
    }

    protected override void OnClickFoodTut()
    {
        // Serves the plate itself, because the base version would also call Finish and end the
        // lesson before the mousse.
        servePlate.ServeFood();
        customerController.SetActive(true);
        Show(mousse.Order, WalkInTime, OnClickOrderTut_2);
    }

    void OnClickOrderTut_2() => Show(mousse.Starter.Panel, MixerDelay, OnClickMachineTut_2);

    void OnClickMachineTut_2()
    {
        mousseMachine.FillIngredent();
        Show(mousse.Plate.Panel, MachineWait(mousse.MachineId, MixMargin), OnClickFoodTut_2);
    }

    void OnClickFoodTut_2()
    {
        mousse.Plate.Station.ServeFood();
        SwitchTouch(mousseMachine, true);
        SwitchTouch(ingredientHolder, true);
        Finish();
    }

    /// <summary>
    /// A station whose node has no TapArea is left as it is.
    /// </summary>
    static void SwitchTouch(Component station, bool on) => station.Node.Get<TapArea>()?.Enabled = on;
}
