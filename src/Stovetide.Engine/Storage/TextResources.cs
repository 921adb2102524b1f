namespace Stovetide.Engine;

/// <summary>The shipped JSON files, by path without the extension.</summary>
public sealed class TextResources(Content content)
{
    readonly Dictionary<string, string?> overrides = [];

    public string? Load(string path) => overrides.TryGetValue(path, out var text) ? text : content.Text(path);

    /// <summary>The paths in a folder, in a stable order.</summary>
    public IReadOnlyList<string> List(string folder) => content.List(folder);

    /// <summary>Replaces a file, or with null removes it, for this world only.</summary>
    public void Override(string path, string? text) => overrides[path] = text;
}
