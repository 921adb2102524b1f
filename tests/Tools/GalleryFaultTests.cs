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
}
