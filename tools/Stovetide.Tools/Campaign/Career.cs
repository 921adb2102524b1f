namespace Stovetide.Tools;

/// <summary>
/// The poorest way through a restaurant: arriving with no gold, winning every pass by the least that wins it, and buying
/// the recommended upgrades in their order. An event's kitchen improves by its script instead.
/// </summary>
public sealed class Career(RestaurantData restaurant)
{
    /// <summary>A new player is shown the upgrades after this level of the first restaurant.</summary>
    public const int UpgradeLesson = 3;

    readonly List<(int Id, int Value)> wishes = ConfigText.Pairs(restaurant.shopUpgradeProgress) ?? [];
    readonly Dictionary<int, int> upgrades = [];
    readonly Dictionary<int, int> wins = [];
    int gold;

    bool IsEvent => Chapters.IsEvent(restaurant.id);

    /// <summary>The player as things stand now.</summary>
    public Saves Save
    {
        get
        {
            var arrival = IsEvent ? Saves.WonThrough(2, 10) : Saves.WonThrough(restaurant.id, wins.Count);
            var save = wins.Aggregate(arrival, (player, won) => player.Level(restaurant.id, won.Key, won.Value));
            return upgrades.Aggregate(save, (player, bought) => IsEvent
                ? player.Edit(data => data.eventGameData.SetMachineState(bought.Key, bought.Value, 0, false))
                : player.Upgrade(bought.Key, bought.Value));
        }
    }

    /// <summary>The share of the restaurant's upgrades that has been bought.</summary>
    public float Equipped => (float)upgrades.Values.Sum(level => level - 1) / wishes.Count;

    /// <summary>Every pass of a shipped restaurant, in the order of play.</summary>
    public static List<Stop> Shipped(int chapter)
    {
        var restaurant = RestaurantFiles.Load(chapter) ?? throw new DriveException($"Restaurant {chapter} is not configured.");
        var levels = Enumerable.Range(1, restaurant.getMaxLevel())
            .Select(id => LevelFiles.Load(chapter, id) ?? throw new DriveException($"Level {chapter}-{id} has no file."))
            .ToList();
        var (career, stops) = (new Career(restaurant), new List<Stop>());
        foreach (var pass in Pass.InOrder(chapter, [.. levels.Select(level => level.key)]))
        {
            var level = levels[pass.Level - 1];
            stops.Add(new Stop(pass, career.Save, career.Equipped, IsForKey: pass.Wins < level.key));
            career.Win(pass, level.objectiveType[pass.Wins], level.objective[pass.Wins]);
        }
        return stops;
    }

    public static int LeastGold(int objectiveType, int objective) => objective * objectiveType switch
    {
        ObjectiveTypes.Hearts => GameController.GoldPerHeart,
        ObjectiveTypes.Dishes => GameController.GoldPerDish,
        _ => 1,
    };

    public void Win(Pass pass, int objectiveType, int objective)
    {
        wins[pass.Level] = pass.Wins + 1;
        gold += LeastGold(objectiveType, objective);
        foreach (var (machine, level) in EventWinPanelController.UpgradesFor(pass.Chapter, pass.Level))
            upgrades[machine] = level;
        if (!IsEvent && (restaurant.id > 1 || wins.Count >= UpgradeLesson))
            Shop();
    }

    void Shop()
    {
        foreach (var (id, target) in wishes)
        {
            var item = (UpgradeData?)restaurant.GetMachine(id) ?? restaurant.GetIngredient(id)!;
            for (var level = upgrades.GetValueOrDefault(id, 1); level < target && item.IsUnlocked(wins.Count); level++)
            {
                if (gold < item.upgradePrices[level])
                    return;
                gold -= item.upgradePrices[level];
                upgrades[id] = level + 1;
            }
        }
    }

    /// <summary>A pass, and the player who reaches it.</summary>
    public sealed record Stop(Pass Pass, Saves Save, float Equipped, bool IsForKey);
}
