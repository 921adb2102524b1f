namespace Stovetide.Local;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    const string LockFile = "stovetide.lock";

    readonly IDisposable held;

    /// <exception cref="IOException">With a message fit to show the player.</exception>
    public DataFolderLock(string folder)
        : this(new DiskStore(folder)) { }

    /// <exception cref="IOException">With a message fit to show the player.</exception>
    public DataFolderLock(DiskStore files)
    {
        var isWritable = false;
        try
        {
            // The lock file of an earlier run still opens in a folder that has since become read-only.
            files.ProbeWriting();
            isWritable = true;
            held = files.Hold(LockFile);
        }
        catch (IOException failure) when (isWritable)
        {
            throw new IOException($"Another copy of Stovetide is using {files.Root}.", failure);
        }
        catch (IOException failure)
        {
            throw new IOException($"The data folder {files.Root} cannot be written: {failure.Message}", failure);
        }
    }

    public void Dispose() => held.Dispose();
}
