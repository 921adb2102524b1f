/*
 * Builds a gift event's panel: a three-column grid that scrolls inside the event's scenery, with
 * the controller added to the modal. The grid stays empty until the caller runs Init, which fills
 * it through tfContent.
 */
namespace Stovetide.Game;

public static class GiftBoxPanelView
{
    public static GiftBoxPanelController Build(GiftBoxType type)
    {
        var offers = Grid(3, 20).Padded(new Insets(16, 18));
        var scenery = SceneryFrame.Scenery(type == GiftBoxType.BlackFriday ? "midnight" : "party");
        var modal = SceneryFrame.Build(type.Event.Theme, scenery, type.Event.SecondsLeft,
            ScrollView.Vertical(SceneryFrame.NarrowView, SceneryFrame.ViewHeight, offers));
        var panel = modal.Add(new GiftBoxPanelController { modal = modal, type = type, tfContent = offers.Node });
        modal.Closable(panel.OnClose);
        return panel;
    }
}
