namespace Stovetide.Tools;

/// <summary>
/// What the player has won or bought, by name: each level's state, each machine's and ingredient's level, each booster's
/// stock, the restaurants opened and rewarded, experience, gold and rubies. None of it may go down over a restart.
/// </summary>
public sealed class Earnings
{
    readonly Dictionary<string, long> amounts;

    Earnings(Dictionary<string, long> amounts) => this.amounts = amounts;

    /// <summary>What the loaded progress holds now.</summary>
    public static Earnings Now()
    {
        var data = DataController.Instance.GetGameData();
        var amounts = new Dictionary<string, long>
        {
            ["gold"] = data.gold,
            ["rubies"] = data.ruby,
            ["experience"] = data.xp,
            ["restaurants opened"] = data.maxChapter,
            ["restaurants rewarded"] = data.restaurantRewardRecords.Count(record => record == 1),
        };
        foreach (var level in data.levelStates)
            amounts[$"level {level.chapterId}-{level.id}"] = data.GetLevelState(level.chapterId, level.id);
        foreach (var machine in data.machineStates)
            amounts[$"machine {machine.id}"] = machine.level;
        foreach (var ingredient in data.ingredientStates)
            amounts[$"ingredient {ingredient.id}"] = ingredient.level;
        foreach (var item in data.itemStates)
            amounts[$"booster {item.id}"] = item.quantity;
        return new Earnings(amounts);
    }

    /// <summary>Each amount that is lower now than it was, with both.</summary>
    public IEnumerable<string> GoneIn(Earnings now) => amounts
        .Where(earned => now.amounts.GetValueOrDefault(earned.Key) < earned.Value)
        .Select(earned => $"{earned.Key} {earned.Value} → {now.amounts.GetValueOrDefault(earned.Key)}");
}
