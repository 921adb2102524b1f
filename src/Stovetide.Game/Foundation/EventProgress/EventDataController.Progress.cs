/*
 * Answers questions about event restaurants by combining their loaded configuration with the
 * progress saved in gameData. Lookups that take only a machine or ingredient id and need
 * configuration use currentChapter, so that must be set first. Names, work times, counts and
 * values throw when that restaurant is not configured, whereas the unlock checks answer false. The
 * setters change gameData and then save through SaveData.
 */
namespace Stovetide.Game;

// Event restaurants are the same for every tier.
public sealed partial class EventDataController
{
    RestaurantData OpenRestaurant => RequireRestaurant(currentChapter);

    /// <summary>
    /// Searches the mini events before the season; null when neither has the id, as before
    /// LoadData, while both arrays are empty.
    /// </summary>
    public RestaurantData? GetRestaurantById(int id) => eventRestaurantDatas.WithId(id) ?? SSEventRestaurantDatas.WithId(id);

    public int[] GetLevelProgressUnlock(int chapter) => RequireRestaurant(chapter).levelProgressLock;

    public int GetTotalLevelsPerRestaurant(int chapter) => GetRestaurantById(chapter)?.getMaxLevel() ?? 0;

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    public string GetIngredientName(int ingredientId) => OpenRestaurant.GetIngredientName(ingredientId);

    public string GetMachineName(int machineId) => OpenRestaurant.GetMachineName(machineId);

    public float GetMachineWorkTime(int machineId) => OpenRestaurant.GetWorkTime(machineId, isEvent: true);

    public int GetMachineCount(int machineId) => OpenRestaurant.GetMachineCount(machineId, isEvent: true);

    public int GetIngredientValue(int ingredientId) => OpenRestaurant.GetCurrentIngredientValue(ingredientId);

    public int GetFoodValue(Food food) => GetFoodValue(food.IngredientIds);

    /// <summary>
    /// An id given twice is counted twice, and no ids give 0.
    /// </summary>
    public int GetFoodValue(IEnumerable<int> ingredientIds) => ingredientIds.Sum(GetIngredientValue);

    public int GetMachineLevel(int machineId) => gameData.GetMachineLevel(machineId);

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientLevel(ingredientId);

    /// <summary>Saves.</summary>
    public void SetMachineLevel(int machineId, int level, int timeStamp = 0, bool isUpgraing = false)
    {
        // A caller that gives only a level passes on a time stamp of 0 and no upgrade under way.
        gameData.SetMachineState(machineId, level, timeStamp, isUpgraing);
        SaveData();
    }

    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    /// <summary>Saves.</summary>
    public void SetLevelState(int chapter, int levelId, int value)
    {
        gameData.SetLevelState(chapter, levelId, value);
        SaveData();
    }

    /// <summary>The highest level won; 0 when none has been.</summary>
    public int GetHighestLevel(int chapter) => LadderOf(chapter).Highest;

    public int GetNextLevel(int chapter) => LadderOf(chapter).Next;

    /// <summary>
    /// A level without level data compares with null, which is false, so it does not count as
    /// having reached its key.
    /// </summary>
    public int GetFocusKeyLevel(int chapter) =>
        LadderOf(chapter).Focus(level => GetLevelState(chapter, level) >= Levels.FindLevelData(chapter, level)?.key);

    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        IsUnlocked(GetRestaurantById(currentChapter)?.GetIngredient(ingredientId), currentLevel);

    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        IsUnlocked(GetRestaurantById(currentChapter)?.GetMachine(machineId), currentLevel);

    /// <summary>
    /// An unknown restaurant or entry counts as locked.
    /// </summary>
    bool IsUnlocked(UpgradeData? entry, int currentLevel) =>
        entry?.IsUnlocked(LadderOf(currentChapter).Reached(currentLevel)) ?? false;

    /// <summary>
    /// Built anew for each question, and reads level states through the delegate, so no stored
    /// ladder can go stale after SetLevelState. An unknown restaurant gives a ladder of 0 levels.
    /// </summary>
    LevelLadder LadderOf(int chapter) => new(GetTotalLevelsPerRestaurant(chapter), level => GetLevelState(chapter, level));

    RestaurantData RequireRestaurant(int chapter) =>
        GetRestaurantById(chapter) ?? throw new InvalidOperationException($"Event restaurant {chapter} is not configured.");
}
