/*
 * Builds the two modals for the season's offers: the tabbed panel of gifts and packs, which
 * SSEventController has built anew for each press, and the page of packs alone, which is built
 * hidden and reused. Both attach a controller to an event frame and give it the close action.
 */
namespace Stovetide.Game;

static class SSEventPanelView
{
    const float Height = 950;
    const float PageWidth = 1060;
    const float PageHeight = 604;
    const float PageY = -128;

    public static SSEventPanelController Build()
    {
        var giftTab = Tab.Create(Text.Key("season_gifts"), 320, icon: Icons.Gift).Named("SeasonGiftTab");
        var packTab = Tab.Create(Text.Key("season_packs"), 320, icon: Icons.Shop).Named("SeasonPackTab");
        var offers = Grid(3, 14).Padded(new Insets(0, 10));
        var gifts = Controls.InWell(ScrollView.Vertical(PageWidth, PageHeight, offers)).At(0, PageY);
        var packs = SeasonPackShelf.Build().Scaled(0.9f).At(0, PageY);

        // The tab row's y is -128 + 302 + 44 = 218, which is 44 above the page's top edge. The
        // well is 8 larger than the page both ways, leaving a rim of 4 on every side.
        var modal = EventFrame.Build(SeasonThemes.Valentine, Height, SSEventDataController.SecondsLeft,
            Row(8, giftTab, packTab).At(0, PageY + PageHeight / 2 + 44),
            Frames.Well(PageWidth + 8, PageHeight + 8).At(0, PageY), gifts, packs);
        var panel = modal.Named("SeasonPanel").Add(new SSEventPanelController
        {
            modal = modal,
            goGiftTab = giftTab,
            goPackTab = packTab,
            goGift = gifts,
            goPack = packs,
            tfContent = offers.Node,
        });
        giftTab.Button.OnClick(panel.OnClickGiftTab);
        packTab.Button.OnClick(panel.OnClickPackTab);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    public static SSEventPackPanelController Packs(SideButton button)
    {
        var modal = EventFrame.Build(SeasonLook.Running.Packs, 880, secondsLeft: null, SeasonPackShelf.Build().Scaled(0.94f).At(0, -78));
        var panel = modal.Named("SeasonPacks").Add(new SSEventPackPanelController(button, modal));
        // The backdrop starts hidden because the controller activates it on a press and hides it
        // again after closing.
        modal.Closable(panel.OnClickClose).Backdrop.Hidden();
        return panel;
    }
}
