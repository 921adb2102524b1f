/*
 * Runs as a chain: each panel's tap handler acts on the kitchen and asks for the next panel, from
 * the greeting through coffee, bread and jam to the combo panel. The clock runs only from one tap
 * until the next panel opens, so the waits passed to Show are all the time that the kitchen gets.
 * The last handler calls Finish, which starts the ordinary level loop.
 */
using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>Has the player serve three ready dishes in a row, and then explains the combo that they made.</summary>
public sealed class ComboTutorialController : ScriptedTutorial
{
    /// <summary>
    /// An upper limit: Show opens the panel sooner if the player already presses the thing that it
    /// lights.
    /// </summary>
    const float BrewingTime = 4.1f;
    const float BonusTime = 0.5f;

    public required TutorialOverlay characterTutorial;
    public required TutorialOverlay coffeTutorial;
    public required TutorialOverlay breadTutorial;
    public required TutorialOverlay jamTutorial;
    public required TutorialOverlay comboTutorial;
    public required ServePlateController breadPlate;
    public required ServePlateController jamPlate;

    protected override void Begin() => After(StartDelay, () =>
    {
        TutorialLog.Funnel(LV1_8_1_INGAME_TUT_COMBO1);
        Show(characterTutorial, OnClickCharacterTut);
    });

    void OnClickCharacterTut()
    {
        TutorialLog.Mark("lv1_2_1_tuting_combotut1", priority: 22);
        Show(coffeTutorial, BrewingTime, OnClickCoffeCup);
    }

    void OnClickCoffeCup()
    {
        // The panel took the tap, not the machine, so the handler has to serve the coffee itself.
        Scenes.Get<Coffee_Machine>().ServeFood();
        TutorialLog.Funnel(LV1_8_1_INGAME_TUT_COMBO2);
        Show(breadTutorial, Beat, OnClickBread);
    }

    void OnClickBread()
    {
        breadPlate.ServeFood();
        TutorialLog.Funnel(LV1_8_1_INGAME_TUT_COMBO3);
        Show(jamTutorial, Beat, OnClickBreadJam);
    }

    void OnClickBreadJam()
    {
        jamPlate.ServeFood();
        TutorialLog.Funnel(LV1_8_1_INGAME_TUT_COMBO4);
        Show(comboTutorial, BonusTime, OnClickComboTut);
    }

    void OnClickComboTut()
    {
        TutorialLog.Funnel(LV1_8_1_INGAME_TUT_COMBO5);
        TutorialLog.Mark("lv1_2_1_tuting_combotut2", priority: 23);
        Analytics.LogEvent("tut_first_combo");
        Finish();
    }
}
