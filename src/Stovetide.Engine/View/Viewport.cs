namespace Stovetide.Engine;

/// <summary>
/// The logical screen, and the one transform between world units and window pixels that drawing and picking share.
/// It takes the window's shape, between 4:3 and 19.5:9, when a scene loads and whenever the window changes shape; past
/// those bounds it is scaled to fit, and what lies beyond it is left to the backdrops.
/// </summary>
public sealed class Viewport
{
    public const float NarrowestAspect = 4 / 3f;
    public const float WidestAspect = 19.5f / 9;

    readonly World world;
    readonly List<Camera> cameras = [];

    internal Viewport(World world, Vector2 windowSize)
    {
        this.world = world;
        WindowSize = windowSize;
        Aspect = WindowAspect;
    }

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>The logical screen's width over its height.</summary>
    public float Aspect { get; private set; }

    /// <summary>The newest running camera.</summary>
    public Camera? Camera => cameras.Count > 0 ? cameras[^1] : null;

    /// <summary>What is seen, in world units.</summary>
    public Box View
    {
        get
        {
            var halfHeight = Camera is { } camera ? Math.Max(camera.HalfHeight, camera.MinHalfWidth / Aspect) : Camera.DefaultHalfHeight;
            return Box.Around(Camera?.Center.XY ?? default, new Vector2(Aspect, 1) * (2 * halfHeight));
        }
    }

    /// <summary>What the whole window shows, in world units: the logical screen, and beyond it what backdrops reach.</summary>
    public Box Seen => Box.Around(View.Center, WindowSize / Zoom);

    /// <summary>Pixels to the world unit.</summary>
    public float Zoom => Math.Min(WindowSize.Y, WindowSize.X / Aspect) / View.Height;

    /// <summary>To window pixels, which count from the upper left.</summary>
    public Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-View.Center) * Matrix3x2.CreateScale(Zoom, -Zoom) * Matrix3x2.CreateTranslation(WindowSize / 2);

    float WindowAspect => Math.Clamp(WindowSize.X / WindowSize.Y, NarrowestAspect, WidestAspect);

    public Vector2 ToPixels(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToPixels);

    public Vector2 ToWorld(Vector2 pixel) => View.Center + (pixel - WindowSize / 2) / new Vector2(Zoom, -Zoom);

    internal void TakeWindowShape()
    {
        Aspect = WindowAspect;
        FitCanvases();
    }

    /// <summary>At the start of a step: a window of another shape lays the running scenes out again for it.</summary>
    internal void FollowWindow()
    {
        if (WindowAspect == Aspect)
            return;
        TakeWindowShape();
        foreach (var fit in world.Scenes.FindAll<ScreenFit>())
        {
            if (fit.IsRunning)
                fit.Refit();
        }
    }

    internal void SetRunning(Camera camera, bool running)
    {
        cameras.Remove(camera);
        if (running)
            cameras.Add(camera);
        FitCanvases();
    }

    internal void FitCanvases()
    {
        foreach (var canvas in world.Scenes.FindAll<Canvas>())
            canvas.Fit();
    }
}
