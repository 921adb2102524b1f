/*
 * Leads through one order in a fixed sequence: greeting, order, bread, toaster, jam, plate. Each
 * handler does the tapped thing's work by calling the holder, machine, topping or plate, and then
 * asks for the next panel. Only the greeting opens with the clock running, and it is stopped
 * shortly after by a routine kept in a field.
 */
using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>The first thing a new player does: toast with jam, from the order to the plate.</summary>
public sealed class FirstPlayTutorial : ScriptedTutorial
{
    const string StoreReportedKey = "user_property_level";
    const float GreetingRunsFor = 0.5f;
    const float OrderDelay = 1;
    const float ToastingTime = 5;

    public required TutorialOverlay characterTut;
    public required TutorialOverlay orderTut;
    public required TutorialOverlay breadTut;
    public required TutorialOverlay breadMachineTut;
    public required TutorialOverlay jamTut;
    public required TutorialOverlay sandwichJamTut;
    public required IngredientHolder breadHolder;
    public required Machine breadMachine;
    public required ToppingIngredient jamTopping;
    public required ServePlateController servePlate;

    /// <summary>
    /// Kept so that the greeting's handler can cancel the stop if it is still pending.
    /// </summary>
    Routine? freeze;

    protected override void Begin() => After(StartDelay, () =>
    {
        Analytics.LogEvent("tutorial_begin");
        // Sent only while the stored flag reads 0; setting it to 1 makes later plays skip this.
        if (Prefs.GetInt(StoreReportedKey) == 0)
        {
            RemoteServiceController.Instance.SetAnalyticsUserProperty("Store", "0");
            Prefs.SetInt(StoreReportedKey, 1);
        }
        TutorialLog.Funnel(LV1_1_1_INGAME_TUT_COOK1);
        // Unlike Show, this leaves the clock running, so the scene moves behind the greeting until
        // the routine below sets the scale to 0. The tap sets it back to 1.
        ShowWhileRunning(characterTut, OnClickCharacterPanel);
        freeze = After(GreetingRunsFor, () => Time.Scale = 0);
    });

    void OnClickCharacterPanel()
    {
        // After an early tap there would be no panel left to end the freeze.
        freeze?.Stop();
        Show(orderTut, OrderDelay, OnClickOrderTut);
    }

    void OnClickOrderTut() => Show(breadTut, Beat, OnClickBreadTut);

    void OnClickBreadTut()
    {
        TutorialLog.Funnel(LV1_1_1_INGAME_TUT_COOK2);
        breadHolder.AddIngredient();
        TutorialLog.Funnel(LV1_1_1_INGAME_TUT_COOK3);
        // Opens after 5 seconds, or at a press anywhere once the toast is done. If it is done at 4
        // seconds and the player presses at 4.3, the panel opens at 4.3; with no press it opens at
        // 5.
        Show(breadMachineTut, ToastingTime, () => breadMachine.state == MachineStates.Completed, OnClickBreadMachineTut);
    }

    void OnClickBreadMachineTut()
    {
        TutorialLog.Funnel(LV1_1_1_INGAME_TUT_COOK4);
        breadMachine.ServeFood();
        Show(jamTut, Beat, OnClickJamTut);
    }

    void OnClickJamTut()
    {
        TutorialLog.Funnel(LV1_1_1_INGAME_TUT_COOK5);
        TutorialLog.Mark("lv1_1_1_tuting_playtut2");
        jamTopping.AddIngredient();
        Show(sandwichJamTut, Beat, OnClickSandwichJameTut);
    }

    void OnClickSandwichJameTut()
    {
        TutorialLog.Funnel(LV1_1_1_INGAME_TUT_COOK6);
        servePlate.ServeFood();
        Analytics.LogEvent("tut_level_1", ("first_food", 1));
        Finish();
    }
}
