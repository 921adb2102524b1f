namespace Stovetide.Tools;

/// <summary>Each restaurant is sound, and together they make a road that a player can travel to its end.</summary>
public sealed class RestaurantRule : ILintRule
{
    const int RestaurantsInZone = 4;

    static readonly int[] ZoneKeys = [125, 120, 130, 130];

    /// <summary>An upgrade that takes longer than an hour to arrive is one that a player waits for by the clock.</summary>
    const int LongestDeliverySeconds = 3600;

    /// <summary>What every restaurant after the first has on offer by its last level.</summary>
    const int FewestStations = 3, FewestDishes = 6;
    static readonly string[] Folders = ["RestaurantsData", "Events/RestaurantsData", "SSEvents/RestaurantsData"];

    static readonly Dictionary<int, int> FixedLevelCounts = new()
    {
        [1] = 15,
        [Chapters.FirstMiniEvent] = 10,
        [Chapters.SecondMiniEvent] = 15,
        [Chapters.Seasonal] = 40,
    };

    /// <summary>The highest level of each restaurant at which the game's rules open something.</summary>
    static readonly Dictionary<int, int> NamedLevels = new() { [2] = 30, [3] = 40 };

    /// <summary>Every restaurant that the game ships, main and event.</summary>
    public static IEnumerable<int> AllChapters =>
        [.. Enumerable.Range(1, ZoneKeys.Length * RestaurantsInZone), .. Chapters.MiniEvents, Chapters.Seasonal];

    public IEnumerable<LintFault> Check(Content content)
    {
        if (AllChapters.Where(chapter => RestaurantFiles.Load(chapter) is null).ToList() is [_, ..] missing)
            yield return new LintFault(Folders[0], "restaurants", $"missing or unreadable: {string.Join(", ", missing)}");
        foreach (var stray in Folders.SelectMany(Resources.List).Except(AllChapters.Select(RestaurantFiles.PathOf)))
            yield return new LintFault(stray, "file", "is no restaurant's");

        var owners = new Dictionary<int, int>();
        foreach (var chapter in AllChapters)
        {
            if (RestaurantFiles.Load(chapter) is not { } restaurant)
                continue;
            var problems = RestaurantValidator.Check(restaurant, chapter);
            if (problems.Count == 0)
            {
                CheckKitchen(restaurant, problems);
                CheckLength(restaurant, problems);
                CheckDeliveries(restaurant, problems);
                CheckEntries(restaurant, owners, problems);
                if (!Chapters.IsEvent(chapter))
                    CheckKeys(restaurant, problems);
            }
            foreach (var fault in LintFault.In(RestaurantFiles.PathOf(chapter), problems))
                yield return fault;
        }
    }

    static void CheckKitchen(RestaurantData restaurant, ProblemList problems)
    {
        if (!problems.Require(Kitchens.Find(restaurant.id) is not null, "id", "has no kitchen")
            || Chapters.IsEvent(restaurant.id) || restaurant.id == 1)
            return;
        var kitchen = Kitchens.Of(restaurant.id);
        problems.Require(kitchen.Appliances.Length >= FewestStations, "machines", $"must offer {FewestStations} stations");
        problems.Require(kitchen.Menu.Count() >= FewestDishes, "ingredients", $"must make {FewestDishes} dishes");
    }

    static void CheckLength(RestaurantData restaurant, ProblemList problems)
    {
        // The key box preference runs its level and restaurant together: the box of level 11 in restaurant 1 would be
        // that of level 1 in restaurant 11.
        problems.Require(!restaurant.levelProgressLock.Any(end => end % 10 == 1), "levelProgressLock",
            "must have no group end whose last digit is 1");
        var count = restaurant.getMaxLevel();
        if (FixedLevelCounts.TryGetValue(restaurant.id, out var exactly))
            problems.Require(count == exactly, "levelProgressLock", $"must end at {exactly}");
        var named = LevelRule.TutorialLevels(restaurant.id).Append(NamedLevels.GetValueOrDefault(restaurant.id)).Max();
        problems.Require(count >= named, "levelProgressLock", $"must reach level {named}");
    }

    static void CheckDeliveries(RestaurantData restaurant, ProblemList problems)
    {
        foreach (var (times, field) in new[]
        {
            (restaurant.machineDeliveredTime, "machineDeliveredTime"),
            (restaurant.ingredientDeliveredTime, "ingredientDeliveredTime"),
        })
            problems.Require(times.All(time => time < LongestDeliverySeconds), field, $"must stay under {LongestDeliverySeconds} s");
    }

    static void CheckEntries(RestaurantData restaurant, Dictionary<int, int> owners, ProblemList problems)
    {
        foreach (var entry in restaurant.machines.Concat<UpgradeData>(restaurant.ingredients))
        {
            problems.Require(owners.TryAdd(entry.id, restaurant.id), $"{entry.id}.id",
                $"is also restaurant {owners[entry.id]}'s");
            problems.Require(entry.unlock <= restaurant.getMaxLevel(), $"{entry.id}.unlock", "lies past the last level");
        }
    }

    // Every level gives one key. A restaurant that is missing is reported once, above, and not again through the sums.
    static void CheckKeys(RestaurantData restaurant, ProblemList problems)
    {
        if (LevelCount(1, restaurant.id - 1) is { } keys)
            problems.Require(restaurant.keyRequired <= keys, "keyRequired", $"only {keys} keys can be had before it");
        if (restaurant.id % RestaurantsInZone != 0
            || LevelCount(restaurant.id - RestaurantsInZone + 1, RestaurantsInZone) is not { } zone)
            return;
        var needed = ZoneKeys[restaurant.id / RestaurantsInZone - 1];
        problems.Require(zone >= needed, "levelProgressLock", $"its zone has {zone} levels, but needs {needed} keys");
    }

    static int? LevelCount(int firstChapter, int restaurants) =>
        RestaurantFiles.LoadEach(Enumerable.Range(firstChapter, restaurants)) is var found && found.Length == restaurants
            ? found.Sum(each => each.getMaxLevel())
            : null;
}
