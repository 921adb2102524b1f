namespace Stovetide.Engine;

public enum ImageFit
{
    /// <summary>At its drawn size around its own origin, whatever the node's rectangle.</summary>
    Native,

    /// <summary>As large as fits in the rectangle, keeping its shape.</summary>
    Contain,

    /// <summary>Over the whole rectangle; a sliced picture keeps its borders.</summary>
    Stretch,
}

public enum FillMode { FromLeft, FromBottom, Clockwise }

/// <summary>A picture in canvas units.</summary>
public sealed class Image : PictureGraphic
{
    public ImageFit Fit { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, held within 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Scales a sliced picture's borders, for small copies of a large frame.</summary>
    public float BorderScale { get; set; } = 1;

    public override Box Bounds => Picture is null ? default : Fit switch
    {
        ImageFit.Native => Picture.Bounds,
        ImageFit.Contain => Box.Around(Node.Rect.Center, Picture.Bounds.Size * Magnification),
        _ => Node.Rect,
    };

    internal override float Magnification
    {
        get
        {
            if (Picture is not { Slice: var slice } picture || Fit == ImageFit.Native)
                return 1;
            var size = Node.Size;
            var ratio = size / picture.Bounds.Size;
            return Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y)
                : slice == default ? Math.Max(ratio.X, ratio.Y)
                : slice.Vertical == 0 ? ratio.Y
                : slice.Horizontal == 0 ? ratio.X
                : Math.Min(BorderScale, Math.Min(size.X / slice.Horizontal, size.Y / slice.Vertical));
        }
    }

    /// <summary>The picture as it was drawn: its origin is the node's, so layers line up.</summary>
    public static Image Of(string? art)
    {
        var image = Create(art, ImageFit.Native);
        if (image.Picture is { Bounds: var bounds })
            (image.Node.Size, image.Node.Pivot) = (bounds.Size, -bounds.Min / bounds.Size);
        return image;
    }

    /// <summary>The picture fitted into a square.</summary>
    public static Image Of(string? art, float side) => Of(art, side, side);

    public static Image Of(string? art, float width, float height) => Create(art, ImageFit.Contain).Sized(width, height);

    /// <summary>A frame or bar stretched to a size.</summary>
    public static Image Sliced(string art, float width = 0, float height = 0) => Create(art, ImageFit.Stretch).Sized(width, height);

    /// <summary>The opacity at a point in the node's units.</summary>
    public float AlphaAt(Vector2 local) => Picture is not null && Bounds.Contains(local) ? Picture.AlphaAt((local - Bounds.Min) / Bounds.Size) : 0;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;
        var area = Bounds;
        if (Fill < 1)
            painter.ClipToFill(area, FillMode, Fill);
        if (Fit == ImageFit.Stretch && Picture.Slice != default)
            painter.DrawSliced(Picture, area, Magnification, Color);
        else
            painter.DrawPicture(Picture, area, Color);
    }

    static Image Create(string? art, ImageFit fit) => new Node(art?[(art.LastIndexOf('/') + 1)..] ?? "").Add(new Image { Art = art, Fit = fit });
}
