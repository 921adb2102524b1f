namespace Stovetide.Local;

public static class ShippedContent
{
    // Lazy, so that a missing folder reaches the caller as itself and not as a failed type initialiser.
    static readonly Lazy<Content> Shipped = new(() => new Content(Locate()));

    /// <summary>The "resources" folder among the program's files or, when it runs from a build folder, in the repository above it.</summary>
    public static Content Instance => Shipped.Value;

    // The program's own folder, read only; the data folder is reached through its store alone.
#pragma warning disable RS0030
    static string Locate()
    {
        for (var folder = new DirectoryInfo(ProgramFiles.Folder); folder is not null; folder = folder.Parent)
        {
            var resources = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(Path.Combine(resources, "art")))
                return resources;
        }
        throw new DirectoryNotFoundException($"The game's resources folder is missing from {ProgramFiles.Folder}.");
    }
#pragma warning restore RS0030
}
