namespace Stovetide.Tools;

/// <summary>The guests of one pass, as the two texts of a level file.</summary>
/// <param name="Script">How many ingredients each dish of each guest has.</param>
/// <param name="Mix">Which dishes those are.</param>
public sealed record Wave(string Script, string Mix)
{
    const int MostDishes = 3;

    /// <summary>Order sizes swell and ebb over this many guests, so that a busy spell is followed by a breather.</summary>
    const double GuestsInASwell = 7;

    const double SwellInDishes = 1.2;

    public static Wave Deal(List<(Dish Dish, double Weight)> menu, int guests, double dishesAGuest, int seed)
    {
        var sizes = OrderSizes(guests, (int)Math.Round(guests * dishesAGuest), new Random(seed));
        var dishes = InTurn(menu, new Random(seed)).Take(sizes.Sum()).ToList();
        var types = new Queue<int>(dishes.Select(dish => dish.Ingredients.Count));
        var script = sizes.Select(size => string.Concat(Enumerable.Range(0, size).Select(_ => types.Dequeue())));
        var mix = from dish in dishes.CountBy(dish => dish)
                  let type = dish.Key.Ingredients.Count
                  orderby type, dish.Key.Id
                  select $"{dish.Key.Id}_{Percent(dish.Value, dishes.Count(other => other.Ingredients.Count == type))}";
        return new Wave(string.Join('_', script), string.Join('-', mix));
    }

    // Everybody orders one dish, and each further dish goes to whoever is hungriest for what they have so far.
    static int[] OrderSizes(int guests, int dishes, Random random)
    {
        var sizes = Enumerable.Repeat(1, guests).ToArray();
        var hunger = sizes.Select((_, guest) => Swell(guest) + random.NextDouble()).ToArray();
        for (var left = dishes - guests; left > 0; left--)
        {
            var unsated = Enumerable.Range(0, guests).Where(guest => sizes[guest] < MostDishes);
            sizes[unsated.MaxBy(guest => hunger[guest] - sizes[guest])]++;
        }
        return sizes;
    }

    static double Swell(int guest) => SwellInDishes * (1 - Math.Abs(guest / GuestsInASwell % 1 * 2 - 1));

    // Each dish recurs at its own steady beat, so that any stretch of the wave has about the whole mix.
    static IEnumerable<Dish> InTurn(List<(Dish Dish, double Weight)> menu, Random random)
    {
        var due = new PriorityQueue<(Dish Dish, double Weight), double>(
            menu.Select(item => (item, random.NextDouble() / item.Weight)));
        while (due.TryDequeue(out var item, out var at))
        {
            yield return item.Dish;
            due.Enqueue(item, at + (0.5 + random.NextDouble()) / item.Weight);
        }
    }

    // The game rounds a share down, so this is the least percentage that still gives the count.
    static int Percent(int count, int total) => Enumerable.Range(1, 100).First(percent => (int)(percent / 100f * total) >= count);
}
