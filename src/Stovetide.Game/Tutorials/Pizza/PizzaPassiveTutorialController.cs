namespace Stovetide.Game;

/// <summary>Helps a player who keeps tapping a bare pizza base. It comes every time, and the level runs on under it.</summary>
public sealed class PizzaPassiveTutorialController : Component
{
    /// <summary>In the order in which they are tried.</summary>
    public required PizzaPlate[] plates;

    TutorialOverlay? step;
    PizzaPlate? currentPlate;

    public void Init()
    {
        currentPlate = null;
        Show(Text.Key("tut_bare_pizza"), EventPizzaTutorialController.SalamiHolder, OnClickTut1);
    }

    void OnClickTut1()
    {
        currentPlate = Array.Find(plates,
            plate => plate.Node.IsActive && plate.AddIngredient(EventPizzaTutorialController.Salami));
        Show(Text.Key("tut_event_pizza_oven"), currentPlate, OnClickTut2);
    }

    void OnClickTut2() => currentPlate?.OnTutorial();

    void Show(Phrase words, IHasNode? station, Action onTap)
    {
        step?.Close();
        step = TutorialOverlay.Tap(words, Focus.On(station)).AddTo(this).OnAnswer(() =>
        {
            step = null;
            onTap();
        });
    }
}
