using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>Draws a world. It only reads, so a run is the same whether or not it is drawn.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>What shows where nothing is drawn: past the logical screen, beyond what any backdrop reaches.</summary>
    public static readonly SKColor Letterbox = new(0x14, 0x2a, 0x33);

    readonly DrawList<Graphic> drawList = new();
    readonly RasterCache rasters = new();
    readonly SKRoundRect roundedClip = new();
    readonly Painter painter;
    Scene? shownScene;

    public Renderer() => painter = new Painter(rasters);

    /// <summary>What the last frame drew, so that a benchmark can draw as much with nothing else around it.</summary>
    public DrawnCount Drawn { get; private set; }

    /// <summary>
    /// True after the first frame of a newly active scene, in which the rasters that the last few scenes did not use were let
    /// go: they would otherwise stay until the budget is spent. The window can then give the memory back to the system.
    /// </summary>
    public bool LetPicturesGo { get; private set; }

    /// <summary>Draws one frame of a running game. <paramref name="canvas"/> has the size of the world's window.</summary>
    public void Draw(World world, SKCanvas canvas) => Draw(world, canvas, exact: false);

    /// <summary>A picture of the world as it is now, everything rasterised at just the size shown.</summary>
    public SKImage Snapshot(World world)
    {
        var size = world.Screen.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(world, surface.Canvas, exact: true);
        world.Log.ThrowIfFaulted();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        rasters.Dispose();
        roundedClip.Dispose();
    }

    void Draw(World world, SKCanvas canvas, bool exact)
    {
        world.MakeCurrent();
        var (toPixels, zoom) = (world.Screen.WorldToPixels, world.Screen.Zoom);
        var graphics = drawList.Collect(world);

        rasters.BeginFrame(world.Log, zoom / Canvas.UnitsPerWorldUnit);
        foreach (ref readonly var placed in graphics)
        {
            if (placed.Component is PictureGraphic { Picture: { } picture } graphic && IsSeen(placed))
            {
                var detail = DetailOf(placed, zoom);
                rasters.Want(picture, detail, graphic.HoldsStillAt(detail) || exact);
            }
        }
        var drawn = new DrawnCount { Rasterised = rasters.MakeWanted() };

        canvas.Clear(Letterbox);
        foreach (ref readonly var placed in graphics)
        {
            if (IsSeen(placed))
            {
                Draw(placed, canvas, toPixels, zoom, world.Screen);
                drawn = drawn.With(placed, zoom);
            }
        }
        Drawn = drawn;
        LetPicturesGo = world.Scenes.Active != shownScene && rasters.NewScene();
        shownScene = world.Scenes.Active;
    }

    void Draw(in Placed placed, SKCanvas canvas, in Matrix3x2 toPixels, float zoom, Viewport screen)
    {
        var saved = canvas.Save();
        var bleed = BleedOf(placed, screen);
        var clip = placed.Clip.Grow(bleed).Transform(toPixels);
        var clipRect = new SKRect(clip.Left, clip.Bottom, clip.Right, clip.Top);
        if (placed.ClipRadius > 0)
        {
            roundedClip.SetRect(clipRect, placed.ClipRadius * zoom, placed.ClipRadius * zoom);
            canvas.ClipRoundRect(roundedClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(clipRect);
        }

        var m = Matrix3x2.CreateScale(1, -1) * placed.Matrix * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        painter.Begin(canvas, placed, DetailOf(placed, zoom), bleed);
        try
        {
            ((Graphic)placed.Component).Draw(painter);
        }
        catch (Exception exception)
        {
            placed.Component.World.Log.Fault(exception);
        }
        canvas.RestoreToCount(saved);
    }

    // In world units: how far a backdrop goes on past each edge of the logical screen that it meets, to the window's edge.
    static Insets BleedOf(in Placed placed, Viewport screen)
    {
        const float Touching = 0.01f;
        var graphic = (Graphic)placed.Component;
        if (!graphic.Bleeds && !graphic.BleedsWhenFull)
            return default;
        var (view, seen) = (screen.View, screen.Seen);
        var drawn = graphic.Bounds.Transform(placed.Matrix).Intersect(placed.Clip);
        var (left, top, right, bottom) = (drawn.Left - view.Left, view.Top - drawn.Top, view.Right - drawn.Right, drawn.Bottom - view.Bottom);
        if (!graphic.Bleeds && Math.Max(Math.Max(left, top), Math.Max(right, bottom)) >= Touching)
            return default;
        return new Insets(
            Reaches(left, view.Left - seen.Left), Reaches(top, seen.Top - view.Top),
            Reaches(right, seen.Right - view.Right), Reaches(bottom, view.Bottom - seen.Bottom));

        static float Reaches(float gap, float beyond) => gap < Touching && beyond > 0 ? beyond : 0;
    }

    static bool IsSeen(in Placed placed) =>
        placed.Alpha > 0 && ((Graphic)placed.Component).Bounds.Transform(placed.Matrix) is { Width: > 0, Height: > 0 } area && area.Overlaps(placed.Clip);

    /// <param name="Sprites">Graphics other than texts: pictures, boxes, particle sets.</param>
    /// <param name="Texts">Labels.</param>
    /// <param name="SpritePixels">The screen area that the sprites cover, overlaps counted each time.</param>
    /// <param name="Rasterised">Pictures turned into pixels for the frame, because they were seen at that size for the first time.</param>
    public readonly record struct DrawnCount(int Sprites, int Texts, float SpritePixels, int Rasterised)
    {
        internal DrawnCount With(in Placed placed, float zoom)
        {
            if (placed.Component is Text)
                return this with { Texts = Texts + 1 };
            var shown = ((Graphic)placed.Component).Bounds.Transform(placed.Matrix).Intersect(placed.Clip);
            return this with { Sprites = Sprites + 1, SpritePixels = SpritePixels + shown.Width * shown.Height * zoom * zoom };
        }
    }

    // Pixels to one unit of the graphic's picture.
    static float DetailOf(in Placed placed, float zoom)
    {
        var m = placed.Matrix;
        var scale = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        return MathF.Round(scale * zoom * ((placed.Component as PictureGraphic)?.Magnification ?? 1), 4);
    }
}
