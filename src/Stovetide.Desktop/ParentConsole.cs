using System.Runtime.InteropServices;

namespace Stovetide.Desktop;

/// <summary>
/// The Windows program has no console of its own, so that a player who starts it from the desktop sees only the game. Started
/// from a command prompt, it writes to that prompt's console instead, so that --help and a refused option still answer there.
/// </summary>
static partial class ParentConsole
{
    // From the system's headers: the console of the process that started this one, and the standard error stream.
    const uint AttachParentProcess = unchecked((uint)-1);
    const int StandardError = -12;

    /// <summary>Call first thing, before anything is written. Elsewhere, and with no parent console, it does nothing.</summary>
    public static void Attach()
    {
        // Output sent to a file or a pipe already has somewhere to go, and stays there.
        if (!OperatingSystem.IsWindows() || GetStdHandle(StandardError) is not 0 and not -1 || !AttachConsole(AttachParentProcess))
            return;
        // The streams were opened before there was a console to write to: open them again on it.
        Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);
}
