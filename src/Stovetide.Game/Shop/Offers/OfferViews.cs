/*
 * Turns a pack id, a timed offer or a slot into a finished pop-up, or the starter pack into a shop
 * card. The pop-up methods look up the goods, choose words, art and hue, build an OfferSheet, and
 * hand its texts and rig to the matching OfferPanel through RunBy. StarterCard goes another way:
 * it uses ShopCards and wires the panel to the button itself. The discount of a rotating sale and
 * the ruby values in the descriptions are worked out here.
 */
namespace Stovetide.Game;

/// <summary>Dresses the <see cref="OfferSheet"/> for each kind of pack.</summary>
public static class OfferViews
{
    const int BoostersPerPrice = 3;
    const int EnergyMinutesPerRuby = 2;
    const int DiscountStep = 5;

    /// <summary>
    /// Slots count from 0 and ids from 1, so slot 0 is Event Pack 1.
    /// </summary>
    public static string EventPackId(int slot) => $"Event Pack {slot + 1}";

    public static PackPanelController Rotating(string packId)
    {
        // First throws for an id that belongs to no slot.
        var (pack, slot) = (GoodsOf(packId), RotatingPacks.Slots.First(slot => slot.PackIds.Contains(packId)));
        var isSale = packId != slot.Origin;
        var description = isSale ? Text.Key("pack_sale_description") : Text.Key("pack_description");
        var sheet = new OfferSheet(pack, Text.Key(slot.TitleKey), description, slot.Art, slot.Hue);
        // A result that is not above 0, as with a missing price or a saving of 3%, shows neither
        // badge nor old price.
        if (isSale && Discount(packId, slot.Origin) is > 0 and var percent)
            sheet.Discounted($"{percent}%").InsteadOf(slot.Origin);
        return sheet.RunBy(new PackPanelController { pack = pack, anim = sheet.Modal.Rig, countDownText = sheet.TimeLine() });
    }

    public static StarterPackPanelController Starter(string packId)
    {
        var pack = GoodsOf(packId);
        var (art, hue) = StarterLook(packId);
        var sheet = new OfferSheet(pack, Text.Key("starter_pack_title"), Text.Key("starter_pack_description"), art, hue)
            .RemovingAds().Discounted(StarterPackController.DiscountOf(packId));
        var timer = sheet.Timer();
        return sheet.RunBy(new StarterPackPanelController
        {
            pack = pack,
            anim = sheet.Modal.Rig,
            countDownText = timer.Text,
            timer = timer.Node,
        });
    }

    /// <summary>The starter pack as a card of the shop.</summary>
    public static StarterPackPanelController StarterCard(string packId)
    {
        var (art, hue) = StarterLook(packId);
        var timer = Chip.Timer(170).At(8, 28);
        // Without a rig the panel neither goes on the panel stack nor plays an opening when it is
        // enabled. It is made before the button, which needs its OnClickBuy.
        var panel = new StarterPackPanelController
        {
            pack = GoodsOf(packId),
            anim = null,
            countDownText = timer.Text,
            timer = timer.Node,
        };
        var (picture, buy) = (Image.Of($"shop/offers/{art}", 290, 220), BuyButtons.Create(packId, panel.OnClickBuy));
        var discount = Chip.Burst(Text.Key("offer_discount", StarterPackController.DiscountOf(packId)));
        return ShopCards.Bundle(panel.pack, Text.Key("starter_pack_title"), picture, hue, buy)
            .With(timer, discount.Scaled(0.72f).At(-118, 190))
            .Add(panel);
    }

    public static ChallengePackPanelController Timed(TimedOffer offer, int index)
    {
        var pack = GoodsOf(offer.PackId(index));
        var sheet = offer == TimedOffer.Challenge
            ? new OfferSheet(pack, Text.Key("challenge_pack_title"), Text.Key("challenge_pack_description"), "challenge",
                Hue.Purple)
            : new OfferSheet(pack, Text.Key("unlock_pack_title"), Text.Key("unlock_pack_description", Label.Number(RubyValue(pack))),
                "unlock", Hue.Teal);
        return sheet.RemovingAds()
            .RunBy(new ChallengePackPanelController
            {
                pack = pack,
                offer = offer,
                anim = sheet.Modal.Rig,
                countDownText = sheet.Timer().Text,
            });
    }

    public static EventPackPanelController Event(int slot)
    {
        var pack = GoodsOf(EventPackId(slot));
        var (art, hue) = APIController.Instance.MiniIndex == 1 ? ("event-2", Hue.Green) : ("event-1", Hue.Red);
        var sheet = new OfferSheet(pack, Text.Key("event_pack_title"), Text.Key("event_sales_description", Label.Number(RubyValue(pack))),
            art, hue);
        // The buy button and the sold-out one share the price row;
        // EventPackPanelController.OnCreated leaves one of them active.
        return sheet.RemovingAds().RunBy(new EventPackPanelController
        {
            pack = pack,
            anim = sheet.Modal.Rig,
            countDownText = sheet.TimeLine(),
            goBtnBuy = sheet.Buy.Node,
            goBtnDisableBuy = sheet.SoldOut(),
        });
    }

    static Pack GoodsOf(string packId) => IAPPackController.Instance.GoodsOf(packId);

    static (string Art, Hue Hue) StarterLook(string packId) =>
        packId == StarterPackController.SecondPack ? ("starter-2", Hue.Pink) : ("starter-1", Hue.Blue);

    // Rounded down, so that it never promises more than the prices bear out.
    static int Discount(string packId, string fullPriceId)
    {
        var table = IAPPackController.Instance.listPack;
        // Both packs must exist and the full price be above 0, which rules out a division by zero.
        // A sale at 6.7 against 10 saves 33%; integer division makes that 6 steps of 5, so 30.
        return (table.GetPackById(packId), table.GetPackById(fullPriceId)) is ({ } sale, { price: > 0 } full)
            ? (int)MathF.Round(100 * (1 - sale.price / full.price)) / DiscountStep * DiscountStep
            : 0;
    }

    /// <summary>
    /// Energy counts for half its time, and the items for a third of their total cost. 200 rubies,
    /// an energy time of 60 and items costing 90 in all give 200 + 30 + 30 = 260. Integer division
    /// drops the remainders.
    /// </summary>
    static int RubyValue(Pack pack) => pack.rubyAmount + pack.unlimitedEnergyTime / EnergyMinutesPerRuby
        + pack.itemIds.Zip(pack.itemAmounts, (id, amount) => amount * DataController.Instance.GetItemCost(id)).Sum()
        / BoostersPerPrice;
}
