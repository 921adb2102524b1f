namespace Stovetide.Game;

/// <summary>The short and the full list of ruby packs.</summary>
public static class RubyListView
{
    public const int PackCount = 6;

    const int FeaturedPack = 3;

    public static string PackId(int number) => $"Ruby Pack {number}";

    public static Node Short(Node rubyIcon)
    {
        var (more, pass) = (Button.Orange(Text.Key("shop_more")).Named("MoreRubies"), PassButton());
        var list = new RubyPanelController
        {
            firstPack = Featured(rubyIcon),
            lastPack = Pack(4, rubyIcon),
            lastItem = Pack(5, rubyIcon),
            videoAdsItem = Video().Hidden(),
            goBPPack = Pass(pass),
            starterPackPanel = OfferViews.StarterCard,
        };
        var moreCard = ShopCards.Small(Text.Key("shop_all_packs"), Pile(PackCount), Hue.Teal, more.OnClick(list.OnClickMore));
        pass.OnClick(list.OnClickBPPack);
        var grid = Grid(3, ShopCards.Gap,
            list.videoAdsItem, Pack(1, rubyIcon), Pack(2, rubyIcon),
            list.lastPack, list.goBPPack, list.lastItem, RemoveAds(), moreCard);
        // Once ads are removed the last row is short: it stands centred under the full one, since an empty cell at
        // its end reads as a pack that failed to show.
        return Row(ShopCards.Gap, list.firstPack, grid).Named("RubyPanel").Having(list).Node;
    }

    public static Node Full(Node rubyIcon)
    {
        var (list, packs) = FullList(rubyIcon);
        // The no-ads and pass cards come and go: the packs close up around them, the rows share the cards out evenly,
        // and a row left one short stands centred under the others instead of ending on an empty cell.
        return Grid(4, ShopCards.Gap, packs).Balanced()
            .With(RemoveAds(), list.goBPPack).Named("RubyPanelFull").Having(list).Node;
    }

    /// <summary>
    /// The same cards at the end of the bundles' shelf, which scrolls sideways: the packs stand in columns of two, each as
    /// tall as a bundle, and the no-ads and pass cards, which come and go, in one more column from its top, so that the
    /// rows stay in line whichever of them show.
    /// </summary>
    public static Node Shelf(Node rubyIcon)
    {
        var (list, packs) = FullList(rubyIcon);
        var extras = Column(ShopCards.Gap, RemoveAds(), list.goBPPack);
        return Row(ShopCards.Gap, Grid(PackCount / 2, ShopCards.Gap, packs), extras).Aligned(Align.Top)
            .Named("RubyPanelFull").Having(list).Node;
    }

    static (RubyPanelFullController List, IEnumerable<Node> Packs) FullList(Node rubyIcon)
    {
        var pass = PassButton();
        var list = new RubyPanelFullController { goBPPack = Pass(pass) };
        pass.OnClick(list.OnClickBPPack);
        return (list, Enumerable.Range(1, PackCount).Select(number => Pack(number, rubyIcon)));
    }

    static Image Pile(int number) => Image.Of($"shop/piles/ruby-{number}", 190 + 10 * number, 128 + 7 * number);

    static (ShopRubyBtnController Entry, KitButton Buy) Sell(int number, Node rubyIcon)
    {
        var entry = new ShopRubyBtnController
        {
            rubyAmount = IAPPackController.Instance.GoodsOf(PackId(number)).rubyAmount,
            rubyIcon = rubyIcon,
        };
        return (entry, BuyButtons.Create(PackId(number), entry.OnClickBuyRuby));
    }

    static Node Pack(int number, Node rubyIcon)
    {
        var (entry, buy) = Sell(number, rubyIcon);
        return ShopCards.Small(Label.Number(entry.rubyAmount), Pile(number), Hue.Purple, buy).Having(entry)
            .With(Image.Of(Icons.NoAds, 60).At(134, 114).Having(new WhileAdsRemain()));
    }

    static Node Featured(Node rubyIcon)
    {
        var (entry, buy) = Sell(FeaturedPack, rubyIcon);
        var pile = Image.Of($"shop/piles/ruby-{FeaturedPack}", 290, 240).Bobbing();
        return ShopCards.Stacked(Text.Key("shop_popular"), pile, Hue.Pink, buy,
                Cost.Of(Icons.Ruby, Label.Number(entry.rubyAmount), 64), ShopCards.NoAdsMark(290).At(10, 0))
            .Named("Popular").Having(entry);
    }

    static Node RemoveAds() => ShopCards.Small(Text.Key("shop_remove_ads"), Image.Of(Icons.NoAds, 150), Hue.Red,
        BuyButtons.Create(ShopRemoveAds.PackId, ShopRemoveAds.OnBtnBuyClick)).Having(new ShopRemoveAds());

    static KitButton PassButton() => Button.Orange(Text.Key("shop_see_pass")).Named("ShopPass");

    static Node Pass(KitButton open) =>
        ShopCards.Small(Text.Key("shop_gold_pass"), Image.Of("events/props/gold-pass", 240, 140), Hue.Gold, open).Hidden();

    static Node Video()
    {
        var watch = Button.Video(Text.Key("shop_watch_video")).Named("ShopVideo");
        var (badge, quota) = (Chip.Badge("!"), Chip.Tag("", 96, Icons.Video));
        var entry = new ShopVideoController { watchBtn = watch, notification = badge.Node, remainQuotaText = quota.Text };
        // A range in words: a bare "2-4" reads as a score.
        var amount = Text.Key("shop_video_rubies", ShopVideoController.FewestRubies, ShopVideoController.MostRubies);
        var picture = Image.Of("shop/icons/free-ruby", 150).Swaying();
        return ShopCards.Small(amount, picture, Hue.Blue, watch.OnClick(entry.OnClickClaim))
            .With(badge, quota.At(-100, 116)).Having(entry);
    }
}
