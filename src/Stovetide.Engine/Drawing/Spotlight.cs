using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>Its node's rectangle in one colour, but for up to two holes with a soft edge.</summary>
public sealed class Spotlight : Graphic
{
    internal override bool BleedsWhenFull => true;

    const int Bands = 16;

    readonly SKRoundRect shape = new();

    /// <summary>The part that is wholly clear, in the node's units.</summary>
    public Box? Hole { get; set; }

    public Box? SecondHole { get; set; }
    public float CornerRadius { get; set; } = 48;

    /// <summary>The width of the edge, which lies outside the hole.</summary>
    public float Feather { get; set; } = 40;

    protected override void OnDestroyed() => shape.Dispose();

    // From the holes outwards, each band is painted and then cut away. Both go through the same hard clip:
    // on GL a drawn shape and a clip differ by single pixels, which would speckle the corners.
    protected internal override void Draw(Painter painter)
    {
        ReadOnlySpan<Box?> holes = [Hole, SecondHole];
        for (var band = 0; band <= Bands; band++)
        {
            var paint = painter.PaintOf(Color with { A = Color.A * Ease.SineInOut.At((float)band / Bands) });
            foreach (var hole in holes)
            {
                if (hole is not { } clear)
                    continue;
                var margin = Feather * band / Bands;
                shape.SetRect(Painter.RectOf(clear.Grow(margin)), CornerRadius + margin, CornerRadius + margin);
                painter.Canvas.Save();
                painter.Canvas.ClipRoundRect(shape);
                painter.Canvas.DrawPaint(paint);
                painter.Canvas.Restore();
                painter.Canvas.ClipRoundRect(shape, SKClipOperation.Difference);
            }
        }
        painter.DrawBox(Bounds, 0, Color);
    }
}
