using System.Text.Json;

namespace Stovetide.Game;

/// <summary>
/// Hosts, links and tokens. The defaults are the files of "resources/settings", merged; a "settings.json" in the data
/// folder overrides single keys. Each file is one flat object of texts.
/// </summary>
public sealed class GameSettings
{
    public const string OverridesFile = "settings.json";

    readonly Dictionary<string, string> values = [];

    public GameSettings()
    {
        foreach (var (key, value) in Resources.List("settings").SelectMany(path => Parse(Resources.Load(path))))
            values[key] = value;
        try
        {
            foreach (var (key, value) in Parse(Files.ReadText(OverridesFile)))
                values[key] = value;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{OverridesFile} is not a readable object of texts, and was ignored.");
        }
    }

    public static string Get(string key)
    {
        if (Shared.State<GameSettings>().values.TryGetValue(key, out var value))
            return value;
        Log.Missing($"setting \"{key}\"");
        return "";
    }

    /// <summary>For this run only.</summary>
    public static void Override(string key, string value) => Shared.State<GameSettings>().values[key] = value;

    static IEnumerable<KeyValuePair<string, string>> Parse(string? json) =>
        FieldJson.Read<Dictionary<string, string>>(json?.TrimStart('\uFEFF') ?? "{}").Where(entry => entry.Value is not null);
}
