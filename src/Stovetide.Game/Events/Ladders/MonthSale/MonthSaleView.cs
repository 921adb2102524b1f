/*
 * Lays out the sale's panel: the season's picture on the left and a row of pack cards on the
 * right. The pack elements are made first, because the same instances go into the row and into the
 * panel that later refreshes them.
 */
namespace Stovetide.Game;

public static class MonthSaleView
{
    const int MostGoods = 4;

    /// <summary>
    /// Indexed by row, so it needs a title for each of the PackCount packs.
    /// </summary>
    static readonly string[] Titles = ["month_sale_small", "month_sale_medium", "month_sale_large"];

    public static MonthSalePanelController Build(MonthSaleController sale, MonthSaleLook look)
    {
        MonthSaleElement[] packs = [.. Enumerable.Range(0, MonthSaleConfig.PackCount).Select(row => Pack(sale, row, look.Hue))];
        var modal = SceneryFrame.Build(look.Theme, SceneryFrame.Scenery(look.Season), sale.SecondsLeft,
            LadderParts.Spotlight(620).At(-506, 10),
            Image.Of(look.Picture, 490).At(-506, -30).Bobbing(),
            Row(20, packs).At(236, 0));
        return new MonthSalePanelController { modal = modal, Sale = sale, monthSaleElements = packs }.Closable();
    }

    static MonthSaleElement Pack(MonthSaleController sale, int row, Hue hue)
    {
        var cells = LadderParts.Cells(MostGoods, 116);
        // Cells beyond the pack's goods are hidden. Goods beyond the fourth are not shown, though
        // Pay still pays them.
        MonthSaleController.monthSaleConfig.monthSaleRewardConfigs[row].ShowIn(cells);
        // The button's callback keeps the row, which is how the controller knows which pack was
        // bought. Tick and button get their state later, from the panel's Init.
        var pack = new MonthSaleElement
        {
            remainTxt = Label.Caption("", 26).AtMost(280).At(0, -140),
            IAPBtn = BuyButtons.Create(MonthSaleConfig.ProductOf(row), () => sale.onBuyComplete(row))
                .Resized(260, 92).At(0, -214),
            Tick = Chip.Tick().Scaled(1.4f).At(116, -180),
        };
        return Frames.Card(hue, Text.Key(Titles[row]), 316, 572)
            .With(Decor.Rays(300, Palette.Gold).At(0, 46), Grid(2, 14, cells).At(0, 42), pack.remainTxt, pack.IAPBtn, pack.Tick)
            .Add(pack);
    }
}
