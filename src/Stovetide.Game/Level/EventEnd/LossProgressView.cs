/*
 * Builds the quit warning in two forms around one shared frame: a modal whose buttons the caller
 * supplies, and the season's panel, which makes its own buttons and starts hidden. Frame returns
 * the strip and the point notes, and both forms hand them to a panel component that fills them
 * when it is enabled.
 */
namespace Stovetide.Game;

static class LossProgressView
{
    /// <summary>The pause panel's quit view in an event restaurant whose progress a loss takes back.</summary>
    public static Modal Build(int chapter, Flow buttons)
    {
        // The frame and the panel must get the same chapter: one picks the gift's art and box by
        // it, the other the progress on the stops.
        var (modal, strip, leaderboard, cuisine) = Frame(chapter, buttons);
        modal.Add(new EventLossProgressPanel
        {
            chapter = chapter,
            anim = modal.Rig,
            strip = strip,
            goLBEvent = leaderboard.Node,
            txtLBPoint = leaderboard.Points,
            goWCEvent = cuisine.Node,
            txtWCPoint = cuisine.Points,
        });
        return modal;
    }

    public static R1402LossProgressPanel Seasonal(Func<Node, EventLosePanel> losePanel)
    {
        // The modal needs the buttons, and the panel needs the modal. The lambdas break this
        // circle, as they read the variable at the click, once it is assigned; passing the panel's
        // methods directly would fail on null.
        R1402LossProgressPanel panel = null!;
        var buttons = PausePanelView.QuitButtons(() => panel.OnClickClose(), () => panel.OnClickKeepPlay());
        var (modal, strip, leaderboard, cuisine) = Frame(Chapters.Seasonal, buttons);
        panel = modal.Named("LossProgress").Hidden().Add(new R1402LossProgressPanel
        {
            chapter = Chapters.Seasonal,
            anim = modal.Rig,
            strip = strip,
            goLBEvent = leaderboard.Node,
            txtLBPoint = leaderboard.Points,
            goWCEvent = cuisine.Node,
            txtWCPoint = cuisine.Points,
            losePanel = losePanel(modal.Node),
            txtRubies = BuyItemView.RubyWallet(modal),
        });
        // Off the stack, as the pause's lose page stands on it: the back key keeps playing, as that page's does.
        return UIController.Instance.Open(panel, panel.OnClickKeepPlay);
    }

    static (Modal, LevelStrip, PointsNote Leaderboard, PointsNote Cuisine) Frame(int chapter, Flow buttons)
    {
        var strip = LevelStripView.Build(chapter);
        var leaderboard = Note(EventTheme.Leaderboard.Token, Text.Key("quit_lose_leaderboard"));
        var cuisine = Note(EventTheme.WorldCuisine.Token, Text.Key("quit_lose_cuisine"));
        var modal = Panel.Modal(Text.Key("quit_level_title"), Column(gap: 22,
            Label.Heading(Text.Key("quit_lose_progress")).OneLine(1300), strip, Row(gap: 40, leaderboard.Node, cuisine.Node),
            buttons)).LeftBy(buttons);
        return (modal, strip, leaderboard, cuisine);
    }

    // The points that would be lost stand over the corner of their token.
    static PointsNote Note(string token, Phrase words)
    {
        var points = Text.Of("", 40, Color.White, Palette.Alarm);
        var icon = Space(84, 84).With(Image.Of(token, 84), points.At(34, -28));
        return new(Row(gap: 16, icon, Label.Ink(words, 30).Within(500, 84)).Padded(new Insets(24, 10)).On(Frames.Card()).Node, points);
    }

    /// <summary>
    /// Pairs a whole note with its number, so the panel can hide the one and write the other.
    /// </summary>
    record PointsNote(Node Node, Text Points);
}
