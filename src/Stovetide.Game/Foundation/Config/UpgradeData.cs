namespace Stovetide.Game;

/// <summary>
/// What machines and ingredients have in common. Their arrays have three entries: the value at a level is entry
/// level - 1, while the price and the experience of the upgrade away from a level are entry level.
/// </summary>
public abstract class UpgradeData : ConfigEntry
{
    /// <summary>The level with which a new player starts.</summary>
    public int level;

    /// <summary>The restaurant's level from which it is in the kitchen.</summary>
    public int unlock;
    public int[] upgradePrices = [];
    public int[] rewardExps = [];

    public bool IsUnlocked(int highestLevel) => highestLevel >= unlock;

    /// <summary>The entry for the upgrade away from a level, or <paramref name="atTop"/> when there is none left.</summary>
    internal static int ForUpgrade(int[] values, int level, int atTop = 0) =>
        level < UpgradeState.MaxLevel ? values[Math.Max(level, 0)] : atTop;

    protected static T AtLevel<T>(T[] values, int level) => values[Math.Clamp(level, 1, UpgradeState.MaxLevel) - 1];
}

public sealed class MachineData : UpgradeData
{
    public const int NoUpgradePrice = 10_000_000;

    public string machineName = "";
    public int[] machineCounts = [1, 2, 3];

    /// <summary>In seconds.</summary>
    public float[] workTimes = [];

    public MachineData() => (level, unlock) = (1, 1);

    public int MachineLevel(bool isEvent = false) =>
        isEvent ? EventDataController.Instance.GetMachineLevel(id) : DataController.Instance.GetMachineLevel(id);

    public int MachineCount(bool isEvent = false) => AtLevel(machineCounts, MachineLevel(isEvent));

    public int NextLevelMachineCount() => AtLevel(machineCounts, MachineLevel() + 1);

    public float WorkTime(bool isEvent = false) => AtLevel(workTimes, MachineLevel(isEvent));

    public float WorkTimeMax() => workTimes[0];

    public float NextLevelWorkTime() => AtLevel(workTimes, MachineLevel() + 1);

    public int UpgradePrice() => ForUpgrade(upgradePrices, MachineLevel(), NoUpgradePrice);

    public int RewardExp(bool isEvent = false) => ForUpgrade(rewardExps, MachineLevel(isEvent));
}

public sealed class IngredientData : UpgradeData
{
    public const int NoUpgradePrice = 1_000_000;

    public string ingredientName = "";

    /// <summary>What it adds to the price of a dish.</summary>
    public int[] golds = [];

    /// <summary>Always from the main record, so an event's ingredient stays at 1.</summary>
    public int IngredientLevel() => DataController.Instance.GetIngredientLevel(id);

    public int Gold() => AtLevel(golds, IngredientLevel());

    public int MaxGold() => golds[^1];

    public int GetUpgradedGoldValue() => AtLevel(golds, IngredientLevel() + 1);

    public int UpgradePrice() => ForUpgrade(upgradePrices, IngredientLevel(), NoUpgradePrice);

    public int RewardExp() => ForUpgrade(rewardExps, IngredientLevel());
}
