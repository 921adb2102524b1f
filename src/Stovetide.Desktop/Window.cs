using Serilog;
using SkiaSharp;

namespace Stovetide.Desktop;

/// <summary>The game's window, drawn through GL where there is one and in memory where there is not.</summary>
sealed unsafe class Window : IDisposable
{
    const int IconSide = 128;

    /// <summary>The icon of the window, and of the files that the launchers show.</summary>
    internal const string IconArt = "kit/logo/app-icon";

    static readonly Vector2 Smallest = new(640, 360);

    public Window(Vector2 size, ArtLibrary art, ILogger log)
    {
        GlSurface.AskForAttributes();
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            Surface = gl;
        }
        else
        {
            log.Warning("No usable GL ({Reason}); drawing in memory.", SDL_GetError());
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(size, 0);
            Surface = Handle is not null ? new MemorySurface(Handle) : throw new SdlException($"No window could be opened: {SDL_GetError()}");
        }
        SDL_SetWindowMinimumSize(Handle, (int)Smallest.X, (int)Smallest.Y);
        // A Windows window already has the program's own icon, drawn at every size that the system shows; one raster
        // in its place would be scaled down by the system, and is crushed to a few colours where that is done poorly.
        if (!OperatingSystem.IsWindows())
            SetIcon(art.Find(IconArt));
    }

    public SDL_Window* Handle { get; }
    public ISurface Surface { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Minimised or hidden: nobody would see a frame.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Whether the system's keyboard and input method send text.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    /// <summary>A new window stays hidden until this, so that it can first be put where the player last had it.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>Mouse positions come in points, which on a dense display are larger than pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    static SDL_Window* Create(Vector2 size, SDL_WindowFlags extra) => SDL_CreateWindow("Stovetide", (int)size.X, (int)size.Y,
        extra | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    void SetIcon(Picture? icon)
    {
        using var image = icon?.Rasterise(IconSide, IconSide);
        using var pixels = new SKBitmap(new SKImageInfo(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (image?.ReadPixels(pixels.Info, pixels.GetPixels()) != true)
            return;
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
