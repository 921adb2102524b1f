using Serilog;
using SkiaSharp;

namespace Stovetide.Desktop;

/// <summary>The game's window, drawn through GL where there is one and in memory where there is not.</summary>
sealed unsafe class Window : IDisposable
{
    /// <summary>The icon of the window, and of the files that the launchers show.</summary>
    internal const string IconArt = "kit/logo/app-icon";

    /// <summary>
    /// The sides, in pixels, at which the icon is drawn for itself: the system shows the one that suits its task bar,
    /// switcher or title, where a single large raster would be scaled down and blurred.
    /// </summary>
    internal static readonly int[] IconSides = [16, 24, 32, 48, 64, 128, 256];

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

    // SDL is given the largest side, and scales it where it must; on X11 the window also carries every side drawn for
    // itself. SDL reads the pixels while it sets the icon, so the rasters need to live only until then.
    void SetIcon(Picture? icon)
    {
        if (icon is null)
            return;
        var rasters = IconSides.OrderDescending().Select(side => Raster(icon, side)).ToList();
        try
        {
            var largest = rasters[0];
            var surface = SDL_CreateSurfaceFrom(largest.Width, largest.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, largest.GetPixels(), largest.RowBytes);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
            if (X11Icon.Applies)
                X11Icon.Set(Handle, rasters);
        }
        finally
        {
            rasters.ForEach(raster => raster.Dispose());
        }
    }

    static SKBitmap Raster(Picture icon, int side)
    {
        using var image = icon.Rasterise(side, side);
        var pixels = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels()))
            pixels.Erase(SKColor.Empty);
        return pixels;
    }
}
