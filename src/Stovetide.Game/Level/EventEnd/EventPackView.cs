/*
 * Builds the pack offer and wires it to its purchase. The player's slot picks the goods at build
 * time, and that same pack feeds the cells and the grant in OnBuy. The controller gets the nodes
 * it will hide, count down on or disable.
 */
namespace Stovetide.Game;

static class EventPackView
{
    public static EventPackEndGameController Build()
    {
        var id = OfferViews.EventPackId(EventPackEndGameController.PackSlot);
        var pack = IAPPackController.Instance.GoodsOf(id);
        var cells = Row(gap: 4, pack.Contents.Select(Cell));
        var (timer, noAds) = (Chip.Timer(190).At(-20, -112), Image.Of(Icons.NoAds, 84).Anchored(Align.TopLeft, 14, -14));
        var buy = Button.Green("...").Resized(190, 80).Named("BuyEventPack").At(128, -108);

        // A row 550 wide shrinks to 440 / 550 = 0.8 to fit the card; one narrower than 440 keeps
        // its size.
        var card = Frames.Card(Hue.Purple, Text.Key("event_pack_offer"), 480, 340)
            .With(cells.Scaled(Math.Min(1, 440 / cells.Node.Width)).At(0, 16), timer.At(-104, -108), buy, noAds);
        var offer = card.Named("EventPack")
            .Add(new EventPackEndGameController { removeAdsIcon = noAds.Node, txtCountdown = timer.Text, buyBtn = buy });
        buy.Having(new BuyButton(id, () => offer.OnBuy(pack), buy.Label));
        return offer;
    }

    static Flow Cell((int Id, int Amount) entry) =>
        Column(gap: -10, Image.Of(RewardCatalog.Icon(entry.Id), 92),
            Label.Outlined(RewardCatalog.AmountText(entry.Id, entry.Amount)));
}
