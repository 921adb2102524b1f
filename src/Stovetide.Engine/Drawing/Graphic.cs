namespace Stovetide.Engine;

/// <summary>A component that draws. It never takes a press: that is for a <see cref="PointerTarget"/>.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture's colours; is the colour of a text or shape.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What it covers, in its node's units.</summary>
    public virtual Box Bounds => Node.Rect;

    /// <summary>
    /// A backdrop: where it meets an edge of the logical screen it goes on to the window's edge, a picture with its
    /// outermost pixels drawn out over what it does not cover, so that a window of any shape is painted to its edges. For
    /// an upright graphic, not turned or mirrored.
    /// </summary>
    public bool Bleeds { get; set; }

    /// <summary>
    /// Of a bleeding picture's larger side: how far its edge is blurred along itself where it is drawn out. A little keeps
    /// what the edge cuts from leaving a streak; much turns the band beyond into a plain wash of the edge's colours.
    /// </summary>
    public float BleedBlur { get; set; } = DefaultBleedBlur;

    public const float DefaultBleedBlur = 0.012f;

    /// <summary>A plain shape over the whole logical screen, such as a dim, is a backdrop of its own accord.</summary>
    internal virtual bool BleedsWhenFull => false;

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

    /// <summary>See <see cref="Graphic.Bleeds"/>.</summary>
    public static T Bleeding<T>(this T graphic, float blur = Graphic.DefaultBleedBlur) where T : Graphic
    {
        graphic.Bleeds = true;
        graphic.BleedBlur = blur;
        return graphic;
    }
}
