namespace Stovetide.Engine;

/// <summary>The touchable part of a kitchen object, in its node's units. It answers on the press, at any time scale.</summary>
public sealed class TapArea(Box box) : PointerTarget, IPointerListener
{
    public event Action? Tapped;
    public event Action? Released;

    public Box Box { get; set; } = box;

    /// <summary>Rounds the box's corners; half its shorter side makes a capsule.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Narrows the box to any shape.</summary>
    public Func<Vector2, bool>? Within { get; set; }

    public override Box Area => AtLeast(Box.Grow(Padding));

    public override bool Contains(Vector2 local)
    {
        var beyondCore = Vector2.Max(Vector2.Abs(local - Area.Center) - (Area.Size / 2 - new Vector2(CornerRadius)), Vector2.Zero);
        return base.Contains(local) && beyondCore.Length() <= CornerRadius && Within?.Invoke(local) != false;
    }

    void IPointerListener.OnPointerDown() => Tapped?.Invoke();

    void IPointerListener.OnPointerUp() => Released?.Invoke();
}
