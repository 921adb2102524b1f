namespace Stovetide.Engine;

/// <summary>A component that draws. It never takes a press: that is for a <see cref="PointerTarget"/>.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture's colours; is the colour of a text or shape.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What it covers, in its node's units.</summary>
    public virtual Box Bounds => Node.Rect;

    /// <summary>Draws in the node's units, with the origin at the node's and y down.</summary>
    protected internal abstract void Draw(Painter painter);
}

public static class GraphicBuilding
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
