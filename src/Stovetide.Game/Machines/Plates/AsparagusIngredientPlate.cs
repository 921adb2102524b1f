namespace Stovetide.Game;

/// <summary>
/// A rack of cooked pieces, added one by one to the dishes on other plates. Its <c>id</c> is their ingredient's.
/// </summary>
public sealed class AsparagusIngredientPlate : ServePlateController
{
    const int MiddleAnchor = 1;

    /// <summary>The machine whose level is the number of slots.</summary>
    public int idMachine;

    public readonly Food?[] asparagus = new Food?[LevelSprite.TopLevel];
    public Plate[] plates = [];
    public Node[] spawnPosition = [];

    public override Wiring Wiring => new(Supply.Fed, Outlet.Merge, plates) { Foods = [id] };
    public override Load Load => Load.Of(asparagus);

    public override bool StoreCookedFood(int id)
    {
        var slots = KitchenData.Main.MachineLevel(idMachine);
        var stored = false;
        for (var slot = 0; slot < slots; slot++)
        {
            if (asparagus[slot] is not null)
                continue;
            asparagus[slot] = FoodFactory.Instance.SpawnFoodById(id, spawnPosition[slots == 1 ? MiddleAnchor : slot]);
            asparagus[slot]?.PlayAppear();
            stored = true;
        }
        return stored;
    }

    public override void OnTap() => ServeFood();

    public override void ServeFood()
    {
        var slot = Array.FindIndex(asparagus, piece => piece is not null);
        if (slot < 0 || !plates.Any(plate => plate.Node.IsActive && plate.AddIngredient(id)))
            return;
        asparagus[slot]!.DisposeFood();
        asparagus[slot] = null;
    }

    // The rack's own id names no machine, so its look follows the one that fills it.
    protected override void OnStart() => dish?.Show(KitchenData.Main.MachineLevel(idMachine));
}
