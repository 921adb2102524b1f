namespace Stovetide.Game;

/// <summary>Turns a wave into orders. The percentages fix how often each dish is ordered, and chance decides by whom.</summary>
public sealed class OrderFactory
{
    /// <summary>The dish ids of each customer, in order of arrival.</summary>
    public readonly int[][] orders;

    readonly Dictionary<int, int[]> menu = [];

    // One entry for each dish still to be ordered.
    readonly List<int> dishs = [];

    public OrderFactory(string wave, string spawnPercent)
        : this(wave, spawnPercent, ProductFactory.Instance.GetProductByType) { }

    public OrderFactory(string wave, string spawnPercent, Func<int, int[]> dishesOfType)
    {
        var customers = Waves.Parse(wave);
        var percents = ParsePercents(spawnPercent);
        foreach (var (type, count) in customers.SelectMany(types => types).CountBy(type => type))
        {
            menu[type] = dishesOfType(type);
            AddQuota(menu[type], count, percents);
        }
        orders = [.. customers.Select(types => types.Select(GetFoodIdByType).ToArray())];
    }

    public bool IsThisIdAvailable(int foodId) => dishs.Contains(foodId);

    public int GetFoodIdByType(int type)
    {
        var id = Rng.Pick(Array.FindAll(menu[type], IsThisIdAvailable));
        dishs.Remove(id);
        return id;
    }

    // Dishes with no percentage share what is left, and the last one takes what rounding down has left.
    void AddQuota(int[] candidates, int total, Dictionary<int, int> percents)
    {
        var rest = 100 - candidates.Sum(percents.GetValueOrDefault);
        var unlisted = candidates.Count(id => !percents.ContainsKey(id));
        var given = 0;
        foreach (var id in candidates)
        {
            var share = percents.TryGetValue(id, out var percent) ? percent / 100f : rest / (unlisted * 100f);
            var count = Math.Max(0, id == candidates[^1] ? total - given : (int)(share * total));
            dishs.AddRange(Enumerable.Repeat(id, count));
            given += count;
        }
    }

    static Dictionary<int, int> ParsePercents(string text) => text.Split('-')
        .Select(entry => entry.Split('_'))
        .Where(parts => parts.Length > 1)
        .ToDictionary(parts => int.Parse(parts[0]), parts => int.Parse(parts[1]));
}
