/*
 * Assembles the season's part of the main menu. It places the side buttons first, then creates the
 * controllers that take them, and then connects the clicks to those controllers. Last it builds
 * the hidden intro, which needs the rigs of the buttons placed at the start.
 */
namespace Stovetide.Game;

/// <summary>Puts the season's buttons and its intro into the main menu. All of them start hidden.</summary>
public static class SeasonMenuFeature
{
    public static void AddTo(MenuLayout layout, EventSystemController hub)
    {
        var (pass, passRig) = Place(layout.RightMenu, "SeasonPassButton", SeasonThemes.Pass.Icon);
        var (restaurant, restaurantRig) = Place(layout.RightMenu, "SeasonRestaurantButton", SeasonThemes.Valentine.Icon);
        var (gifts, giftsRig) = Place(layout.LeftMenu, "SeasonGiftsButton", "shop/gifts/pink-closed");
        var (packs, _) = Place(layout.LeftMenu, "SeasonPacksButton", "shop/icons/rose-bundle");
        var (sale, _) = Place(layout.LeftMenu, "FestivePacksButton", SeasonThemes.Tree.Icon);

        // The padlock is a button of its own on top of the pass button, with its own handler, so
        // the controller can show it while the pass is locked.
        var padlock = Button.Around(Image.Of(Icons.Lock, 64).At(36, -36), 128, 128).Named("SeasonLocked").Hidden().AddTo(pass);
        var progress = Bar.Create(Hue.Pink, 104, 20).At(0, -38).AddTo(restaurantRig);
        progress.Node.SiblingIndex = restaurant.Timer.Node.SiblingIndex;
        var controls = layout.Controllers.Add(new XmasPassController
        {
            cameraCanvas = layout.CameraCanvas,
            goBtnBattlePass = pass,
            lockXmasPassBtn = padlock.Node,
            goBtnPack = packs,
            goBtnRestaurant = restaurant,
            goResComplete = Chip.Tick().At(-46, 46).Hidden().AddTo(restaurantRig),
            imgProgress = progress,
        });
        var giftBox = layout.Controllers.Add(new SSEventController(gifts, layout.CameraCanvas));
        pass.Button.OnClick(controls.OnClickXmasBtn);
        padlock.OnClick(controls.OnClickXmasOffBtn);
        packs.Button.OnClick(controls.OnClickPackBtn);
        restaurant.Button.OnClick(controls.OnClickRestaurantBtn);
        gifts.Button.OnClick(() => giftBox.OnShowBlackPanel(SSEventPanelController.GiftTab));
        // The packs page is built here once and every press shows that same page, whereas the
        // gifts' handler above builds a new panel each time.
        sale.Button.OnClick(SSEventPanelView.Packs(sale).AddTo(layout.CameraCanvas).OnClickSSEventPackBtn);

        layout.Menu.BattlePassBtn = pass.Node;
        // Each pair joins an icon to the rig of a menu button. The two pack buttons take no part,
        // which is why their rigs are discarded above.
        layout.Menu.valentineIntro = ValentineIntroView.Build(
            (Icons.Trophy, hub[WeeklyEvent.Leaderboard].Rig),
            (SeasonThemes.Pass.Icon, passRig),
            (SeasonThemes.Valentine.Icon, restaurantRig),
            (gifts.Icon.Art!, giftsRig)).Hidden().AddTo(layout.CameraCanvas);
    }

    /// <summary>
    /// The timer is switched on while the button itself is still hidden, so a controller that later
    /// shows the button has just the timer's text to set, as SSEventController does.
    /// </summary>
    static (SideButton, Rig) Place(SideMenu menu, string name, string icon)
    {
        var button = menu.Add(SideButton.Create(name, icon).Hidden());
        button.Timer.SetActive(true);
        return (button, EventEntry.AddBump(button));
    }
}
