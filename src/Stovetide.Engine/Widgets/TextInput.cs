namespace Stovetide.Engine;

/// <summary>
/// One line of typed text. A click gives it the keyboard; Enter, or a press elsewhere, takes it away. Text wider than
/// the field keeps its size and slides within a masked window: while typing, its end and the caret show; otherwise its start.
/// </summary>
public sealed class TextInput : PointerTarget, IPointerListener
{
    const float BlinkSeconds = 1;
    const float CaretGap = 3;

    /// <summary>Sized to its letters, and anchored by its left edge at the left of <see cref="Window"/>.</summary>
    public required Text Label { get; init; }

    /// <summary>The masked strip in which the label slides: the part of the field that shows text.</summary>
    public required Node Window { get; init; }

    /// <summary>A child of the label, anchored at its left.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters can be typed. Control characters never can.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => World.Input.Focus == this;

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public string Value
    {
        get => Label.Value;
        set
        {
            if (value == Label.Value)
                return;
            Label.Value = value;
            Changed?.Invoke(value);
        }
    }

    public void Focus() => World.Input.Focus = this;

    public void Blur()
    {
        if (!IsFocused)
            return;
        World.Input.Focus = null;
        EditEnded?.Invoke(Value);
    }

    protected override void OnLateFrame()
    {
        Placeholder?.SetActive(Value.Length == 0 && !IsFocused);
        Caret.Alpha = IsFocused && World.Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f ? 1 : 0;
        Caret.X = Label.Bounds.Right - Label.Node.Rect.Left + CaretGap;
        var room = Window.Width - CaretGap - Caret.Width;
        Label.Node.X = IsFocused ? -Math.Max(0, Label.Node.Width - room) : 0;
    }

    private protected override void OnAttached() => Label.ReadsMarkup = false;

    internal void Insert(string typed)
    {
        var text = Value + string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        Value = text.Length > MaxLength ? Truncate(text, MaxLength) : text;
    }

    internal void Edit(EditKey key)
    {
        if (key == EditKey.Enter)
            Blur();
        else if (Value.Length > 0)
            Value = Truncate(Value, Value.Length - 1);
    }

    void IPointerListener.OnPointerClick() => Focus();

    // Never leaves half of a surrogate pair.
    static string Truncate(string text, int length) => text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
