/*
 * Passes attribution events to an EventJournal, which appends them to a file and keeps the latest
 * in memory for Events.
 */
namespace Stovetide.Local;

/// <summary>Writes attribution events to a file in the data folder, and sends them nowhere.</summary>
public sealed class LocalAttribution : IAttribution
{
    readonly EventJournal journal = new("attribution.jsonl");

    public IReadOnlyCollection<JournalEntry> Events => journal.Recent;
    public string Id => $"local-{Shared.Get<IDevice>().Id}";
    public string AppToken => GameSettings.Get("attribution_app_token");
    public string Environment => GameSettings.Get("attribution_environment");
    public string SdkVersion => "local";

    public void TrackEvent(string eventToken, params (string Name, object? Value)[] details) => journal.Add(eventToken, details);

    /// <summary>
    /// The three fixed values come first. A detail that repeats one of their names overwrites it in
    /// the file's line, while a lookup on the JournalEntry still finds the fixed one.
    /// </summary>
    public void TrackAdRevenue(string source, double revenue, string currency, params (string Name, object? Value)[] details) =>
        journal.Add("ad_revenue", [("source", source), ("revenue", revenue), ("currency", currency), .. details]);
}
