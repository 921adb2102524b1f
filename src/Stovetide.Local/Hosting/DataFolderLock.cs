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
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(file))
        {
            throw new IOException($"Another copy of Stovetide is using {folder}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    public void Dispose() => held.Dispose();
}
