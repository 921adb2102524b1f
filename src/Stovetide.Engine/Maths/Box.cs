/*
 * Does the rectangle arithmetic behind placement, clipping and hit tests. A box stores its lower
 * left corner and its size; the far edges and the centre are worked out from these on each read.
 * Operations return a new box and leave their operands alone. Insets holds one distance per side,
 * by which Grow pushes the edges outwards.
 */
namespace Stovetide.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Abs lets the two corners come in any order.
    /// </summary>
    public static Box Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Box Grow(float margin) => Grow(new Insets(margin));

    public Box Grow(Insets by) => new(Left - by.Left, Bottom - by.Bottom, Width + by.Horizontal, Height + by.Vertical);

    public Box Union(Box other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Boxes that lie apart get size zero, not a negative one: spans 0 to 2 and 5 to 6 give 2 -
        // 5 = -3, raised to 0.
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new Box(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The upright box around this one after it has been moved, turned and scaled.</summary>
    public Box Transform(in Matrix3x2 matrix) => Around(Vector2.Transform(Center, matrix), new Vector2(
        MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
        MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)));
}

/// <summary>Distances from the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>
    /// Each amount goes to both of its sides, so (2, 3) has a Horizontal of 4.
    /// </summary>
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all);
}
