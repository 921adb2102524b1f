namespace Stovetide.Tools;

/// <summary>How dishes get made in a kitchen, traced along the wiring of the given stations alone.</summary>
public sealed class RecipeMap
{
    readonly Dictionary<IStation, Wiring> wirings;
    readonly Dictionary<int, int[]> recipes;
    readonly ILookup<(IStation, Outlet), IStation> sources;
    readonly Dictionary<(IStation, int, int), int?> steps = [];

    public RecipeMap(IEnumerable<IStation> stations, IEnumerable<FoodBaseScriptableObject> dishes)
    {
        Stations = [.. stations];
        wirings = Stations.ToDictionary(station => station, station =>
            station.Wiring with { Targets = [.. station.Wiring.Targets.Where(Stations.Contains)] });
        recipes = dishes.DistinctBy(dish => dish.foodId).ToDictionary(dish => dish.foodId, dish => dish.ingredientIds);
        sources = Stations.SelectMany(station => this[station].Targets, (station, target) => (station, target))
            .ToLookup(link => (link.target, this[link.station].Outlet), link => link.station);
    }

    public IReadOnlyList<IStation> Stations { get; }

    public Wiring this[IStation station] => wirings[station];

    /// <summary>The stations that put food into this one.</summary>
    public IEnumerable<IStation> FeedersOf(IStation station) => sources[(station, Outlet.Place)];

    /// <summary>The stations that can add this ingredient to the dish in this one.</summary>
    public IEnumerable<IStation> ToppersOf(IStation station, int ingredient) =>
        sources[(station, Outlet.Merge)].Where(topper => CanGet(topper, ingredient));

    /// <summary>The plain foods that can arrive in a station.</summary>
    public IEnumerable<int> BasesOf(IStation station) =>
        recipes.Keys.Where(food => recipes[food].Length == 1 && CanGet(station, food));

    public bool CanGet(IStation station, int food) =>
        this[station].Takes(food)
            && (this[station].Supply != Supply.Fed || FeedersOf(station).Any(feeder => CanGet(feeder, food)));

    /// <summary>Whether the dish can be made and served, starting from an empty kitchen.</summary>
    public bool CanMake(int dish) =>
        Stations.Any(station => this[station] is { Supply: not Supply.Fed } wiring
            && wiring.Foods.Any(food => Steps(station, food, dish) >= 0));

    /// <summary>The dish that an ingredient turns a food into, if it fits.</summary>
    public int? Merge(int food, int ingredient) =>
        recipes.TryGetValue(food + ingredient, out var merged) && recipes.TryGetValue(food, out var present)
        && present.Append(ingredient).All(merged.Contains) ? food + ingredient : null;

    /// <summary>What a food still lacks of a dish.</summary>
    public IEnumerable<int> Missing(int food, int dish) => recipes[dish].Except(recipes[food]);

    /// <summary>The ingredients that can go on next where the food lies now, on its way to being that dish.</summary>
    public IEnumerable<int> NextToppings(IStation station, int food, int dish) => Missing(food, dish).Where(ingredient =>
        Merge(food, ingredient) is { } merged && ToppersOf(station, ingredient).Any()
            && Steps(station, merged, dish) is not null);

    /// <summary>
    /// How many moves lie between a food in a station and the dish being ready to serve; null when there is no way.
    /// </summary>
    public int? Steps(IStation station, int food, int dish)
    {
        if (steps.TryGetValue((station, food, dish), out var known))
            return known;

        // Noted first, so that wiring that runs in a circle ends.
        steps[(station, food, dish)] = null;
        return steps[(station, food, dish)] = CountSteps(station, food, dish);
    }

    int? CountSteps(IStation station, int food, int dish)
    {
        var wiring = this[station];
        if (!recipes.TryGetValue(food, out var present) || !present.All(recipes[dish].Contains))
            return null;
        if (food == dish && wiring.Outlet == Outlet.Serve)
            return 0;
        var topped = NextToppings(station, food, dish).Select(ingredient => Steps(station, food + ingredient, dish));
        var moved = from target in wiring.Targets
                    where wiring.Outlet == Outlet.Place && this[target].Takes(food)
                    select Steps(target, food, dish);
        return topped.Concat(moved).Min() + 1;
    }
}
