namespace Stovetide.Game;

/// <summary>A small framed text, perhaps with an icon: a badge, a countdown, a wallet pill, a reward card.</summary>
public sealed class Chip : Component
{
    // A tag's room beside its text: the icon's, and the round ends'.
    const float TagIconRoom = 24;
    const float TagPadding = 20;

    public required Text Text { get; init; }
    public Image? Icon { get; init; }

    public string Value { get => Text.Value; set => Text.Value = value; }

    /// <summary>A disc with a count or a mark, anchored at its parent's upper right corner.</summary>
    public static Chip Badge(Phrase mark, Hue hue = Hue.Red) =>
        Create(Disc(hue).Anchored(Align.TopRight, -8, -8), Label.Outlined(mark, 26).AtMost(40).At(0, 1));

    /// <summary>A green disc with a tick.</summary>
    public static Node Tick() => Disc(Hue.Green).Named("Tick").With(Image.Of(Glyphs.Check, 40));

    /// <summary>
    /// A cocoa tag. Given <paramref name="widest"/>, it widens up to that for a long text rather than shrink it, to the
    /// right alone when <paramref name="growsRight"/>.
    /// </summary>
    public static Chip Tag(Phrase text, float width = 136, string? icon = null, float? widest = null, bool growsRight = false)
    {
        var margin = (icon is null ? 0 : TagIconRoom) + TagPadding;
        var label = Engine.Text.Of(text, 24, Palette.Cream).AtMost(width - margin).At((margin - TagPadding) / 2f, 0);
        var tag = Create(Frames.Tag(width).Named("Tag"), label, icon is null ? null : Image.Of(icon, 54).Anchored(Align.Left, 10, 2));
        return widest is { } most ? tag.Having(new TagWidening(tag, margin, most, growsRight)) : tag;
    }

    /// <summary>A tag with a clock, for a countdown; see <see cref="Tag"/> for <paramref name="widest"/>.</summary>
    public static Chip Timer(float width = 170, float? widest = null) => Tag("", width, Icons.Clock, widest).Named("Timer");

    /// <summary>A pill of the HUD, with a green plus when <paramref name="onAdd"/> is given.</summary>
    public static Chip Wallet(string icon, float width = 290, Action? onAdd = null)
    {
        var plus = onAdd is null ? null : Button.Round(Hue.Green, Glyphs.Plus, onAdd, 62).Anchored(Align.Right, -30);
        // A large sum, "5,000,000", shrinks to stop clear of the plus rather than run under it.
        var label = Label.Ink("0", 38).AtMost(width - (plus is null ? 80 : 172)).At(plus is null ? 20 : -4, 3);
        return Create(Frames.Pill(width).Named("Wallet").With(plus), label, Image.Of(icon, 98).Anchored(Align.Left, 6));
    }

    /// <summary>A reward on a shining card, 168 by 212, with its amount on a plate.</summary>
    public static Chip Reward(string? icon, Phrase amount, Hue hue = Hue.Blue)
    {
        var card = Frames.Reward(hue).Named("Reward").With(Decor.Rays(164).At(0, 26), Frames.Plate().At(0, -66));
        return Create(card, Label.Ink(amount).AtMost(130).At(0, -66), Image.Of(icon, 120).At(0, 26));
    }

    /// <summary>A star-shaped sticker, for a discount.</summary>
    public static Chip Burst(Phrase text) =>
        Create(new Node("Burst", Image.Of("kit/controls/sale-burst")).Sized(144, 144).Turned(10), Label.Outlined(text, 38).Within(104, 92));

    static Node Disc(Hue hue) => new Node("Badge", Image.Of($"kit/controls/badge-{hue.Name}")).Sized(48, 48);

    static Chip Create(Node frame, Text text, Image? icon = null) => frame.With(icon, text).Add(new Chip { Text = text, Icon = icon });
}
