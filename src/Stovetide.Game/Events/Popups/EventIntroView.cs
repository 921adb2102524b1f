/*
 * Builds the window that invites the player to a weekly event, with its goal, its prizes and a
 * play button. A kind that has a PointEvent track shows that track's closed boxes and info page; a
 * kind without one gets the leaderboard's. The info page is added before the controller, which
 * must be given it on creation.
 */
namespace Stovetide.Game;

public static class EventIntroView
{
    const float Height = 780;
    const float ColumnX = 170;

    public static EventIntroPanelController Build(WeeklyEvent kind)
    {
        var theme = kind.Theme;
        var track = PointEvent.All.FirstOrDefault(each => each.Kind == kind);
        string[] prizes = track is null
            ? [LeaderboardRowView.Gifts[1], Icons.Trophy, LeaderboardRowView.Gifts[0]]
            : [.. track.Rewards.Select(reward => reward.ClosedArt)];
        var play = Button.Green(Text.Key("common_play")).Resized(340).Throbbing().Named("EventPlay");

        var modal = EventFrame.Build(theme, Height, kind.SecondsLeft,
            Decor.Rays(480, Palette.Gold).At(-370, -70),
            Cast.Chef(ChefClips.Point).Scaled(0.82f).At(-390, -36),
            Frames.Bubble(700, 160, Align.Left).At(ColumnX, 90).With(
                Image.Of(theme.Token, 120).At(-270, 0).Swaying(),
                Label.Ink(theme.Goal, 32).Within(510, 136).At(66, 0)),
            Row(gap: 30, prizes.Select(Prize)).At(ColumnX, -100),
            play.At(ColumnX, -276));

        var info = track is null
            ? LeaderboardPanelView.AddInfo(modal, theme)
            : PointEventView.AddInfo(modal, track);
        var intro = modal.Named($"{kind.Name}Intro").Add(new EventIntroPanelController { modal = modal, infoPanel = info });
        play.OnClick(intro.OnClickPlay);
        modal.Closable(intro.OnClose);
        return intro;
    }

    /// <summary>
    /// Select passes the prize's position as place, which makes the last bobbing value 2.2, 2.5 and
    /// 2.8, so the three prizes do not move alike.
    /// </summary>
    static Node Prize(string art, int place) => Space(190, 190).With(
        Decor.Rays(220, Palette.Gold), Image.Of(art, 165).Bobbing(6, 2.2f + place * 0.3f), Decor.Sparkles(140, 140));
}
