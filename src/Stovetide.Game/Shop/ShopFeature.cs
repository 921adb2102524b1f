namespace Stovetide.Game;

/// <summary>Puts the shop and its offers into the menu and into the levels.</summary>
public static class ShopFeature
{
    // Over every panel that may send the player to the shop, and under the pop-ups that the shop opens itself.
    const int ShopOrder = SceneFrame.CanvasCameraOrder + 50;
    // A sale sticker on a side button: its percentage still reads at the small styles' size.
    const float SaleBurstScale = 0.56f;

    public static void AddTo(MenuLayout layout)
    {
        var shop = ShopView.Build(layout.Hud.ShopBadge.Node).Ordered(ShopOrder).AddTo(layout.CameraCanvas);
        layout.Hud.ShopButton.OnClick(() => shop.OpenShopPanel(shop.MenuButtonTab));
        layout.Hud.AddRubyButton.OnClick(() => shop.OpenShopPanel(ShopController.RubyTab));
        UpgradeWithRubyView.Build().AddTo(layout.CameraCanvas);
        AddOffers(layout);

        var customers = CustomerShopView.Build().AddTo(layout.CameraCanvas);
        layout.Menu.customerIcon = customers.goBtnCustomerShop.AddTo(layout.Hud.BottomRow).Node;
        NoAdsPanelView.MenuButton(layout.OverlayCanvas).AddTo(layout.Hud.BottomRow);
    }

    /// <summary>What <see cref="PackChain"/> turns to when the player lacks rubies in a level.</summary>
    public static void AddToLevel(Node canvas) => canvas.With(
        ShopView.Build(adsNotification: null),
        new Node("StarterPack").Add(new StarterPackController { cameraCanvas = canvas }),
        new Node("ChallengePack").Add(new ChallengePackController { cameraCanvas = canvas }));

    static void AddOffers(MenuLayout layout)
    {
        var canvas = layout.CameraCanvas;
        var starter = new StarterPackController { cameraCanvas = canvas, starterPackBtn = Icon("StarterPackIcon", "starter") };
        starter.starterPackBtn.Button.OnClick(starter.OnClickOpenPanel);
        starter.saleTag = Chip.Burst("").Scaled(SaleBurstScale).At(50, 46).AddTo(starter.starterPackBtn).Text;

        var rotation = new PacksLogicController
        {
            cameraCanvas = canvas,
            packIcons = [Icon("PackIcon", "pack"), Icon("SaleIcon", "pack")],
        };
        Chip.Burst("%").Scaled(SaleBurstScale).At(50, 46).AddTo(rotation.packIcons[1]);
        foreach (var icon in rotation.packIcons)
        {
            icon.Button.OnClick(rotation.OnClickOpenPackPanel);
            icon.Icon.Having(Wiggle(icon.Icon));
        }

        var timed = new ChallengePackController
        {
            cameraCanvas = canvas,
            challengePackBtn = Icon("ChallengePackIcon", "challenge"),
            unlockRestaurantPackBtn = Icon("UnlockPackIcon", "unlock"),
        };
        timed.challengePackBtn.Button.OnClick(timed.OnClickChallengeBtn);
        timed.unlockRestaurantPackBtn.Button.OnClick(timed.OnClickUnlockResBtn);
        new Node("Offers").Having(starter).Having(rotation).Having(timed).AddTo(layout.Controllers);

        SideButton Icon(string name, string art)
        {
            var button = SideButton.Create(name, $"shop/icons/{art}");
            button.Timer.SetActive(true);
            return layout.LeftMenu.Add(button.Hidden());
        }
    }

    static Rig Wiggle(Image icon) => new(new Clip(PacksLogicController.IconClip, 0.7f)
        .Turn(icon, (0, 0), (0.12f, 12), (0.26f, -12), (0.4f, 8), (0.54f, -5), (0.7f, 0))
        .Scale(icon, (0, 1), (0.2f, 1.18f), (0.7f, 1)));
}
