namespace Stovetide.Local;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    const string LockFile = "stovetide.lock";

    readonly FileStream held;

    /// <exception cref="IOException">With a message fit to show the player.</exception>
    public DataFolderLock(string folder)
    {
        var file = Path.Combine(folder, LockFile);
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(folder);
            ProbeWriting(folder);
            isWritable = true;
            held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (isWritable)
        {
            throw new IOException($"Another copy of Stovetide is using {folder}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    public void Dispose() => held.Dispose();

    // The lock file of an earlier run still opens in a folder that has since become read-only.
    static void ProbeWriting(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
}
