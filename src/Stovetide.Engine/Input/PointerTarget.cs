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

    /// <summary>In the node's units.</summary>
    public virtual Box Area => Node.Rect.Grow(Padding);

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
