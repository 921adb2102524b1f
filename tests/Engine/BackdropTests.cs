using SkiaSharp;

namespace Stovetide.Tests;

/// <summary>On a window wider or taller than the logical screen, backdrops go on to its edges and nothing else does.</summary>
public sealed class BackdropTests
{
    static readonly SKColor Sea = new(0x20, 0x80, 0xc0), Sand = new(0xe0, 0xc0, 0x80), Card = SKColors.Red;

    static Color Of(SKColor colour) => Color.Hex((int)((uint)colour & 0xffffff));

    // 2560×1080 shows the logical screen at 19.5:9, 2340 pixels wide, with 110 pixels to either side; 1280×1024 at 4:3,
    // 1280×960, with 32 pixels above and below.
    [Theory]
    [InlineData(2560, 1080, 5, 540, 2555, 540)]
    [InlineData(1280, 1024, 640, 5, 640, 1019)]
    public void A_dim_over_the_whole_screen_and_a_backdrop_reach_the_window_edges_and_a_card_does_not(
        int width, int height, int firstX, int firstY, int secondX, int secondY)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(width, height) });
        var dim = Solid.Of(Of(Sea)).Stretched();
        var card = Solid.Of(Of(Card)).Sized(400, 300).Docked(Align.TopLeft);
        Canvas.Create("Canvas", 0, dim, card).AddToScene();
        game.Step();

        using var pixels = Pixels(game);
        Assert.Equal(Sea, pixels.GetPixel(firstX, firstY));
        Assert.Equal(Sea, pixels.GetPixel(secondX, secondY));
        // The card stands in the upper left corner of the logical screen; past it the bar shows the dim.
        Assert.Equal(Sea, pixels.GetPixel(Math.Min(firstX, 10), Math.Min(firstY, 10)));
    }

    [Fact]
    public void A_backdrop_goes_on_past_the_edges_that_it_meets_and_no_others()
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(2560, 1080) });
        var left = Solid.Of(Of(Sand)).Bleeding().Node.Docked(Align.Left).Sized(600, 1080);
        var plain = Solid.Of(Of(Card)).Sized(600, 1080).Docked(Align.Right);
        Canvas.Create("Canvas", 0, left, plain).AddToScene();
        game.Step();

        using var pixels = Pixels(game);
        Assert.Equal(Sand, pixels.GetPixel(2, 540));
        Assert.Equal(Renderer.Letterbox, pixels.GetPixel(2557, 540));
        Assert.Equal(Card, pixels.GetPixel(2440, 540));
    }

    static SKBitmap Pixels(Driver game)
    {
        using var image = game.Snapshot();
        return SKBitmap.FromImage(image);
    }
}
