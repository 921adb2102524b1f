/*
 * Answers questions about machines and ingredients from two sources: levels, time stamps and
 * upgrade flags come from the player's record by id alone, while names, times, values and prices
 * come from a restaurant's configuration. Most configuration queries go through RequireRestaurant
 * and throw for an unknown chapter, but the unlock checks answer false. The player's tier bends
 * just the machine work time and the food value. The setters change the record in memory, and the
 * caller saves.
 */
namespace Stovetide.Game;

// Where no chapter is given, the machine or ingredient is the open restaurant's.
public sealed partial class DataController
{
    /// <summary>
    /// Multipliers on the configured time: a machine that takes 10 seconds takes 7 for a struggling
    /// player and 11.5 for a strong one.
    /// </summary>
    const float StrugglingWorkTime = 0.7f;
    const float StrongWorkTime = 1.15f;
    const float StrugglingFoodValue = 1.5f;

    /// <summary>
    /// Looked up anew on each use, so it follows currentChapter. It throws while that holds an id
    /// that is not configured.
    /// </summary>
    RestaurantData OpenRestaurant => RequireRestaurant(currentChapter);

    public int GetMachineLevel(int machineId) => gameData.GetMachineState(machineId);

    /// <summary>
    /// Level, time stamp and flag are passed on together, so give the present value for any that
    /// should stay as it is.
    /// </summary>
    public void SetMachineStage(int machineId, int level, int timeStamp, bool isUpgrading) =>
        gameData.SetMachineState(machineId, level, timeStamp, isUpgrading);

    public int GetMachineTimeStamp(int machineId) => gameData.GetMachineTimeStamp(machineId);

    public bool IsMachineUpgrading(int machineId) => gameData.IsMachineUpgrading(machineId);

    public string GetMachineName(int machineId) => OpenRestaurant.GetMachineName(machineId);

    /// <summary>In seconds, bent to the player's tier unless <paramref name="ignoreNoobMode"/> is set.</summary>
    public float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) =>
        OpenRestaurant.GetWorkTime(machineId) * (ignoreNoobMode ? 1 : PlayerClassifyController.Instance.GetPlayerTier() switch
        {
            PlayerTiers.Struggling => StrugglingWorkTime,
            PlayerTiers.Strong => StrongWorkTime,
            _ => 1,
        });

    /// <summary>
    /// Not bent to the tier, and neither is the next level's time. To compare them with the current
    /// time, call GetMachineWorkTime with ignoreNoobMode set; otherwise a struggling player's 10
    /// seconds would appear as 7 beside an unbent figure.
    /// </summary>
    public float GetMachineWorkTimeMax(int machineId) => OpenRestaurant.GetWorkTimeMax(machineId);

    public float GetMachineNextLevelWorkTime(int machineId) => OpenRestaurant.GetNextLevelWorkTime(machineId);

    public int GetMachineCount(int machineId) => OpenRestaurant.GetMachineCount(machineId);

    public int GetNextLevelMachineCount(int machineId) => OpenRestaurant.GetNextLevelMachineCount(machineId);

    public int GetMachineUpgradeExp(int machineId) => OpenRestaurant.GetMachineUpgradeExp(machineId);

    public int GetMachineUpgradeCost(int machineId) => GetMachineUpgradeCost(currentChapter, machineId);

    /// <summary>
    /// For asking about a restaurant other than the open one; the overload without a chapter comes
    /// here with currentChapter.
    /// </summary>
    public int GetMachineUpgradeCost(int chapter, int machineId) => RequireRestaurant(chapter).GetMachineUpgradeCost(machineId);

    public int GetMachineDeliveredTime(int machineId) => GetMachineDeliveredTime(currentChapter, machineId);

    public int GetMachineDeliveredTime(int chapter, int machineId) =>
        RequireRestaurant(chapter).GetMachineDeliveredTime(machineId);

    /// <summary>
    /// An unknown restaurant or machine counts as locked instead of throwing. The level passed in
    /// is first turned into the level reached on the chapter's ladder, and the machine is tested
    /// against that.
    /// </summary>
    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        GetRestaurantById(currentChapter)?.GetMachine(machineId)?.IsUnlocked(ReachedLevel(currentLevel)) ?? false;

    /// <summary>
    /// A price equal to the gold held still qualifies. Each machine is weighed against the full
    /// balance on its own, so the player may not be able to afford the whole list together.
    /// </summary>
    public List<int> GetAllUpgradeableMachines() =>
        [.. OpenRestaurant.machines.Where(machine => machine.UpgradePrice() <= Gold).Select(machine => machine.id)];

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientLevel(ingredientId);

    public void SetIngredientStage(int ingredientId, int ingredientLevel, int timeStamp, bool isUpgrading) =>
        gameData.SetIngredientState(ingredientId, ingredientLevel, timeStamp, isUpgrading);

    public int GetIngredientTimeStamp(int ingredientId) => gameData.GetIngredientTimeStamp(ingredientId);

    public bool IsIngredientUpgrading(int ingredientId) => gameData.IsIngredientUpgrading(ingredientId);

    public string GetIngredientName(int ingredientId) => OpenRestaurant.GetIngredientName(ingredientId);

    /// <summary>
    /// The plain configured value, without the struggling player's bonus, which GetFoodValue
    /// applies to the whole dish.
    /// </summary>
    public int GetIngredientValue(int ingredientId) => OpenRestaurant.GetCurrentIngredientValue(ingredientId);

    public int GetIngredientValueMax(int ingredientId) => OpenRestaurant.GetCurrentIngredientMaxValue(ingredientId);

    public int GetIngredientUpgradeValue(int ingredientId) => OpenRestaurant.GetUpgradeIngredientValue(ingredientId);

    public int GetIngredientRewardExp(int ingredientId) => OpenRestaurant.GetIngredientUpgradeExp(ingredientId);

    public int GetIngredientUpgradeCost(int ingredientId) => GetIngredientUpgradeCost(currentChapter, ingredientId);

    public int GetIngredientUpgradeCost(int chapter, int ingredientId) =>
        RequireRestaurant(chapter).GetIngredientUpgradeCost(ingredientId);

    public int GetIngredientDeliveredTime(int ingredientId) => GetIngredientDeliveredTime(currentChapter, ingredientId);

    public int GetIngredientDeliveredTime(int chapter, int ingredientId) =>
        RequireRestaurant(chapter).GetIngredientDeliveredTime(ingredientId);

    /// <summary>
    /// Follows the same rule as IsMachineUnlocked, with an unknown ingredient counting as locked.
    /// </summary>
    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        GetRestaurantById(currentChapter)?.GetIngredient(ingredientId)?.IsUnlocked(ReachedLevel(currentLevel)) ?? false;

    /// <summary>
    /// Tests each price alone against the full balance, as GetAllUpgradeableMachines does.
    /// </summary>
    public List<int> GetAllUpgradeableIngredients() =>
        [.. OpenRestaurant.ingredients.Where(ingredient => ingredient.UpgradePrice() <= Gold)
            .Select(ingredient => ingredient.id)];

    public int GetFoodValue(Food food) => GetFoodValue(food.IngredientIds);

    /// <summary>
    /// An ingredient listed twice counts twice, and an empty list is worth 0.
    /// </summary>
    public int GetFoodValue(IEnumerable<int> ingredientIds)
    {
        // The bonus goes on the sum, not on each ingredient, because the cast drops fractions: two
        // ingredients worth 3 give 6 and then 9, where 4.5 cut to 4 for each would give 8. A sum
        // of 7 becomes 10.
        var value = ingredientIds.Sum(GetIngredientValue);
        return PlayerClassifyController.Instance.GetPlayerTier() == PlayerTiers.Struggling
            ? (int)(value * StrugglingFoodValue)
            : value;
    }

    public int GetRecommendUpgradeId() => OpenRestaurant.GetRecommendUpgradeId();

    public int GetRecommendIngredientUpgradeId() => OpenRestaurant.GetRecommendIngredientUpgradeId();

    public int GetRecommendMachineUpgradeId() => OpenRestaurant.GetRecommendMachineUpgradeId();

    /// <summary>
    /// Shared by both unlock checks, so machines and ingredients measure progress in the same way.
    /// </summary>
    int ReachedLevel(int currentLevel) => LadderOf(currentChapter).Reached(currentLevel);

    /// <summary>
    /// Turns a missing restaurant into an error that names its id, instead of a null reference
    /// further on.
    /// </summary>
    RestaurantData RequireRestaurant(int chapter) =>
        GetRestaurantById(chapter) ?? throw new InvalidOperationException($"Restaurant {chapter} is not configured.");
}
