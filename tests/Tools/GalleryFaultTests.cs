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
}
