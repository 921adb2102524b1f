namespace Stovetide.Game;

public static class BundleView
{
    public const string RosePackId = "Rose Bundle";

    /// <summary>The bundles of the shop's first tab.</summary>
    public static ShopPackController[] All() =>
    [
        Card("Lucky Bundle", Text.Key("bundle_lucky"), "shop/gifts/red-open", Hue.Red, "larkfen.stovetide.lucky", limit: 2),
        Card("Apprentice Bundle", Text.Key("bundle_apprentice"), "shop/chests/teal-open", Hue.Teal),
        Card("Cook Bundle", Text.Key("bundle_cook"), "shop/chests/blue-open", Hue.Blue),
        Card("Chef Bundle", Text.Key("bundle_chef"), "shop/chests/purple-open", Hue.Purple),
        Card("Legend Bundle", Text.Key("bundle_legend"), "shop/chests/gold-open", Hue.Orange),
    ];

    /// <summary>The seasonal bundle that comes with a special customer.</summary>
    public static ShopPackController Rose() =>
        Card(RosePackId, Text.Key("bundle_rose"), "shop/offers/rose-bundle", Hue.Pink, ShopPackController.RoseBundle, limit: 1);

    public static ShopPackController Card(string packId, Phrase title, string art, Hue hue, string? limitedId = null, int limit = 0)
    {
        var (buy, quota) = (Button.Green(BuyButton.NoPrice).Named($"Buy {packId}"), Chip.Tag("", 90).Scaled(1.2f).At(-104, 204));
        var pack = IAPPackController.Instance.GoodsOf(packId);
        var bundle = new ShopPackController { pack = pack, btnBuy = buy, txtQuota = quota.Text, limitedID = limitedId, limitedAmount = limit };
        quota.SetActive(limitedId is not null);
        return ShopCards.Bundle(pack, title, art, hue, buy.Having(new BuyButton(packId, bundle.OnClickBuy, buy.Label))).With(quota).Add(bundle);
    }
}
