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
        var upgrade = Button.Green("Upgrade").Resized(176, 58);
        var truck = Solid.Of(Color.Hex(0x3388ff)).Sized(200, 120).At(0, -29 - gap - 60).Node.Named("Truck").Add(new Button());
        Canvas.Create("Canvas", 0, upgrade, truck.Node).AddToScene();
        game.Step();

        Assert.Equal(reaches ? ["the tap area of \"Upgrade\" reaches over \"Truck\""] : [], TapAreaFaults.Of(game));
    }
}
