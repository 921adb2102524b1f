namespace Stovetide.Game;

/// <summary>
/// Finds what would hang or crash play in a level definition, whether it is shipped, remote or a designer's draft.
/// </summary>
public static class LevelValidator
{
    /// <summary>A seat's board takes two seconds to go, and would hide the order of a newcomer who came sooner.</summary>
    const int ShortestInterval = 3;

    /// <summary>The extra-customers item takes its orders from the head of the wave.</summary>
    const int RescueWave = 3;

    /// <summary>Ten minutes, several times the longest level that ships: longer is a typing slip, not a level.</summary>
    const int LongestSeconds = 600;

    /// <summary>Several times the busiest level that ships, in a limit or in one wave; each guest is kept for the level.</summary>
    const int MostCustomers = 100;

    /// <summary>Checks a definition from outside that is to stand for a level.</summary>
    public static IReadOnlyList<ConfigProblem> CheckReplacement(LevelData level, int chapter, int levelId)
    {
        // A tutorial's scripted customers count towards the limit; the shipped level shows how many it leaves room for.
        var shipped = LevelFiles.Load(chapter, levelId);
        var scripted = shipped is { limitType: [LimitTypes.Customers, ..], waves: [var wave, ..] }
            ? Math.Max(shipped.limit[0] - wave.Split('_').Length, 0)
            : 0;
        return Check(level, chapter, levelId, ShippedMenu.Of(chapter), scripted);
    }

    /// <param name="scriptedCustomers">How many a tutorial adds to the first pass.</param>
    public static ProblemList Check(LevelData level, int chapter, int levelId, ShippedMenu? menu, int scriptedCustomers)
    {
        var problems = new ProblemList();
        problems.Require((level.chapter, level.id) == (chapter, levelId), "id", $"must be level {levelId} of chapter {chapter}");
        problems.Require(level.key is >= 1 and <= LevelState.MaxLevel, "key", "must be 1 to 3");
        CheckColumns(level, problems);
        problems.Require(level.waves?.Length is LevelData.Columns or 2 * LevelData.Columns, "waves", "must have 3 or 6 entries");
        if (problems.Count > 0 || !HasSaneLimits(level, problems))
            return problems;
        for (var index = 0; index < level.waves!.Length; index++)
            CheckWave(level, index, menu, index % LevelData.Columns == 0 ? scriptedCustomers : 0, problems);
        return problems;
    }

    /// <summary>
    /// The dishes of a food mix with their percentages; null when it is malformed. Pieces without "_" do not count.
    /// </summary>
    public static List<(int Id, int Value)>? MixOf(string? text) =>
        text?.Split('-').Where(piece => piece.Contains('_')).ToList() switch
        {
            null => null,
            [] => [],
            var pieces => ConfigText.Pairs(string.Join('-', pieces)),
        };

    static void CheckColumns(LevelData level, ProblemList problems)
    {
        problems.RequireThree(level.objectiveType, "objectiveType",
            type => type is >= ObjectiveTypes.Gold and <= ObjectiveTypes.Dishes, "must be 1 to 3");
        problems.RequireThree(level.objective, "objective", amount => amount > 0, "must be above 0");
        problems.RequireThree(level.limitType, "limitType",
            type => type is LimitTypes.Time or LimitTypes.Customers, "must be 1 or 2, or the level never ends");
        problems.RequireThree(level.limit, "limit", amount => amount > 0, "must be above 0");
        problems.RequireThree(level.conditionType, "conditionType",
            type => type is >= ConditionTypes.None and <= ConditionTypes.NoLostCustomer, "must be 0 to 3");
        problems.RequireThree(level.experiences, "experiences", amount => amount >= 0, "must not be negative");
        problems.RequireThree(level.customerSpeed, "customerSpeed",
            speed => speed > 0 && float.IsFinite(speed), "must be above 0");
        problems.RequireThree(level.customerIntervals, "customerIntervals",
            seconds => seconds >= ShortestInterval, $"must be at least {ShortestInterval}");
        problems.RequireThree(level.customerWaitTime, "customerWaitTime",
            seconds => seconds > LevelData.TierPatience, $"must be above {LevelData.TierPatience}");
        problems.RequireThree(level.foodSpawnPercents, "foodSpawnPercents",
            text => MixOf(text) is { } mix && mix.DistinctBy(dish => dish.Id).Count(dish => dish.Value <= 100) == mix.Count,
            "must be like 1000_60-1100_40, with each dish once");
    }

    static bool HasSaneLimits(LevelData level, ProblemList problems)
    {
        var isSane = true;
        foreach (var (type, limit) in level.limitType.Zip(level.limit))
        {
            var (most, unit) = type == LimitTypes.Time ? (LongestSeconds, "seconds") : (MostCustomers, "customers");
            isSane &= problems.Require(limit <= most, "limit", $"must be at most {most} {unit}");
        }
        return isSane;
    }

    static void CheckWave(LevelData level, int index, ShippedMenu? menu, int scriptedCustomers, ProblemList problems)
    {
        var (field, column) = ($"waves[{index}]", index % LevelData.Columns);
        var orders = (level.waves[index] ?? "").Split('_');
        if (!problems.Require(orders.Length <= MostCustomers, field, $"must have at most {MostCustomers} customers"))
            return;
        var isWellFormed = orders.All(order => order.Length is >= 1 and <= 3 && order.All(type => type is >= '1' and <= '4'));
        if (!problems.Require(isWellFormed, field, "each customer must be 1 to 3 digits from 1 to 4"))
            return;
        foreach (var type in orders.SelectMany(order => order).Distinct().Select(digit => digit - '0'))
            problems.Require(menu?.Serves(type, level.id) ?? true, field, $"no dish of {type} ingredients is unlocked yet");
        if (level.limitType[column] != LimitTypes.Customers)
            return;
        var needed = Math.Max(level.limit[column] - scriptedCustomers, RescueWave);
        problems.Require(orders.Length >= needed, field, $"needs at least {needed} customers");
    }
}
