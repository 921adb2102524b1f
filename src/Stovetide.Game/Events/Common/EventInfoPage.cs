/*
 * Builds and runs a page of three numbered cards that fades in and out. Build lays out the nodes
 * and both clips and returns the component with its page still hidden. Open shows the node and
 * plays the start clip; Close plays the end clip and then hides the node, so the same page can be
 * opened again.
 */
namespace Stovetide.Game;

/// <summary>How an event works, in three pictures over its panel. A press anywhere puts it away.</summary>
public sealed class EventInfoPage(Rig rig) : Component
{
    const string Start = "start";
    const string End = "end";
    /// <summary>
    /// Also the wait in Close, so the node is hidden just as the fade ends.
    /// </summary>
    const float EndSeconds = 0.4f;
    const float StepPitch = 540;
    const float StepDelay = 0.18f;

    public static EventInfoPage Build(EventTheme theme, string prize, Phrase howToWin)
    {
        Node[] steps =
        [
            Step(-1, theme.Hue, Cast.Portrait(Cast.Ordinary[0]), Text.Key("event_info_play")),
            Step(0, theme.Hue, theme.Token, theme.Goal),
            Step(1, theme.Hue, prize, howToWin),
        ];
        var page = new Node("InfoPage",
            Solid.Of(Palette.Dim with { A = 0.96f }).Stretched(),
            Ribbon.Medium(Text.Key("event_info_title"), theme.Hue).At(0, 370),
            Label.Outlined(Text.Key("event_info_continue"), 38).AtMost(900).At(0, -410).Pulsing()).With(steps).Stretched();

        var start = new Clip(Start, 1).Fade(page, (0, 0), (0.2f, 1));
        // The cards pop up in turn: the third starts at 0.36 seconds and is full size at 0.71.
        foreach (var (index, step) in steps.Index())
            start.Scale(step, Ease.BackOut, (StepDelay * index, 0), (StepDelay * index + 0.35f, 1));
        var rig = page.Add(new Rig(start, new Clip(End, EndSeconds).Fade(page, (0, 1), (EndSeconds, 0))) { RealTime = true });
        var info = page.Hidden().Add(new EventInfoPage(rig));
        page.Add(new Button()).OnClick(info.Close);
        return info;
    }

    public void Open()
    {
        Node.SetActive(true);
        rig.Play(Start);
    }

    public void Close()
    {
        // Without this a second press would start the fade over and set another timer.
        if (rig.CurrentClip == End)
            return;
        rig.Play(End);
        After(EndSeconds, () => Node.SetActive(false));
    }

    /// <summary>
    /// Places -1, 0 and 1 give the numbers 1, 2 and 3 and the offsets -540, 0 and 540. The arrow
    /// sits half a pitch to the left, midway to the card before, so the first card has none.
    /// </summary>
    static Node Step(int place, Hue hue, string picture, Phrase words) => new Node("Step",
        Frames.Card(hue, $"{place + 2}", 430, 580).With(
            Decor.Rays(380, Palette.Gold).At(0, 66),
            Image.Of(picture, 250).At(0, 66).Bobbing(),
            Label.Ink(words, 30).Within(380, 180).At(0, -180)),
        place < 0 ? null : Image.Of(Glyphs.Right, 90).At(-StepPitch / 2, 20)).At(place * StepPitch, -30);
}
