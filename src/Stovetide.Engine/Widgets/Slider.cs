namespace Stovetide.Engine;

/// <summary>A value between two bounds, shown along its node's width. Disabled, it is a progress bar that takes no presses.</summary>
public sealed class Slider : PointerTarget, IPointerListener, IDragTarget
{
    /// <summary>Also fires when code sets <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>Brings the look into line with the share, 0 to 1.</summary>
    public Action<float>? Show { get; init; }

    public float Min { get; set; }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            Show?.Invoke(Share);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private protected override void OnAttached() => Show?.Invoke(Share);

    void IPointerListener.OnPointerDown() => Follow(World.Input.Pointer);

    void IDragTarget.Drag(Vector2 from, Vector2 to) => Follow(to);

    void IDragTarget.EndDrag() { }

    void Follow(Vector2 pointer) => Value = float.Lerp(Min, Max, (Node.ToLocal(pointer).X - Node.Rect.Left) / Node.Width);
}
