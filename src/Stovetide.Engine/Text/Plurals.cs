using System.Globalization;
using System.Text.RegularExpressions;

namespace Stovetide.Engine;

/// <summary>
/// The form of a counted word that each language takes. A text picks it with <c>{0|form|form…}</c>, the forms in the
/// order of its language's rule: one and other for most, one, few and many for Russian, and a single form for
/// languages that do not change a noun after a number. The count is the value that the number stands for, or the
/// number as it is shown ("1,250").
/// </summary>
public static partial class Plurals
{
    /// <summary>How many forms a language's texts give, and which of them a count takes.</summary>
    public sealed record Rule(int Forms, Func<long, int> Choose);

    static readonly Rule OneOther = new(2, count => count == 1 ? 0 : 1);

    // French counts zero with one: "0 niveau", "1 niveau", "2 niveaux".
    static readonly Rule ZeroOneOther = new(2, count => count is 0 or 1 ? 0 : 1);

    static readonly Rule Single = new(1, _ => 0);

    // Russian: 1, 21, 101 take the first; 2 to 4, 22 to 24 the second; 5 to 20, 25 to 30 and 11 to 14 the third.
    static readonly Rule OneFewMany = new(3, count => (count % 10, count % 100) switch
    {
        (1, not 11) => 0,
        ( >= 2 and <= 4, < 12 or > 14) => 1,
        _ => 2,
    });

    static readonly Dictionary<string, Rule> ByLanguage = new()
    {
        ["English"] = OneOther,
        ["Deutsch"] = OneOther,
        ["Espanol"] = OneOther,
        ["Italian"] = OneOther,
        ["Portugal"] = OneOther,
        ["French"] = ZeroOneOther,
        ["Russian"] = OneFewMany,
        ["Indonesia"] = Single,
        ["Vietnamese"] = Single,
        ["Japanese"] = Single,
        ["Korean"] = Single,
        ["Chinese"] = Single,
    };

    public static Rule Of(string language) => ByLanguage.GetValueOrDefault(language, OneOther);

    /// <summary>The text with each of its choices replaced by the form that its count takes.</summary>
    public static string Choose(string language, string text, object?[] values)
    {
        if (!text.Contains('|', StringComparison.Ordinal))
            return text;
        var rule = Of(language);
        return Choice().Replace(text, choice =>
        {
            var forms = choice.Groups["form"].Captures;
            var index = int.Parse(choice.Groups["value"].Value, CultureInfo.InvariantCulture);
            var form = index < values.Length && CountOf(values[index]) is { } count ? rule.Choose(count) : rule.Forms - 1;
            return forms[Math.Min(form, forms.Count - 1)].Value;
        });
    }

    /// <summary>The forms that each choice of a text gives, for the lint.</summary>
    public static IEnumerable<int> FormsGiven(string text) =>
        Choice().Matches(text).Select(choice => choice.Groups["form"].Captures.Count);

    static long? CountOf(object? value) => value switch
    {
        int or long or short or byte or uint => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        string shown when long.TryParse(Grouped().Replace(shown, ""), NumberStyles.None, CultureInfo.InvariantCulture, out var count) => count,
        _ => null,
    };

    // The marks between a count's groups of three digits, whichever a language writes: "12,480", "12.480", "12 480".
    [GeneratedRegex(@"(?<=\d)[,.\u00a0\u202f ](?=\d{3}(?:\D|$))")]
    private static partial Regex Grouped();

    [GeneratedRegex(@"\{(?<value>\d+)(?:\|(?<form>[^|{}]*))+\}")]
    private static partial Regex Choice();
}
