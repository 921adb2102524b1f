namespace Stovetide.Tools;

/// <summary>
/// When each dish is first ordered. A new ingredient comes in on its plainest dish; its other combinations follow one to
/// a level, on levels that bring nothing else.
/// </summary>
public sealed class MenuSchedule
{
    /// <summary>A new dish is ordered at least as often as a whole course.</summary>
    const double DebutWeight = 1;

    const double SpecialWeight = 2;

    /// <summary>A finished drink waits in its glass, and takes a tap to serve and half a tap to look after.</summary>
    const double DrinkTaps = 1.5;

    readonly Dictionary<Dish, int> debuts = [];

    /// <summary>The taps that bring each base onto a plate; those that no batch machine makes take two.</summary>
    readonly Dictionary<int, double> baseTaps = [];

    public MenuSchedule(Kitchen kitchen, RestaurantData restaurant)
    {
        // A batch machine fills every plate by itself, from one tap or none. Later passes are played with all plates bought.
        foreach (var filler in kitchen.BuildWorktop().Stations.OfType<PlateFiller>())
            baseTaps[filler.foodId] = filler.Wiring.Supply == Supply.SelfStarting ? 0 : 1.0 / filler.plates.Length;

        int Unlock(Dish dish) => dish.Ingredients.Max(ingredient => restaurant.GetIngredient(ingredient.Id)!.unlock);

        var dishes = kitchen.Menu.OrderBy(Unlock).ThenBy(dish => dish.Ingredients.Count).ToList();
        var met = new HashSet<int>();
        foreach (var dish in dishes.Where(dish => !met.IsSupersetOf(dish.Recipe.ingredientIds)))
        {
            met.UnionWith(dish.Recipe.ingredientIds);
            debuts[dish] = Unlock(dish);
        }
        foreach (var dish in dishes.Where(dish => !debuts.ContainsKey(dish)))
            debuts[dish] = Enumerable.Range(Unlock(dish), dishes.Count + 1).First(level => !debuts.ContainsValue(level));
    }

    /// <summary>
    /// How many taps a dish takes: to bring its base onto a plate (two when a holder feeds a cooker that must be tapped
    /// again), one for each topping and one to serve it.
    /// </summary>
    public double Taps(Dish dish) => dish.Course.Toppings.Length == 0 ? DrinkTaps
        : baseTaps.GetValueOrDefault(dish.Course.Base.Id, 2) + dish.Ingredients.Count;

    /// <summary>What is ordered in a level, with weights. Every course is equally popular, however many dishes it has.</summary>
    public List<(Dish Dish, double Weight)> Of(int level, bool hasSpecial)
    {
        var courses = debuts.Keys.Where(dish => debuts[dish] <= level).GroupBy(dish => dish.Course).ToList();
        var special = hasSpecial ? courses[level % courses.Count] : null;
        return
        [
            .. from course in courses
               from dish in course
               let weight = (course == special ? SpecialWeight : 1) / course.Count()
               select (dish, level > 1 && debuts[dish] == level ? Math.Max(weight, DebutWeight) : weight),
        ];
    }
}
