/*
 * Tests a restaurant's configuration and gathers what it finds in a ProblemList, so one run can
 * report several problems and an empty list means that it passed. Check looks at one configuration
 * by itself and goes on to CheckUpgrades only when both upgrade arrays are whole. CheckReplacement
 * runs Check on the remote configuration first, and compares it with the shipped one only if
 * nothing was found.
 */
namespace Stovetide.Game;

/// <summary>Finds what would break the game in a restaurant's configuration.</summary>
public static class RestaurantValidator
{
    const int FewestLevels = 6;

    /// <summary>A remote configuration may change prices and times, but must still fit the shipped kitchen and levels.</summary>
    public static IReadOnlyList<ConfigProblem> CheckReplacement(RestaurantData remote, RestaurantData shipped)
    {
        // The comparisons below read the remote arrays and level counts, so they must wait until
        // Check has found these sound.
        var problems = Check(remote, shipped.id);
        if (problems.Count > 0)
            return problems;
        problems.Require(remote.sceneName == shipped.sceneName, "sceneName", "must stay as shipped");
        problems.Require(remote.getMaxLevel() <= shipped.getMaxLevel(), "levelProgressLock", "names levels that are not shipped");
        foreach (var machine in shipped.machines)
            RequireKept(machine, remote.GetMachine(machine.id));
        foreach (var ingredient in shipped.ingredients)
            RequireKept(ingredient, remote.GetIngredient(ingredient.id));
        return problems;

        // An entry missing from the remote configuration makes the comparison with null false, so
        // it is reported too. A shipped unlock of 0 allows 0 or 1; a shipped 5 allows up to 5.
        void RequireKept(UpgradeData was, UpgradeData? now) =>
            problems.Require(now?.unlock <= Math.Max(was.unlock, 1), $"{was.id}",
                "must stay, and unlock no later than the levels need it");
    }

    public static ProblemList Check(RestaurantData restaurant, int chapter)
    {
        var problems = new ProblemList();
        problems.Require(restaurant.id == chapter, "id", $"must be {chapter}");
        problems.Require(chapter != 1 || restaurant.keyRequired == 0, "keyRequired", "must be 0 for the first restaurant");
        var ends = restaurant.levelProgressLock;
        // The array must equal its own sorted copy without duplicates: [5, 10, 15] passes, while
        // [5, 5, 10] and [10, 5, 15] fail. Null or empty fails the patterns before SequenceEqual
        // runs.
        problems.Require(ends is [> 0, ..] and [.., >= FewestLevels] && ends.SequenceEqual(ends.Distinct().Order()),
            "levelProgressLock", $"must ascend to a level count of at least {FewestLevels}");

        // An event's upgrades are prizes: they are neither bought nor delivered.
        var least = Chapters.IsEvent(chapter) ? 0 : 1;
        // Entry 0 must exist but its time is not tested: with a least of 1, [0, 1, 5] passes.
        problems.RequireThree(restaurant.machineDeliveredTime, "machineDeliveredTime", time => time >= least, "is too short",
            first: 1);
        problems.RequireThree(restaurant.ingredientDeliveredTime, "ingredientDeliveredTime", time => time >= least,
            "is too short", first: 1);
        if (problems.Require(StateArrays.IsWhole(restaurant.machines), "machines", "has a gap")
            && problems.Require(StateArrays.IsWhole(restaurant.ingredients), "ingredients", "has a gap"))
            CheckUpgrades(restaurant, problems);
        return problems;
    }

    static void CheckUpgrades(RestaurantData restaurant, ProblemList problems)
    {
        // Joined, so that an id shared by a machine and an ingredient also counts as used twice.
        UpgradeData[] entries = [.. restaurant.machines, .. restaurant.ingredients];
        foreach (var entry in entries)
        {
            problems.Require(entries.Count(other => other.id == entry.id) == 1, $"{entry.id}.id", "is used twice");
            problems.Require(entry.level is >= 1 and <= UpgradeState.MaxLevel, $"{entry.id}.level", "must be 1 to 3");
            problems.RequireThree(entry.upgradePrices, $"{entry.id}.upgradePrices", price => price >= 0, "must not be negative");
            problems.RequireThree(entry.rewardExps, $"{entry.id}.rewardExps", amount => amount >= 0, "must not be negative");
        }
        foreach (var machine in restaurant.machines)
        {
            problems.RequireThree(machine.machineCounts, $"{machine.id}.machineCounts", count => count > 0, "must be above 0");
            problems.RequireThree(machine.workTimes, $"{machine.id}.workTimes",
                time => time >= 0 && float.IsFinite(time), "must be 0 or more");
        }
        foreach (var ingredient in restaurant.ingredients)
            problems.RequireThree(ingredient.golds, $"{ingredient.id}.golds", value => value >= 0, "must not be negative");
        var steps = ConfigText.Pairs(restaurant.shopUpgradeProgress);
        // Null from Pairs fails the test, as does an id found among neither machines nor
        // ingredients.
        problems.Require(steps?.All(step => step.Value <= UpgradeState.MaxLevel && entries.WithId(step.Id) is not null) == true,
            "shopUpgradeProgress", "must be like 110_2-100_2, with this restaurant's ids");
    }
}
