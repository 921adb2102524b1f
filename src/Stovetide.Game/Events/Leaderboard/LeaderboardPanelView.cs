/*
 * Builds the running leaderboard's window, for the weekly event or, with isSeasonal, the seasonal
 * one. Build makes the recycled list, two pinned copies of the player's row and the loading
 * notice, and passes them to a LeaderboardPanelController. The list and the buttons are connected
 * afterwards, as their handlers are that controller's methods. Build does not call the
 * controller's Init, so the board has to be given to it later.
 */
namespace Stovetide.Game;

public static class LeaderboardPanelView
{
    const float Height = 920;
    const float ListWidth = 1056;
    const float ListHeight = 540;
    const float ButtonY = -366;

    public static LeaderboardPanelController Build(bool isSeasonal = false)
    {
        var theme = isSeasonal ? EventTheme.SeasonLeaderboard : EventTheme.Leaderboard;
        var list = RecyclingList<LeaderboardElementController>.Create(ListWidth, ListHeight, LeaderboardRowView.Pitch, NewRow);
        // Puts a pinned row flush with the list's edge, as positions are taken from the centre:
        // (540 - 100) / 2 = 220, up for one row and down for the other.
        var edge = (ListHeight - LeaderboardRowView.Pitch) / 2;
        var (above, below) = (Pinned(NewRow(), Align.Top).At(0, edge).Hidden(), Pinned(NewRow(), Align.Bottom).At(0, -edge).Hidden());
        var loading = Column(24, Decor.Spinner(130), Label.Caption(Text.Key("lb_loading"), 34).AtMost(900)).Named("Loading");
        var play = Button.Green(Text.Key("common_play")).Resized(300, 96).Named("EventPlay");
        var modal = EventFrame.Build(theme, Height, isSeasonal ? SeasonSecondsLeft : WeeklyEvent.Leaderboard.SecondsLeft,
            Controls.InWell(list.Scroll).At(0, -22).With(above, below, loading),
            Label.Caption(theme.Goal, 26).Within(600, 92).Aligned(Align.Left).At(-220, ButtonY + 4),
            play.At(372, ButtonY));

        var panel = modal.Named("LeaderboardPanel").Add(new LeaderboardPanelController
        {
            modal = modal,
            IsSSEvent = isSeasonal,
            scrollView = list,
            goLoading = loading.Node,
            playerElement1 = above,
            playerElement2 = below,
        });
        list.Bind += panel.FillCell;
        play.OnClick(panel.OnClickPlay);
        modal.Closable(panel.OnClose);
        AddInfo(modal, theme);
        EventFrame.AddCheats(modal, ("+10", () => panel.OnCheat(10)), ("+1000", () => panel.OnCheat(1000)));
        // The edit button needs an event system that has its info panel; otherwise the window is
        // built without it.
        if (EventSystemController.Instance is { goChangeInfoPanel: not null } hub)
            Button.Round(Hue.Blue, Glyphs.Pencil, hub.OnShowChangeInfoPanel, 84).Named("EditProfile").At(156, ButtonY)
                .AddTo(modal.Body);
        return panel;

        LeaderboardElementController NewRow() => LeaderboardRowView.Build(theme, isSeasonal);
    }

    // The player's own row, pinned at an edge of the list, stands on a band of the well's face as tall as a row's pitch: the
    // list ends at the band, and the rows that pass under its inner side fade into it, so that no row shows cut through its
    // words beside the player's.
    static LeaderboardElementController Pinned(LeaderboardElementController row, Vector2 edge)
    {
        var band = Solid.Of(Palette.WellFace).Named("Band").Sized(ListWidth, LeaderboardRowView.Pitch).AddTo(row.Node);
        // Band and fade take the first two child places, so that the row's own tiles and texts lie
        // over them.
        band.Node.SiblingIndex = 0;
        // The fade lies towards the list's middle, below a row pinned at the top and above one at
        // the bottom. Half of pitch plus depth makes it start exactly where the band ends, as both
        // are placed by their centres.
        var inward = edge.Y > 0.5f ? -1 : 1;
        Fade.Of(Palette.WellFace, edge).Named("BandFade").Sized(ListWidth, FadedEnds.Depth)
            .At(0, inward * (LeaderboardRowView.Pitch + FadedEnds.Depth) / 2).AddTo(row.Node).Node.SiblingIndex = 1;
        return row;
    }

    public static EventInfoPage AddInfo(Modal modal, EventTheme theme) =>
        EventFrame.AddInfo(modal, theme, Icons.Trophy, Text.Key("event_info_rank"));

    /// <summary>
    /// Measured against the facade's ServerStamp, with fractions of a second dropped. It is passed
    /// on as a method, so the time left can be worked out anew at each call.
    /// </summary>
    static long SeasonSecondsLeft() =>
        (long)(DataController.ConvertToUnixTime(APIController.Instance.LBSSEventEndTime) - APIController.Instance.ServerStamp);
}
