namespace Stovetide.Game;

/// <summary>The type styles: ink on cream, white with an ink outline everywhere else.</summary>
public static class Label
{
    const string GroupMark = "number_group_mark";
    const string DecimalMark = "number_decimal_mark";

    public static Text Hero(Phrase phrase) => Outlined(phrase, 80);

    public static Text Title(Phrase phrase) => Outlined(phrase, 52);

    public static Text Outlined(Phrase phrase, float size = 32) => Text.Of(phrase, size, Color.White, Palette.Ink);

    public static Text Heading(Phrase phrase) => Ink(phrase, 40);

    public static Text Ink(Phrase phrase, float size = 32) => Text.Of(phrase, size, Palette.Ink);

    /// <summary>A paragraph that wraps at a width.</summary>
    public static Text Body(Phrase phrase, float width, float size = 32) => Ink(phrase, size).Within(width);

    public static Text Caption(Phrase phrase, float size = 24) => Text.Of(phrase, size, Palette.Caption);

    /// <summary>
    /// A count as the player sees it, its thousands marked as the language marks them: 12,480 in English, 12.480 in German.
    /// Every count that a player reads is written here, the HUD's as a board's or a reward's.
    /// </summary>
    public static string Number(long count) => count.ToString("N0").Replace(",", Texts.Get(GroupMark, ","), StringComparison.Ordinal);

    /// <summary>Progress towards a target, "1,200/5,000".</summary>
    public static string Fraction(long have, long target) => $"{Number(have)}/{Number(target)}";

    /// <summary>
    /// A value with a fraction as the player's language writes it: 4.5 in English, 4,5 in Russian or German. Every
    /// decimal that a player reads is written here; <paramref name="format"/> gives the places ("0.##" drops trailing
    /// zeros and shows a whole value without a mark).
    /// </summary>
    public static string Decimal(double value, string format = "0.##") =>
        value.ToString(format).Replace(".", Texts.Get(DecimalMark, "."), StringComparison.Ordinal);
}
