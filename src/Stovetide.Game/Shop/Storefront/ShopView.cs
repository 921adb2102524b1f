/*
 * Builds the shop's window and wires it to a ShopController. Build makes the three tabs and their
 * sections, all hidden until the controller's Init shows one, and passes the wallet's ruby and the
 * booster tab down as the targets of flying props. BundleList and Booster make the entries, whose
 * own controllers handle purchases.
 */
namespace Stovetide.Game;

public static class ShopView
{
    const float ListWidth = 1512;
    const float ListHeight = 688;
    const float BoosterWidth = 280;

    // The padlock's place on a locked booster's picture, from where its condition stands.
    static readonly Vector2 LockBadge = new(-92, 440);

    /// <summary>
    /// The row of cards and BoosterIds both follow this order, so moving an entry changes both.
    /// </summary>
    static readonly (int Id, Hue Hue)[] Boosters =
    [
        (ItemIds.Anti_OverCook, Hue.Teal), (ItemIds.Double_Coin, Hue.Orange), (ItemIds.Instant_Cook, Hue.Blue),
        (ItemIds.AutoServe, Hue.Purple), (ItemIds.Pudding, Hue.Pink),
    ];

    /// <summary>The boosters that the shop sells for rubies, in its order.</summary>
    public static IEnumerable<int> BoosterIds => Boosters.Select(booster => booster.Id);

    public static ShopController Build(Node? adsNotification)
    {
        var wallet = Chip.Wallet(Icons.Ruby, 270).At(590, 350);
        var rubyIcon = wallet.Icon!.Having(new IconBounce()).Node;
        // The order must match ShopController's tab numbers, as Init lights the tab whose position
        // plus one is the index: BundleTab is 1 and so comes first.
        Tab[] tabs =
        [
            Tab.Create(Text.Key("shop_tab_bundles"), 300, icon: Icons.Gift).Named("BundleTab"),
            Tab.Create(Text.Key("shop_tab_rubies"), 300, icon: Icons.Ruby).Named("RubyTab"),
            Tab.Create(Text.Key("shop_tab_boosters"), 300, icon: Icons.RandomBooster).Named("BoosterTab"),
        ];
        // Bought boosters and bundle goods fly to the last tab, which has to stay the booster tab
        // for that to make sense.
        var inventory = tabs[^1].Node;
        var bundleList = BundleList(rubyIcon, inventory);
        var bundles = Controls.InWell(bundleList).Hidden();
        var rubies = RubyListView.Short(rubyIcon).Hidden();
        var boosters = Row(ShopCards.Gap, Boosters.Select(booster => Booster(booster.Id, booster.Hue, inventory))).Hidden();
        var modal = ShopCards.Storefront(Text.Key("menu_shop"), Hue.Red,
            Row(gap: 10, tabs).Pivoted(Align.BottomLeft).At(-730, 288),
            Frames.Well(ListWidth + 8, ListHeight + 8).At(0, -60).With(bundles, rubies, boosters),
            wallet);

        // The full ruby list is passed as a function, so it is built only when OnClickMore swaps
        // it in for the short one.
        var shop = modal.Named("ShopPanel").Add(new ShopController
        {
            shopPanel = modal.Backdrop.Hidden(),
            anim = modal.Rig,
            tabs = tabs,
            bundlePanel = bundles,
            bundleList = bundleList,
            rubyPanel = rubies,
            itemPanel = boosters.Node,
            rubyPanelFull = () => RubyListView.Full(rubyIcon),
            txtRuby = wallet.Text,
            adsNotification = adsNotification,
        });
        // The handlers are attached only now because they belong to the controller, which itself
        // needs the finished tabs.
        tabs[0].Button.OnClick(shop.OnClickBundlePanel);
        tabs[1].Button.OnClick(shop.OnClickRubyPanel);
        tabs[2].Button.OnClick(shop.OnClickItemPanel);
        modal.Closable(shop.OnClickClose).CloseButton!.Named("CloseShop");
        return shop;
    }

    // The ruby packs follow the bundles, for a player who just keeps scrolling.
    static ScrollView BundleList(Node rubyIcon, Node inventory)
    {
        // The array matters: a lazy query would run again for the row below and put in fresh cards
        // without the targets set in the loop.
        var bundles = BundleView.Shelf.Select(BundleView.Card).ToArray();
        foreach (var bundle in bundles)
            (bundle.rubyIcon, bundle.inventoryIcon) = (rubyIcon, inventory);
        var row = Row(ShopCards.Gap, bundles).With(RubyListView.Shelf(rubyIcon)).Padded(new Insets(ShopCards.Gap, 0));
        return ScrollView.Sideways(ListWidth, ListHeight, row);
    }

    static ShopItemBtnController Booster(int itemId, Hue hue, Node inventory)
    {
        var icon = Image.Of(RewardCatalog.Icon(itemId), 180).Having(new IconBounce());
        var (info, buy) = (Button.Around(icon).Named($"BoosterInfo{itemId}"), Button.Green("").Named($"BuyBooster{itemId}"));
        // The ruby sits left of the centre and leaves the right side to the price, which ShowPrice
        // moves to PricePlace. For a free booster it hides the ruby and centres the word.
        var (cost, ruby) = (Label.Outlined("", 42).AtMost(ShopItemBtnController.PriceWidth), Image.Of(Icons.Ruby, 64).At(-36, 8));
        // The padlock marks the picture, so that the condition has the card's width where the button would be: the
        // longest, as the Russian, then wrap at a caption's size and keep a restaurant's name on one line.
        var lockText = Label.Caption("", 24).Within(BoosterWidth - 28, 110);
        // Picture and text share one node, so goLock switches both. The badge's place is relative
        // to that node: (-92, 440) from (0, -246) comes to (-92, 194) on the card, and moving the
        // node moves the padlock too.
        var locked = new Node("Locked", Image.Of(Icons.Lock, 64).At(LockBadge.X, LockBadge.Y), lockText).At(0, -246);
        var stock = Label.Caption("", 26).OneLine(BoosterWidth - 40).At(0, -168);
        var card = ShopCards.Tall(ItemLook.Name(itemId), info, hue, buy, BoosterWidth).With(
            Label.Outlined($"x{ShopItemBtnController.Units}", 56).At(74, 40),
            Frames.Well(BoosterWidth - 28, 140).At(0, -72)
                .With(Label.Ink(ItemTexts.Booster(itemId).Detail, 25).Within(BoosterWidth - 52, 124)),
            stock,
            locked);
        // The pudding has no free first set, so its button shows the ruby price from the start.
        // The empty texts above are filled by the entry's OnEnabled.
        var entry = card.Add(new ShopItemBtnController
        {
            itemId = itemId,
            canClaimFree = itemId != ItemIds.Pudding,
            itemIcon = icon,
            inventoryIcon = inventory,
            buyBtn = buy.With(ruby, cost),
            costText = cost,
            rubyIcon = ruby.Node,
            textLock = lockText,
            goLock = locked,
            txtStock = stock,
        });
        buy.OnClick(entry.OnClickBuy);
        info.OnClick(entry.OnClickInfo);
        return entry;
    }
}
