namespace Stovetide.Game;

/// <summary>A box of a ready base, which it puts straight onto its plates. It never cooks.</summary>
public abstract class BunHolder : Machine
{
    /// <summary>In front of every station.</summary>
    const float FlightDepth = -0.4f;

    public Plate[] plates = [];
    public LevelSprite? ingredientSprite;
    public string? clickAudio = Sounds.Holder;

    protected bool isIngredientUnlocked;

    public override Wiring Wiring => new(Supply.Endless, Outlet.Place, plates) { Foods = [foodId], IsAutomatic = FillsByItself };
    public override bool IsOpen => base.IsOpen && isIngredientUnlocked;
    public override Load Load => Load.Ready(foodId, int.MaxValue);

    protected abstract bool FillsByItself { get; }
    protected sealed override bool KnowsEvents => true;

    public sealed override bool FillIngredent() => false;

    public sealed override void TossFood() { }

    protected override void OnStart()
    {
        base.OnStart();
        isIngredientUnlocked = Data.IsIngredientUnlocked(foodId);
        if (isIngredientUnlocked)
            ingredientSprite?.Show(Data.IngredientLevel(foodId));
        else
            ingredientSprite?.Node.SetActive(false);
    }

    /// <summary>Flies a bun to a plate, for show only: it goes back to the pool as it lands.</summary>
    protected Food FlyBun(Plate plate, float seconds)
    {
        var prop = FoodFactory.Instance.SpawnFoodById(foodId, Node)!;
        prop.Node.Position = Node.Position with { Z = FlightDepth };
        prop.MoveTo(plate.Node.Position with { Z = FlightDepth }, seconds).Eased(Ease.QuintOut).Then(prop.DisposeFood);
        return prop;
    }
}
