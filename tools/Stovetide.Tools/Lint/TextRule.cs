using System.Text.RegularExpressions;

namespace Stovetide.Tools;

/// <summary>
/// Every language on offer has the English keys and no others, and each of its texts takes the same {0}, {1}… as the
/// English one, so that a format never throws and nothing falls back to English unseen. A counted word gives as many
/// forms as its language's rule has.
/// </summary>
public sealed partial class TextRule : ILintRule
{
    const string Folder = "text";

    public IEnumerable<LintFault> Check(Content content)
    {
        var english = content.Language(Localisation.DefaultLanguage);
        return Languages.All.Where(language => language.Name != Localisation.DefaultLanguage)
            .SelectMany(language => Compare(language.Name, content.Language(language.Name), english))
            .Concat(Languages.All.SelectMany(language => CountedWords(language.Name, content.Language(language.Name))));
    }

    public static IEnumerable<LintFault> CountedWords(string language, IReadOnlyDictionary<string, string> texts)
    {
        var forms = Plurals.Of(language).Forms;
        return texts.Where(text => Plurals.FormsGiven(text.Value).Any(given => given != forms))
            .OrderBy(text => text.Key, StringComparer.Ordinal)
            .Select(text => new LintFault($"{Folder}/{language}", text.Key, $"gives a counted word other than {forms} forms"));
    }

    public static IEnumerable<LintFault> Compare(string language, IReadOnlyDictionary<string, string> texts, IReadOnlyDictionary<string, string> english)
    {
        var file = $"{Folder}/{language}";
        foreach (var key in english.Keys.Except(texts.Keys).Order(StringComparer.Ordinal))
            yield return new LintFault(file, key, "is missing");
        foreach (var key in texts.Keys.Except(english.Keys).Order(StringComparer.Ordinal))
            yield return new LintFault(file, key, "is not an English key");
        foreach (var key in texts.Keys.Intersect(english.Keys).Order(StringComparer.Ordinal))
        {
            var (holes, wanted) = (Holes(texts[key]), Holes(english[key]));
            if (holes != wanted)
                yield return new LintFault(file, key, $"takes \"{holes}\" where English takes \"{wanted}\"");
        }
    }

    static string Holes(string text) =>
        string.Join(" ", Hole().Matches(text).Select(hole => hole.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Hole();
}
