using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>A text broken into lines at one size.</summary>
sealed class TextBlock : IDisposable
{
    const float LineHeight = 1.22f;

    // Half the height of a capital, so that a single line sits optically in the middle of its box.
    const float BaselineDrop = 0.364f;

    const string NeverBeginALine = "、。，．！？：；）」』ーっッゃゅょャュョ";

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
        var (end, lastBreak, width) = (start, start, 0f);
        for (; end < letters.Length && letters[end].Code != '\n'; end++)
        {
            if (end > start && CanBreakBefore(end))
                lastBreak = end;
            width += letters[end].Glyph.Advance;
            if (width > limit && end > start && letters[end].Code != ' ')
            {
                BreaksAWord |= lastBreak == start;
                return AddLine(start, lastBreak > start ? lastBreak : end);
            }
        }
        return AddLine(start, end) + 1;
    }

    int AddLine(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].Code == ' ')
            end--;
        lines.Add((start, end, letters[start..end].Sum(letter => letter.Glyph.Advance)));
        return next;
    }

    bool CanBreakBefore(int index) =>
        letters[index - 1].Code is ' ' or '-' || (letters[index].Code is >= 0x3040 and <= 0x9fff && !NeverBeginALine.Contains((char)letters[index].Code));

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
