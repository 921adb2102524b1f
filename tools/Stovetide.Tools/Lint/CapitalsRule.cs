using System.Text.RegularExpressions;

namespace Stovetide.Tools;

/// <summary>
/// No text shouts: a word of three or more letters in capitals reads as shouting beside titles in title case. The
/// abbreviations that are written so stay.
/// </summary>
public sealed partial class CapitalsRule : ILintRule
{
    const string Folder = "text";

    static readonly HashSet<string> Abbreviations = new(StringComparer.Ordinal) { "BBQ", "SNS" };

    public IEnumerable<LintFault> Check(Content content) =>
        Languages.All.SelectMany(language => Inspect(language.Name, content.Language(language.Name)));

    public static IEnumerable<LintFault> Inspect(string language, IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (key, text) in texts.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            var shouted = Word().Matches(Markup().Replace(text, " ")).Select(word => word.Value)
                .FirstOrDefault(word => word.All(char.IsUpper) && !Abbreviations.Contains(word));
            if (shouted is not null)
                yield return new LintFault($"{Folder}/{language}", key, $"shouts \"{shouted}\" in capitals");
        }
    }

    // Letters of the scripts that have capitals: Latin, Greek and Cyrillic.
    [GeneratedRegex(@"[\p{IsBasicLatin}\p{IsLatin-1Supplement}\p{IsLatinExtended-A}\p{IsLatinExtended-B}\p{IsLatinExtendedAdditional}\p{IsGreekandCoptic}\p{IsCyrillic}-[^\p{L}]]{3,}")]
    private static partial Regex Word();

    // A colour tag or a {0}.
    [GeneratedRegex(@"<[^>]*>|\{\d+[^}]*\}")]
    private static partial Regex Markup();
}
