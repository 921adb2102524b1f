using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>
/// Its node's rectangle in one colour, clear on one side and solid on the side that <see cref="Towards"/> names: laid over
/// the end of a scrolling list, what passes under it dissolves into the colour instead of being cut mid-word.
/// </summary>
public sealed class Fade : Graphic
{
    /// <summary>The side that is wholly the colour, as an <see cref="Align"/> edge: left, right, top or bottom.</summary>
    public Vector2 Towards { get; set; } = Align.Right;

    /// <summary>
    /// The share of its depth, from the solid side, that is wholly the colour: for a list whose cut ends must not be read at
    /// all. The gradient takes the rest.
    /// </summary>
    public float SolidShare { get; set; }

    public static Fade Of(Color color, Vector2 towards, float solidShare = 0) =>
        new Node("Fade").Add(new Fade { Color = color, Towards = towards, SolidShare = solidShare });

    protected internal override void Draw(Painter painter)
    {
        var box = Painter.RectOf(Bounds);
        // From the clear side's middle to the solid side's middle, in the canvas's y-down units.
        var solid = new SKPoint(box.MidX + (Towards.X - 0.5f) * box.Width, box.MidY - (Towards.Y - 0.5f) * box.Height);
        var clear = new SKPoint(2 * box.MidX - solid.X, 2 * box.MidY - solid.Y);
        var paint = painter.PaintOf(Color);
        // The paint's own alpha, the colour's and the node's opacity, still applies over the shader's. It thickens quickly
        // past the middle, so that the outer half hides what it covers.
        var colour = paint.Color;
        var full = 1 - SolidShare;
        using var shader = SKShader.CreateLinearGradient(clear, solid,
            [colour.WithAlpha(0), colour.WithAlpha(200), colour.WithAlpha(255)], [0, full / 2, full], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        painter.Canvas.DrawRect(box, paint);
        paint.Shader = null;
    }
}
