using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stovetide.Engine;

/// <summary>
/// Opens a file for adding to in one step that never goes through a link at its name. Asking first whether the name is a link
/// and opening after would follow one planted between the two.
/// </summary>
static partial class UnlinkedOpen
{
    // From the systems' headers. Linux gives O_NOFOLLOW another value on the Arm and Power processors.
    const int LinuxReadWrite = 0x2, LinuxNonBlocking = 0x800, LinuxCloseOnExec = 0x80000;
    const int LinuxNoFollow = 0x20000, LinuxArmNoFollow = 0x8000;
    const int MacReadWrite = 0x2, MacNonBlocking = 0x4, MacNoFollow = 0x100, MacCloseOnExec = 0x1000000;
    const int NoSuchFile = 2, LinuxTooManyLinks = 40, MacTooManyLinks = 62;

    const uint WindowsReadWrite = 0xC0000000, WindowsShareRead = 0x1, WindowsOpenExisting = 3;
    const uint WindowsOpenReparsePoint = 0x00200000;
    const int WindowsFileNotFound = 2;

    // A file that someone else makes between the two tries is opened on the next; a few rounds settle any such race.
    const int Rounds = 3;

    /// <summary>The file at <paramref name="path"/>, made where there is none, opened for reading and writing: an append reads how its last line ends.</summary>
    /// <exception cref="IOException">A link stands at the name, or the system refused.</exception>
    public static SafeFileHandle ForAppending(string path, string name)
    {
        for (var round = 0; round < Rounds; round++)
        {
            if (OpenExisting(path, name) is { } handle)
                return handle;
            try
            {
                // A create that must make the file fails at anything already at the name, a link included, without following it.
                return File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite);
            }
            catch (IOException) when (round < Rounds - 1)
            {
                // Made meanwhile: open what is there now.
            }
        }
        throw new IOException($"\"{name}\" could not be opened.");
    }

    /// <summary>Null when there is no file at the name.</summary>
    static SafeFileHandle? OpenExisting(string path, string name)
    {
        if (OperatingSystem.IsWindows())
            return OpenExistingOnWindows(path, name);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return OpenExistingElsewhere(path, name);

        var flags = OperatingSystem.IsMacOS()
            ? MacReadWrite | MacNoFollow | MacNonBlocking | MacCloseOnExec
            : LinuxReadWrite | LinuxNonBlocking | LinuxCloseOnExec | LinuxNoFollowFlag();
        // Non-blocking, so that a pipe planted at the name is refused instead of holding the game until someone reads it.
        var descriptor = open(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        if (error == NoSuchFile)
            return null;
        if (error == (OperatingSystem.IsMacOS() ? MacTooManyLinks : LinuxTooManyLinks))
            throw IsLink(name);
        throw new IOException($"\"{name}\" could not be opened: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    static int LinuxNoFollowFlag() => RuntimeInformation.ProcessArchitecture
        is Architecture.Arm64 or Architecture.Arm or Architecture.Armv6 or Architecture.Ppc64le
        ? LinuxArmNoFollow
        : LinuxNoFollow;

    // Opened with the reparse flag, a link is opened itself rather than what it leads to, and says so in its attributes.
    static SafeFileHandle? OpenExistingOnWindows(string path, string name)
    {
        var handle = CreateFileW(path, WindowsReadWrite, WindowsShareRead, 0, WindowsOpenExisting, WindowsOpenReparsePoint, 0);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error == WindowsFileNotFound ? null
                : throw new IOException($"\"{name}\" could not be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        if (File.GetAttributes(handle).HasFlag(FileAttributes.ReparsePoint))
        {
            handle.Dispose();
            throw IsLink(name);
        }
        return handle;
    }

    // A system without either call: the handle's own file is checked once it is open, which leaves a shorter window.
    static SafeFileHandle? OpenExistingElsewhere(string path, string name)
    {
        if (!File.Exists(path))
            return null;
        var handle = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        if (new FileInfo(path).LinkTarget is null)
            return handle;
        handle.Dispose();
        throw IsLink(name);
    }

    static IOException IsLink(string name) => new($"\"{name}\" is a link, which the game does not add to.");

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(
        string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
