namespace Stovetide.Game;

public static class GiftBoxPanelView
{
    public static GiftBoxPanelController Build(GiftBoxType type)
    {
        var offers = Grid(3, 20).Padded(new Insets(16, 18));
        var backdrop = Image.Of(type == GiftBoxType.BlackFriday ? "events/scenery/midnight" : "events/scenery/party");
        var modal = EventFrame.Build(type.Event.Theme, 920, type.Event.SecondsLeft,
            backdrop.At(0, -62),
            ScrollView.Vertical(1072, 626, offers).At(0, -62),
            Label.Caption(type.Event.Theme.Goal, 28).AtMost(1040).At(0, -404));
        var panel = modal.Add(new GiftBoxPanelController { modal = modal, type = type, tfContent = offers.Node });
        modal.Closable(panel.OnClose);
        return panel;
    }
}
