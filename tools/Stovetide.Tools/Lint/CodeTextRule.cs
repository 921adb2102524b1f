using System.Text.RegularExpressions;

namespace Stovetide.Tools;

/// <summary>
/// Every text key and every picture that the code names by a literal exists, and no sentence that a player could read is
/// written in code instead of in the text tables: not in the game, not in the stand-ins that it shows, not in the
/// program's window and not in the gallery's scenes. An interpolated string counts as the sentence that it makes, and a
/// label ("User Type: ") or a word in brackets after a name ("(practice)") counts as a sentence. A fallback beside a key
/// may be a sentence; so may what goes to the log, to an exception, to analytics or to the console, a node's name, a
/// lookup key, and the words of the backend and its client, which reach a player only through the text tables.
/// </summary>
public sealed partial class CodeTextRule : ILintRule
{
    // Where the code is, from the folder above the resources, and which of it a player may read.
    static readonly string[] CodeFolders = ["src", "tools"];
    static readonly string[] ForPlayers = ["src/Stovetide.Game/", "src/Stovetide.Local/", "tools/Stovetide.Tools/Gallery/"];

    // The backend's client and its sample page, the command line, and the gallery's sheets of the kit and of that sample.
    static readonly string[] NotForPlayersFolders =
    [
        "src/Stovetide.Game/Backend/Sdk/", "src/Stovetide.Local/Hosting/", "tools/Stovetide.Tools/Gallery/GalleryTool.cs",
        "tools/Stovetide.Tools/Gallery/KitGallery.cs", "tools/Stovetide.Tools/Gallery/SdkSampleGallery.cs",
    ];

    public IEnumerable<LintFault> Check(Content content)
    {
        var top = SourceFiles.Top(content);
        var missing = CodeFolders.Where(folder => !Directory.Exists(Path.Combine(top, folder))).ToList();
        if (missing.Count > 0)
            return missing.Select(folder => new LintFault(folder, "folder", "is missing beside the resources"));
        return CodeFolders.SelectMany(folder => SourceFiles.Under(top, folder))
            .SelectMany(file => Inspect(file, File.ReadAllText(Path.Combine(top, file)), content));
    }

    /// <param name="file">From the folder above the resources, with forward slashes: it decides whether sentences are looked for.</param>
    public static IEnumerable<LintFault> Inspect(string file, string code, Content content)
    {
        var english = content.Language(Localisation.DefaultLanguage);
        var forPlayers = ForPlayers.Any(folder => file.StartsWith(folder, StringComparison.Ordinal))
            && !NotForPlayersFolders.Any(folder => file.StartsWith(folder, StringComparison.Ordinal));
        code = Comment().Replace(code, comment => new string(' ', comment.Length));
        string Place(int index) => $"{file}:{code.AsSpan(0, index).Count('\n') + 1}";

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
            var words = literal.Groups["interpolated"].Success ? Hole().Replace(text.Value, "0") : text.Value;
            if (allowed.Contains(text.Index) || !ReadsAsWords(words) || NotForPlayers().IsMatch(StatementAround(code, literal)))
                continue;
            yield return new LintFault(Place(literal.Index), text.Value, "is a sentence for players: give it a text key");
        }
    }

    static bool ReadsAsWords(string text) => Sentence().IsMatch(text) || Caption().IsMatch(text) || Remark().IsMatch(text);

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

    // A plain literal, or an interpolated one whose holes hold no quotes.
    [GeneratedRegex("""(?<![\w@"])(?<interpolated>\$)?(?<![\w@"]\$)"(?<text>(?:[^"\\]|\\.)*)"(?!")""")]
    private static partial Regex Literal();

    [GeneratedRegex("""\{[^{}]*\}""")]
    private static partial Regex Hole();

    // A fallback beside a key (in a lookup or after a key's phrase), a node's name, a key in a table's initialiser, and a constant that is a name or an id.
    [GeneratedRegex("""Texts\.Get\(\s*(?:"(?:[^"\\]|\\.)*"|[^,()]+),\s*"(?<text>(?:[^"\\]|\\.)*)"|\)\.Or\(\s*"(?<text>(?:[^"\\]|\\.)*)"|(?:new Node|\.Named)\(\s*"(?<text>(?:[^"\\]|\\.)*)"|\[\s*"(?<text>(?:[^"\\]|\\.)*)"\s*\]\s*=|const string \w*(?:Name|Id|Key)\s*=\s*"(?<text>(?:[^"\\]|\\.)*)"(?=\s*;)""")]
    private static partial Regex Allowed();

    // The log, exceptions, analytics, the console, and what a service answers when it refuses, which the game words itself.
    [GeneratedRegex("""\b[Ll]og\w*[.(]|Exception\b|\bthrow\b|\bAnalytics\.|\bOrbConsoleLog\(|\[GeneratedRegex|\bConsole\.|\bReply\.Error\(|\bFailure\(|\bRefuse\(|\bError:|\?\.Invoke\(|\beventName\s*=|\bMail\(""")]
    private static partial Regex NotForPlayers();

    // Words that start with a capital and go on in small letters: "Item received", "BBQ will start in: \n".
    [GeneratedRegex("""^\p{Lu}[^\s_/{}<>]*(?:\s+[^\s_/{}<>]+)*?\s+\p{Ll}\p{L}*(?:\s+[^\s_/{}<>]+)*[\s.!?:]*(?:\\n)?$""")]
    private static partial Regex Sentence();

    // A label before a value: "User Type: ", "Best Score: 0".
    [GeneratedRegex("""^\p{Lu}\p{Ll}+(?:\s\p{L}+)*:\s(?:0|\\n)?$""")]
    private static partial Regex Caption();

    // A word in brackets after a name, alone or in a row of fields: "0 (practice)", "a|Basil (practice)|6".
    [GeneratedRegex("""(?:^|[\p{L}\d]\s)\(\p{Ll}{3,}(?:\s\p{Ll}+)*\)(?:$|\|)""")]
    private static partial Regex Remark();
}
