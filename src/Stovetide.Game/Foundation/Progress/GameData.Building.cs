namespace Stovetide.Game;

public sealed partial class GameData
{
    /// <summary>For the JSON reader, which supplies the states.</summary>
    public GameData() { }

    /// <summary>A new player's record.</summary>
    public GameData(ItemsData itemsData, RestaurantData[] restaurantDatas, LevelData[] levelDatas)
    {
        energyTimeStamp = IceCreamTimeStamp = DataController.UtcStamp;
        itemStates = FreshItems(itemsData);
        machineStates = StateArrays.FreshMachines(restaurantDatas);
        ingredientStates = StateArrays.FreshIngredients(restaurantDatas);
        levelStates = StateArrays.FreshLevels(levelDatas);
        achivementDatas = AchivementController.Instance.GetDefaultAchievement();
    }

    /// <summary>Whether a record that came from outside has every part that the game relies on.</summary>
    public bool IsComplete =>
        StateArrays.IsWhole(itemStates) && StateArrays.IsWhole(machineStates) && StateArrays.IsWhole(ingredientStates)
        && StateArrays.IsWhole(levelStates) && StateArrays.IsWhole(achivementDatas?.ListAchivementData)
        && StateArrays.IsWhole<object>(
        [
            completedTutorialsString, ListSpecialAvatars, gameResultRecords, completedTutorials, ListSpecialCustomers,
            ListUseSpecialCustomers, EventSystemData, giftBoxData, blackFridayData, ListTracking, SSEventGameData,
            monthSaleData, relaxCornerData, buffetTrainData, foodMarketData,
        ]);

    /// <summary>What is held until the save has been read.</summary>
    public static GameData Blank() =>
        new() { itemStates = [], machineStates = [], ingredientStates = [], levelStates = [], achivementDatas = new() };

    /// <summary>
    /// Brings a complete, loaded record up to date with this version's configuration, and what it holds within range.
    /// </summary>
    public void UpdateGameData(ItemsData itemsData, RestaurantData[] restaurantDatas, LevelData[] levelDatas)
    {
        itemStates = StateArrays.Grown(itemStates, FreshItems(itemsData), state => state.id);
        machineStates = StateArrays.Grown(machineStates, StateArrays.FreshMachines(restaurantDatas));
        ingredientStates = StateArrays.Grown(ingredientStates, StateArrays.FreshIngredients(restaurantDatas));
        levelStates = StateArrays.RepairedLevels(levelStates, levelDatas);

        // No definitions at all means a broken resource, which must not cost the player's progress.
        if (AchivementController.Instance.GetDefaultAchievement().ListAchivementData is [_, ..] defaults)
        {
            var saved = achivementDatas.ListAchivementData;
            achivementDatas.ListAchivementData = [.. StateArrays.Overlay(defaults, saved, each => each.id)];
        }
        restaurantRewardRecords ??= [];
        eventGameData ??= new();
        KeepInRange(restaurantDatas);
    }

    static ItemState[] FreshItems(ItemsData itemsData) => [.. itemsData.items.Select(item => new ItemState(item.id))];
}
