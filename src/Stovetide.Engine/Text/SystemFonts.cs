using System.Collections.Concurrent;
using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>
/// The system's typefaces for the scripts that the game's own lacks: Chinese, Japanese and Korean. One character can be
/// drawn in the shapes of more than one of them (a Japanese kanji and its Chinese hanzi share a code point), so a
/// face is chosen by the language that the text is in as well as by the character. Windows and macOS are asked for the
/// families that they ship for that language first; Linux's font configuration is asked with the language itself.
/// </summary>
public static class SystemFonts
{
    /// <summary>The systems whose own families are named here; on any other the font configuration chooses.</summary>
    public enum Platform { Windows, Mac, Other }

    /// <summary>What a language's letters take from the system.</summary>
    /// <param name="Tag">The language as the systems' font matching knows it: Linux's takes "zh-CN", not "zh-Hans".</param>
    /// <param name="Sample">Letters that a font made for the language has: with no face for them it shows boxes.</param>
    /// <param name="LinuxPackage">The package that brings such a font on Debian and Ubuntu.</param>
    sealed record Script(string Tag, string Sample, string[] Windows, string[] Mac, string LinuxPackage);

    const string CjkPackage = "fonts-noto-cjk";

    static readonly Dictionary<string, Script> ByLanguage = new()
    {
        ["Chinese"] = new("zh-CN", "中文汉字简体", ["Microsoft YaHei", "SimSun"], ["PingFang SC", "Heiti SC"], CjkPackage),
        ["Japanese"] = new("ja", "日本語ひらがなカタカナ", ["Yu Gothic", "Meiryo", "MS Gothic"],
            ["Hiragino Sans", "Hiragino Kaku Gothic ProN"], CjkPackage),
        ["Korean"] = new("ko", "한국어", ["Malgun Gothic", "Gulim"], ["Apple SD Gothic Neo"], CjkPackage),
    };

    // For a language that takes none of them, as English showing a player's name in Chinese: simplified and
    // traditional Chinese, Japanese, then Korean, then the older families of the same systems.
    static readonly string[] WindowsFamilies =
        ["Microsoft YaHei", "Microsoft JhengHei", "Yu Gothic", "Meiryo", "Malgun Gothic", "SimSun", "MS Gothic", "Gulim"];
    static readonly string[] MacFamilies =
        ["PingFang SC", "PingFang TC", "Hiragino Sans", "Hiragino Kaku Gothic ProN", "Apple SD Gothic Neo", "Heiti SC"];

    static readonly Platform ThisSystem =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.Mac : Platform.Other;

    // The system's fonts stay as they are for the run; each language asks for its families once.
    static readonly ConcurrentDictionary<string, SKTypeface[]> named = new();
    static readonly ConcurrentDictionary<string, bool> drawable = new();

    /// <summary>The families to try for a language's text, in order: the language's own, then the others.</summary>
    public static IReadOnlyList<string> Families(string language, Platform platform)
    {
        var all = platform switch { Platform.Windows => WindowsFamilies, Platform.Mac => MacFamilies, _ => [] };
        var own = ByLanguage.GetValueOrDefault(language) is { } script
            ? platform switch { Platform.Windows => script.Windows, Platform.Mac => script.Mac, _ => [] }
            : [];
        return [.. own.Concat(all).Distinct()];
    }

    /// <summary>A typeface that has this character, chosen for text in this language; null when the system has none.</summary>
    public static SKTypeface? Having(int codePoint, string language) =>
        Having(codePoint, named.GetOrAdd(language, static name => Named(Families(name, ThisSystem))), ByLanguage.GetValueOrDefault(language)?.Tag);

    public static SKTypeface? Having(int codePoint, IEnumerable<SKTypeface> preferred, string? tag = null) =>
        preferred.FirstOrDefault(face => Has(face, codePoint))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, tag is null ? null : [tag], codePoint);

    /// <summary>Whether the system has a face for each of the language's letters that the game's own typeface lacks.</summary>
    public static bool Draws(string language) => drawable.GetOrAdd(language, static name =>
        ByLanguage.GetValueOrDefault(name) is not { } script
        || script.Sample.EnumerateRunes().All(letter => Having(letter.Value, name) is { } face && Has(face, letter.Value)));

    /// <summary>The family that draws the language's own letters, for the log; null for a language that needs none or has none.</summary>
    public static string? FamilyFor(string language) =>
        ByLanguage.GetValueOrDefault(language)?.Sample.EnumerateRunes().First().Value is { } letter
        && Having(letter, language) is { } face && Has(face, letter) ? face.FamilyName : null;

    /// <summary>On Linux, the package that brings a font for the language; null elsewhere, and for a language that needs none.</summary>
    public static string? PackageFor(string language) =>
        ThisSystem == Platform.Other ? ByLanguage.GetValueOrDefault(language)?.LinuxPackage : null;

    public static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>The families that this system has, in the order given.</summary>
    public static SKTypeface[] Named(IEnumerable<string> families) =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .Where(face => face is not null).Cast<SKTypeface>()];
}
