using System.Runtime.InteropServices;

namespace Stovetide.Desktop;

/// <summary>
/// The C heap under the drawing libraries. Rasters and software GL's textures are large blocks that come and go with the
/// scenes; left to its defaults the C library keeps what they freed, spread over an arena for every thread that ever
/// rasterised, and the process only grows.
/// </summary>
static partial class NativeHeap
{
    // From the C library's malloc.h.
    const int MmapThresholdOption = -3;
    const int ArenaMaxOption = -8;

    // A raster of 256 x 256 or more gets pages of its own, which go back to the system the moment it is freed.
    const int MmapThresholdBytes = 256 << 10;

    // The threads that rasterise share these instead of keeping one each.
    const int Arenas = 2;

    /// <summary>Call first thing, before other threads start.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // A refused setting leaves the allocator's default, which works, only less well.
        _ = mallopt(MmapThresholdOption, MmapThresholdBytes);
        _ = mallopt(ArenaMaxOption, Arenas);
    }

    /// <summary>Hands the heap's free pages back to the system, off the calling thread.</summary>
    public static void TrimSoon()
    {
        if (OperatingSystem.IsLinux())
            ThreadPool.UnsafeQueueUserWorkItem(_ => _ = malloc_trim(0), null);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
