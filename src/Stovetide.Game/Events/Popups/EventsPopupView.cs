namespace Stovetide.Game;

public static class EventsPopupView
{
    const int MostInOneColumn = 3;
    const float Gap = 26;

    public static EventsPopupController Build(IReadOnlyList<WeeklyEvent> events)
    {
        var (columns, scale) = events.Count <= MostInOneColumn ? (1, 0.82f) : (2, 0.76f);
        (WeeklyEvent Kind, Node Card)[] cards =
            [.. events.Select(kind => (kind, EventFrame.Header(kind.Theme, kind.SecondsLeft)))];
        var grid = Grid(columns, Gap, cards.Select(each => Slot(each.Card.Named($"{each.Kind.Name}Card"), scale)));
        var title = Ribbon.Large(Text.Key("events_running"), Hue.Orange).Anchored(Align.Top, 0, 96);
        var close = Button.Green(Text.Key("common_continue")).Resized(360).Throbbing().Named("CloseEvents");

        var modal = Panel.Bare(grid.With(title, close.Anchored(Align.Bottom, 0, -90)));
        var popup = modal.Named("EventsPopup").Add(new EventsPopupController
        {
            modal = modal,
            imgBG = modal.Backdrop.Find("Dim")!,
            goTexts = [title.Node, close.Node],
            goEvents = cards,
        });
        close.OnClick(popup.OnClose);
        modal.ClosableOutside(popup.OnClose);
        return popup;
    }

    static Node Slot(Node card, float scale) => Space(card.Width * scale, card.Height * scale).With(card.Scaled(scale));
}
