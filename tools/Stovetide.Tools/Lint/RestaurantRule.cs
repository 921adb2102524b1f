namespace Stovetide.Tools;

/// <summary>Each restaurant is sound, and together they make a road that a player can travel to its end.</summary>
public sealed class RestaurantRule : ILintRule
{
    const int RestaurantsInZone = 4;

    static readonly int[] ZoneKeys = [125, 120, 130, 130];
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
                problems.Require(Kitchens.Find(chapter) is not null, "id", "has no kitchen");
                CheckLength(restaurant, problems);
                CheckEntries(restaurant, owners, problems);
                if (!Chapters.IsEvent(chapter))
                    CheckKeys(restaurant, problems);
            }
            foreach (var fault in LintFault.In(RestaurantFiles.PathOf(chapter), problems))
                yield return fault;
        }
    }

    static void CheckLength(RestaurantData restaurant, ProblemList problems)
    {
        var count = restaurant.getMaxLevel();
        if (FixedLevelCounts.TryGetValue(restaurant.id, out var exactly))
            problems.Require(count == exactly, "levelProgressLock", $"must end at {exactly}");
        var named = LevelRule.TutorialLevels(restaurant.id).Append(NamedLevels.GetValueOrDefault(restaurant.id)).Max();
        problems.Require(count >= named, "levelProgressLock", $"must reach level {named}");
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
