/*
 * Lays out a point event's window: the progress bar, a gift above it for each reward, and three
 * buttons in one place, of which the panel shows one at a time. Build makes the parts first, since
 * the layout and the controller both need them, then adds the controller and asks its ShareOf
 * where the gifts belong. The Parts record is how the panel reaches its widgets later.
 */
namespace Stovetide.Game;

public static class PointEventView
{
    const float Height = 860;
    const float BarWidth = 780;
    const float BarLeft = -370;
    const float BarY = -86;
    const float ButtonY = -316;

    public static PointEventPanel Build(PointEvent track)
    {
        var theme = track.Kind.Theme;
        var parts = new Parts(
            Label.Ink("", 36).AtMost(110),
            Bar.Create(theme.Hue, BarWidth, 52),
            [.. track.Rewards.Select(PointGift.Build)],
            Button.Green(Text.Key("common_play")).Resized(340).Named("EventPlay"),
            Button.Orange(Text.Key("BtnClaim")).Resized(340).Throbbing().Named("EventClaim").Hidden(),
            Button.Blue(Text.Key("common_ok")).Resized(340).Hidden());
        var course = Frames.Well(1060, 370).At(0, -52).With(
            parts.Progress.At(BarLeft + BarWidth / 2, BarY),
            Decor.Rays(230, Palette.Gold).At(BarLeft - 56, BarY + 60),
            Image.Of(theme.Token, 140).At(BarLeft - 56, BarY + 70).Swaying(),
            Frames.Plate(136, 62).At(BarLeft - 56, BarY).With(parts.Points)).With(parts.Gifts);
        var modal = EventFrame.Build(theme, Height, track.Kind.SecondsLeft,
            Label.Ink(theme.Goal, 28).Within(1060, 76).At(0, 186),
            course,
            parts.Play.At(0, ButtonY), parts.Claim.At(0, ButtonY), parts.Ok.At(0, ButtonY));

        var panel = modal.Named($"{track.Kind.Name}Panel").Add(Controller(track, modal, parts));
        foreach (var (index, gift) in parts.Gifts.Index())
        {
            // The same share sets the bar's fill, so the fill reaches a gift's mark just as its
            // target is met. Master Chef's first gift, 5 of 15 points, stands at -370 + 780 / 3 =
            // -110.
            gift.At(BarLeft + BarWidth * panel.ShareOf(track.Rewards[index].Target), BarY);
            // Each pass of the loop has its own index, so every handler keeps its gift's number,
            // counted from 1 as OnClickGiftBtn expects.
            gift.Button.Named($"Gift{index + 1}").OnClick(() => panel.OnClickGiftBtn(index + 1));
        }
        parts.Play.OnClick(panel.OnClickPlay);
        parts.Claim.OnClick(panel.OnClickClaim);
        parts.Ok.OnClick(panel.OnClose);
        modal.Closable(panel.OnClose);
        AddInfo(modal, track);
        var step = track.Rewards[0].Target;
        EventFrame.AddCheats(modal,
            ("+1", () => panel.OnCheat(1)), ($"+{step}", () => panel.OnCheat(step)), ("Reset", panel.OnCheatReset));
        return panel;
    }

    public static EventInfoPage AddInfo(Modal modal, PointEvent track) =>
        EventFrame.AddInfo(modal, track.Kind.Theme, track.Rewards[^1].OpenArt, Text.Key("event_info_gifts"));

    /// <summary>
    /// Tracks are compared by reference, so the static instances of PointEvent must be passed in.
    /// Any track but the first two gets the Treasure Hunt panel.
    /// </summary>
    static PointEventPanel Controller(PointEvent track, Modal modal, Parts parts) =>
        track == PointEvent.WorldCuisine ? new WorldCuisinePanelController { modal = modal, parts = parts }
        : track == PointEvent.MasterChef ? new MasterChefPanelController { modal = modal, parts = parts }
        : new TreasureHuntPanelController { modal = modal, parts = parts };

    public sealed record Parts(Text Points, Bar Progress, PointGift[] Gifts, Button Play, Button Claim, Button Ok);
}
