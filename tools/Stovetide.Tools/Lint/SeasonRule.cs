/*
 * Checks the season's content in three independent parts, joined by Check into one list: the
 * levels and rewards of the pass, the table rows of the products sold beside it, and the level
 * groups of the event restaurants. Each part loads its own data, so their order does not matter.
 */
namespace Stovetide.Tools;

/// <summary>The pass pays what it shows, and each event restaurant's groups end where its boxes stand.</summary>
public sealed class SeasonRule : ILintRule
{
    static readonly int[] Payable = [ItemIds.Gem, ItemIds.Energy, .. ItemIds.Stocked];
    /// <summary>
    /// These count as payable only in the Gold Pass column; as a free reward they are a fault.
    /// </summary>
    static readonly int[] Unlocks = [BattlePassItemData.Avatar, BattlePassItemData.Customer];

    public IEnumerable<LintFault> Check(Content content) => [.. PassFaults(), .. ProductFaults(), .. BoxFaults()];

    static IEnumerable<LintFault> PassFaults()
    {
        const string file = $"{BattlePassLevelData.ResourceName}.json";
        var levels = BattlePassLevelData.Load().BattlePassElementDatas;
        // Comparing whole sequences catches a gap, a duplicate, a wrong order and an empty table
        // alike.
        if (!levels.Select(level => level.Level).SequenceEqual(Enumerable.Range(1, SSEventDataController.BP_MAX_LEVEL)))
            yield return new LintFault(file, "Level", $"must run from 1 to {SSEventDataController.BP_MAX_LEVEL} in order");
        foreach (var level in levels)
        {
            var key = $"level {level.Level}";
            if (level.Exp <= 0)
                yield return new LintFault(file, key, "must cost some experience");
            // Id 0 with quantity 0 means that the level has no free reward, which is allowed. A
            // null item does not match that pattern and is reported. The Gold Pass reward below
            // has no such exemption.
            if (level.FreeItem is not { ItemId: 0, ItemQuantity: 0 } && !Pays(level.FreeItem, Payable))
                yield return new LintFault(file, key, "has a free reward that cannot be paid");
            if (!Pays(level.VipItem, [.. Payable, .. Unlocks]))
                yield return new LintFault(file, key, "needs a Gold Pass reward that can be paid");
        }

        static bool Pays(BattlePassItemData? item, int[] ids) => item is { ItemQuantity: > 0 } && ids.Contains(item.ItemId);
    }

    static IEnumerable<LintFault> ProductFaults()
    {
        string[] products =
        [
            XmasPassPanelController.PackId, XmasPassPanelController.DoublePackId,
            SeasonPackShelf.Modest.PackId, SeasonPackShelf.Grand.PackId,
        ];
        return products.Where(id => Packs.Shipped.GetPackById(id) is null)
            .Select(id => new LintFault($"{Packs.ResourceName}.json", id, "is on sale, but has no row"));
    }

    /// <summary>
    /// The group ends must equal the boxes' ends in number, order and value: ends of 5 and 10 fail
    /// against boxes ending at 5, 10 and 15.
    /// </summary>
    static IEnumerable<LintFault> BoxFaults() => RestaurantFiles.LoadEach([.. Chapters.MiniEvents, Chapters.Seasonal])
        .Where(restaurant => !restaurant.levelProgressLock.SequenceEqual(EventBox.AllOf(restaurant.id).Select(box => box.End)))
        .Select(restaurant => new LintFault(RestaurantFiles.PathOf(restaurant.id), "levelProgressLock", "must match the boxes"));
}
