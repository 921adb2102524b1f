using SkiaSharp;

namespace Stovetide.Tools;

/// <summary>A side of the window left unpainted: a dark bar where the scene's backdrop stops short of the window's edge.</summary>
public static class EdgeFaults
{
    // A share of a side's outermost pixels in the bare colour. A panel's corner or a thin seam is less; a bar is all of it.
    const float Bar = 0.25f;

    public static IEnumerable<string> Of(SKImage picture)
    {
        using var pixels = SKBitmap.FromImage(picture);
        var (right, bottom) = (pixels.Width - 1, pixels.Height - 1);
        (string Side, Func<int, SKColor> At, int Length)[] sides =
        [
            ("left", y => pixels.GetPixel(0, y), pixels.Height),
            ("right", y => pixels.GetPixel(right, y), pixels.Height),
            ("top", x => pixels.GetPixel(x, 0), pixels.Width),
            ("bottom", x => pixels.GetPixel(x, bottom), pixels.Width),
        ];
        foreach (var (side, at, length) in sides)
        {
            var bare = Enumerable.Range(0, length).Count(index => at(index) == Renderer.Letterbox) / (float)length;
            if (bare >= Bar)
                yield return $"the window's {side} edge is unpainted ({bare:P0} of it)";
        }
    }
}
