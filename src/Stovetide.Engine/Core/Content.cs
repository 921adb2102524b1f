using System.Collections.Concurrent;
using System.Text.Json;

namespace Stovetide.Engine;

/// <summary>The shipped resources folder, read on demand and cached. It never changes, so any number of worlds may share one.</summary>
public sealed class Content(string folder)
{
    readonly ConcurrentDictionary<string, string?> texts = new();
    readonly ConcurrentDictionary<string, IReadOnlyList<string>> listings = new();
    readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> languages = new();

    public string Folder => folder;
    public ArtLibrary Art { get; } = new(Path.Combine(folder, "art"));
    public SoundLibrary Sounds { get; } = new(Path.Combine(folder, "audio"));
    public FontLibrary Fonts { get; } = new();

    /// <summary>The JSON file at a path such as "LevelsData/level_1_1", or null.</summary>
    public string? Text(string path) => texts.GetOrAdd(path, _ =>
    {
        var file = Path.Combine(folder, path + ".json");
        return FileStore.IsSafeName(path) && File.Exists(file) ? File.ReadAllText(file) : null;
    });

    /// <summary>The paths of the JSON files in a folder, in a stable order.</summary>
    public IReadOnlyList<string> List(string path) => listings.GetOrAdd(path, _ =>
    {
        var directory = Path.Combine(folder, path);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json") : [];
        return [.. files.Select(file => $"{path}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];
    });

    /// <summary>Every text of a language: the files of "text/LANGUAGE" merged.</summary>
    public IReadOnlyDictionary<string, string> Language(string name) => languages.GetOrAdd(name, _ =>
    {
        var table = new Dictionary<string, string>();
        foreach (var (key, text) in List($"text/{name}").SelectMany(TextTable))
            table[key] = text;
        return table;
    });

    public Dictionary<string, string> TextTable(string path) => JsonSerializer.Deserialize<Dictionary<string, string>>(Text(path) ?? "{}") ?? [];
}
