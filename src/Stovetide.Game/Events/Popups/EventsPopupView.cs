/*
 * Lays out one header card for each running event, with a button to continue below. The cards and
 * the parts around them go to EventsPopupController, which animates them on closing.
 */
namespace Stovetide.Game;

public static class EventsPopupView
{
    const int MostInOneColumn = 3;
    const float Gap = 26;

    public static EventsPopupController Build(IReadOnlyList<WeeklyEvent> events)
    {
        // Three events stand in one column at 0.7, four in two columns at 0.62.
        var (columns, scale) = events.Count <= MostInOneColumn ? (1, 0.7f) : (2, 0.62f);
        (WeeklyEvent Kind, Node Card)[] cards =
            [.. events.Select(kind => (kind, EventFrame.Header(kind.Theme, kind.SecondsLeft)))];
        var grid = Grid(columns, Gap, cards.Select(each => Slot(each.Card.Named($"{each.Kind.Name}Card"), scale)));
        var proceed = Button.Green(Text.Key("common_continue")).Resized(360).Throbbing().Named("CloseEvents");

        // The modal is built before the controller that it must call. The lambda reads the
        // variable only on a click, when it has been set.
        EventsPopupController? popup = null;
        var modal = Panel.Modal(Text.Key("events_running"), Column(Gap, grid, proceed), Hue.Orange).Closable(() => popup!.OnClose());
        // As the cards fly to their buttons, everything around them goes: the frame's face, its ribbon and both ways out.
        popup = modal.Named("EventsPopup").Add(new EventsPopupController
        {
            modal = modal,
            imgBG = modal.Backdrop.Find("Dim")!,
            goTexts = [Frames.FaceOf(modal.Body.Children[0]).Node, modal.Title!.Node.Parent!, proceed.Node, modal.CloseButton!.Node],
            goEvents = cards,
        });
        proceed.OnClick(popup.OnClose);
        modal.ClosableOutside(popup.OnClose);
        return popup;
    }

    /// <summary>
    /// The slot takes the scaled size, so a card 1000 wide at 0.7 reserves 700.
    /// </summary>
    static Node Slot(Node card, float scale) => Space(card.Width * scale, card.Height * scale).With(card.Scaled(scale));
}
