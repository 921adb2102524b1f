using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>
/// The system's typefaces for the characters that the game's own lacks, above all Chinese, Japanese and Korean. Linux's
/// font configuration already answers "which font has this character" well; Windows and macOS answer better when asked
/// for the families that they ship for those scripts, so those are tried first there.
/// </summary>
public static class SystemFonts
{
    // Simplified and traditional Chinese, Japanese, then Korean, then the older families of the same systems.
    static readonly string[] WindowsFamilies =
        ["Microsoft YaHei", "Microsoft JhengHei", "Yu Gothic", "Meiryo", "Malgun Gothic", "SimSun", "MS Gothic", "Gulim"];
    static readonly string[] MacFamilies =
        ["PingFang SC", "PingFang TC", "Hiragino Sans", "Hiragino Kaku Gothic ProN", "Apple SD Gothic Neo", "Heiti SC"];

    static readonly Lazy<SKTypeface[]> named = new(() => Named(
        OperatingSystem.IsWindows() ? WindowsFamilies : OperatingSystem.IsMacOS() ? MacFamilies : []));

    /// <summary>A typeface that has this character, or null when the system has none.</summary>
    public static SKTypeface? Having(int codePoint) => Having(codePoint, named.Value);

    public static SKTypeface? Having(int codePoint, IEnumerable<SKTypeface> preferred) =>
        preferred.FirstOrDefault(face => Has(face, codePoint))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);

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
