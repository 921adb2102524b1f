namespace Stovetide.Engine;

/// <summary>The shipped JSON files, by path without the extension.</summary>
public sealed class TextResources(Content content)
{
    readonly Dictionary<string, string?> overrides = [];

    public string? Load(string path) => overrides.TryGetValue(path, out var text) ? text : content.Text(path);

    /// <summary>The paths in a folder, in a stable order.</summary>
    public IReadOnlyList<string> List(string folder) => overrides.Count == 0 ? content.List(folder) :
    [
        .. content.List(folder)
            .Union(overrides.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder))
            .Where(path => Load(path) is not null)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Adds or replaces a file, or with null removes it, for this world only.</summary>
    public void Override(string path, string? text) => overrides[path] = text;
}
