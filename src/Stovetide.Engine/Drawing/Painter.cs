using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. It applies the opacity and grey look that the graphic inherits.</summary>
public sealed class Painter : IDisposable
{
    const int MostFilters = 256;

    // Raster pixels: past the smoothed rim of a picture's edge.
    const int EdgeInset = 3;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache rasters;
    readonly SKPaint paint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];
    readonly SKPath?[] wedges = new SKPath[181];
    float alpha;
    bool grey;
    float detail;
    Insets bleed;
    float bleedBlur;

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    /// <summary>For shapes that the methods here do not cover. Any change to its state is undone after the graphic.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    public static SKRect RectOf(Box box) => new(box.Left, -box.Top, box.Right, -box.Bottom);

    /// <summary>A smooth paint of that colour, valid until the next call.</summary>
    public SKPaint PaintOf(Color color, float strokeWidth = 0)
    {
        if (grey)
        {
            var lightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = new Color(lightness, lightness, lightness, color.A);
        }
        shapePaint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * alpha);
        shapePaint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public void DrawBox(Box box, float cornerRadius, Color color) =>
        Canvas.DrawRoundRect(RectOf(box.Grow(Beyond(box))), cornerRadius, cornerRadius, PaintOf(color));

    public void DrawPicture(Picture picture, Box area, Color tint)
    {
        if (rasters.Nearest(picture, detail) is not { } image)
            return;
        var tinting = Tinting(tint);
        Canvas.DrawImage(image, RectOf(area), Smooth, tinting);
        if (bleed == default)
            return;
        DrawOutward(image, area, tinting);
    }

    // A column or row of pixels just inside the picture's edge, past the raster's smoothed rim, drawn out to the window's edge
    // on each side that bleeds; the clip stops it there. It is blurred along the edge, so that a thing that the picture cuts
    // there leaves a soft band and not a streak.
    void DrawOutward(SKImage image, Box area, SKPaint tinting)
    {
        var (far, target) = (Beyond(area), RectOf(area));
        var sigma = bleedBlur * Math.Max(area.Width, area.Height);
        using var along = SKImageFilter.CreateBlur(0, sigma, SKShaderTileMode.Clamp, null);
        using var across = SKImageFilter.CreateBlur(sigma, 0, SKShaderTileMode.Clamp, null);
        using var soft = new SKPaint { ColorF = tinting.ColorF, ColorFilter = tinting.ColorFilter, ImageFilter = along };
        var (left, right) = (Math.Min(EdgeInset, image.Width - 1), Math.Max(image.Width - 1 - EdgeInset, 0));
        var (top, bottom) = (Math.Min(EdgeInset, image.Height - 1), Math.Max(image.Height - 1 - EdgeInset, 0));
        if (far.Left > 0)
            Strip(SKRect.Create(left, 0, 1, image.Height), target with { Left = target.Left - far.Left, Right = target.Left });
        if (far.Right > 0)
            Strip(SKRect.Create(right, 0, 1, image.Height), target with { Left = target.Right, Right = target.Right + far.Right });
        soft.ImageFilter = across;
        if (far.Top > 0)
            Strip(SKRect.Create(0, top, image.Width, 1), target with { Top = target.Top - far.Top, Bottom = target.Top });
        if (far.Bottom > 0)
            Strip(SKRect.Create(0, bottom, image.Width, 1), target with { Top = target.Bottom, Bottom = target.Bottom + far.Bottom });

        void Strip(SKRect source, SKRect into) => Canvas.DrawImage(image, source, into, Smooth, soft);
    }

    public void Dispose()
    {
        paint.Dispose();
        shapePaint.Dispose();
    }

    /// <param name="canvas">Already set to the graphic's own units.</param>
    /// <param name="placed">The graphic.</param>
    /// <param name="pixelsPerPictureUnit">How fine a raster it needs.</param>
    /// <param name="bleed">For a backdrop, the sides on which it goes on to the window's edge.</param>
    internal void Begin(SKCanvas canvas, in Placed placed, float pixelsPerPictureUnit, Insets bleed = default) =>
        (Canvas, alpha, grey, detail, this.bleed, bleedBlur) =
            (canvas, placed.Alpha, placed.Grey, pixelsPerPictureUnit, bleed, ((Graphic)placed.Component).BleedBlur);

    // As far again as the graphic is large on each side that bleeds: further than any window reaches past the logical screen.
    Insets Beyond(Box area) => bleed == default ? default : new Insets(
        bleed.Left > 0 ? area.Width : 0, bleed.Top > 0 ? area.Height : 0, bleed.Right > 0 ? area.Width : 0, bleed.Bottom > 0 ? area.Height : 0);

    internal void DrawParticle(Picture picture, Vector2 position, float size, float degrees, Color tint)
    {
        Canvas.Save();
        Canvas.Translate(position.X, -position.Y);
        Canvas.RotateDegrees(-degrees);
        Canvas.Scale(size);
        DrawPicture(picture, picture.Bounds, tint);
        Canvas.Restore();
    }

    internal void DrawSliced(Picture picture, Box area, float borderScale, Color tint)
    {
        if (rasters.Nearest(picture, detail) is not { } image)
            return;
        var (slice, size, target) = (picture.Slice, picture.Bounds.Size, RectOf(area));

        // An area smaller than the two borders squeezes them, as when a bar is nearly empty.
        var across = Math.Min(borderScale, area.Width / Math.Max(slice.Horizontal, 1));
        var down = Math.Min(borderScale, area.Height / Math.Max(slice.Vertical, 1));
        var pixels = new Vector2(image.Width, image.Height) / size;
        ReadOnlySpan<float> sourceX = [0, slice.Left * pixels.X, image.Width - slice.Right * pixels.X, image.Width];
        ReadOnlySpan<float> sourceY = [0, slice.Top * pixels.Y, image.Height - slice.Bottom * pixels.Y, image.Height];
        ReadOnlySpan<float> x = [target.Left, target.Left + slice.Left * across, target.Right - slice.Right * across, target.Right];
        ReadOnlySpan<float> y = [target.Top, target.Top + slice.Top * down, target.Bottom - slice.Bottom * down, target.Bottom];
        var tinting = Tinting(tint);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (x[column + 1] > x[column] && y[row + 1] > y[row])
                {
                    var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                    Canvas.DrawImage(image, source, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), Smooth, tinting);
                }
            }
        }
    }

    internal void ClipToFill(Box area, FillMode mode, float share)
    {
        if (mode != FillMode.Clockwise)
        {
            Canvas.ClipRect(RectOf(mode == FillMode.FromLeft ? area with { Width = area.Width * share } : area with { Height = area.Height * share }));
            return;
        }
        var before = Canvas.TotalMatrix;
        Canvas.Translate(area.Center.X, -area.Center.Y);
        Canvas.Scale(area.Width, area.Height);
        var step = (int)(share * (wedges.Length - 1));
        Canvas.ClipPath(wedges[step] ??= Wedge(360f * step / (wedges.Length - 1)), antialias: true);
        Canvas.SetMatrix(before);
    }

    static SKPath Wedge(float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        builder.Close();
        return builder.Detach();
    }

    SKPaint Tinting(Color tint)
    {
        paint.ColorF = new SKColorF(1, 1, 1, tint.A * alpha);
        paint.ColorFilter = grey || tint with { A = 1 } != Color.White ? FilterFor(tint) : null;
        return paint;
    }

    SKColorFilter FilterFor(Color tint)
    {
        var key = ((uint)(SKColor)new SKColorF(tint.R, tint.G, tint.B), grey);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();

        // The grey look keeps a trace of colour and a little warmth, so that locked things still belong to the scene.
        var (keep, lift) = grey ? (0.15f, 0.1f) : (1f, 0f);
        var (r, g, b) = (0.27f * (1 - keep), 0.52f * (1 - keep), 0.09f * (1 - keep));
        return filters[key] = SKColorFilter.CreateColorMatrix(
        [
            (r + keep) * tint.R, g * tint.R, b * tint.R, 0, lift * 1.2f,
            r * tint.G, (g + keep) * tint.G, b * tint.G, 0, lift,
            r * tint.B, g * tint.B, (b + keep) * tint.B, 0, lift * 0.8f,
            0, 0, 0, 1, 0,
        ]);
    }
}
