namespace Stovetide.Engine;

/// <summary>A picture in world units, with its origin on the node's. Sprites that were drawn around one origin line up.</summary>
public sealed class Sprite : PictureGraphic
{
    public override Box Bounds => Picture?.Bounds.Transform(Matrix3x2.CreateScale(Magnification)) ?? default;

    internal override float Magnification => 1 / Canvas.UnitsPerWorldUnit;

    public static Sprite Of(string? art) => new Node(art?[(art.LastIndexOf('/') + 1)..] ?? "").Add(new Sprite { Art = art });

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null)
            painter.DrawPicture(Picture, Bounds, Color);
    }
}
