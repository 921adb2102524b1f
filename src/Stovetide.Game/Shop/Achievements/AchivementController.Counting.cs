/*
 * Turns events of play into progress on achievement records. Callers report a served customer, a
 * combo, a dish, the boosters of a won level or a restaurant to check; each handler picks the
 * achievements concerned, mostly passing them to AddAchivementProgress, while the restaurant check
 * raises its record directly. Changes stay in the save's records in memory, and writing them out
 * is left to other code.
 */
using static Stovetide.Game.AchivementID;

namespace Stovetide.Game;

// What play adds to the achievements.
public sealed partial class AchivementController
{
    static readonly (int Item, AchivementID Achievement)[] Boosters =
    [
        (ItemIds.Anti_OverCook, Achivement_12), (ItemIds.Double_Coin, Achivement_13), (ItemIds.Instant_Cook, Achivement_14),
        (ItemIds.Add_Customers, Achivement_20), (ItemIds.Add_Seconds, Achivement_21),
    ];

    /// <summary>A count of 0 ends the winning streak.</summary>
    public void AddAchivementProgress(AchivementID achivementID, int count)
    {
        // A missing record is created here, so even a count of 0 can add one. With 4 wins in a
        // row, 0 sets Achivement_2 back to 0; for another achievement 0 changes nothing.
        var record = GetAchivementData(achivementID);
        record.CurrentValue = achivementID == Achivement_2 && count == 0 ? 0 : record.CurrentValue + count;
    }

    public void OnCustomerServed() => AddAchivementProgress(Achivement_15, 1);

    public void OnDoCombo(int combo)
    {
        // Relies on Achivement_17 to Achivement_19 being consecutive: a combo of 4 gives 17 + 1,
        // Achivement_18. Combos outside 3 to 5 count for nothing.
        if (combo is >= 3 and <= 5)
            AddAchivementProgress(Achivement_17 + (combo - 3), 1);
    }

    public void OnWinUseItems(List<int> itemIds)
    {
        // The loop runs over the boosters, not the used items, so an item listed twice still
        // counts once.
        foreach (var (_, achievement) in Boosters.Where(booster => itemIds.Contains(booster.Item)))
            AddAchivementProgress(achievement, 1);
    }

    public void OnServeFood(int foodId)
    {
        if (OfDish(foodId) is not { } achievement)
            return;
        AddAchivementProgress(achievement, 1);
        // Reached only for dishes that OfDish knows, so an unlisted food id adds to neither
        // achievement.
        AddAchivementProgress(Achivement_26, 1);
    }

    /// <summary>For the first three restaurants: counts one more pass once every level has been won that often.</summary>
    public void CheckAchivementWinAllChapter(int ResID)
    {
        if (ResID is < 1 or > 3)
            return;
        var (data, record) = (DataController.Instance, GetAchivementData(Achivement_23 + (ResID - 1)));
        var levels = Enumerable.Range(1, Math.Max(0, data.GetRestaurantById(ResID)?.getMaxLevel() ?? 0));
        // With CurrentValue 1, each level's state must be at least 2. One call adds at most one
        // pass, even if every level is further ahead.
        if (!AchivementDataDefault.IsFinished(record)
            && levels.All(level => data.GetLevelState(ResID, level) > record.CurrentValue))
            record.CurrentValue++;
    }

    static AchivementID? OfDish(int foodId) => foodId switch
    {
        1100 or 1105 or 1115 or 1130 or 1165 => Achivement_1,
        1000 => Achivement_3,
        2106 or 2113 or 2114 or 2121 => Achivement_4,
        2000 => Achivement_5,
        2231 or 2263 => Achivement_6,
        2300 => Achivement_7,
        3100 or 3111 or 3112 or 3125 or 3126 => Achivement_8,
        3216 or 3233 or 3251 => Achivement_9,
        3000 or 3300 => Achivement_10,
        _ => null,
    };
}
