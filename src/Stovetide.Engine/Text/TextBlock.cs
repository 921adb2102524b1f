using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>A text broken into lines at one size.</summary>
sealed class TextBlock : IDisposable
{
    const float LineHeight = 1.22f;

    // Half the height of a capital, so that a single line sits optically in the middle of its box.
    const float BaselineDrop = 0.364f;

    readonly Letter[] letters;
    readonly Break[] breaks;
    readonly List<(int Start, int End, float Width)> lines = [];
    List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextBlock(Letter[] letters, float fontSize, float wrapWidth)
    {
        this.letters = letters;
        breaks = LineBreaks.Find([.. letters.Select(letter => letter.Code)]);
        for (var index = 0; index < letters.Length; index++)
        {
            if (letters[index].Joined)
                breaks[index] = Break.None;
        }
        FontSize = fontSize;
        for (var start = 0; start < letters.Length;)
            start = TakeParagraph(start, wrapWidth / fontSize);
        Size = new Vector2(lines.Count > 0 ? lines.Max(line => line.Width) : 0, Math.Max(1, lines.Count) * LineHeight) * fontSize;
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>Each line's letters, as laid out.</summary>
    public IEnumerable<string> Lines => lines.Select(LineText);

    string LineText((int Start, int End, float Width) line) =>
        string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code)));

    /// <summary>A word was too long for a line, and was cut where the line was full; a Japanese word, cut between its letters, is not.</summary>
    public bool BreaksAWord { get; private set; }

    /// <summary>
    /// The last line of a wrapped paragraph that is still no wider than a quarter of the box, as a long word above it
    /// leaves no way to even the lines out: the words, not the layout, must change.
    /// </summary>
    public string? Scrap { get; private set; }

    /// <summary>The letters to draw: a word joiner is not one of them, but keeps the letter after it on the line before.</summary>
    public static Letter[] Shape(string text, bool markup, FontLibrary fonts, string language)
    {
        var letters = new List<Letter>();
        var joined = false;
        foreach (var (rune, color) in Markup.Read(text, markup))
        {
            if (rune.Value == LineBreaks.WordJoiner)
            {
                joined = true;
                continue;
            }
            letters.Add(new Letter(rune.Value, fonts.GlyphOf(rune.Value == '\n' ? ' ' : rune.Value, language), color, joined));
            joined = false;
        }
        return [.. letters];
    }

    /// <summary>One blob for each stretch of one face and colour, measured from the block's upper left corner.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs(float alignment) => runs ??= BuildRuns(alignment);

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    // Lays out the paragraph that begins at start, and gives the index at which the next one begins. One whose last line
    // would hold only a scrap of it, a short word or two ("join in!", "你啦！"), is laid out again at the narrowest width
    // that keeps its number of lines, so that its lines come out even: never wider nor taller than before.
    int TakeParagraph(int start, float limit)
    {
        var first = lines.Count;
        var next = TakeLines(start, limit, out var weakest);
        var count = lines.Count - first;
        if (weakest == Break.BetweenWords && count >= 2 && EndsShort(limit))
        {
            var greedy = lines.GetRange(first, count);
            var (narrow, wide) = (greedy.Sum(line => line.Width) / count, limit);
            for (var step = 0; step < BalancingSteps; step++)
            {
                var middle = (narrow + wide) / 2;
                lines.RemoveRange(first, lines.Count - first);
                TakeLines(start, middle, out var weakestThere);
                (narrow, wide) = weakestThere == Break.BetweenWords && lines.Count - first == count ? (narrow, middle) : (middle, wide);
            }
            lines.RemoveRange(first, lines.Count - first);
            TakeLines(start, wide, out _);
            // Kept where it gives the last line more of the words; where a long word above leaves no other way, the
            // first layout stands.
            if (lines.Count - first != count || lines[^1].Width <= greedy[^1].Width)
            {
                lines.RemoveRange(first, lines.Count - first);
                lines.AddRange(greedy);
            }
        }
        BreaksAWord |= weakest == Break.None;
        if (count >= 2 && lines[^1].Width <= limit * ShortWord)
            Scrap ??= LineText(lines[^1]);
        return next;
    }

    // Halvings of the range between the paragraph's mean line and the box: the width is then found to well under a letter.
    const int BalancingSteps = 10;

    // Gives the index after the paragraph's end, and the worst place at which one of its lines broke: None where a word
    // too long for its line had to be cut.
    int TakeLines(int start, float limit, out Break weakest)
    {
        (this.weakest, var next) = (Break.BetweenWords, start);
        do
            next = TakeLine(next, limit);
        while (next < letters.Length && letters[next - 1].Code != '\n');
        weakest = this.weakest;
        return next;
    }

    Break weakest;

    // The paragraph's last line is short enough to read as an afterthought beside the full lines above it.
    bool EndsShort(float limit) => lines[^1] is var (start, end, width) && end > start && width <= limit * ShortLastLine;

    // Gives the index at which the next line begins. Widths are at size 1.
    int TakeLine(int start, float limit)
    {
        // For each strength, the last place at least that good to break at, and the one before it.
        Span<int> last = stackalloc int[Strengths];
        Span<int> previous = stackalloc int[Strengths];
        last.Fill(start);
        previous.Fill(start);
        var (end, width) = (start, 0f);
        for (; end < letters.Length && letters[end].Code != '\n'; end++)
        {
            for (var strength = 1; end > start && strength <= (int)breaks[end]; strength++)
                (previous[strength], last[strength]) = (last[strength], end);
            width += letters[end].Glyph.Advance;
            if (width > limit && end > start && letters[end].Code != ' ')
            {
                var chosen = (int)Choose(last, start, limit);
                if ((Break)chosen < weakest)
                    weakest = (Break)chosen;
                if (chosen == 0)
                    return AddLine(start, end);
                // A single Chinese or Japanese letter, with its closing marks, or one short word, is not left alone on the
                // last line: the line breaks one place earlier, and the word before goes down with it.
                var lone = IsLoneLast(last[chosen]) || (chosen == (int)Break.BetweenWords && IsShortLastWord(last[chosen], previous[chosen], limit));
                var at = lone && previous[chosen] > start ? previous[chosen] : last[chosen];
                return AddLine(start, at);
            }
        }
        return AddLine(start, end) + 1;
    }

    const int Strengths = (int)Break.BetweenWords + 1;

    // Between words, unless the word that would begin the next line is wider than a line itself: then that word is cut
    // where the line is full, after its particle if it has one in the line, or else between its letters.
    Break Choose(ReadOnlySpan<int> last, int start, float limit)
    {
        var word = last[(int)Break.BetweenWords];
        if (word > start && WordWidth(word) <= limit)
            return Break.BetweenWords;
        foreach (var strength in (ReadOnlySpan<Break>)[Break.AfterAParticle, Break.InsideAWord])
        {
            if (last[(int)strength] > word)
                return strength;
        }
        return word > start ? Break.BetweenWords : Break.None;
    }

    // At size 1, without the spaces after it.
    float WordWidth(int start)
    {
        var end = start + 1;
        while (end < letters.Length && letters[end].Code != '\n' && breaks[end] != Break.BetweenWords)
            end++;
        while (end > start && letters[end - 1].Code == ' ')
            end--;
        return letters[start..end].Sum(letter => letter.Glyph.Advance);
    }

    // The rest of the paragraph from index is one word no wider than this share of a line: alone, it reads as an afterthought.
    const float ShortWord = 0.25f;

    // A paragraph whose last line is no wider than this share of a line is laid out again, more evenly.
    const float ShortLastLine = 0.4f;

    // From index to the paragraph's end there is a single word, short enough to leave a gap on its line, and the line would
    // still hold it together with the word from earlier on.
    bool IsShortLastWord(int index, int earlier, float limit)
    {
        var end = index;
        while (end < letters.Length && letters[end].Code != '\n')
        {
            if (end > index && breaks[end] == Break.BetweenWords)
                return false;
            end++;
        }
        return WordWidth(index) <= limit * ShortWord && Width(earlier, end) <= limit;
    }

    // At size 1, without the spaces at the end.
    float Width(int start, int end)
    {
        while (end > start && letters[end - 1].Code == ' ')
            end--;
        return letters[start..end].Sum(letter => letter.Glyph.Advance);
    }

    // The marks that may not begin a line go with the letter before them: "す。" is a letter alone.
    bool IsLoneLast(int index)
    {
        if (!LineBreaks.IsIdeographicOrKana(letters[index].Code))
            return false;
        var next = index + 1;
        while (next < letters.Length && LineBreaks.NeverBeginALine.Contains((char)letters[next].Code))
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

/// <param name="Joined">A line may not begin with it: a word joiner stood before it.</param>
readonly record struct Letter(int Code, Glyph Glyph, Color? Color, bool Joined = false);
