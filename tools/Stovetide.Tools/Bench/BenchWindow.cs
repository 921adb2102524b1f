using SkiaSharp;
using Stovetide.Desktop;

namespace Stovetide.Tools;

/// <summary>The game's own window and surface, which a benchmark draws on frame after frame with no pacing.</summary>
sealed class BenchWindow : IDisposable
{
    readonly Sdl sdl = new();
    readonly Window window;

    public BenchWindow(Vector2 size)
    {
        window = new Window(size, ShippedContent.Instance.Art, Serilog.Core.Logger.None);
        window.Show();
        Size = new SKSizeI((int)window.PixelSize.X, (int)window.PixelSize.Y);
    }

    public SKSizeI Size { get; }

    /// <summary>"GL", or "memory" where the display has no usable GL.</summary>
    public string SurfaceName => window.Surface is GlSurface ? "GL" : "memory";

    public SKCanvas Begin() => window.Surface.Begin(Size);

    /// <summary>Hands the frame to the display; on GL this is where the drawing is really done.</summary>
    public void Present()
    {
        window.Surface.Present();
        SDL.SDL3.SDL_PumpEvents();
    }

    /// <summary>What the game loop does after each frame, so that the benchmark's memory is the program's.</summary>
    public void AfterFrame(Renderer renderer) => MemoryRelief.AfterFrame(renderer, window.Surface);

    public void Dispose()
    {
        window.Dispose();
        sdl.Dispose();
    }
}
