/*
 * Splits text into characters with the colour that its tags give them, or strips it to bare words.
 * Read and Strip share one tag pattern, so what one takes as a tag the other removes; Strip also
 * drops word joiners, which Read passes on.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Stovetide.Engine;

/// <summary>Reads <c>&lt;color=yellow&gt;</c> and <c>&lt;color=#ff8800&gt;</c> tags.</summary>
public static partial class Markup
{
    static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["yellow"] = Color.Hex(0xffd93b),
        ["orange"] = Color.Hex(0xf07f13),
        ["red"] = Color.Hex(0xe83f3a),
        ["green"] = Color.Hex(0x4fb52b),
        ["blue"] = Color.Hex(0x2899e8),
        ["white"] = Color.White,
    };

    /// <summary>The words as a player reads them: without tags, nor the word joiners that only steer line breaks.</summary>
    public static string Strip(string text) => Tag().Replace(text, "").Replace(char.ConvertFromUtf32(LineBreaks.WordJoiner), "", StringComparison.Ordinal);

    /// <summary>The characters with their colours; null is the label's own.</summary>
    internal static IEnumerable<(Rune Rune, Color? Color)> Read(string text, bool tags)
    {
        Color? color = null;
        // Split keeps what the pattern's one capturing group matched, so odd pieces are tags and
        // even ones, perhaps empty, are text.
        var pieces = tags ? Tag().Split(text) : [text];
        for (var index = 0; index < pieces.Length; index++)
        {
            if (index % 2 == 1)
            {
                color = ColorOf(pieces[index]);
                continue;
            }
            foreach (var rune in pieces[index].EnumerateRunes())
                yield return (rune, color);
        }
    }

    /// <summary>
    /// "&lt;/color&gt;" is cut to "r", which names no colour, so it gives null as an unknown name
    /// does: closing an inner tag does not restore the outer colour.
    /// </summary>
    static Color? ColorOf(string tag) => tag["<color".Length..^1].Trim('=', '"') switch
    {
        ['#', .. var hex] when hex.Length >= 6 && int.TryParse(hex[..6], System.Globalization.NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        var name => NamedColors.TryGetValue(name, out var named) ? named : null,
    };

    [GeneratedRegex("(<color=[^<>]*>|</color>)")]
    private static partial Regex Tag();
}
