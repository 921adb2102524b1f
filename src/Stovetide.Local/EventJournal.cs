using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stovetide.Local;

public sealed record JournalEntry(string Name, (string Name, object? Value)[] Parameters)
{
    public object? this[string parameter] => Parameters.FirstOrDefault(given => given.Name == parameter).Value;
}

/// <summary>A file of JSON lines, which rolls over into one older file when it is full.</summary>
public sealed class EventJournal(string fileName)
{
    public const int LargestFile = 256 * 1024;
    const int Remembered = 2000;

    readonly Queue<JournalEntry> recent = new();

    /// <summary>The latest entries of this run, oldest first.</summary>
    public IReadOnlyCollection<JournalEntry> Recent => recent;

    /// <summary>
    /// The entries in the file, oldest first, each as the object its line holds. A line that is not one whole object, as a
    /// write that the disk cut short leaves, is passed over.
    /// </summary>
    public IReadOnlyList<JsonObject> Read() =>
        [.. (Files.ReadText(fileName) ?? "").Split('\n').Select(ReadLine).OfType<JsonObject>()];

    static JsonObject? ReadLine(string line)
    {
        try
        {
            return JsonNode.Parse(line) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Add(string name, (string Name, object? Value)[] parameters)
    {
        recent.Enqueue(new JournalEntry(name, parameters));
        if (recent.Count > Remembered)
            recent.Dequeue();

        var line = new OrderedDictionary<string, object?> { ["at"] = Time.UtcNow, ["event"] = name };
        foreach (var (key, value) in parameters)
            line[key] = value;
        try
        {
            Files.AppendRolling(fileName, FieldJson.Write(line) + "\n", LargestFile);
        }
        catch (IOException failure)
        {
            Log.Warning($"{fileName} could not be written: {failure.Message}");
        }
    }
}
