/*
 * Keeps machine, ingredient and level states in two sets of arrays, one for the mini events and
 * one for the season. Getters and setters pick the set through MachinesFor, IngredientsFor and
 * LevelsFor, which return references to the fields themselves. Upgrades are sorted by looking
 * their id up in the seasonal configuration, so EventDataController must have loaded it first.
 * Nothing here saves; callers do that.
 */
namespace Stovetide.Game;

/// <summary>
/// Saved progress in the event restaurants, kept apart so that it can be reset. The seasonal restaurant has arrays of
/// its own, which the weekly reset leaves alone.
/// </summary>
public sealed class EventGameData
{
    public bool IsInit;
    public MachineState[] machineStates = [];
    public IngredientState[] ingredientStates = [];
    public LevelState[] levelStates = [];
    public int Year;
    public MachineState[] SSEventMachineStates = [];
    public IngredientState[] SSEventIngredientStates = [];
    public LevelState[] SSEventLevelStates = [];

    /// <summary>
    /// One array that fails IsWhole makes the whole object unusable, and
    /// EventDataController.LoadData then resets everything instead of updating it.
    /// </summary>
    public bool IsUsable => IsInit && new object[][]
    {
        machineStates, ingredientStates, levelStates, SSEventMachineStates, SSEventIngredientStates, SSEventLevelStates,
    }.All(StateArrays.IsWhole);

    /// <summary>
    /// Null until the seasonal configuration is loaded, and then every upgrade id leads to the mini
    /// event arrays.
    /// </summary>
    static RestaurantData? SeasonalRestaurant => EventDataController.Instance.GetRestaurantById(Chapters.Seasonal);

    public void ResetMiniEvents(RestaurantData[] restaurantDatas, LevelData[] levelDatas)
    {
        machineStates = StateArrays.FreshMachines(restaurantDatas);
        ingredientStates = StateArrays.FreshIngredients(restaurantDatas);
        levelStates = StateArrays.FreshLevels(levelDatas);
    }

    /// <summary>Does nothing out of season.</summary>
    public void ResetSeason(RestaurantData[] restaurantDatas, LevelData[] levelDatas)
    {
        // Out of season the seasonal arrays keep what they hold, which in a newly made object is
        // nothing.
        if (!SSEventDataController.Instance.IsInSSEvent())
            return;
        SSEventMachineStates = StateArrays.FreshMachines(restaurantDatas);
        SSEventIngredientStates = StateArrays.FreshIngredients(restaurantDatas);
        SSEventLevelStates = StateArrays.FreshLevels(levelDatas);
    }

    /// <summary>Makes room for what the configurations have gained, and keeps all progress.</summary>
    public void UpdateGameData(
        RestaurantData[] restaurantDatas, LevelData[] levelDatas, RestaurantData[] SSEventRestaurantDatas,
        LevelData[] SSEventLevelDatas)
    {
        // The fresh arrays supply the entries that the configuration calls for; the saved ones
        // supply the progress.
        machineStates = StateArrays.Grown(machineStates, StateArrays.FreshMachines(restaurantDatas));
        ingredientStates = StateArrays.Grown(ingredientStates, StateArrays.FreshIngredients(restaurantDatas));
        levelStates = StateArrays.RepairedLevels(levelStates, levelDatas);
        // The mini events are already updated here; only the seasonal arrays wait for the season.
        if (!SSEventDataController.Instance.IsInSSEvent())
            return;
        SSEventMachineStates = StateArrays.Grown(SSEventMachineStates, StateArrays.FreshMachines(SSEventRestaurantDatas));
        SSEventIngredientStates =
            StateArrays.Grown(SSEventIngredientStates, StateArrays.FreshIngredients(SSEventRestaurantDatas));
        SSEventLevelStates = StateArrays.RepairedLevels(SSEventLevelStates, SSEventLevelDatas);
    }

    /// <summary>
    /// A machine without a saved state reads as level 1, with no time stamp and no upgrade under
    /// way.
    /// </summary>
    public int GetMachineLevel(int machineId) => MachinesFor(machineId).WithId(machineId)?.level ?? 1;

    public int GetMachineTimeStamp(int machineId) => MachinesFor(machineId).WithId(machineId)?.timeStamp ?? 0;

    public bool IsMachineUpgrading(int machineId) => MachinesFor(machineId).WithId(machineId)?.isUpgrading ?? false;

    /// <summary>
    /// Passed by reference, so that an array which SetUpgrade puts in place of the old one lands in
    /// the right field.
    /// </summary>
    public void SetMachineState(int machineId, int level, int timeStamp, bool isUpgrading) =>
        StateArrays.SetUpgrade(ref MachinesFor(machineId), machineId, level, timeStamp, isUpgrading);

    public int GetIngredientLevel(int ingredientId) => IngredientsFor(ingredientId).WithId(ingredientId)?.level ?? 1;

    public int GetIngredientTimeStamp(int ingredientId) => IngredientsFor(ingredientId).WithId(ingredientId)?.timeStamp ?? 0;

    public bool IsIngredientUpgrading(int ingredientId) =>
        IngredientsFor(ingredientId).WithId(ingredientId)?.isUpgrading ?? false;

    public void SetIngredientState(int ingredientId, int level, int timeStamp, bool isUpgrading) =>
        StateArrays.SetUpgrade(ref IngredientsFor(ingredientId), ingredientId, level, timeStamp, isUpgrading);

    public int GetLevelState(int chapter, int levelId) => StateArrays.GetLevel(ref LevelsFor(chapter), chapter, levelId);

    public void SetLevelState(int chapter, int levelId, int value) =>
        StateArrays.SetLevel(ref LevelsFor(chapter), chapter, levelId, value);

    /// <summary>
    /// An id that the seasonal restaurant lacks, or any id while that restaurant is not loaded,
    /// belongs to the mini events.
    /// </summary>
    ref MachineState[] MachinesFor(int id) =>
        ref SeasonalRestaurant?.GetMachine(id) is null ? ref machineStates : ref SSEventMachineStates;

    ref IngredientState[] IngredientsFor(int id) =>
        ref SeasonalRestaurant?.GetIngredient(id) is null ? ref ingredientStates : ref SSEventIngredientStates;

    /// <summary>
    /// The chapter alone decides, so levels can be sorted without any configuration.
    /// </summary>
    ref LevelState[] LevelsFor(int chapter) => ref chapter == Chapters.Seasonal ? ref SSEventLevelStates : ref levelStates;
}
