namespace Stovetide.Game;

/// <summary>Stops the level at a dish's first order.</summary>
public abstract class FoodTutorialPanel : Tutorial
{
    const float OrderSide = 1.1f;

    /// <summary>Puts this fresh panel on screen, for the order at that world position.</summary>
    public void Spawn(Vector3 maskPos)
    {
        Time.Scale = 0;
        Open(this).Init(Focus.At(maskPos, OrderSide));
    }

    protected abstract void Init(Focus order);
}

/// <summary>
/// Lights up the order, and the topping that is new in it. A tap on the topping, or on any station that the words walk
/// through, goes on to the kitchen too.
/// </summary>
public sealed class CommonFoodTutorialPanel(Phrase words, int toppingId) : FoodTutorialPanel
{
    const float ReadingTime = 1;

    protected override void Init(Focus order)
    {
        CanBack = false;
        var topping = Array.Find(Scenes.FindAll<ToppingIngredient>(), holder => holder.Id == toppingId);
        Show(TutorialOverlay.Explain(words, order).AlsoLighting(Focus.On(topping)).Clearing(Base).HeldFor(ReadingTime),
            () => OnClick(topping));
    }

    // The words walk through the dish from its bread to its plate: the bread, the plates and what lies on them stay in view.
    static IEnumerable<Focus> Base => Scenes.FindAll<IngredientHolder>().Select(Focus.On)
        .Concat(Scenes.FindAll<ServePlateController>().Select(Focus.On));

    // The player who taps the lit topping means to use it, and one who taps the toaster or a plate is doing what the words
    // say: the hint closes and the tap does what it would in play, rather than being lost with the hint.
    void OnClick(ToppingIngredient? topping)
    {
        var station = Steps(topping).FirstOrDefault(IsTapOn);
        Resume();
        station?.OnTap();
    }

    // From the bread to the plate.
    static IEnumerable<IStation> Steps(ToppingIngredient? topping) =>
        Scenes.FindAll<IngredientHolder>().Concat<IStation>(Scenes.FindAll<BreadMachine>()).Concat(Scenes.FindAll<ServePlateController>())
            .Append(topping).OfType<IStation>();
}

/// <summary>Has the player serve the first drink.</summary>
public sealed class WaterFoodTutorialPanel : FoodTutorialPanel
{
    const float ServeDelay = 0.1f;

    static Coffee_Machine? Coffee => Scenes.Find<Coffee_Machine>();
    static MultiWaterMachine? Fountain => Scenes.Find<MultiWaterMachine>();

    protected override void Init(Focus order)
    {
        var machine = Focus.On((IHasNode?)Coffee ?? Fountain?.Node.GetInChildren<TapArea>());
        Show(TutorialOverlay.Tap(Text.Key("tut_dish_drink"), machine).AlsoLighting(order), OnClick);
    }

    void OnClick()
    {
        TutorialLog.Funnel(APIController.FTUE_NAME.LV1_1_1_INGAME_TUT_COOK7);
        Time.Scale = 1;
        After(ServeDelay, () =>
        {
            if (Coffee is { } machine)
                machine.ServeFood();
            else
                Fountain?.ServeFood();
            Close();
        });
    }
}
