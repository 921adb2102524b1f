namespace Stovetide.Engine;

/// <summary>Hears the presses that land on a <see cref="PointerTarget"/> of its node.</summary>
public interface IPointerListener
{
    void OnPointerDown() { }

    /// <summary>The press is over: released anywhere, or taken by a scroll view.</summary>
    void OnPointerUp() { }

    /// <summary>Released where it was pressed.</summary>
    void OnPointerClick() { }
}

/// <summary>Takes the presses within its node's rectangle, so that nothing behind it gets them.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Reaches this far beyond the rectangle, for things too small to hit.</summary>
    public float Padding { get; set; }

    /// <summary>Off, it still takes presses, but nothing hears them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Takes presses only where this image is at least a tenth opaque.</summary>
    public Image? Shape { get; set; }

    public event Action<bool>? InteractableChanged;

    /// <summary>
    /// The least width and height of <see cref="Area"/> on the screen, in the units of the canvas that holds it, so that a finger
    /// can hit a small face however its panel is scaled.
    /// </summary>
    public float LeastSide { get; set; }

    /// <summary>In the node's units.</summary>
    public virtual Box Area => AtLeast(Node.Rect.Grow(Padding));

    protected Box AtLeast(Box box)
    {
        if (LeastSide <= 0)
            return box;
        var onCanvas = Vector2.Abs(Node.WorldScale / (Node.GetInParents<Canvas>()?.Node.WorldScale ?? Vector2.One));
        if (onCanvas.X == 0 || onCanvas.Y == 0)
            return box;
        var least = new Vector2(LeastSide) / onCanvas;
        return box.Width >= least.X && box.Height >= least.Y ? box : Box.Around(box.Center, Vector2.Max(box.Size, least));
    }

    public virtual bool Contains(Vector2 local) =>
        Area.Contains(local) && (Shape is null || Shape.AlphaAt(Shape.Node.ToLocal(Node.ToWorld(local).XY)) >= 0.1f);
}

/// <summary>Swallows presses: a modal backdrop, a panel's body, a lock during an animation.</summary>
public sealed class Blocker : PointerTarget
{
    /// <summary>An invisible one over the whole of its parent.</summary>
    public static Blocker Cover(string name = "Blocker") => new Node(name).Stretched().Add(new Blocker());
}

/// <summary>A target that follows the pointer while it is held. Positions are in world units.</summary>
interface IDragTarget
{
    void Drag(Vector2 from, Vector2 to);

    void EndDrag();
}
