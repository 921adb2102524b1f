/*
 * Leads the player through one pizza in three taps: each OnClickTut method does at the station
 * what the tap stands for, and ShowNext then brings up the following step. Time runs for StepDelay
 * between steps, and is stopped again as soon as the next overlay is shown. CanBack stays false
 * until the last tap, which also sets time running and closes the panel.
 */
namespace Stovetide.Game;

/// <summary>At the event's first pizza order: dough, salami, oven. A step whose station is missing is passed over.</summary>
public sealed class EventPizzaTutorialController : FoodTutorialPanel
{
    public const int Salami = 61;
    public const int Pizza = 52361;

    const float StepDelay = 0.5f;
    const float ClosingDelay = 0.1f;

    public static ToppingIngredient? SalamiHolder =>
        Array.Find(Scenes.FindAll<ToppingIngredient>(), holder => holder.foodId == Salami);

    static PizzaPlate? ToppedBoard => Array.Find(Scenes.FindAll<PizzaPlate>(), board => board.activeFood?.FoodId == Pizza);

    protected override void Init(Focus order)
    {
        CanBack = false;
        var dough = Focus.On(Scenes.Find<BunMachine>());
        Show(TutorialOverlay.Tap(Text.Key("tut_event_pizza_dough"), dough).AlsoLighting(order), OnClickTut1);
    }

    void OnClickTut1()
    {
        Scenes.Find<BunMachine>()?.ServeFood();
        ShowNext(Text.Key("tut_event_pizza_salami"), SalamiHolder, OnClickTut2);
    }

    void OnClickTut2()
    {
        // The board is looked up right after this call, before the delay, so it is found only if
        // the pizza is on it by then.
        SalamiHolder?.AddIngredient();
        ShowNext(Text.Key("tut_event_pizza_oven"), ToppedBoard, OnClickTut3);
    }

    void OnClickTut3()
    {
        CanBack = true;
        Time.Scale = 1;
        ToppedBoard?.OnTutorial();
        After(ClosingDelay, Close);
    }

    void ShowNext(Phrase words, IHasNode? station, Action onTap)
    {
        Time.Scale = 1;
        After(StepDelay, () =>
        {
            Show(TutorialOverlay.Tap(words, Focus.On(station)), onTap);
            Time.Scale = 0;
        });
    }
}
