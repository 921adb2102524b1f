/*
 * Watches the boards each frame and starts a delivery routine for the first active one that is
 * empty. The routine flies a food across for show, then has the board store its own. A flag held
 * for the whole routine keeps deliveries from overlapping. ServeFood and PizzaHolderTut fill a
 * board directly, without the flight.
 */
namespace Stovetide.Game;

/// <summary>The dough box, which throws a base onto every empty board by itself, one at a time.</summary>
public sealed class IngredientsPizzaHolder : Machine
{
    const float FlightDepth = -0.4f;
    const float FlightSeconds = 0.4f;
    const float LandingSeconds = 0.3f;
    const float SettleSeconds = 0.2f;
    const float PauseSeconds = 0.15f;

    public PizzaPlateController[] plates = [];

    bool isAutoGiveBun;
    /// <summary>
    /// When no board is empty, the search rests for 0.15 s instead of running again each frame.
    /// </summary>
    float nextLookAt;

    public override Wiring Wiring => new(Supply.Endless, Outlet.Place, plates) { Foods = [foodId], IsAutomatic = true };
    public override Load Load => Load.Ready(foodId, int.MaxValue);

    public override bool FillIngredent() => false;

    public override bool ServeFood()
    {
        clickTimeStamp = Time.Now;
        return plates.Any(plate => plate.Node.IsActive && plate.StoreCookedFood(foodId));
    }

    public override void TossFood() { }

    public void PizzaHolderTut() => plates[0].StoreCookedFood(foodId);

    public override void OnTap()
    {
        Pop();
        Sound(Sounds.Holder);
    }

    protected override void OnFrame()
    {
        if (isAutoGiveBun || Time.Now < nextLookAt)
            return;
        if (Array.Find(plates, static plate => plate.Node.IsActive && plate.activeFood is null) is { } empty)
            StartRoutine(Deliver(empty));
        else
            nextLookAt = Time.Now + PauseSeconds;
    }

    IEnumerable<Wait> Deliver(PizzaPlateController plate)
    {
        isAutoGiveBun = true;
        var flying = FoodFactory.Instance.SpawnFoodById(foodId, Node)!;
        var (from, to) = (Node.Position with { Z = FlightDepth }, plate.Node.Position with { Z = FlightDepth });
        flying.Node.Tween(0, 1, FlightSeconds, share => flying.Node.Position = Vector3.Lerp(from, to, share))
            .Eased(Ease.QuintOut).Then(flying.DisposeFood);
        // The board is filled 0.3 s into the 0.4 s flight, so the landing hides the swap. If
        // something filled the board meanwhile, StoreCookedFood refuses and nothing changes.
        yield return Wait.Seconds(LandingSeconds);
        plate.StoreCookedFood(foodId);
        // Deliveries start at least 0.3 + 0.2 + 0.15 = 0.65 s apart.
        yield return Wait.Seconds(SettleSeconds + PauseSeconds);
        isAutoGiveBun = false;
    }
}
