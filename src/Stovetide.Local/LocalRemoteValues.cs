using System.Text.Json;

namespace Stovetide.Local;

/// <summary>Remote values from "remote_config.json" in the data folder: one object, whose values are texts or plain JSON.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote_config.json";

    List<KeyValuePair<string, string>> fetched = [];

    public Scripted Dependencies { get; } = new();
    public Scripted Fetching { get; } = new();
    public int DefaultResets { get; private set; }
    public IReadOnlyList<KeyValuePair<string, string>> All { get; private set; } = [];

    public string Get(string key) => All.FirstOrDefault(entry => entry.Key == key).Value ?? "";

    /// <summary>Puts a value in force at once, and for the rest of the run.</summary>
    public void Set(string key, string value) => All = [.. All.Where(entry => entry.Key != key), new(key, value)];

    public void CheckDependencies(Action<Answer<bool>> done) => Dependencies.Reply(done, () => true, needsNetwork: false);

    public void ResetDefaults() => DefaultResets++;

    public void Fetch(Action<Answer<bool>> done) => Fetching.Reply(done, () =>
    {
        if (!FieldJson.TryRead<OrderedDictionary<string, JsonElement>>(Files.ReadText(FileName) ?? "{}", out var values))
            return Answer<bool>.Failure($"{FileName} is not a JSON object.");
        fetched = [.. values.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.ToString()))];
        return true;
    });

    public void Activate(Action done) => Scripted.Later(0, () =>
    {
        foreach (var (key, value) in fetched)
            Set(key, value);
        done();
    });
}
