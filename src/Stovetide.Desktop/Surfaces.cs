using SkiaSharp;

namespace Stovetide.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
interface ISurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    void Present();

    /// <summary>Frees what the surface keeps for pictures that are no longer drawn.</summary>
    void LetGoUnused();
}

sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // A frame's pictures take a few screens' worth of textures. The rest are kept as rasters in memory anyway, and on
    // software GL a texture is a second copy in the same memory.
    const long TextureBudgetBytes = 64 << 20;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name, and Skia would then call EGL functions that do not exist.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        gpu.SetResourceCacheLimit(TextureBudgetBytes);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    // The textures of rasters that were let go become scratch, which the context would otherwise keep for reuse.
    public void LetGoUnused() => gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

sealed unsafe class MemorySurface(SDL_Window* window) : ISurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is null || bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || bitmap is null)
            return;
        SDL_ConvertPixels(Math.Min(bitmap.Width, screen->w), Math.Min(bitmap.Height, screen->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes, screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void LetGoUnused()
    {
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
