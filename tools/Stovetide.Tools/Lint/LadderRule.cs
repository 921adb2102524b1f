/*
 * Checks four sales ladders and the gift list for steps that could not be shown, sold or paid.
 * Table reads each resource and hands it to the method for its type. Steps holds the rules that
 * the four ladders share, Products looks up the packs on offer, and the remaining rules belong to
 * one table each. Faults are filed under the name of the JSON file.
 */
namespace Stovetide.Tools;

/// <summary>The offer ladders and the gift list can be climbed, fit their panels, and sell products that exist.</summary>
public sealed class LadderRule : ILintRule
{
    static readonly DateTime SalesRunUntil = new(2031, 1, 1);
    /// <summary>
    /// Steps accepts a reward id only if it is listed here; the gift list asks
    /// GiftBoxElementController instead.
    /// </summary>
    static readonly int[] Payable = [ItemIds.Gold, ItemIds.Gem, ItemIds.Energy, ItemIds.InviteCoin, .. ItemIds.Stocked];

    public IEnumerable<LintFault> Check(Content content) =>
    [
        .. Table<BuffetTrainDataConfig>(BuffetTrainDataConfig.Key, Train),
        .. Table<FoodMarketConfig>(FoodMarketConfig.Key, Market),
        .. Table<MonthSaleConfig>(MonthSaleConfig.Key, Sales),
        .. Table<RelaxCornerConfig>(RelaxCornerConfig.Key, Corner),
        .. Table<ListGiftData>("gift_box_data", Gifts),
    ];

    /// <summary>
    /// A table that implements ILadderConfig must also be usable; another needs only to be
    /// readable. A rejected table gives one fault and its method is not called.
    /// </summary>
    static IEnumerable<LintFault> Table<T>(string name, Func<T, IEnumerable<(string Key, string Problem)>> problems) =>
        FieldJson.TryRead<T>(Resources.Load(name), out var table) && table is not ILadderConfig { IsUsable: false }
            ? problems(table).Select(fault => new LintFault($"{name}.json", fault.Key, fault.Problem))
            : [new LintFault($"{name}.json", name, "cannot be read, lacks steps, or lacks an amount for a reward")];

    /// <summary>
    /// Steps that sell no pack give null, which OfType drops before the lookup.
    /// </summary>
    static IEnumerable<(string, string)> Train(BuffetTrainDataConfig config) =>
    [
        .. Steps(config.buffetTrainElementConfig, step => step.ID, mostRewards: 3),
        .. Products(Enumerable.Range(0, BuffetTrainDataConfig.Steps).Select(BuffetTrainDataConfig.PackIdOf).OfType<string>()),
    ];

    static IEnumerable<(string, string)> Market(FoodMarketConfig config) =>
    [
        .. Steps(config.foodMarketNodes, node => node.ID, mostRewards: 1),
        .. config.foodMarketNodes.Where(node => node.typeID is not (FoodMarketNode.Video or FoodMarketNode.Free))
            .Select(node => ($"{node.ID}", "would have no button")),
    ];

    /// <summary>
    /// The product comes from the place in OfferSteps, not from the step's id: the second entry
    /// asks for ProductOf(1). Steps in OfferSteps need a sale tag above 0 and the video type; the
    /// others must have no tag above 0.
    /// </summary>
    static IEnumerable<(string, string)> Corner(RelaxCornerConfig config) =>
    [
        .. Steps(config.relaxCornerConfig, step => step.StepID, mostRewards: 2),
        .. Products(RelaxCornerConfig.OfferSteps.Select((_, pack) => RelaxCornerConfig.ProductOf(pack))),
        .. config.relaxCornerConfig
            .Where(step => RelaxCornerConfig.OfferSteps.Contains(step.StepID)
                ? step.saleTag <= 0 || step.StepType != RelaxCornerNode.Video
                : step.saleTag > 0)
            .Select(step => ($"{step.StepID}", "a sale tag belongs on the steps that offer a pack, which must be video steps")),
    ];

    static IEnumerable<(string, string)> Sales(MonthSaleConfig config) =>
    [
        .. Steps(config.monthSaleRewardConfigs, pack => pack.ID, mostRewards: 4),
        .. Products(Enumerable.Range(0, MonthSaleConfig.PackCount).Select(MonthSaleConfig.ProductOf)),
        .. Calendar(config.monthSaleNodes),
    ];

    static IEnumerable<(string, string)> Calendar(List<MonthSaleNode> sales)
    {
        var (lastId, lastEnd) = ("", DateTime.MinValue);
        foreach (var sale in sales)
        {
            var start = MonthSaleController.GetDateTimeFromString(sale.timeStart);
            var end = MonthSaleController.GetDateTimeFromString(sale.timeEnd);
            // A date that cannot be read is null and makes the comparison false, so the negation
            // reports it; turning the operators round instead would let it pass. A sale may start
            // at the very moment the one before ends.
            if (!(lastEnd <= start && start < end))
                yield return (sale.timeStart, "needs two dates, in order and after the sale before");
            if (sale.ID == lastId || MonthSaleLook.Of(sale.ID) is null)
                yield return (sale.timeStart, "needs an id that has a look, and is not that of the sale before");
            (lastId, lastEnd) = (sale.ID, end ?? lastEnd);
        }
        // An unreadable end leaves lastEnd as it was, so this measures the last end that could be
        // read.
        if (lastEnd < SalesRunUntil)
            yield return ("monthSaleNodes", $"must go on until {SalesRunUntil.Year}");
    }

    static IEnumerable<(string, string)> Gifts(ListGiftData list) => list.data
        .Where(offer => !GiftBoxElementController.Pays(offer.itemID) || offer.quantity <= 0 || offer.quota <= 0)
        .Select(offer => ($"{offer.itemID}", "pays nothing"));

    static IEnumerable<(string, string)> Steps<T>(List<T> steps, Func<T, int> idOf, int mostRewards) where T : RewardBundle
    {
        foreach (var (position, step) in steps.Index())
        {
            // Positions count from 0, so the first step must have the id 0.
            if (idOf(step) != position)
                yield return ($"{position}", "needs its position as its id");
            if (step.rewardIDs.Length > mostRewards)
                yield return ($"{position}", $"has more than the {mostRewards} rewards that are shown");
            // Intersect gives each payable id once, so an unknown or repeated reward makes the
            // count fall short: gold listed twice gives 1 against a length of 2.
            if (step.Goods.Any(goods => goods.Amount == 0) || step.rewardIDs.Intersect(Payable).Count() < step.rewardIDs.Length)
                yield return ($"{position}", "has a reward that is empty, unknown or repeated");
        }
    }

    static IEnumerable<(string, string)> Products(IEnumerable<string> ids) =>
        ids.Where(id => Packs.Shipped.GetPackById(id) is null).Select(id => (id, $"has no row in {Packs.ResourceName}"));
}
