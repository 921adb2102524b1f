using System.Runtime.InteropServices;

namespace Stovetide.Desktop;

/// <summary>
/// Pictures are rasterised on every core. Left alone, the C heap keeps an arena for each thread that ever did so, and on a
/// machine with many cores those arenas hold about a hundred megabytes that are never handed back.
/// </summary>
static class NativeHeap
{
    // The option's number in the C library's malloc.h.
    const int ArenaMaxOption = -8;
    const int Arenas = 2;

    /// <summary>Call it first, before the threads that rasterise are started.</summary>
    public static void KeepArenasFew()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallOpt(ArenaMaxOption, Arenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallOpt(int option, int value);
}
