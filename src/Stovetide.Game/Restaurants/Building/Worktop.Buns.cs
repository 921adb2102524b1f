namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A box that puts its base on these plates. Its <paramref name="machine"/> is often the plates' own.</summary>
    public T Buns<T>(Appliance machine, Ingredient bun, Plate[] plates, Spot spot) where T : BunHolder, new()
    {
        var box = new T { id = machine.Id, foodId = bun.Id, isEvent = kitchen.IsEvent, plates = plates };
        box.ingredientSprite = Crate(box, bun, spot);
        return box;
    }
}
