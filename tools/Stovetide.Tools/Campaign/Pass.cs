namespace Stovetide.Tools;

/// <summary>
/// One play of a level, as met by a player who wins everything once, then twice, then three times, and never pays.
/// </summary>
/// <param name="Chapter">The restaurant.</param>
/// <param name="Level">Counted from 1.</param>
/// <param name="Wins">How often the level was won before: 0, 1 or 2.</param>
public sealed record Pass(int Chapter, int Level, int Wins)
{
    const int PassesOfALevel = 3;

    /// <summary>A restaurant's passes in the order in which they are played. An event's levels are won only once.</summary>
    public static IEnumerable<Pass> AllOf(RestaurantData restaurant) =>
        from wins in Enumerable.Range(0, Chapters.IsEvent(restaurant.id) ? 1 : PassesOfALevel)
        from level in Enumerable.Range(1, restaurant.getMaxLevel())
        select new Pass(restaurant.id, level, wins);

    /// <summary>
    /// The earlier passes are won, and the least gold that they can have paid is spent on the recommended upgrades.
    /// </summary>
    public Saves Save => (Chapters.IsEvent(Chapter) ? Saves.Fresh : Saves.WonThrough(Chapter, 0)).Edit(data =>
    {
        var restaurant = RestaurantFiles.Load(Chapter) ?? throw new DriveException($"Restaurant {Chapter} is not configured.");
        var gold = 0;
        foreach (var won in AllOf(restaurant).TakeWhile(pass => pass != this))
        {
            data.SetLevelState(Chapter, won.Level, won.Wins + 1);
            if (Chapters.IsEvent(Chapter))
                data.eventGameData.SetLevelState(Chapter, won.Level, 1);
            gold += won.LeastGold();
        }
        if (!Chapters.IsEvent(Chapter))
            Spend(gold, restaurant, data);
    });

    /// <summary>The level in its plain kitchen scene.</summary>
    public Driver Open(DriverOptions? options = null, Saves? save = null)
    {
        var driver = Driver.WithData(save ?? Save, options);
        driver.LoadLevel(Chapter, Level);
        return driver;
    }

    public PlayResult Play(Pace pace, int seed = 1)
    {
        using var driver = Open(new DriverOptions { Seed = seed });
        return new Bot(driver, pace).Play();
    }

    public override string ToString() => $"{Chapter}-{Level} pass {Wins + 1}";

    int LeastGold()
    {
        var level = LevelFiles.Load(Chapter, Level) ?? throw new DriveException($"Level {Chapter}-{Level} has no file.");
        return level.objective[Wins] * level.objectiveType[Wins] switch
        {
            ObjectiveTypes.Hearts => GameController.GoldPerHeart,
            ObjectiveTypes.Dishes => GameController.GoldPerDish,
            _ => 1,
        };
    }

    void Spend(int gold, RestaurantData restaurant, GameData data)
    {
        foreach (var step in restaurant.shopUpgradeProgress.Split('-')
            .Select(pair => Array.ConvertAll(pair.Split('_'), int.Parse)))
        {
            var (id, target) = (step[0], step[1]);
            var item = (UpgradeData?)restaurant.GetMachine(id) ?? restaurant.GetIngredient(id)!;
            var state = data.machineStates.Concat<UpgradeState>(data.ingredientStates).First(saved => saved.id == id);
            for (; state.level < target && (Wins > 0 || item.IsUnlocked(Level - 1)); state.level++)
            {
                if ((gold -= item.upgradePrices[state.level]) < 0)
                    return;
            }
        }
    }
}
