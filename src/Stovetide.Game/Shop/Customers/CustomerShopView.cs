/*
 * Assembles the customer shop's nodes and wires them to one CustomerShopController. Build makes
 * the rows, models, pages and sheets first, gives the controller references to them, and only then
 * binds the click handlers, since those are the controller's own methods. The list page and the
 * coin pack page share the storefront, and the controller shows one of them at a time. The helpers
 * below Build each make one piece, and several pieces start hidden until the controller switches
 * them on.
 */
namespace Stovetide.Game;

public static class CustomerShopView
{
    /// <summary>
    /// Each pack from 1 to this number needs goods under its CoinPackId and a colour in
    /// CoinPackHues.
    /// </summary>
    public const int CoinPackCount = 4;

    const float ListWidth = 932;
    const float ListHeight = 688;
    const float ListX = 290;
    const float ListY = -60;

    static readonly string[] Reactions = [GuestClips.Order, GuestClips.Happy, GuestClips.Uncomfort, GuestClips.Annoy];
    static readonly Hue[] CoinPackHues = [Hue.Teal, Hue.Blue, Hue.Purple, Hue.Orange];

    /// <summary>
    /// The key by which CoinPack looks up the goods, so it must match their id exactly.
    /// </summary>
    public static string CoinPackId(int number) => $"Invitation Pack {number}";

    /// <summary>The shop's menu button is left for the caller to place.</summary>
    public static CustomerShopController Build()
    {
        var menuButton = SideButton.Create("CustomerShop", Icons.Customer);
        // The wallet's own action is empty because the shop does not exist yet. The button inside
        // it gets its handler further down.
        var wallet = Chip.Wallet(Icons.InviteCoin, 260, () => { }).At(606, 350);
        var addCoins = wallet.Node.GetInChildren<Button>()!.Named("AddInviteCoins");
        var shopTab = Tab.Create(Text.Key("customer_tab_invite"), 250, icon: Icons.InviteCoin).Named("InviteTab");
        var myTab = Tab.Create(Text.Key("customer_tab_mine"), 300, icon: Icons.Heart).Named("MyCustomersTab");

        CustomerPackController[] offers =
            [.. SpecialCustomers.ForSale.Select(offer => CustomerRowViews.ForSale(offer.Id, offer.Cost))];
        MyCustomerController[] owned = [.. Cast.Special.Select(CustomerRowViews.Owned)];
        // Same order as Cast.Special, because the controller finds a model by the customer's index
        // there. Sorting or filtering this list would put the wrong guest on the stage.
        CustomerModelController[] models = [.. Cast.Special.Select(Model)];
        var soldOut = Notice(Icons.Trophy, Text.Key("customer_sold_out"));
        var nobody = Notice(Icons.InviteCoin, Text.Key("customer_none"));
        var (offerList, myList) = (List(offers), List(owned));
        var (offerPage, myPage) = (Page(offerList, soldOut), Page(myList, nobody));
        offerList.Content.Having(new AutoCrollToFirstPoint());

        var vacancy = new Node("Vacancy",
            Image.Of(Icons.Customer, 300).Faded(0.6f).At(0, 70),
            Label.Outlined(Text.Key("customer_vacancy"), 44).AtMost(460).At(0, -268));
        var stage = Stage(models).With(vacancy);
        var about = Button.Round(Hue.Blue, Glyphs.Info, side: 72).Named("CustomerInfo").At(-706, 318);
        var back = Button.Round(Hue.Blue, Glyphs.Left, side: 84).Named("BackToCustomers").At(-706, 346);
        var tabs = Row(gap: 10, shopTab, myTab).Pivoted(Align.BottomLeft).At(-156, 288);
        var customers = new Node("Customers", tabs, offerPage, myPage, stage, about);
        // The bouncing icon is the wallet's, so coins bought on this page fly to the balance they
        // raise.
        var packs = new Node("CoinPacks", CoinPacks(wallet.Icon!.Node.Add(new IconBounce())), back).Hidden();
        var info = InfoSheet();
        var modal = ShopCards.Storefront(Text.Key("customer_shop_title"), Hue.Purple, customers, packs, wallet);

        // The info sheet is put inside the backdrop, which starts hidden and becomes the
        // controller's shopPanel, so the sheet shows only while the shop does.
        var shop = modal.Named("CustomerShopPanel").Add(new CustomerShopController
        {
            shopPanel = modal.Backdrop.With(info).Hidden(),
            anim = modal.Rig,
            txtInviteCoin = wallet.Text,
            shopTab = shopTab,
            myTab = myTab,
            goCustomerShop = offerPage,
            goMyCustomer = myPage,
            customerPackControllers = offers,
            myCustomerControllers = owned,
            srMyCustomer = myList,
            goNoMyCustomer = nobody,
            goSoldOut = soldOut,
            goNotifCustomers = [menuButton.Badge.Node, myTab.Badge.Node],
            goBtnCustomerShop = menuButton.Button,
            goLock = Image.Of(Icons.Lock, 64).At(42, -38).AddTo(menuButton).Node,
            goCustomers = models,
            goVacancy = vacancy,
            goShop = customers,
            goPacks = packs,
            goCoinPlus = addCoins.Node,
            infoPanel = info.Node,
        });
        // From here on the controller exists, and its methods can be bound to the buttons that
        // were made before it.
        menuButton.Button.OnClick(shop.OpenShopPanel);
        shopTab.Button.OnClick(shop.OnClickCustomerShopTab);
        myTab.Button.OnClick(shop.OnClickMyCustomerTab);
        stage.OnClick(shop.OnClickCustomer);
        addCoins.OnClick(shop.OnShowPack);
        back.OnClick(shop.OnClosePack);
        about.OnClick(() => shop.OnClickInfo(true));
        info.OnClick(() => shop.OnClickInfo(false));
        // Each page over the shop goes before the shop.
        UIController.Instance.Open(packs, shop.OnClosePack);
        // Registers the way to close the sheet, as the line above does for the coin packs.
        UIController.Instance.Open(info, () => shop.OnClickInfo(false));
        modal.Closable(shop.OnClickClose);
        return shop;
    }

    static ScrollView List(IEnumerable<CustomerRow> rows) =>
        ScrollView.Vertical(ListWidth, ListHeight, Column(gap: 18, rows).Padded(new Insets(0, 18)));

    static Node Page(ScrollView list, Node whenEmpty) => Controls.InWell(list).At(ListX, ListY).With(whenEmpty);

    static Node Notice(string icon, Phrase words) =>
        Column(gap: 24, Image.Of(icon, 200).Bobbing(), Label.Body(words, 640, 36)).Hidden().Node;

    /// <summary>
    /// The models are stacked on one spot, in front of the rays and the counter, and ShowModel
    /// leaves one of them active at most. The whole stage is one button, so a tap anywhere on it
    /// reaches the customer shown.
    /// </summary>
    static Button Stage(CustomerModelController[] models) =>
        Frames.Reward(Hue.Purple, 550, 766).Named("CustomerPreview").At(-482, -24)
            .With(Decor.Rays(540).At(0, 90), Decor.Sparkles(480, 520).At(0, 90), CustomerBooth.Counter(510).At(0, -266))
            .With(models)
            .Add(new Button());

    static CustomerModelController Model(int id)
    {
        // The same guest is drawn in the window and handed to the controller, so the clips play on
        // the figure that is seen.
        var guest = Cast.Guest(id);
        return new Node($"Model{id}",
                CustomerBooth.Window(guest, 530).At(0, -180),
                Label.Outlined(SpecialCustomers.Name(id), 48).AtMost(460).At(0, -268))
            .Hidden().Add(new CustomerModelController { skeletonGraphic = guest, listAnim = Reactions });
    }

    static Node CoinPacks(IconBounce counter) => Frames.Well(1520, ListHeight + 8).At(0, ListY)
        .With(Row(ShopCards.Gap, Enumerable.Range(1, CoinPackCount).Select(number => CoinPack(number, counter))));

    /// <summary>
    /// Expects a number from 1 to CoinPackCount. The entry is made first, as the card needs its
    /// goods and its purchase handler, and is then attached to the card, from whose position the
    /// bought props fly.
    /// </summary>
    static Node CoinPack(int number, IconBounce counter)
    {
        var entry = new InviteCoinPackController
        {
            pack = IAPPackController.Instance.GoodsOf(CoinPackId(number)),
            inviteCoinIcon = counter,
        };
        // Fans out as many coins as the pack's number, centred on 0. For pack 3 the sides are -1,
        // 0 and 1, so the coins lie at x -46, 0 and 46, the outer two 16 lower and turned by 14
        // and -14. For pack 2 the sides are -0.5 and 0.5.
        var heap = new Node("Heap").With(Enumerable.Range(0, number).Select(index => index - (number - 1) / 2f)
            .Select(side => Image.Of(Icons.InviteCoin, 170).At(side * 46, -MathF.Abs(side) * 16).Turned(side * -14)));
        var title = Text.Key("customer_coin_pack", entry.pack.inviteCoinAmount);
        // Packs count from 1 and the colours from 0. A fifth pack without a fifth colour would
        // throw here.
        return ShopCards.Bundle(entry.pack, title, heap, CoinPackHues[number - 1],
            BuyButtons.Create(entry.pack.id, entry.OnClickBuy)).Having(entry);
    }

    static Button InfoSheet()
    {
        // The limit is passed into the text, so the words follow the constant when it changes.
        var words = Label.Body(Text.Key("customer_info", DataController.MaxSpecialCustomersInUse), 860, 34);
        var faces = Row(gap: 20, new[] { 3001, 4001, 3002, 5002 }.Select(id => CustomerBooth.Portrait(id, 180)));
        var card = Column(gap: 28, faces, words).Padded(new Insets(70, 60)).On(Frames.Panel()).At(0, 90);
        // The stretched root is itself the button, so a tap anywhere on the sheet closes it.
        return new Node("CustomerInfoSheet", Solid.Of(Palette.Dim).Stretched(), card).Stretched().Hidden().Add(new Button());
    }
}
