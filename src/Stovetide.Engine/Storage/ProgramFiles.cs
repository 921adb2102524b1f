namespace Stovetide.Engine;

/// <summary>Where the files that come with the program lie.</summary>
public static class ProgramFiles
{
    /// <summary>
    /// The folder that holds the program's data: its own folder, or in a macOS bundle, whose code stands in
    /// Contents/MacOS, the bundle's Contents/Resources.
    /// </summary>
    public static string Folder { get; } = DataFolderOf(AppContext.BaseDirectory);

    public static string DataFolderOf(string programFolder)
    {
        var program = new DirectoryInfo(programFolder);
        if (program is { Name: "MacOS", Parent: { Name: "Contents" } contents })
        {
            var resources = Path.Combine(contents.FullName, "Resources");
            if (Directory.Exists(resources))
                return resources;
        }
        return program.FullName;
    }
}
