/*
 * Builds the modal of a pack pop-up and lets the caller decorate it before a panel takes over. The
 * constructor lays out picture, words, goods and price row; the chained methods add marks to the
 * picture or an old price to the row and return the same sheet. RunBy comes last: it ties buying
 * and closing to the panel and adds the panel to the modal.
 */
namespace Stovetide.Game;

/// <summary>The layout that all pack pop-ups share: a picture on the left; words, goods and price on the right.</summary>
sealed class OfferSheet
{
    const float ColumnX = 290;
    const float ColumnWidth = 700;

    readonly Node picture;
    readonly Flow priceRow;

    public OfferSheet(Pack pack, Phrase title, Phrase description, string art, Hue hue)
    {
        picture = Frames.Reward(hue, 540, 640).At(-366, -16).With(
            Decor.Rays(530).At(0, 20),
            Image.Of($"shop/offers/{art}", 510, 460).At(0, 20).Bobbing(),
            Decor.Sparkles(460, 480));
        var goods = Row(gap: 14, pack.Contents.Select(Prize));
        Buy = Button.Green(BuyButton.NoPrice).Resized(380, 124).Throbbing().Named($"Buy {pack.id}");
        priceRow = Row(gap: 36, Buy).At(ColumnX, -274);
        // The goods shrink to fit 664, the column less 36, and never grow: a row 830 wide is
        // scaled to 0.8, one of 500 keeps its size.
        Modal = Panel.Modal(title, 1400, 800, hue,
            picture,
            Label.Ink(description, 34).Within(ColumnWidth, 130).At(ColumnX, 244),
            Frames.Well(ColumnWidth, 270).At(ColumnX, 30).With(goods.Scaled(Math.Min(1, (ColumnWidth - 36) / goods.Node.Width))),
            priceRow);
    }

    public Modal Modal { get; }
    public KitButton Buy { get; }

    public Chip Timer() => Chip.Timer(190).Scaled(1.45f).At(ColumnX + 12, -156).AddTo(Modal.Body);

    /// <summary>For a countdown that comes as a coloured sentence.</summary>
    public Text TimeLine() => Label.Ink("", 36).OneLine(ColumnWidth).At(ColumnX, -156).AddTo(Modal.Body);

    /// <summary>
    /// For packs whose grant also sets RemoveAds, so that the mark matches what the player gets.
    /// </summary>
    public OfferSheet RemovingAds()
    {
        ShopCards.NoAdsMark(420).At(0, -262).AddTo(picture);
        return this;
    }

    public OfferSheet Discounted(string percent)
    {
        Chip.Burst(Text.Key("offer_discount", percent)).Scaled(1.3f).At(-196, 246).Pulsing().AddTo(picture);
        return this;
    }

    /// <summary>Shows another product's price, crossed out.</summary>
    public OfferSheet InsteadOf(string oldPackId)
    {
        // Without a known price the sheet stays as it is, with no crossed-out label.
        if (IAPPackController.Instance.GetPriceText(oldPackId) is not { } price)
            return this;
        var old = Label.Caption(price, 46).AtMost(220).Named("OldPrice");
        // Index 0 puts the old price ahead of the buy button in the row.
        old.With(Solid.Of(Palette.Alarm, 2).Sized(old.Node.Width + 20, 4).Turned(14)).AddTo(priceRow).Node.SiblingIndex = 0;
        return this;
    }

    /// <summary>A grey button, to stand in for the one that buys.</summary>
    public Node SoldOut() => ShopCards.Bought(380).AddTo(priceRow).Node;

    public T RunBy<T>(T panel) where T : OfferPanel
    {
        Buy.Having(new BuyButton(panel.pack.id, panel.OnClickBuy, Buy.Label));
        return Modal.Closable(panel.OnClickClosePanel).Named("OfferPanel").Add(panel);
    }

    static Chip Prize((int Id, int Amount) prize) =>
        Chip.Reward(RewardCatalog.Icon(prize.Id), RewardCatalog.AmountText(prize.Id, prize.Amount),
            RewardCatalog.HueOf(prize.Id));
}
