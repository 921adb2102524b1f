using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>A text broken into lines at one size.</summary>
sealed class TextBlock : IDisposable
{
    const float LineHeight = 1.22f;

    // Half the height of a capital, so that a single line sits optically in the middle of its box.
    const float BaselineDrop = 0.364f;

    // Marks that close a phrase or lengthen a sound, small kana, and the brackets that end or begin a phrase.
    const string NeverBeginALine = "、。，．！？：；）」』】〉》ー～っッゃゅょャュョぁぃぅぇぉァィゥェォ";
    const string NeverEndALine = "（「『【〈《";

    readonly Letter[] letters;
    readonly List<(int Start, int End, float Width)> lines = [];
    List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextBlock(Letter[] letters, float fontSize, float wrapWidth)
    {
        this.letters = letters;
        FontSize = fontSize;
        for (var start = 0; start < letters.Length;)
            start = TakeLine(start, wrapWidth / fontSize);
        Size = new Vector2(lines.Count > 0 ? lines.Max(line => line.Width) : 0, Math.Max(1, lines.Count) * LineHeight) * fontSize;
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>Each line's letters, as laid out.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))));

    /// <summary>A word was too long for a line, and was cut.</summary>
    public bool BreaksAWord { get; private set; }

    public static Letter[] Shape(string text, bool markup, FontLibrary fonts) =>
        [.. Markup.Read(text, markup).Select(c => new Letter(c.Rune.Value, fonts.GlyphOf(c.Rune.Value == '\n' ? ' ' : c.Rune.Value), c.Color))];

    /// <summary>One blob for each stretch of one face and colour, measured from the block's upper left corner.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs(float alignment) => runs ??= BuildRuns(alignment);

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    // Gives the index at which the next line begins. Widths are at size 1.
    int TakeLine(int start, float limit)
    {
        var (end, lastBreak, breakBefore, width) = (start, start, start, 0f);
        for (; end < letters.Length && letters[end].Code != '\n'; end++)
        {
            if (end > start && CanBreakBefore(end))
                (breakBefore, lastBreak) = (lastBreak, end);
            width += letters[end].Glyph.Advance;
            if (width > limit && end > start && letters[end].Code != ' ')
            {
                BreaksAWord |= lastBreak == start;
                // A single Chinese or Japanese letter, with its closing marks, is not left alone on the last line: the line breaks one place earlier.
                if (IsLoneLast(lastBreak) && breakBefore > start)
                    lastBreak = breakBefore;
                return AddLine(start, lastBreak > start ? lastBreak : end);
            }
        }
        return AddLine(start, end) + 1;
    }

    // The marks that may not begin a line go with the letter before them: "す。" is a letter alone.
    bool IsLoneLast(int index)
    {
        if (!IsIdeographicOrKana(letters[index].Code))
            return false;
        var next = index + 1;
        while (next < letters.Length && NeverBeginALine.Contains((char)letters[next].Code))
            next++;
        return next == letters.Length || letters[next].Code == '\n';
    }

    int AddLine(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].Code == ' ')
            end--;
        lines.Add((start, end, letters[start..end].Sum(letter => letter.Glyph.Advance)));
        return next;
    }

    // Between words, and between the letters of Chinese and Japanese, but never inside a word written in katakana,
    // before a mark that closes or after one that opens. Korean, like the Latin scripts, breaks between words only.
    bool CanBreakBefore(int index)
    {
        var (before, letter) = (letters[index - 1].Code, letters[index].Code);
        if (before is ' ' or '-')
            return true;
        return IsIdeographicOrKana(letter) && !NeverBeginALine.Contains((char)letter) && !NeverEndALine.Contains((char)before)
            && !(IsKatakana(before) && IsKatakana(letter));
    }

    static bool IsIdeographicOrKana(int code) => code is >= 0x3040 and <= 0x9fff;

    static bool IsKatakana(int code) => code is >= 0x30a0 and <= 0x30ff;

    List<(SKTextBlob, Color?)> BuildRuns(float alignment)
    {
        var placed = new List<(Letter Letter, SKPoint At)>();
        foreach (var (row, (start, end, width)) in lines.Index())
        {
            var pen = new SKPoint((Size.X - width * FontSize) * alignment, ((row + 0.5f) * LineHeight + BaselineDrop) * FontSize);
            foreach (var letter in letters.AsSpan(start..end))
            {
                placed.Add((letter, pen));
                pen.X += letter.Glyph.Advance * FontSize;
            }
        }

        using var builder = new SKTextBlobBuilder();
        return [.. placed.GroupBy(item => (item.Letter.Glyph.Face, item.Letter.Color)).Select(run =>
        {
            using var font = new SKFont(run.Key.Face, FontSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            builder.AddPositionedRun([.. run.Select(item => item.Letter.Glyph.Id)], font, [.. run.Select(item => item.At)]);
            return (builder.Build()!, run.Key.Color);
        })];
    }
}

readonly record struct Letter(int Code, Glyph Glyph, Color? Color);
