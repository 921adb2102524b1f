namespace Stovetide.Game;

/// <summary>The dishes that a kitchen serves, and the level from which the shipped configuration lets each be ordered.</summary>
public sealed class ShippedMenu
{
    readonly List<(int Id, int Type, int Unlock)> dishes;

    ShippedMenu(Kitchen kitchen, RestaurantData restaurant) => dishes =
    [
        .. from dish in kitchen.Menu
           let unlocks = dish.Recipe.ingredientIds.Select(id => restaurant.GetIngredient(id)?.unlock ?? int.MaxValue)
           select (dish.Id, dish.Ingredients.Count, unlocks.Max()),
    ];

    /// <summary>Null for a restaurant that lacks its kitchen or its configuration.</summary>
    public static ShippedMenu? Of(int chapter) =>
        Kitchens.Find(chapter) is { } kitchen && RestaurantFiles.Load(chapter) is { } restaurant
            ? new(kitchen, restaurant)
            : null;

    public bool Has(int dishId) => dishes.Exists(dish => dish.Id == dishId);

    /// <summary>Whether some dish of so many ingredients can be ordered in a level.</summary>
    public bool Serves(int type, int levelId) => dishes.Exists(dish => dish.Type == type && dish.Unlock <= levelId);
}
