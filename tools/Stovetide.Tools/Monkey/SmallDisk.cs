using System.Diagnostics;

namespace Stovetide.Tools;

/// <summary>
/// A real data folder on a disk that the monkey can fill up and free again. Where the tool may mount one (Linux, as root), the
/// folder lies on a small memory disk of its own, which a ballast file fills to the last byte, so that the game meets the
/// system's own full disk, drafts cut short included; elsewhere the store itself refuses every write while it is full.
/// </summary>
public sealed class SmallDisk : FileStore, IDisposable
{
    // Room for the save, the preferences, the ad pictures and the log of a long run, with some to spare.
    const string Size = "16m";
    const string BallastName = "ballast";
    const int LargestPiece = 1 << 20;

    readonly DirectoryInfo mount;
    readonly DiskStore files;
    readonly bool isMounted;
    bool isFull;

    SmallDisk(DirectoryInfo mount, bool isMounted)
    {
        (this.mount, this.isMounted) = (mount, isMounted);
        files = new DiskStore(Path.Combine(mount.FullName, "data"));
    }

    /// <summary>A folder on a memory disk when one can be mounted and <paramref name="mayMount"/>, and on the ordinary disk otherwise.</summary>
    public static SmallDisk Make(bool mayMount = true)
    {
        var folder = Directory.CreateTempSubdirectory("stovetide-disk-");
        return new SmallDisk(folder, mayMount && OperatingSystem.IsLinux() && Environment.UserName == "root" && Mount(folder.FullName));
    }

    /// <summary>Whether the folder is on a memory disk of its own, which truly fills.</summary>
    public bool IsMounted => isMounted;

    public string Root => files.Root;

    public bool IsFull => isFull;

    /// <summary>Leaves no byte free.</summary>
    public void Fill()
    {
        isFull = true;
        if (!isMounted)
            return;
        // Unbuffered, so that a write that did not fit is not tried again with the next.
        using var ballast = new FileStream(Path.Combine(mount.FullName, BallastName), FileMode.Append, FileAccess.Write, FileShare.None, 0);
        for (var size = LargestPiece; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    ballast.Write(new byte[size]);
            }
            catch (IOException)
            {
                // Full to this piece's size; a smaller one may still fit.
            }
        }
    }

    /// <summary>The space comes back.</summary>
    public void Free()
    {
        isFull = false;
        File.Delete(Path.Combine(mount.FullName, BallastName));
    }

    public override bool Exists(string name) => files.Exists(name);

    public override byte[]? Read(string name) => files.Read(name);

    public override void Write(string name, byte[] bytes, WriteOptions options = WriteOptions.None)
    {
        Refuse();
        files.Write(name, bytes, options);
    }

    public override void Delete(string name) => files.Delete(name);

    public override void RemoveDrafts() => files.RemoveDrafts();

    public override void Move(string name, string newName) => files.Move(name, newName);

    public override IReadOnlyList<string> List(string folder = "") => files.List(folder);

    public override void Append(string name, string text)
    {
        Refuse();
        files.Append(name, text);
    }

    public override long SizeOf(string name) => files.SizeOf(name);

    public void Dispose()
    {
        if (isMounted)
            Run("umount", mount.FullName);
        try
        {
            mount.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A disk still busy stays mounted, in the system's temporary folder, and goes with the machine.
        }
    }

    // On the memory disk, the system says so itself.
    void Refuse()
    {
        if (isFull && !isMounted)
            throw new IOException("No space left on device.");
    }

    static bool Mount(string folder) => Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder);

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
