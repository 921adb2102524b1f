namespace Stovetide.Game;

/// <summary>Hands out the dishes of a level's kitchen, and pools those that are done with.</summary>
public sealed class FoodFactory : Component
{
    public const int NoDish = -1;

    public required IReadOnlyList<FoodTemplate> foodPrefabs;

    readonly List<Food> foodsPool = [];

    public static FoodFactory Instance => Shared.Get<FoodFactory>();

    /// <summary>A dish at the parent's origin; null when the kitchen has none of that id.</summary>
    public Food? SpawnFoodById(int id, Node parent)
    {
        if (foodsPool.Find(pooled => pooled.FoodId == id) is not { } food)
            return foodPrefabs.LastOrDefault(template => template.FoodId == id)?.Spawn(parent);
        foodsPool.Remove(food);
        food.At(0, 0).Scaled(1).AddTo(parent).SetActive(true);
        return food;
    }

    public void DisposeFood(Food food) => foodsPool.Add(food);

    /// <summary>The dish that these ingredients make, or <see cref="NoDish"/>.</summary>
    public int GetMergeFoodId(int[] ids)
    {
        var sum = ids.Sum();
        var candidate = foodPrefabs.FirstOrDefault(template => template.FoodId == sum);
        return candidate is not null && ids.All(candidate.foodBase.ingredientIds.Contains) ? sum : NoDish;
    }

    protected override void OnCreated() => Shared.Set(this);
}
