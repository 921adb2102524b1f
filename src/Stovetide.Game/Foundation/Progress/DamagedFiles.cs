namespace Stovetide.Game;

/// <summary>What the start found unreadable and kept aside, which the player is told before the game goes on.</summary>
/// <param name="Saves">The names the unreadable saves were given.</param>
/// <param name="IsFromBackup">The newest save was unreadable, and the game goes on from the one before it.</param>
/// <param name="Preferences">The name the unreadable preferences were given, or null.</param>
public sealed record DamagedFiles(IReadOnlyList<string> Saves, bool IsFromBackup, string? Preferences = null)
{
    public bool IsAny => Saves.Count > 0 || Preferences is not null;

    public Phrase Title => Text.Key(Saves.Count > 0 ? "save_damaged_title" : "settings_damaged_title");

    /// <summary>One sentence for each kind of file that was lost.</summary>
    public IEnumerable<Phrase> Notices()
    {
        if (Saves.Count > 0)
            yield return Text.Key(IsFromBackup ? "save_backup_notice" : "save_damaged_notice", string.Join(", ", Saves));
        if (Preferences is not null)
            yield return Text.Key("settings_damaged_notice", Preferences);
    }
}
