/*
 * Builds the offer that makes the rest of the day's steps free. The goods on the card are a
 * preview, summed from the steps still to come; buying calls the controller's OnPurchaseComplete,
 * which unlocks those steps and pays nothing itself.
 */
namespace Stovetide.Game;

public static class RelaxCornerPackView
{
    const int MostGoods = 6;

    /// <summary>
    /// One picture for each pack that PackAt can return, 0 to 3. At step 9 only offer step 1 lies
    /// before it, which gives pack 1; at step 10 it is pack 2.
    /// </summary>
    static readonly string[] Pictures = ["seaside", "sweets", "breakfast", "grill"];

    public static RelaxCornerPackPanel Build(RelaxCornerController corner, int pack)
    {
        // The totals start at the current step: at step 12 they cover steps 12 to 39. Sorted by
        // amount, only the six largest fit the grid, and the rest go unshown.
        var card = Frames.Card(Hue.Teal, Text.Key("relax_unlock_all"), 700, 572).With(
            Label.Ink(Text.Key("relax_pack_text"), 30).Within(640, 80).At(0, 156),
            Grid(3, 14, StillToCome().Take(MostGoods).Select(Cell)).At(0, -20),
            BuyButtons.Create(RelaxCornerConfig.ProductOf(pack), corner.OnPurchaseComplete)
                .Resized(340, 92).Throbbing().At(0, -216));
        var modal = SceneryFrame.Build(RelaxCornerView.Theme, SceneryFrame.Scenery("beach"), corner.SecondsLeft,
            LadderParts.Spotlight(760).At(-390, 0),
            Image.Of($"shop/offers/pack-{Pictures[pack]}", 600).At(-390, -20).Bobbing(),
            card.At(350, 0),
            Chip.Burst(pack == 0 ? "60%" : "70%").Scaled(1.3f).At(-110, 190).Pulsing());
        return new RelaxCornerPackPanel { modal = modal }.Closable();
    }

    /// <summary>What the day's remaining steps pay together, the largest amounts first.</summary>
    static IEnumerable<KeyValuePair<int, int>> StillToCome() => RelaxCornerController.Steps
        .Take(RelaxCornerController.relaxCornerData.currentID..RelaxCornerConfig.Steps)
        .SelectMany(step => step.Goods)
        .AggregateBy(goods => goods.Id, 0, (total, goods) => total + goods.Amount)
        .OrderByDescending(total => total.Value);

    static RewardElementController Cell(KeyValuePair<int, int> goods)
    {
        var cell = TooltipViews.RewardCell(104).Sized(160, 124);
        cell.Init(goods.Key, goods.Value);
        return cell;
    }
}
