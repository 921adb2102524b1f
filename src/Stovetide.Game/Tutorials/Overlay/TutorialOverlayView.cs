/*
 * Assembles the node tree that TutorialOverlay drives: a dim over the whole screen, the chef with
 * her bubble, the hand and the button, all laid on a new TutorialShield. Build makes the guide and
 * the hand through the helpers below, then gives the parts to the component, which places, lights
 * and enables them every late frame. The clips add only the entrances and the looping tap; they
 * run in real time, so they go on while a lesson holds Time.Scale at 0.
 */
namespace Stovetide.Game;

static class TutorialOverlayView
{
    public const string TargetName = "TutorialTarget";

    const string Start = "Start";
    const float WordsWidth = TutorialGuide.WordsWidth;

    // Light enough that the kitchen stays recognisable around the lit station.
    static readonly Color Shade = Color.Hex(0x0d1548, 0.5f);

    public static TutorialOverlay Build(Phrase words, Focus? focus, bool takesAnyTap)
    {
        var dim = new Node("Dim").Stretched().Add(new Spotlight { Color = Shade });
        // Starts disabled: the overlay turns it on once the step's hold is over, so no click comes
        // through before that.
        var button = new Node(TargetName).Add(new Button { Enabled = false });
        var (guide, hand) = (Guide(words, pointing: !takesAnyTap), Hand());
        return TutorialShield.Create("TutorialOverlay").With(dim, guide, hand, button)
            .Having(Playing(new Clip(Start, 0.2f).Fade(dim, (0, 0.3f), (0.2f, 1))))
            .Add(new TutorialOverlay
            {
                Dim = dim,
                Button = button,
                Hand = hand,
                Guide = guide,
                Focus = focus,
                TakesAnyTap = takesAnyTap,
            });
    }

    static TutorialGuide Guide(Phrase words, bool pointing)
    {
        var text = Label.Body(words, WordsWidth, size: 40);
        var prompt = Label.Caption(Text.Key("tut_tap_to_continue"), 26).AtMost(TutorialGuide.PromptWidth).Pulsing(1.06f);
        var bubble = Column(14, text, prompt).Padded(new Insets(36, 30)).On(Frames.Bubble()).Pivoted(Align.Bottom).At(0, 280);
        var figure = new Node("Figure", Cast.Chef(pointing ? ChefClips.Point : ChefClips.Talk));
        var entrance = new Clip(Start, 0.35f)
            .MoveY(figure, Ease.BackOut, (0, -140), (0.28f, 0))
            .Fade(figure, (0, 0), (0.1f, 1))
            .Scale(bubble, Ease.BackOut, (0.06f, 0), (0.35f, 1));
        // The tail is found by its name, so the bubble's frame has to contain a node called
        // "Tail".
        return new Node("Guide", Decor.Glow(760, Palette.Gold).Faded(0.3f), figure, bubble).Having(Playing(entrance))
            .Add(new TutorialGuide { Figure = figure, Bubble = bubble.Node, Tail = bubble.Node.Find("Tail")!, Words = text, Prompt = prompt.Node, Points = pointing });
    }

    /// <summary>
    /// The clip moves the two images and leaves the outer node alone, as the overlay sets that
    /// one's position, scale and alpha each frame. The ring spreads from 0.3 s, when the finger
    /// reaches the origin. The hand's keys at 0 and 1.1 s are equal, so the loop does not jump.
    /// </summary>
    static Node Hand()
    {
        var (ring, hand) = (Image.Of(Icons.TapRing, 130), Image.Of(Icons.Hand));
        var tapping = new Clip(Start, 1.1f) { Loops = true }
            .MoveX(hand, (0, 26), (0.3f, 0), (0.55f, 0), (1.1f, 26))
            .MoveY(hand, (0, -30), (0.3f, 0), (0.55f, 0), (1.1f, -30))
            .Scale(hand, (0, 1.1f), (0.3f, 1), (0.4f, 0.92f), (0.55f, 1), (1.1f, 1.1f))
            .Scale(ring, Ease.QuadOut, (0.3f, 0.4f), (1, 1.3f))
            .Fade(ring, (0.28f, 0), (0.32f, 1), (0.7f, 0.9f), (1, 0));
        return new Node("Hand", ring, hand).Having(Playing(tapping));
    }

    static Rig Playing(Clip clip) => new(clip) { RealTime = true, DefaultClip = Start };
}
