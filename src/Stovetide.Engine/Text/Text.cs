namespace Stovetide.Engine;

/// <summary>
/// A label, in canvas units. Its node takes the size of the text, unless <see cref="Within"/> gives it a box; the text
/// then wraps at the box's width and shrinks until it fits.
/// </summary>
public sealed class Text : Graphic, ILayout
{
    const float SmallestShrink = 0.5f;
    const float ShrinkStep = 0.94f;

    /// <summary>
    /// The caption's size: a larger text shrinks no smaller to fit. One line that still does not fit then wraps at its
    /// width, and a box that is still too small lets it overflow. Text at this size or smaller, as in tags and pills,
    /// shrinks as far as it must, since it has no room for a second line.
    /// </summary>
    public const float SmallestReadable = 24;

    // As shares of the font size.
    const float OutlineWidth = 0.22f;
    const float OutlineDrop = 0.07f;

    Phrase phrase;
    string value = "";
    Vector2 box;
    bool wraps;
    TextBlock? block;
    Letter[] letters = [];

    /// <summary>What is shown, markup included.</summary>
    public string Value { get => value; set => Phrase = value; }

    public Phrase Phrase
    {
        get => phrase;
        set
        {
            phrase = value;
            Resolve();
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>Where the text sits in its box; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Off for what a player typed, which must be shown as it is.</summary>
    public bool ReadsMarkup { get; set => Change(ref field, value); } = true;

    public Color? Outline { get; set; }

    /// <summary>
    /// The language whose letter shapes draw the text, where it is not the player's: each language's own name in the
    /// list of languages, so that a Japanese name is not drawn in Chinese shapes.
    /// </summary>
    public string? Language { get; set => Change(ref field, value); }

    /// <summary>
    /// The caption's size in the text's own units, for a text drawn scaled down so that a caption on the canvas is larger
    /// than <see cref="SmallestReadable"/> in them. A text no larger than this is a small style, as in tags and pills.
    /// </summary>
    public float Readable { get; set => Change(ref field, Math.Max(value, SmallestReadable)); } = SmallestReadable;

    /// <summary>The size that the letters really take.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The font size that it is drawn at, once shrunk to fit its box.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>Even at its smallest, the text does not fit its box.</summary>
    /// <summary>It is larger than its box, or a word is cut to fit.</summary>
    public bool Overflows => !Fits(Block) || Block.BreaksAWord;

    /// <summary>The scrap of a line, a short word or two, that a wrapped paragraph ends on where no even layout avoids it.</summary>
    public string? Scrap => Block.Scrap;

    /// <summary>The lines as they are laid out, and the size at which they are.</summary>
    public (IReadOnlyList<string> Lines, float Size) Laid => ([.. Block.Lines], Block.FontSize);

    public bool LacksGlyphs => Block is not null && letters.Any(letter => letter.Glyph.Id == 0);

    public override Box Bounds
    {
        get
        {
            var (area, size) = (Node.Rect, Block.Size);
            return Box.Around(area.Min + (area.Size - size) * Alignment + size / 2, size);
        }
    }

    TextBlock Block
    {
        get
        {
            Node.RefreshLayout();
            return block!;
        }
    }

    /// <summary>The localised text of a key, with its {0}, {1}… filled in.</summary>
    public static Phrase Key(string key, params object?[] values) => new(key, values);

    public static Text Of(Phrase phrase, float fontSize, Color color, Color? outline = null) =>
        new Node("Text").Add(new Text { Phrase = phrase, FontSize = fontSize, Color = color, Outline = outline });

    /// <summary>Wraps at a width. With a height too it shrinks to fit; with none it grows downwards as needed.</summary>
    public Text Within(float width, float height = 0) => SetBox(new Vector2(width, height), wrap: true);

    /// <summary>Keeps to one line in a box of that width, shrinking if it must.</summary>
    public Text OneLine(float width) => SetBox(new Vector2(width, 0), wrap: false);

    /// <summary>One line whose node hugs the letters, shrinking once they would be wider than this.</summary>
    public Text AtMost(float width) => SetBox(new Vector2(-width, 0), wrap: false);

    public Text Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    protected override void OnEnabled()
    {
        World.Texts.LanguageChanged += Resolve;
        Resolve();
    }

    protected override void OnDisabled() => World.Texts.LanguageChanged -= Resolve;

    protected internal override void Draw(Painter painter)
    {
        var (area, size, runs) = (Bounds, Block.FontSize, Block.Runs(Alignment.X));
        if (Outline is { } ink)
        {
            var stroke = painter.PaintOf(ink with { A = ink.A * Color.A }, size * OutlineWidth);
            foreach (var (blob, _) in runs)
            {
                painter.Canvas.DrawText(blob, area.Left, size * OutlineDrop - area.Top, stroke);
                painter.Canvas.DrawText(blob, area.Left, -area.Top, stroke);
            }
        }
        foreach (var (blob, color) in runs)
            painter.Canvas.DrawText(blob, area.Left, -area.Top, painter.PaintOf((color ?? Color) with { A = Color.A }));
    }

    private protected override void OnAttached()
    {
        Node.Layout = this;
        Node.InvalidateLayout();
    }

    void ILayout.Arrange()
    {
        letters = TextBlock.Shape(value, ReadsMarkup, World.Content.Fonts, Language ?? World.Texts.Language);
        var width = wraps ? box.X : float.PositiveInfinity;
        var readable = FontSize > Readable ? Math.Max(FontSize * SmallestShrink, Readable) : FontSize * SmallestShrink;
        var laid = Shrunk(FontSize, readable, width);
        if (!wraps && box.X != 0 && !Fits(laid) && FontSize > Readable
            && new TextBlock(letters, laid.FontSize, MathF.Abs(box.X)) is { BreaksAWord: false } wrapped)
            laid = wrapped;
        // Smaller than a caption, rather than with a word cut in two or wider than its one line.
        else if (laid.BreaksAWord || (!wraps && !Fits(laid)))
            laid = Shrunk(laid.FontSize, FontSize * SmallestShrink, width);
        block?.Dispose();
        block = laid;
        Node.SetArrangedSize(new Vector2(box.X > 0 ? box.X : block.Size.X, box.Y > 0 ? box.Y : block.Size.Y));
    }

    // Steps down from one size until the text fits whole, or the next step would be below the other.
    TextBlock Shrunk(float from, float smallest, float width)
    {
        for (var size = from; ; size *= ShrinkStep)
        {
            var candidate = new TextBlock(letters, size, width);
            if ((Fits(candidate) && !candidate.BreaksAWord) || size * ShrinkStep < smallest)
                return candidate;
        }
    }

    // A negative box width limits the text without fixing the node's width.
    bool Fits(TextBlock candidate) => (box.X == 0 || candidate.Size.X <= MathF.Abs(box.X) + 0.5f) && (box.Y == 0 || candidate.Size.Y <= box.Y + 0.5f);

    Text SetBox(Vector2 size, bool wrap)
    {
        (box, wraps) = (size, wrap);
        Node.InvalidateLayout();
        return this;
    }

    void Resolve() => Change(ref value, phrase.ToString());

    void Change<T>(ref T setting, T to)
    {
        if (EqualityComparer<T>.Default.Equals(setting, to))
            return;
        setting = to;
        if (IsAttached)
            Node.InvalidateLayout();
    }
}
