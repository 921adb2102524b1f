namespace Stovetide.Game;

/// <summary>Takes no taps: it keeps one plate filled for each of its upgrade levels.</summary>
public sealed class BurgerBunHolder : BunHolder
{
    const float FlightSeconds = 0.3f;

    /// <summary>Holds the next pass back. Every delivery clears it, so passes overlap and spare buns are refused.</summary>
    bool canServeFood;

    int slots;

    protected override bool FillsByItself => true;

    public override void OnTap() { }

    public override bool ServeFood() => false;

    public IEnumerable<Wait> DelaySpawnIngredient()
    {
        foreach (var plate in plates.Take(slots).Where(plate => plate.activeFood is null))
        {
            FlyBun(plate, FlightSeconds);
            Sound(clickAudio);
            yield return Wait.Seconds(FlightSeconds);
            plate.StoreCookedFood(foodId);
            canServeFood = false;
        }
        canServeFood = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        slots = KitchenData.Main.MachineLevel(id);
    }

    protected override void OnFrame()
    {
        if (canServeFood || Array.FindIndex(plates, 0, slots, static plate => plate.activeFood is null) < 0)
            return;
        canServeFood = true;
        StartRoutine(DelaySpawnIngredient());
    }
}
