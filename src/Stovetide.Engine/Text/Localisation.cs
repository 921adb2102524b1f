namespace Stovetide.Engine;

/// <summary>Texts by key in the current language, falling back to English.</summary>
public sealed class Localisation(Content content, WorldLog log)
{
    public const string DefaultLanguage = "English";

    public event Action? LanguageChanged;

    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = DefaultLanguage;

    public bool Has(string key) => Find(key, Language) is not null;

    /// <summary>
    /// A key that no table has gives <paramref name="fallback"/>; with no fallback it is reported as missing. A legible
    /// one is read in English where the system has no font for the language.
    /// </summary>
    public string Get(string key, string? fallback = null, bool legible = false)
    {
        var language = legible && !SystemFonts.Draws(Language) ? DefaultLanguage : Language;
        if ((Find(key, language) ?? fallback) is { } text)
            return text;
        log.Missing($"text \"{key}\"");
        return key;
    }

    /// <summary>The text with its {0}, {1}… filled in, and each counted word in the form that its count takes.</summary>
    public string Format(string key, params object?[] values) => Fill(Get(key), values);

    /// <summary>A text of the current language, as <see cref="Format"/> fills it.</summary>
    public string Fill(string text, params object?[] values) => string.Format(Plurals.Choose(Language, text, values), values);

    string? Find(string key, string language) =>
        content.Language(language).GetValueOrDefault(key) ?? content.Language(DefaultLanguage).GetValueOrDefault(key);
}
