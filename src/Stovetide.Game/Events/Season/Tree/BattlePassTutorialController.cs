/*
 * Builds and runs the tutorial of the pass. Build creates all the pages at once, with art and
 * words from the running season's look, and makes the whole overlay a button. A tap on it calls
 * TurnPage, which swaps one page for the next and removes the overlay after the last.
 */
namespace Stovetide.Game;

/// <summary>Four pages over the tree panel, each of which a tap turns.</summary>
public sealed class BattlePassTutorialController(Node[] pages) : Component
{
    /// <summary>
    /// Index of the visible page. It starts at 0, which has to match the one page that Build leaves
    /// unhidden.
    /// </summary>
    int shown;

    public static BattlePassTutorialController Build()
    {
        var look = SeasonLook.Running;
        Node[] pages =
        [
            Page(look.FullTree, Text.Key(look.TreeKey)),
            Page("events/props/garland", Text.Key(look.DecorKey)).Hidden(),
            Page(look.BigToken, Text.Key(look.TokenKey)).Hidden(),
            Page(Icons.Dish, Text.Key("season_tut_play")).Hidden(),
        ];
        var overlay = new Node("PassTutorial",
            Solid.Of(Palette.Dim with { A = 0.9f }).Stretched(),
            Cast.Chef(ChefClips.Talk).At(-520, 40),
            Label.Outlined(Text.Key("event_info_continue"), 38).AtMost(900).At(0, -410).Pulsing()).With(pages).Stretched();
        var tutorial = overlay.Add(new BattlePassTutorialController(pages));
        overlay.Add(new Button()).OnClick(tutorial.TurnPage);
        return tutorial;
    }

    public void TurnPage()
    {
        pages[shown].SetActive(false);
        // With four pages, three taps take the index from 0 to 3, and the fourth destroys the
        // overlay.
        if (shown == pages.Length - 1)
            Node.Destroy();
        else
            pages[++shown].SetActive(true);
    }

    static Node Page(string art, Phrase words) => Frames.Bubble(960, 400, Align.Left).At(220, 20).With(
        Flourish.Showcase(Image.Of(art, 280), 280).At(-290, 0),
        Label.Ink(words, 40).Within(540, 320).At(160, 0));
}
