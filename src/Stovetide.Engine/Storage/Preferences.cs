using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stovetide.Engine;

/// <summary>
/// Small typed values by key. A key has one type at a time: read as another, it gives the default.
/// Changes reach the file at the end of the frame.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly FileStore files;
    readonly WorldLog log;
    readonly Dictionary<string, Entry> entries;
    bool changed;

    internal Preferences(FileStore files, WorldLog log)
    {
        (this.files, this.log) = (files, log);
        entries = Load();
    }

    /// <summary>The name that a damaged file of preferences was kept aside as at the start, for telling the player; else null.</summary>
    public string? SetAsideAs { get; private set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public void SetString(string key, string value) => Set(key, new Entry { Text = value });

    public void Delete(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        entries.Clear();
        changed = true;
    }

    /// <summary>Writes the changes now. A failure is logged, and the next change tries again.</summary>
    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        try
        {
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
        }
        catch (IOException failure)
        {
            log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    void Set(string key, Entry entry)
    {
        changed |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    Dictionary<string, Entry> Load()
    {
        try
        {
            return files.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<Dictionary<string, Entry>>(bytes, Format) ?? throw new JsonException()
                : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            SetAsideAs = files.SetAside(FileName);
            log.Warning($"The preferences could not be read, and were set aside as {SetAsideAs}.");
            return [];
        }
    }

    readonly record struct Entry(int? Int, float? Float, string? Text);
}
