/*
 * Answers what a restaurant's machines and ingredients do, cost and earn by finding the entry by
 * id and letting it read its own arrays at the player's level. Most reads go through Machine or
 * Ingredient, which throw on an unknown id, while GetMachine and GetIngredient return null for
 * callers that only want to ask. The recommendations walk shopUpgradeProgress in its written order
 * and compare each target with the saved level.
 */
namespace Stovetide.Game;

/// <summary>One restaurant's configuration. It holds no progress: each read looks up the level that is saved now.</summary>
public sealed class RestaurantData : ConfigEntry
{
    /// <summary>
    /// Stands for an id that is no machine here; a known machine at its top level costs
    /// MachineData.NoUpgradePrice instead.
    /// </summary>
    const int UnknownMachineCost = 9999;

    public string restaurantName = "Breakfast Cafe";
    public string sceneName = "Restaurant1";

    /// <summary>Keys over all restaurants.</summary>
    public int keyRequired = 15;

    /// <summary>The recommended order of upgrades, as ids with target levels: "110_2-100_2".</summary>
    public string shopUpgradeProgress = "";

    /// <summary>The last level of each key-box group.</summary>
    public int[] levelProgressLock = [];

    // Seconds, by the level from which the upgrade starts.
    public int[] ingredientDeliveredTime = [];
    public int[] machineDeliveredTime = [];

    public IngredientData[] ingredients = [];
    public MachineData[] machines = [];

    /// <summary>A restaurant's name, which follows the player's language when it changes.</summary>
    public static Phrase Name(int chapter) => $"res_name_{chapter}" is var key && Texts.Has(key)
        ? Text.Key(key)
        : DataController.Instance.GetRestaurantById(chapter)?.restaurantName ?? "";

    /// <summary>A restaurant's name in the player's language.</summary>
    public static string DisplayName(int chapter) => Name(chapter).ToString();

    /// <summary>
    /// Takes the end of the last group, so the groups must be listed in ascending order; 0 when
    /// there are none.
    /// </summary>
    public int getMaxLevel() => levelProgressLock is [.., var last] ? last : 0;

    public MachineData? GetMachine(int machineId) => machines.WithId(machineId);

    public IngredientData? GetIngredient(int ingredientId) => ingredients.WithId(ingredientId);

    public bool IsMachineId(int id) => GetMachine(id) is not null;

    public string GetMachineName(int machineId) => Machine(machineId).machineName;

    /// <summary>
    /// With isEvent the machine's level comes from the event record instead of the main one.
    /// </summary>
    public float GetWorkTime(int machineId, bool isEvent = false) => Machine(machineId).WorkTime(isEvent);

    /// <summary>
    /// Reads the first entry, the time at level 1, whatever level the machine has now.
    /// </summary>
    public float GetWorkTimeMax(int machineId) => Machine(machineId).WorkTimeMax();

    /// <summary>
    /// At the top level there is no next entry, so this gives the current time again.
    /// </summary>
    public float GetNextLevelWorkTime(int machineId) => Machine(machineId).NextLevelWorkTime();

    public int GetMachineCount(int machineId, bool isEvent = false) => Machine(machineId).MachineCount(isEvent);

    public int GetNextLevelMachineCount(int machineId) => Machine(machineId).NextLevelMachineCount();

    public int GetMachineUpgradeExp(int machineId) => Machine(machineId).RewardExp();

    /// <summary>
    /// Unlike its neighbours, this gives a price for an unknown id instead of throwing.
    /// </summary>
    public int GetMachineUpgradeCost(int machineId)
    {
        Log.Info($"Get machine  by Id = {machineId}");
        return GetMachine(machineId)?.UpgradePrice() ?? UnknownMachineCost;
    }

    /// <summary>
    /// Level 1 reads entry 1 and level 2 entry 2; at the top level the result is 0 and the array is
    /// not read.
    /// </summary>
    public int GetMachineDeliveredTime(int machineId) =>
        UpgradeData.ForUpgrade(machineDeliveredTime, Machine(machineId).MachineLevel());

    public string GetIngredientName(int ingredientId) => Ingredient(ingredientId).ingredientName;

    public int GetCurrentIngredientValue(int ingredientId) => Ingredient(ingredientId).Gold();

    public int GetCurrentIngredientMaxValue(int ingredientId) => Ingredient(ingredientId).MaxGold();

    public int GetUpgradeIngredientValue(int ingredientId) => Ingredient(ingredientId).GetUpgradedGoldValue();

    public int GetIngredientUpgradeExp(int ingredientId) => Ingredient(ingredientId).RewardExp();

    public int GetIngredientUpgradeCost(int ingredientId) => Ingredient(ingredientId).UpgradePrice();

    public int GetIngredientDeliveredTime(int ingredientId) =>
        UpgradeData.ForUpgrade(ingredientDeliveredTime, Ingredient(ingredientId).IngredientLevel());

    /// <summary>The first machine or ingredient that is behind the recommended order; -1 when none is.</summary>
    public int GetRecommendUpgradeId() => Recommend(_ => true);

    public int GetRecommendIngredientUpgradeId() => Recommend(id => !IsMachineId(id));

    public int GetRecommendMachineUpgradeId() => Recommend(IsMachineId);

    /// <summary>
    /// With "110_2-100_2", 110 at level 2 and 100 at level 1, the first step is met (2 &lt; 2
    /// fails) and 100 is returned. The filter runs before the pick, so an unwanted kind earlier in
    /// the order does not hide a wanted one. A null from Pairs counts as no steps and gives -1.
    /// </summary>
    int Recommend(Func<int, bool> isWanted) => (ConfigText.Pairs(shopUpgradeProgress) ?? [])
        .Where(step => isWanted(step.Id) && LevelOf(step.Id) < step.Value)
        .Select(step => step.Id)
        .FirstOrDefault(-1);

    /// <summary>
    /// An id that is not one of this restaurant's machines is taken for an ingredient, without a
    /// look at the ingredients list.
    /// </summary>
    int LevelOf(int id) => GetMachine(id)?.MachineLevel() ?? DataController.Instance.GetIngredientLevel(id);

    MachineData Machine(int machineId) =>
        GetMachine(machineId) ?? throw new KeyNotFoundException($"Restaurant {id} has no machine {machineId}.");

    IngredientData Ingredient(int ingredientId) =>
        GetIngredient(ingredientId) ?? throw new KeyNotFoundException($"Restaurant {id} has no ingredient {ingredientId}.");
}
