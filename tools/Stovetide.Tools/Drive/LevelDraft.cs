namespace Stovetide.Tools;

/// <summary>A made-up level of the first restaurant, the same on every pass, for staging one rule or one picture.</summary>
/// <param name="Wave">The level's wave text.</param>
public sealed record LevelDraft(string Wave)
{
    public const int Coffee = 1000;
    public const int Toast = 1100;

    /// <summary>All its ingredients are unlocked, and its customers are allowed to leave.</summary>
    public int Id { get; init; } = 9;

    public (int Type, int Amount) Objective { get; init; } = (ObjectiveTypes.Gold, 10);

    /// <summary>By default, as many customers as the wave has.</summary>
    public (int Type, int Amount)? Limit { get; init; }

    public int Condition { get; init; }

    /// <summary>By default a dish of one ingredient is always a coffee.</summary>
    public string Mix { get; init; } = $"{Coffee}_100";

    public int Patience { get; init; } = 30;

    /// <summary>A player who has just reached the level, with three of every machine.</summary>
    public Saves Player => Saves.WonThrough(1, Id - 1).Upgrade(100, 3).Upgrade(110, 3).Upgrade(120, 3);

    /// <summary>The real game in this level, as the loading screen lifts.</summary>
    public Driver Open(DriverOptions? options = null, Saves? save = null, Action? beforeLoad = null, string? scene = null)
    {
        var driver = Driver.WithData(save ?? Player, options);
        LevelDataController.Instance.currentLevel = Definition();
        DataController.Instance.currentChapter = 1;
        beforeLoad?.Invoke();
        SceneController.Instance.LoadScene(scene ?? Kitchens.Of(1).SceneName, false);
        driver.Until(() => Scenes.Find<GameController>() is not null && !SceneController.Instance.IsSwitching);
        return driver;
    }

    public LevelData Definition()
    {
        var limit = Limit ?? (LimitTypes.Customers, Waves.Parse(Wave).Length);
        return new LevelData
        {
            id = Id,
            objectiveType = Thrice(Objective.Type),
            objective = Thrice(Objective.Amount),
            limitType = Thrice(limit.Type),
            limit = Thrice(limit.Amount),
            conditionType = Thrice(Condition),
            waves = Thrice(Wave),
            foodSpawnPercents = Thrice(Mix),
            customerSpeed = Thrice(6f),
            customerIntervals = Thrice(3),
            customerWaitTime = Thrice(Patience),
        };
    }

    static T[] Thrice<T>(T value) => [value, value, value];
}
