namespace Stovetide.Game;

/// <summary>The main menu's canvases, and the places on them that features fill. Everything is in canvas units.</summary>
public sealed class MenuLayout
{
    /// <summary>For a page of a restaurant's panel that must cover the wallets too.</summary>
    public const int OverWallets = WalletOrder + 1;

    /// <summary>For a pointer at a HUD button, with its bubble: over every button and wallet, under the locks and panels.</summary>
    public const int OverHud = LockOrder - 1;

    const int RestaurantOrder = 12;
    const int WalletOrder = 14;
    const int LockOrder = 20;
    const int BlockOrder = 60;

    readonly SceneFrame frame = new();
    readonly Node guards;

    public MenuLayout()
    {
        Hud.Wallets.Ordered(WalletOrder);
        frame.Canvas.With(LeftMenu, RightMenu, Hud.Root);

        var lockUI = Blocker.Cover("LockUI").Ordered(LockOrder).Hidden();
        var blockLayer = Blocker.Cover("BlockLayer").Hidden();
        var settling = Blocker.Cover("Settling").Hidden();
        // They keep presses from the lobby while rewards fly in and pop-ups are on their way, each for a few seconds at
        // most: Play shakes when pressed, and keeps its colours, since a grey for a moment after every level reads as broken.
        foreach (var guard in new[] { lockUI, blockLayer, settling })
            guard.Node.Add(HeldBack.Briefly(Hud.PlayButton));
        var fade = MenuFadeView.Build();
        guards = SceneFrame.FittedCanvas("Guards", BlockOrder).With(lockUI, blockLayer, settling, fade);

        Menu = new Node("MainMenuController").Add(new MainMenuController
        {
            hud = Hud,
            zoneCanvas = frame.CanvasWorld.With(TruckSpot),
            cameraCanvas = CameraCanvas,
            overlayCanvas = OverlayCanvas,
            truckSpot = TruckSpot,
            blockLayer = blockLayer.Node,
            lockUIGO = lockUI.Node,
            settlingLayer = settling.Node,
            lobbyAnimator = frame.Canvas.Add(Hud.LobbyRig(LeftMenu, RightMenu)),
            effectPlay = fade,
            uiQuitPanel = QuitPanelView.Build().Ordered(BlockOrder - 1).AddTo(OverlayCanvas),
            customerIcon = Hud.ShopButton.Node,
            keyTranform = Hud.PlayButton.Node,
        });
        Menu.Having(new BackKey(Menu.OnHidePanel));
        Hud.PlayButton.OnClick(Menu.OpenLastestRestaurant);
        Hud.AddGoldButton.OnClick(Menu.OnClickAddGold);
        Hud.QuitButton.OnClick(Menu.uiQuitPanel.OnShow);
    }

    /// <summary>A feature sets the references that the hub keeps to it, such as its button or its panel.</summary>
    public MainMenuController Menu { get; }

    /// <summary>The top bar and the bottom row, with their slots and the buttons that features bind.</summary>
    public MenuHud Hud { get; } = new();

    public SideMenu LeftMenu { get; } = SideMenu.Create("LeftMenu", Align.TopLeft);
    public SideMenu RightMenu { get; } = SideMenu.Create("RightMenu", Align.TopRight);

    /// <summary>
    /// Stands on the road of whichever zone is shown. Its origin is on the ground; draw the truck at its own size.
    /// </summary>
    public Node TruckSpot { get; } = new("TruckSpot");

    /// <summary>Always active: for controllers whose buttons come and go. They start after the hub has.</summary>
    public Node Controllers { get; } = new("Controllers");

    /// <summary>For a restaurant's own panels, which lie over the lobby but under the wallets.</summary>
    public Node RestaurantCanvas { get; } = SceneFrame.FittedCanvas("CanvasRestaurant", RestaurantOrder);

    /// <summary>For panels.</summary>
    public Node CameraCanvas => frame.CanvasCamera;

    /// <summary>For what lies over the panels.</summary>
    public Node OverlayCanvas => frame.CanvasOverlay;

    public IEnumerable<IHasNode> Roots => [Menu, Controllers, .. frame.Roots, RestaurantCanvas, guards];
}
