/*
 * Builds the cards that sell bundles. A Bundle record holds only looks and a purchase limit; the
 * goods come from the shipped pack table, looked up by PackId. Card joins the button, the quota
 * tag and a ShopPackController into one card and returns the controller, which Rose then decorates
 * further.
 */
namespace Stovetide.Game;

/// <summary>How a bundle looks and, if it has a <paramref name="LimitedId"/>, how many of it a player may buy.</summary>
public sealed record Bundle(string PackId, Phrase Title, string Art, Hue Hue, string? LimitedId = null, int Limit = 0);

public static class BundleView
{
    /// <summary>
    /// StoreTitles matches this id by pattern to list the pack under "bundle_rose", so a changed id
    /// can lose that name.
    /// </summary>
    public const string RosePackId = "Rose Bundle";

    static readonly Bundle RoseBundle =
        new(RosePackId, Text.Key("bundle_rose"), "shop/offers/rose-bundle", Hue.Pink, ShopPackController.RoseBundle, Limit: 1);

    /// <summary>The bundles of the shop's first tab.</summary>
    public static IReadOnlyList<Bundle> Shelf { get; } =
    [
        new("Lucky Bundle", Text.Key("bundle_lucky"), "shop/gifts/red-closed", Hue.Red, "larkfen.stovetide.lucky", Limit: 2),
        new("Apprentice Bundle", Text.Key("bundle_apprentice"), "shop/chests/teal-closed", Hue.Teal),
        new("Cook Bundle", Text.Key("bundle_cook"), "shop/chests/blue-closed", Hue.Blue),
        new("Chef Bundle", Text.Key("bundle_chef"), "shop/chests/purple-closed", Hue.Purple),
        new("Legend Bundle", Text.Key("bundle_legend"), "shop/chests/gold-closed", Hue.Orange),
    ];

    /// <summary>The seasonal bundle that comes with a special customer.</summary>
    public static ShopPackController Rose() =>
        Card(RoseBundle).With(CustomerBooth.Portrait(ShopPackController.RoseCustomer, 110).At(-104, 66).Turned(6));

    public static ShopPackController Card(Bundle bundle)
    {
        // Made before the entry, which needs it as btnBuy; the BuyButton is added later because it
        // needs the entry's OnClickBuy.
        var buy = Button.Green(BuyButton.NoPrice).Named($"Buy {bundle.PackId}");
        var quota = Chip.Tag("", 90).Scaled(1.2f).At(-104, 204);
        // GoodsOf throws for an id that the shipped table lacks, so such a bundle fails here,
        // before any card exists.
        var entry = new ShopPackController
        {
            pack = IAPPackController.Instance.GoodsOf(bundle.PackId),
            btnBuy = buy,
            txtQuota = quota.Text,
            limitedID = bundle.LimitedId,
            limitedAmount = bundle.Limit,
        };
        // OnClickBuy is the grant: it runs once the player has paid, not on the click.
        buy.Having(new BuyButton(bundle.PackId, entry.OnClickBuy, buy.Label));
        quota.SetActive(bundle.LimitedId is not null);
        return ShopCards.Bundle(entry.pack, bundle.Title, Picture(bundle), bundle.Hue, buy).With(quota).Add(entry);
    }

    /// <summary>
    /// The ruby pile is the same for every bundle and does not follow the pack's rubyAmount.
    /// </summary>
    static Node Picture(Bundle bundle) => new("Picture",
        Image.Of(bundle.Art, 290, 210),
        Image.Of("shop/piles/ruby-2", 140).At(88, -66));
}
