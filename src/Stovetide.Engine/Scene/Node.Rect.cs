namespace Stovetide.Engine;

/// <summary>A component that works out its node's size, its children's places, or both. It runs when one of them is next needed.</summary>
interface ILayout
{
    void Arrange();
}

public sealed partial class Node
{
    Vector2 size;
    bool layoutStale;

    /// <summary>In the node's own units. Rows, columns, grids and texts work theirs out; a stretched node takes its parent's.</summary>
    public Vector2 Size
    {
        get
        {
            if (Stretch is { } margins && Parent is not null)
                return Parent.Size - new Vector2(margins.Horizontal, margins.Vertical);
            RefreshLayout();
            return size;
        }
        set
        {
            if (size == value)
                return;
            size = value;
            Parent?.InvalidateLayout();
        }
    }

    public float Width { get => Size.X; set => Size = size with { X = value }; }
    public float Height { get => Size.Y; set => Size = size with { Y = value }; }

    /// <summary>Where the origin lies in the node's rectangle, as shares from the lower left; see <see cref="Align"/>.</summary>
    public Vector2 Pivot { get; set; } = Align.Center;

    /// <summary>The point of the parent's rectangle that the position counts from. An anchored node is left out of the parent's row or column.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>Fills the parent's rectangle less these margins, and is left out of the parent's row or column.</summary>
    public Insets? Stretch { get; set; }

    public Box Rect
    {
        get
        {
            var extent = Size;
            return new Box(-Pivot.X * extent.X, -Pivot.Y * extent.Y, extent.X, extent.Y);
        }
    }

    public Box WorldRect => Rect.Transform(WorldMatrix);

    internal ILayout? Layout { get; set; }

    /// <summary>Where the parent's layout has put this node's centre, measured from the parent's upper left corner.</summary>
    internal Vector2? Slot { get; set; }

    internal bool TakesSlot => ActiveSelf && Anchor is null && Stretch is null && !IsCanvas;

    Vector2 Origin
    {
        get
        {
            if (Frame is not { } parent)
                return default;
            if (Stretch is { } margins)
                return parent.Rect.Min + new Vector2(margins.Left, margins.Bottom) + Pivot * Size;
            if (Anchor is { } anchor)
                return parent.Rect.Min + anchor * parent.Size;
            if (parent.Layout is null)
                return default;
            var area = parent.Rect;
            parent.RefreshLayout();
            return Slot is { } slot ? new Vector2(area.Left, area.Top) + slot - Rect.Center : default;
        }
    }

    internal void InvalidateLayout()
    {
        if (Layout is null)
            return;
        layoutStale = true;
        Parent?.InvalidateLayout();
    }

    internal void RefreshLayout()
    {
        if (!layoutStale)
            return;
        layoutStale = false;
        Layout?.Arrange();
    }

    /// <summary>For the node's own layout: its parents already know that the size may have changed.</summary>
    internal void SetArrangedSize(Vector2 arranged) => size = arranged;
}
