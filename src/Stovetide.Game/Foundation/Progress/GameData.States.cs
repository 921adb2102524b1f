/*
 * Looks up and changes the saved states of items, machines, ingredients, levels and restaurant
 * rewards. Reading an unknown id gives a default, though GetLevelState also adds the missing
 * entry. Adding an entry replaces the whole array, so a reference kept from before goes stale.
 */
namespace Stovetide.Game;

public sealed partial class GameData
{
    public int GetItemQuantity(int itemId) => FindItem(itemId)?.quantity ?? 0;

    /// <summary>
    /// An unknown item counts as already claimed.
    /// </summary>
    public bool HasClaimFree(int itemId) => FindItem(itemId)?.hasClaimFree ?? true;

    public float GetTimeItem(int itemId) => FindItem(itemId)?.time ?? 0;

    public double GetTimeStampItem(int itemId) => FindItem(itemId)?.timeStamp ?? 0;

    /// <summary>
    /// Only the first entry with the id gains stock; an unknown item gets a new entry.
    /// </summary>
    public void AddItem(int itemId, int amount)
    {
        // The sum is made in long, so that it cannot wrap before the wallet's limit is applied.
        if (FindItem(itemId) is { } state)
            state.quantity = Wallet.Held((long)state.quantity + amount, Wallet.MostStock);
        else
            itemStates = [.. itemStates, new ItemState(itemId, Wallet.Held(amount, Wallet.MostStock))];
    }

    /// <summary>
    /// Takes from each entry with the id; an unknown item is passed over.
    /// </summary>
    public void UseItem(int itemId, int amount)
    {
        foreach (var state in ItemsWith(itemId))
            state.quantity = Wallet.Held((long)state.quantity - amount, Wallet.MostStock);
    }

    public void ClaimFree(int itemId)
    {
        foreach (var state in ItemsWith(itemId))
            state.hasClaimFree = true;
    }

    /// <summary>Adds seconds of unlimited use to what is really left.</summary>
    public void AddTimeItem(int itemId, int time)
    {
        foreach (var state in ItemsWith(itemId))
        {
            // Time already used comes off first: 100 seconds stamped 30 seconds ago become 70, and
            // adding 60 makes 130.
            state.CountDown(DataController.LocalStamp);
            state.time = Wallet.Held((long)state.time + time, Wallet.MostSeconds);
            // CountDown leaves the stamp alone when no time was left, and an old stamp would eat
            // the new seconds at the next count.
            state.timeStamp = DataController.LocalStamp;
        }
    }

    public void UpdateTimeItem()
    {
        foreach (var state in itemStates)
            state.CountDown(DataController.LocalStamp);
    }

    /// <summary>The machine's level.</summary>
    public int GetMachineState(int machineId) => machineStates.WithId(machineId)?.level ?? 1;

    public int GetMachineTimeStamp(int machineId) => machineStates.WithId(machineId)?.timeStamp ?? 0;

    public bool IsMachineUpgrading(int machineId) => machineStates.WithId(machineId)?.isUpgrading ?? false;

    /// <summary>
    /// The level is capped at 3, a negative stamp becomes 0, and an unknown id is added with a log
    /// line.
    /// </summary>
    public void SetMachineState(int machineId, int level, int timeStamp, bool isUpgrading) =>
        StateArrays.SetUpgrade(ref machineStates, machineId, level, timeStamp, isUpgrading);

    public int GetIngredientLevel(int ingredientId) => ingredientStates.WithId(ingredientId)?.level ?? 1;

    public int GetIngredientTimeStamp(int ingredientId) => ingredientStates.WithId(ingredientId)?.timeStamp ?? 0;

    public bool IsIngredientUpgrading(int ingredientId) => ingredientStates.WithId(ingredientId)?.isUpgrading ?? false;

    public void SetIngredientState(int ingredientId, int level, int timeStamp, bool isUpgrading) =>
        StateArrays.SetUpgrade(ref ingredientStates, ingredientId, level, timeStamp, isUpgrading);

    public int GetLevelState(int chapter, int levelId) => StateArrays.GetLevel(ref levelStates, chapter, levelId);

    public void SetLevelState(int chapter, int levelId, int value) =>
        StateArrays.SetLevel(ref levelStates, chapter, levelId, value);

    /// <summary>
    /// Chapter 1 sits at index 0; a chapter past the end reads as not rewarded.
    /// </summary>
    public bool HasRestaurantRewarded(int chapterId) => restaurantRewardRecords.ElementAtOrDefault(chapterId - 1) == 1;

    /// <summary>
    /// Chapters count from 1. Marking chapter 3 in an empty array grows it to [0, 0, 1].
    /// </summary>
    public void SetRestaurantRewarded(int chapterId)
    {
        if (restaurantRewardRecords.Length < chapterId)
            Array.Resize(ref restaurantRewardRecords, chapterId);
        restaurantRewardRecords[chapterId - 1] = 1;
    }

    IEnumerable<ItemState> ItemsWith(int itemId) => itemStates.Where(state => state.id == itemId);

    ItemState? FindItem(int itemId)
    {
        foreach (var state in itemStates)
        {
            if (state.id == itemId)
                return state;
        }
        return null;
    }
}
