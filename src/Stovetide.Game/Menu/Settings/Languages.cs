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
        Use(name);
        Prefs.SetString(ChosenKey, name);
        Prefs.Save();
    }

    public static void RestoreChoice()
    {
        var chosen = Prefs.GetString(ChosenKey);
        if (All.Any(language => language.Name == chosen))
            Use(chosen);
    }

    /// <summary>What the list of languages says under a language that this system has no font for; null when it has one.</summary>
    public static Phrase? FontNote(string name) => SystemFonts.Draws(name) ? (Phrase?)null
        : (SystemFonts.PackageFor(name) is { } package ? Text.Key("language_needs_font_package", package)
            : Text.Key("language_needs_font")).Legible();

    // A language whose letters no font has is still the player's to choose; the log says why it shows boxes.
    static void Use(string name)
    {
        Texts.Language = name;
        if (!SystemFonts.Draws(name))
            Log.Warning($"No font on this system has the letters of {name}, which show as boxes"
                + (SystemFonts.PackageFor(name) is { } package ? $"; the package {package} has them." : "."));
        else if (SystemFonts.FamilyFor(name) is { } family)
            Log.Info($"{name} is drawn in {family}.");
    }
}
