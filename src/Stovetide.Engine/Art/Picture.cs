using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>Something to draw, measured in canvas units around its own origin. Immutable, and safe to share between worlds.</summary>
public abstract class Picture(string name, Box bounds, Insets slice = default)
{
    const int MaskSide = 64;

    byte[]? alphaMask;

    public string Name => name;

    /// <summary>What the picture covers, relative to its origin, y up.</summary>
    public Box Bounds => bounds;

    /// <summary>The borders that keep their size when the picture is stretched; zero when all of it stretches.</summary>
    public Insets Slice => slice;

    /// <summary>The opacity, 0 to 1, at a point given as shares of the width and height from the lower left.</summary>
    public float AlphaAt(Vector2 share)
    {
        if (alphaMask is null)
        {
            using var small = Rasterise(MaskSide, MaskSide);
            using var pixels = SKBitmap.FromImage(small);
            alphaMask = [.. pixels.Pixels.Select(pixel => pixel.Alpha)];
        }
        var x = Math.Clamp((int)(share.X * MaskSide), 0, MaskSide - 1);
        var y = Math.Clamp((int)((1 - share.Y) * MaskSide), 0, MaskSide - 1);
        return alphaMask[y * MaskSide + x] / 255f;
    }

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Paints the picture with its upper left corner at (0, 0), one pixel to the unit.</summary>
    protected abstract void Paint(SKCanvas canvas);

    public override string ToString() => name;
}
