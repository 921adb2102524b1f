using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stovetide.Desktop;

/// <summary>
/// Gives an X11 window its icon at every side, in the one property that its task bar and switcher read. SDL writes only
/// the surface that it is given there.
/// </summary>
static unsafe partial class X11Icon
{
    const string Library = "libX11.so.6";
    // The predefined atom of the property's type, and the mode that writes the property afresh.
    const nint Cardinal = 6;
    const int Replace = 0;
    const int BitsPerValue = 32;

    public static bool Applies => SDL_GetCurrentVideoDriver() == "x11";

    /// <summary>Sets the icon from rasters in 32-bit ARGB, which as a little-endian word reads B, G, R and A.</summary>
    public static void Set(SDL_Window* window, IEnumerable<SKBitmap> rasters)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;
        // Each image is its width, its height and then its pixels row by row; a 32-bit value takes a C long.
        var values = new List<nint>();
        foreach (var raster in rasters)
        {
            values.Add(raster.Width);
            values.Add(raster.Height);
            values.AddRange(raster.Pixels.Select(pixel => (nint)(uint)pixel));
        }
        var atom = XInternAtom(display, "_NET_WM_ICON", onlyIfExists: false);
        fixed (nint* data = CollectionsMarshal.AsSpan(values))
            _ = XChangeProperty(display, (nuint)id, atom, Cardinal, BitsPerValue, Replace, data, values.Count);
        _ = XFlush(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XChangeProperty(nint display, nuint window, nint property, nint type, int format, int mode, nint* data, int count);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);
}
