using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>Its node's rectangle in one colour, but for a hole with a soft edge.</summary>
public sealed class Spotlight : Graphic
{
    const int Bands = 16;

    readonly SKRoundRect outer = new();
    readonly SKRoundRect inner = new();

    /// <summary>The part that is wholly clear, in the node's units.</summary>
    public Box? Hole { get; set; }

    public float CornerRadius { get; set; } = 48;

    /// <summary>The width of the edge, which lies outside the hole.</summary>
    public float Feather { get; set; } = 40;

    protected override void OnDestroyed()
    {
        outer.Dispose();
        inner.Dispose();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Hole is not { } hole)
        {
            painter.DrawBox(Bounds, 0, Color);
            return;
        }
        for (var band = 0; band < Bands; band++)
        {
            Shape(outer, hole, Feather * (band + 1) / Bands);
            Fill(painter, hole, Feather * band / Bands, Ease.SineInOut.At((band + 0.5f) / Bands));
        }
        outer.SetRect(Painter.RectOf(Bounds.Union(hole).Grow(2 * Feather)));
        Fill(painter, hole, Feather, 1);
    }

    // Hard edges, so that neighbouring bands meet without a seam.
    void Fill(Painter painter, Box hole, float from, float strength)
    {
        Shape(inner, hole, from);
        var paint = painter.PaintOf(Color with { A = Color.A * strength });
        paint.IsAntialias = false;
        painter.Canvas.DrawRoundRectDifference(outer, inner, paint);
        paint.IsAntialias = true;
    }

    void Shape(SKRoundRect shape, Box hole, float margin) =>
        shape.SetRect(Painter.RectOf(hole.Grow(margin)), CornerRadius + margin, CornerRadius + margin);
}
