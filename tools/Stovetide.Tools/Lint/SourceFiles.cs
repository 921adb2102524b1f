namespace Stovetide.Tools;

/// <summary>The code that the checks of the code read.</summary>
public static class SourceFiles
{
    /// <summary>
    /// The C# files under a folder beside the resources, from the folder above them with forward slashes, in order, without
    /// what the build writes.
    /// </summary>
    public static IEnumerable<string> Under(string top, string folder) =>
        Directory.EnumerateFiles(Path.Combine(top, folder), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file).Replace('\\', '/'))
            .Where(file => !file.Split('/').Any(part => part is "obj" or "bin"))
            .Order(StringComparer.Ordinal);

    /// <summary>The folder above the resources, where the code's folders lie.</summary>
    public static string Top(Content content) => Path.GetDirectoryName(Path.GetFullPath(content.Folder))!;
}
