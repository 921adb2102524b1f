namespace Stovetide.Tests;

public class GalleryFaultTests
{
    [Fact]
    public void A_text_cut_by_the_window_is_a_fault_but_one_that_a_mask_hides_is_not()
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var cut = Label.Heading("Cut by the edge").At(960, 0);
        var whole = Label.Heading("Fits").At(0, 200);
        var masked = new Node("Window", Label.Heading("Scrolled away").At(0, 600)).Sized(400, 200).At(0, -300)
            .Having(new Mask());
        Canvas.Create("Canvas", 0, cut, whole, masked).AddToScene();
        game.Step();

        Assert.Equal(["\"Cut by the edge\" runs off the screen"], TextFrameFaults.Of(game));
    }

    // Canvas units: 1920×1080 in a window of that size. Each button's look is a square of the given side in a node of the
    // given side; the kit pads every button's tap area to a fingertip, so only what it draws can be too small.
    [Theory]
    [InlineData(45f, 45f, "the button \"Square\" looks 45×45, under 88")]
    [InlineData(45f, 88f, "the button \"Square\" looks 45×45, under 88")]
    [InlineData(88f, 88f, null)]
    [InlineData(120f, 120f, null)]
    public void A_button_that_looks_smaller_than_a_fingertip_is_a_fault_though_its_tap_area_is_padded(float drawn, float node, string? fault)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var look = Solid.Of(Color.Hex(0x55bb33)).Sized(drawn, drawn).Node.Named("Square");
        var button = Button.Around(look, node, node);
        Canvas.Create("Canvas", 0, button).AddToScene();
        game.Step();

        Assert.Equal(fault is null ? [] : [fault], ButtonSizeFaults.Of(game));
    }

    [Fact]
    public void A_bare_button_under_a_fingertip_is_a_fault_by_its_tap_area()
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var bare = Solid.Of(Color.Hex(0x55bb33)).Sized(60, 60).Node.Named("Bare").Add(new Button());
        Canvas.Create("Canvas", 0, bare.Node).AddToScene();
        game.Step();

        Assert.Equal(["the button \"Bare\" is 60×60, under 88"], ButtonSizeFaults.Of(game));
    }

    // Canvas units: a tab 88 high whose bottom lies 2 or 0 under a list drawn after it, as the tabs stand on a list's well.
    [Theory]
    [InlineData(2f, "the button \"Tab\" takes presses over 300×86, under 88")]
    [InlineData(0f, null)]
    public void A_tab_whose_foot_a_list_covers_takes_too_few_presses(float sunk, string? fault)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var tab = Tab.Create("Tab", 300).Named("Tab").At(0, Tab.Height / 2 - sunk);
        var list = ScrollView.Vertical(600, 400, new Node("Rows").Sized(600, 800)).Node.At(0, -200);
        Canvas.Create("Canvas", 0, tab.Node, list).AddToScene();
        game.Step();

        Assert.Equal(fault is null ? [] : [fault], ButtonSizeFaults.Of(game));
    }

    // Canvas units: a tab 88 high, on or off, with its own face or with a pill's, which leaves a band of its height bare.
    [Theory]
    [InlineData(false, null, null)]
    [InlineData(true, null, null)]
    [InlineData(false, "kit/controls/pill", "the tab \"Tab\" looks 76 tall but takes presses over 88")]
    [InlineData(true, "kit/controls/pill", "the tab \"Tab\" looks 76 tall but takes presses over 88")]
    public void A_tab_drawn_shorter_than_its_tap_area_is_a_fault(bool on, string? face, string? fault)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var tab = Tab.Create("Tab", 300).Named("Tab");
        tab.IsOn = on;
        if (face is not null)
            Frames.FaceOf(tab).Art = face;
        Canvas.Create("Canvas", 0, tab.Node).AddToScene();
        game.Step();

        Assert.Equal(fault is null ? [] : [fault], ButtonSizeFaults.Of(game));
    }

    // Canvas units: a padlock of 68 over the start of a wide label, or well above it.
    [Theory]
    [InlineData(-100f, 0f, "a padlock covers \"Бесплатно\"")]
    [InlineData(-100f, 80f, null)]
    public void A_padlock_over_a_text_of_its_card_is_a_fault(float x, float y, string? fault)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var card = new Node("Card", Label.Ink("Бесплатно", 40).Node, Image.Of(Icons.Lock, 68).Node.At(x, y)).Sized(260, 300);
        Canvas.Create("Canvas", 0, card).AddToScene();
        game.Step();

        Assert.Equal(fault is null ? [] : [fault], PadlockFaults.Of(game));
    }

    // Canvas units. A plate draws its face 2 beyond its body; a label of 32 is about 40 high.
    [Fact]
    public void A_text_is_held_to_the_frame_it_lies_on_and_not_to_an_icon_beside_it()
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var fits = Frames.Plate(144, 48).At(-500, 300).With(Label.Ink("x3"));
        var spills = Frames.Plate(144, 48).At(0, 300).With(Label.Ink("Twelve thousand coins"));
        var tall = Frames.Tag(300).At(500, 300).With(Label.Ink("Tall", 60));
        var beside = Frames.Panel(600, 300).At(0, -200).With(Image.Of(Icons.Coin, 60).At(-100, 0), Label.Heading("Coins").At(10, 0));
        Canvas.Create("Canvas", 0, fits, spills, tall, beside).AddToScene();
        game.Step();

        Assert.Collection(TextFrameFaults.Of(game),
            fault => Assert.Matches("^\"Twelve thousand coins\" reaches [0-9]+ beyond its frame \"plate\"$", fault),
            fault => Assert.Matches("^\"Tall\" reaches [0-9]+ beyond its frame \"tag\"$", fault));
    }

    // Canvas units: a heading's box is 49 high. Two moved 6 apart cross by most of it; two stacked 42 apart cross by
    // only the room kept for accents and descenders.
    [Fact]
    public void Two_texts_drawn_over_each_other_are_a_fault_unless_a_panel_lies_between_them()
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var under = Label.Heading("Under").At(-400, 0);
        var over = Label.Heading("Over").At(-400, 6);
        var behind = Label.Heading("Behind").At(400, 0);
        var panel = Frames.Panel(400, 200).At(400, 0).With(Label.Heading("On the panel"));
        var stacked = new Node("Column", Label.Heading("Top").At(0, 21), Label.Heading("Bottom").At(0, -21)).At(0, -300);
        Canvas.Create("Canvas", 0, under, over, behind, panel, stacked).AddToScene();
        game.Step();

        Assert.Equal(["\"Over\" is drawn over \"Under\""], TextFrameFaults.Of(game));
    }

    // Canvas units: "720" and "120 min" on one line, at a gap between their letters; the pair far below stand one over the
    // other, as an icon's amount and the next row's, and do not count.
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(-6, true)]
    [InlineData(24, false)]
    public void Two_words_side_by_side_with_no_gap_between_their_letters_are_a_fault(float gap, bool touches)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var left = Label.Outlined("720", 40).AtMost(400);
        var right = Label.Outlined("120 min", 40).AtMost(400);
        var above = Label.Outlined("330", 40).At(0, 40);
        var below = Label.Outlined("60 min", 40).At(0, -40);
        Canvas.Create("Canvas", 0, Flow.Row(gap, left, right), new Node("Stack", above, below).At(0, -300)).AddToScene();
        game.Step();

        Assert.Equal(touches ? ["\"720\" touches \"120 min\""] : [], TouchingTextFaults.Of(game));
    }

    // Canvas units: two buttons 200 wide, side by side at a gap; a negative gap lays one over the other.
    [Theory]
    [InlineData(-30f, true)]
    [InlineData(-1f, false)]
    [InlineData(12f, false)]
    public void Two_buttons_whose_faces_cross_are_a_fault(float gap, bool crosses)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var left = Button.Blue("Left").Resized(200);
        var right = Button.Green("Right").Resized(200).At(200 + gap, 0);
        Button.Round(Hue.Red, Glyphs.Plus, side: 48).Anchored(Align.TopLeft).AddTo(left);
        Canvas.Create("Canvas", 0, left, right).AddToScene();
        game.Step();

        Assert.Equal(crosses ? ["the button \"Right\" lies over \"Left\""] : [], ButtonOverlapFaults.Of(game));
    }

    // Canvas units: 1920×1080 in a window of that size. A button 58 high is padded to 88, which
    // reaches 15 beyond its face above and below.
    [Theory]
    [InlineData(6f, true)]
    [InlineData(20f, false)]
    public void A_tap_area_padded_over_a_neighbours_face_is_a_fault(float gap, bool reaches)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var upgrade = Button.Around(Solid.Of(Color.Hex(0x55bb33)).Sized(176, 58).Node.Named("Upgrade"));
        var truck = Solid.Of(Color.Hex(0x3388ff)).Sized(200, 120).At(0, -29 - gap - 60).Node.Named("Truck").Add(new Button());
        Canvas.Create("Canvas", 0, upgrade, truck.Node).AddToScene();
        game.Step();

        Assert.Equal(reaches ? ["the tap area of \"Upgrade\" reaches over \"Truck\""] : [], TapAreaFaults.Of(game));
    }

    // Canvas units: a label shrunk below a caption counts, once the scale of what holds it is taken in; a small style, as a
    // badge's number, counts only below the small styles' floor, and a large one that fits does not.
    [Theory]
    [InlineData("Erdbeermarmelade", 28, 1f, true)]
    [InlineData("Erdbeermarmelade", 40, 0.7f, true)]
    [InlineData("Kaffee", 40, 0.7f, false)]
    [InlineData("Erdbeermarmelade", 22, 1f, false)]
    [InlineData("1d 23h", 24, 0.7f, true)]
    [InlineData("1d 23h", 24, 0.9f, false)]
    public void A_text_shrunk_below_a_caption_on_the_canvas_is_a_fault(string words, float size, float scale, bool small)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var name = Label.Ink(words, size).OneLine(200);
        Canvas.Create("Canvas", 0, new Node("Tile", name).Scaled(scale)).AddToScene();
        game.Step();

        Assert.Equal(small, SmallTextFaults.Of(game).Any());
    }

    // An event's window repeats over days or weeks: sixty days to go is the most a countdown may show.
    [Theory]
    [InlineData("61d 4h", true)]
    [InlineData("60d 23h", false)]
    [InlineData("12d 3h", false)]
    public void A_countdown_of_more_than_sixty_days_is_a_fault(string left, bool tooLong)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        Canvas.Create("Canvas", 0, Frames.Pill(200).With(Label.Ink(left))).AddToScene();
        game.Step();

        Assert.Equal(tooLong ? [$"the countdown \"{left}\" runs over 60 days"] : [], CountdownFault.In(game));
    }
}
