namespace Stovetide.Game;

/// <summary>The languages on offer, and the player's choice among them, which outlasts the run.</summary>
public static class Languages
{
    const string ChosenKey = "language";

    /// <summary>Each text table's name, with what its speakers call the language.</summary>
    public static IReadOnlyList<(string Name, string OwnName)> All { get; } =
    [
        ("English", "English"),
        ("French", "Français"),
        ("Indonesia", "Bahasa Indonesia"),
        ("Deutsch", "Deutsch"),
        ("Espanol", "Español"),
        ("Italian", "Italiano"),
        ("Chinese", "中文"),
        ("Korean", "한국어"),
        ("Japanese", "日本語"),
        ("Russian", "Русский"),
        ("Portugal", "Português"),
        ("Vietnamese", "Tiếng Việt"),
    ];

    public static void Choose(string name)
    {
        Texts.Language = name;
        Prefs.SetString(ChosenKey, name);
        Prefs.Save();
    }

    public static void RestoreChoice()
    {
        var chosen = Prefs.GetString(ChosenKey);
        if (All.Any(language => language.Name == chosen))
            Texts.Language = chosen;
    }
}
