using SkiaSharp;

namespace Stovetide.Tests;

/// <summary>A fade over a list's end: clear on one side, the colour on the other, and wholly the colour over its solid share.</summary>
public sealed class FadeTests
{
    static readonly SKColor Face = new(0xf0, 0xe0, 0xc0);

    // At 1920×1080 a canvas unit is a pixel. A 400-wide fade solid on its left, over red: at 80 px from its solid edge it
    // has hidden the red only when a share of it is solid.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void The_solid_share_hides_what_lies_under_it_wholly(float solidShare, bool hidden)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var under = Solid.Of(Color.Hex(0xff0000)).Sized(400, 200).Docked(Align.Left);
        var fade = Fade.Of(Color.Hex(0xf0e0c0), Align.Left, solidShare).Sized(400, 200).Docked(Align.Left);
        Canvas.Create("Canvas", 0, under, fade).AddToScene();
        game.Step();

        using var image = game.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(hidden, pixels.GetPixel(80, 540) == Face);
        // The clear side lets the red through, whatever the share.
        Assert.InRange(pixels.GetPixel(398, 540).Green, 0, 8);
    }
}
