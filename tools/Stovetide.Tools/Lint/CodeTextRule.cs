using System.Text.RegularExpressions;

namespace Stovetide.Tools;

/// <summary>
/// Every text key and every picture that the code names by a literal exists, and no sentence that a player could read is
/// written in the game's code instead of in the text tables. A fallback beside a key may be a sentence; so may what goes
/// to the log, to an exception or to analytics, a node's name, a lookup key, and the backend client's own words, which
/// reach a player only through the text tables.
/// </summary>
public sealed partial class CodeTextRule : ILintRule
{
    const string SourceFolder = "src";
    const string GameFolder = "Stovetide.Game/";
    const string ClientFolder = "Stovetide.Game/Backend/Sdk/";

    public IEnumerable<LintFault> Check(Content content)
    {
        var root = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(content.Folder))!, SourceFolder);
        if (!Directory.Exists(root))
            return [new LintFault(SourceFolder, "folder", "is missing beside the resources")];
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => !file.Split('/').Any(part => part is "obj" or "bin"))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Inspect(file, File.ReadAllText(Path.Combine(root, file)), content));
    }

    /// <param name="file">Relative to the source folder, with forward slashes: it decides whether sentences are looked for.</param>
    public static IEnumerable<LintFault> Inspect(string file, string code, Content content)
    {
        var english = content.Language(Localisation.DefaultLanguage);
        var forPlayers = file.StartsWith(GameFolder, StringComparison.Ordinal) && !file.StartsWith(ClientFolder, StringComparison.Ordinal);
        code = Comment().Replace(code, comment => new string(' ', comment.Length));
        string Place(int index) => $"{SourceFolder}/{file}:{code.AsSpan(0, index).Count('\n') + 1}";

        foreach (Match key in KeyUse().Matches(code))
        {
            if (!english.ContainsKey(key.Groups["key"].Value))
                yield return new LintFault(Place(key.Index), key.Groups["key"].Value, "is no key of the English texts");
        }
        foreach (Match art in ArtPath().Matches(code))
        {
            if (content.Art.Find(art.Groups["path"].Value) is null)
                yield return new LintFault(Place(art.Index), art.Groups["path"].Value, "is no picture of the art");
        }
        if (!forPlayers)
            yield break;
        var allowed = Allowed().Matches(code).SelectMany(match => match.Groups["text"].Captures).Select(text => text.Index).ToHashSet();
        foreach (Match literal in Literal().Matches(code))
        {
            var text = literal.Groups["text"];
            if (allowed.Contains(text.Index) || !Sentence().IsMatch(text.Value) || NotForPlayers().IsMatch(StatementAround(code, literal)))
                continue;
            yield return new LintFault(Place(literal.Index), text.Value, "is a sentence for players: give it a text key");
        }
    }

    // From the end of the statement before it to the end of its own: a log call may span lines.
    static string StatementAround(string code, Match literal)
    {
        var start = code.LastIndexOf(';', literal.Index) + 1;
        var end = code.IndexOf(';', literal.Index + literal.Length);
        return code[start..(end < 0 ? code.Length : end)];
    }

    [GeneratedRegex("""^[ \t]*//.*$""", RegexOptions.Multiline)]
    private static partial Regex Comment();

    [GeneratedRegex("""\b(?:Text\.Key|Texts\.Get|Texts\.Format)\(\s*"(?<key>[^"\\]*)"\s*[,)]""")]
    private static partial Regex KeyUse();

    // "folder/sheet/symbol", as the art is named.
    [GeneratedRegex("""(?<![\w$@"])"(?<path>[a-z0-9-]+/[a-z0-9-]+/[a-z0-9-]+)"(?!")""")]
    private static partial Regex ArtPath();

    [GeneratedRegex("""(?<![\w$@"])"(?<text>(?:[^"\\]|\\.)*)"(?!")""")]
    private static partial Regex Literal();

    // A fallback beside a key, a node's name, and a key in a table's initialiser.
    [GeneratedRegex("""Texts\.Get\(\s*(?:"(?:[^"\\]|\\.)*"|[^,()]+),\s*"(?<text>(?:[^"\\]|\\.)*)"|(?:new Node|\.Named)\(\s*"(?<text>(?:[^"\\]|\\.)*)"|\[\s*"(?<text>(?:[^"\\]|\\.)*)"\s*\]\s*=""")]
    private static partial Regex Allowed();

    [GeneratedRegex("""\bLog\w*[.(]|Exception\(|\bthrow\b|\bAnalytics\.|\bOrbConsoleLog\(|\[GeneratedRegex""")]
    private static partial Regex NotForPlayers();

    // Words that start with a capital and go on in small letters: "Item received", "BBQ will start in: \n".
    [GeneratedRegex("""^\p{Lu}[^\s_/{}<>]*(?:\s+[^\s_/{}<>]+)*?\s+\p{Ll}\p{L}*(?:\s+[^\s_/{}<>]+)*[\s.!?:]*(?:\\n)?$""")]
    private static partial Regex Sentence();
}
