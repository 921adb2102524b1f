/*
 * Two short lessons that each end by using a treat for the player. Both call Finish first, which
 * ends the tutorial and starts the level's loop, then use the item, and last clear isTut on the
 * guests that they were given. The ice cream takes three panels in direct succession, the pudding
 * one.
 */
using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>Has the player cheer up an impatient guest with an ice cream.</summary>
public sealed class IcecreamUseTutorial : ScriptedTutorial
{
    public required TutorialOverlay Tut1;
    public required TutorialOverlay Tut2;
    public required TutorialOverlay Tut3;
    public required CustomerController customer;

    /// <summary>
    /// OnStart then leaves the lock as it is, though Finish and OnDestroyed still clear it.
    /// </summary>
    protected override bool LocksUi => false;

    protected override void Begin() => After(StartDelay, () =>
    {
        TutorialLog.Mark("lv1_10_1_tuting_unlockicecream", priority: 29);
        Show(Tut1, OnClickTut1);
    });

    void OnClickTut1()
    {
        TutorialLog.Funnel(LV1_10_1_INGAME_TUT_ICECREAM1);
        Show(Tut2, OnClickTut2);
    }

    void OnClickTut2()
    {
        TutorialLog.Funnel(LV1_10_1_INGAME_TUT_ICECREAM2);
        Show(Tut3, OnClickTut3);
    }

    void OnClickTut3()
    {
        Finish();
        Scenes.Get<IceCreamItem>().UseIceCreamTut();
        customer.isTut = false;
    }
}

/// <summary>Has the player calm all the guests at once with a pudding.</summary>
public sealed class PuddingTutorialController : ScriptedTutorial
{
    public required TutorialOverlay puddingTutorialPanel;
    public required PuddingItemController puddingItem;
    public required CustomerController[] customerControllers;

    protected override bool LocksUi => false;

    protected override void Begin()
    {
        TutorialLog.Funnel(LV1_15_1_INGAME_TUT_UNLOCKMATCHACAKE1);
        // The delay is given to Show rather than to After, so a press on the lit thing during that
        // second can open the panel early.
        Show(puddingTutorialPanel, StartDelay, OnClickUsePudding);
    }

    void OnClickUsePudding()
    {
        TutorialLog.Funnel(LV1_15_1_INGAME_TUT_UNLOCKMATCHACAKE2);
        Finish();
        puddingItem.OnClickPudding();
        foreach (var customer in customerControllers)
            customer.isTut = false;
    }
}
