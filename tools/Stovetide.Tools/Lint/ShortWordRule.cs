using System.Text.RegularExpressions;

namespace Stovetide.Tools;

/// <summary>
/// In Russian a one- or two-letter preposition, conjunction or "не" never ends a line: the text table joins it to the
/// word after it with a no-break space, which the layout keeps on one line.
/// </summary>
public sealed partial class ShortWordRule : ILintRule
{
    const string Folder = "text";
    const string Language = "Russian";

    public IEnumerable<LintFault> Check(Content content) => Inspect(Language, content.Language(Language));

    public static IEnumerable<LintFault> Inspect(string language, IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (key, text) in texts.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (Loose().Match(text) is { Success: true } loose)
                yield return new LintFault($"{Folder}/{language}", key, $"\"{loose.Groups[1].Value}\" may end a line: join it to the next word with a no-break space");
        }
    }

    // The short word, standing alone, then an ordinary space before a letter or a digit.
    [GeneratedRegex(@"(?<![\p{L}\p{N}\u2060-])(в|во|к|ко|с|со|о|об|у|и|а|на|по|за|из|от|до|не|ни|но|да) (?=[\p{L}\p{N}])", RegexOptions.IgnoreCase)]
    private static partial Regex Loose();
}
