namespace Stovetide.Tests;

// Canvas units throughout: the window is 1920×1080, so a caption is 24 on the canvas.
public class ReadableTextTests
{
    static float OnCanvas(Text text, Node canvas) => text.ShownFontSize * text.Node.WorldScale.Y / canvas.WorldScale.Y;

    // A low button draws its words scaled down with it; they wrap onto a second line before they pass below a caption.
    [Theory]
    [InlineData("Neuer Versuch", 320, 88, true, 2)]
    [InlineData("Nochmal", 300, 88, true, 1)]
    [InlineData("Nhanh hơn", 140, 100, false, 2)]
    [InlineData("Weiterspielen", 460, 124, false, 1)]
    public void A_low_buttons_words_wrap_rather_than_pass_below_a_caption(string words, float width, float height, bool priced, int lines)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var button = Button.Of(Hue.Orange, words, cost: priced ? Cost.Rubies(34) : null).Resized(width, height);
        var canvas = Canvas.Create("Canvas", 0, button).AddToScene();
        game.Step();

        Assert.True(OnCanvas(button.Label, canvas.Node) >= Text.SmallestReadable - 0.01f, $"{OnCanvas(button.Label, canvas.Node)}");
        Assert.Equal(lines, button.Label.Laid.Lines.Count);
        Assert.False(button.Label.Overflows);
    }

    // A countdown's tag widens, up to its limit, rather than shrink its text; once wide it stays so while the digits tick.
    [Theory]
    [InlineData("14h 59p", 170)]
    [InlineData("2 ngày 14h", 184)]
    [InlineData("12 ngày 14 giờ 59 phút", 230)]
    public void A_countdowns_tag_widens_for_its_text_up_to_a_limit(string time, float width)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var timer = Chip.Timer(170, widest: 230);
        Canvas.Create("Canvas", 0, timer).AddToScene();
        timer.Value = time;
        game.Step(2);

        Assert.InRange(timer.Node.Width, width - 14, width);
        Assert.Equal(width < 230, timer.Text.ShownFontSize == timer.Text.FontSize);
        Assert.False(timer.Text.Overflows);
        timer.Value = "1h";
        game.Step(2);
        Assert.InRange(timer.Node.Width, width - 14, width);
    }

    // A tag laid beside a frame's corner widens away from it: its left edge stays put, its words stay whole.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tag_that_grows_right_keeps_its_left_edge(bool growsRight)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var tag = Chip.Tag("Pubblicità", 110, widest: 160, growsRight: growsRight).At(300, 0);
        Canvas.Create("Canvas", 0, tag).AddToScene();
        game.Step(2);

        Assert.True(tag.Node.Width > 110, $"{tag.Node.Width}");
        var left = tag.Node.X - tag.Node.Width / 2;
        Assert.Equal(growsRight, Math.Abs(left - (300 - 55)) < 0.01f);
        Assert.False(tag.Text.Overflows);
    }

    // A switch's word for on or off stands whole in the half that the knob leaves: at a caption's size at least, and
    // clear of the knob and of the track's round end, in every language and both states.
    [Fact]
    public void A_switchs_word_keeps_a_captions_size_clear_of_the_knob_and_the_ends()
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var toggle = Controls.Switch();
        var canvas = Canvas.Create("Canvas", 0, toggle).AddToScene();
        var track = toggle.Node;
        var knob = track.Children.Single(child => child.Get<Image>()?.Art == "kit/controls/knob");
        foreach (var (language, _) in Languages.All)
        {
            Texts.Language = language;
            foreach (var on in new[] { false, true })
            {
                toggle.SetSilently(on);
                game.Step();
                var label = track.GetInChildren<Text>()!;
                var words = label.Bounds.Transform(label.Node.WorldMatrix);
                var (left, right) = (track.ToLocal(words.Min).X, track.ToLocal(words.Max).X);
                var (knobLeft, knobRight) = (knob.X - Controls.KnobRadius, knob.X + Controls.KnobRadius);
                var clear = Math.Min(Math.Min(left + track.Width / 2, track.Width / 2 - right), on ? knobLeft - right : left - knobRight);
                var size = OnCanvas(label, canvas.Node);
                Assert.True(size >= Text.SmallestReadable - 0.01f && clear >= Controls.LabelInset - 0.01f,
                    $"{language} {label.Value}: {size:0.0} high, {clear:0.0} from the knob or an end");
            }
        }
    }
}
