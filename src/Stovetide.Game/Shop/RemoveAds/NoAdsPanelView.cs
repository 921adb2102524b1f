/*
 * Builds the panel with its two choices, and the menu button that opens it. Build joins the layout
 * to a NoAdsPanelController, which plays the modal's own rig and handles both choices and the
 * close button. The caller adds the returned panel to a canvas.
 */
namespace Stovetide.Game;

public static class NoAdsPanelView
{
    public static NoAdsPanelController Build()
    {
        var watch = Button.Video(Text.Key("shop_watch_video")).Named("NoAdsVideo");
        var buy = Button.Green(Text.Key("menu_shop")).Named("NoAdsBuy");
        var modal = Panel.Modal(Text.Key("no_ads_title"), Row(gap: 32,
            Choice(Text.Key("no_ads_break"), Text.Key("no_ads_break_description"),
                Image.Of(Icons.Video, 220).Swaying(), Hue.Blue, watch),
            Choice(Text.Key("no_ads_forever"), Text.Key("no_ads_forever_description"),
                Image.Of("shop/offers/remove-ads", 330, 270).Bobbing(), Hue.Orange, buy)));

        var panel = modal.Named("NoAdsPanel").Add(new NoAdsPanelController { anim = modal.Rig });
        watch.OnClick(panel.OnClickVideoAds);
        buy.OnClick(panel.OnClickBuyNoInterstitialAds);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    public static NoAdsBtnController MenuButton(Node overlayCanvas)
    {
        // Made before the button, whose click needs its method, and then added to the button's own
        // node, so that hiding the controller's node hides the button.
        var controller = new NoAdsBtnController { overlayCanvas = overlayCanvas };
        return SideButton.Create("NoAdsIcon", Icons.NoAds, controller.OnClickShowNoAdsPanel).Node.Add(controller);
    }

    static Node Choice(Phrase title, Phrase description, Image picture, Hue hue, KitButton button) =>
        ShopCards.Tall(title, picture, hue, button, width: 440)
            .With(Frames.Well(400, 150).At(0, -110).With(Label.Ink(description, 30).Within(368, 130)));
}
