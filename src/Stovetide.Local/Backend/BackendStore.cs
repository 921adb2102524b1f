namespace Stovetide.Local;

/// <summary>All that the local backend remembers of the player. Tokens are no part of it.</summary>
public sealed class BackendRecord
{
    public string userId = "";
    public long joinedAt;
    public Dictionary<string, string> properties = [];

    /// <summary>By the id of an event or a board.</summary>
    public Dictionary<string, long> scores = [];

    public HashSet<string> claimedEvents = [];
    public HashSet<string> usedGiftCodes = [];
    public HashSet<string> triggerPoints = [];
    public HashSet<string> readMails = [];
    public HashSet<string> answeredMails = [];

    /// <summary>Until the player chooses a name, the server lends one.</summary>
    public string Name => properties.GetValueOrDefault("name") ?? $"Chef{1000 + userId.Sum(letter => letter * 37) % 9000}";

    public string Avatar => properties.GetValueOrDefault("avatar", "default");
}

/// <summary>Keeps the record in the data folder. A request's changes are either all written or all forgotten.</summary>
public sealed class BackendStore
{
    public const string FileName = "local-backend.json";

    string? written;
    BackendRecord? record;

    public BackendRecord Record => record ??= Load();

    public void Commit()
    {
        var text = FieldJson.Write(Record, indented: true);
        if (text == written)
            return;
        Files.WriteText(FileName, text);
        written = text;
    }

    public void RollBack() => record = null;

    BackendRecord Load()
    {
        written = Files.ReadText(FileName);
        if (FieldJson.TryRead<BackendRecord>(written, out var kept))
            return kept;
        if (written is not null)
            Log.Warning($"The local backend's file could not be read, and was set aside as {Files.SetAside(FileName)}.");
        var fresh = new BackendRecord();
        written = FieldJson.Write(fresh, indented: true);
        return fresh;
    }
}
