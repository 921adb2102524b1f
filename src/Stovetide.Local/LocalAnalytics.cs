namespace Stovetide.Local;

/// <summary>Writes events to a file in the data folder, and sends them nowhere.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly EventJournal journal = new(FileName);

    public IReadOnlyCollection<JournalEntry> Events => journal.Recent;
    public Dictionary<string, string> UserProperties { get; } = [];

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) => journal.Add(name, parameters);

    public void SetUserProperty(string name, string value)
    {
        UserProperties[name] = value;
        journal.Add("user_property", [(name, value)]);
    }
}
