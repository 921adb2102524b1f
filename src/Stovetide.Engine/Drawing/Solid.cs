namespace Stovetide.Engine;

/// <summary>Its node's rectangle in one colour: a dimmed backdrop, a fade, a caret.</summary>
public sealed class Solid : Graphic
{
    internal override bool BleedsWhenFull => true;

    public float CornerRadius { get; set; }

    public static Solid Of(Color color, float cornerRadius = 0) => new Node("Solid").Add(new Solid { Color = color, CornerRadius = cornerRadius });

    protected internal override void Draw(Painter painter) => painter.DrawBox(Bounds, CornerRadius, Color);
}
