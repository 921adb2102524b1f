namespace Stovetide.Game;

/// <summary>A platter with a slot for each of its brazier's skewers.</summary>
public sealed class YakitoriServePlateController : ServePlateController
{
    /// <summary>The ingredient that the platter comes with.</summary>
    public int foodId = 10;

    /// <summary>The machine whose level is the number of slots.</summary>
    public int idMachine;

    public readonly Food?[] YakiFoods = new Food?[LevelSprite.TopLevel];

    /// <summary>Five, evenly spaced, so that one, two or three skewers lie centred.</summary>
    public Node[] spawnPosition = [];

    public bool isEvent;

    public override Load Load => Load.Of(YakiFoods);

    public override bool StoreCookedFood(int id)
    {
        var slots = KitchenData.Main.MachineLevel(idMachine);
        var empty = Enumerable.Range(0, slots).Where(slot => YakiFoods[slot] is null).ToList();
        foreach (var slot in empty)
        {
            YakiFoods[slot] = FoodFactory.Instance.SpawnFoodById(id, spawnPosition[YakiFoods.Length - slots + 2 * slot]);
            YakiFoods[slot]?.PlayAppear();
        }
        return empty.Count > 0;
    }

    public override void OnTap() => ServeFood();

    public override void ServeFood()
    {
        var slot = Array.FindIndex(YakiFoods, skewer => skewer?.OnClick() == true);
        if (slot < 0)
            return;
        AudioController.Instance.PlaySfx(foodServeSfx);
        YakiFoods[slot] = null;
    }

    protected override void OnStart() => Node.SetActive(new KitchenData(isEvent).IsIngredientUnlocked(foodId));

    protected override void OnFrame()
    {
        if (!KitchenBoosters.AutoServe
            || !Array.Exists(YakiFoods, static skewer => skewer is not null && CustomerFactory.Instance.CheckFood(skewer.FoodId)))
            return;
        ServeFood();
        KitchenEffects.AutoServe(Node.Position);
    }
}
