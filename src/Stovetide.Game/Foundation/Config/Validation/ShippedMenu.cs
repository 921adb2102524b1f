namespace Stovetide.Game;

/// <summary>
/// The dishes that a restaurant is known to serve without building its kitchen: those that its shipped levels list in
/// their food mixes, taken apart into the ingredients whose ids they are the sum of.
/// </summary>
public sealed class ShippedMenu
{
    const int MostIngredients = 4;

    readonly List<(int Dish, int Type, int Unlock)> recipes = [];

    ShippedMenu(IngredientData[] ingredients, HashSet<int> dishes)
    {
        Combine(0, 0, 0, 0);

        void Combine(int from, int sum, int count, int unlock)
        {
            if (count > 0 && dishes.Contains(sum))
                recipes.Add((sum, count, unlock));
            for (var index = from; index < ingredients.Length && count < MostIngredients; index++)
                Combine(index + 1, sum + ingredients[index].id, count + 1, Math.Max(unlock, ingredients[index].unlock));
        }
    }

    public static ShippedMenu Of(int chapter)
    {
        var restaurant = RestaurantFiles.Load(chapter) ?? new RestaurantData();
        var dishes = Enumerable.Range(1, restaurant.getMaxLevel())
            .SelectMany(levelId => LevelFiles.Load(chapter, levelId)?.foodSpawnPercents ?? [])
            .SelectMany(text => LevelValidator.MixOf(text) ?? []);
        return new ShippedMenu(restaurant.ingredients, [.. dishes.Select(dish => dish.Id)]);
    }

    public bool CanMake(int dishId) => recipes.Exists(recipe => recipe.Dish == dishId);

    /// <summary>Whether some dish of so many ingredients can be ordered in a level.</summary>
    public bool Serves(int type, int levelId) => recipes.Exists(recipe => recipe.Type == type && recipe.Unlock <= levelId);
}
