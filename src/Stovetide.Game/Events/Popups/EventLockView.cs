/*
 * Builds the modal that tells the player which level of which restaurant unlocks an event. The
 * text and art come from the event's theme and its unlock pair, and the frame gets no time left to
 * count down. The OK button and the modal's own ways of closing end in the same OnClose.
 */
namespace Stovetide.Game;

/// <summary>Says which level unlocks an event.</summary>
public sealed class EventLockPanelController : EventPanel;

public static class EventLockView
{
    const float Height = 660;
    const float ColumnX = 160;

    public static EventLockPanelController Build(WeeklyEvent kind)
    {
        var (theme, (chapter, level)) = (kind.Theme, kind.Unlock);
        var ok = Button.Blue(Text.Key("common_ok")).Resized(280);
        var modal = EventFrame.Build(theme, Height, secondsLeft: null,
            Decor.Rays(420, Palette.Gold).At(-350, -80),
            Image.Of(theme.Icon, 260).At(-360, -60).Bobbing(),
            Image.Of(Icons.Lock, 150).At(-260, -170).Swaying(),
            Label.Heading(Text.Key("event_locked", level, RestaurantData.DisplayName(chapter))).Within(680, 110).At(ColumnX, 60),
            Frames.Divider(600).At(ColumnX, -10),
            Label.Caption(theme.Goal, 30).Within(680, 110).At(ColumnX, -80),
            ok.At(ColumnX, -214));

        // The handlers need the controller and the controller needs the modal, so the clicks are
        // wired last.
        var notice = modal.Named($"{kind.Name}Lock").Add(new EventLockPanelController { modal = modal });
        ok.OnClick(notice.OnClose);
        modal.Closable(notice.OnClose);
        return notice;
    }
}
