namespace Stovetide.Game;

/// <summary>A plate or board whose dish takes toppings.</summary>
public interface IToppable : IStation
{
    bool AddIngredient(int id);

    /// <summary>Hops, to say that it must be filled first.</summary>
    void Pulse();
}

/// <summary>Tops the dish on the first plate that it fits. When none does, whatever must come first hops.</summary>
public abstract class ToppingHolder<TPlate> : Holder where TPlate : class, IToppable
{
    const int WarningVibration = 1;

    public TPlate[] plates = [];

    /// <summary>The toppings that must go on before this one.</summary>
    public ToppingHolder<TPlate>[] priorityIngredient = [];

    Vector3 originPosition;
    bool jumping;

    public int foodId => id;
    public override Wiring Wiring => new(Supply.Endless, Outlet.Merge, plates) { Foods = [id] };

    public void CookingWarning()
    {
        if (jumping)
            return;
        jumping = true;
        Feedback.Jump(Node, originPosition).Then(() => jumping = false);
        AudioController.Instance.PlayTapNone();
        Feedback.Vibrate(WarningVibration);
    }

    protected override void OnStart()
    {
        base.OnStart();
        originPosition = Node.LocalPosition;
    }

    protected override void Give()
    {
        if (plates.Any(plate => plate.Node.IsActive && plate.AddIngredient(id)))
            return;
        foreach (var earlier in priorityIngredient)
            earlier.CookingWarning();
        if (priorityIngredient.Length > 0)
            return;

        // With every plate holding a dish that this does not go on, the topping itself says no, so that the tap is not lost unseen.
        if (Array.Find(plates, plate => plate.Node.IsActive && plate.Load.IsEmpty) is { } empty)
            empty.Pulse();
        else
            CookingWarning();
    }
}

public sealed class ToppingIngredient : ToppingHolder<ServePlateController>;

/// <summary>Shows decoration only once its ingredient is unlocked.</summary>
public sealed class ToppingUnlockController : Component
{
    public required int foodId;
    public required Node[] goToppings;
    public bool isEvent;

    protected override void OnStart() =>
        goToppings.ShowFirst(new KitchenData(isEvent).IsIngredientUnlocked(foodId) ? goToppings.Length : 0);
}
