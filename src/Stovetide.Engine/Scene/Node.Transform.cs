namespace Stovetide.Engine;

public sealed partial class Node
{
    /// <summary>From the parent's origin; or from the node's <see cref="Anchor"/>, or its place in a row, column or grid.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and all below it without colour, as something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>Lets presses pass through this node and all below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Higher orders are drawn, and take presses, over lower ones. Null takes the parent's; the top of a scene is 0.</summary>
    public int? SortingOrder { get; set; }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>Outside canvases, a smaller z is nearer.</summary>
    public float Z { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    /// <summary>The local scale, the same on both axes.</summary>
    public float Scale { get => LocalScale.X; set => LocalScale = new Vector2(value); }

    /// <summary>In world units, for widgets as for kitchen objects.</summary>
    public Vector3 Position
    {
        get => new(Vector2.Transform(Origin + LocalPosition.XY, ParentMatrix), ParentZ + Z);
        set
        {
            // Under a parent scaled to nothing every local position is the same place, so the old one stays.
            var local = Matrix3x2.Invert(ParentMatrix, out var inverse) ? Vector2.Transform(value.XY, inverse) - Origin : LocalPosition.XY;
            LocalPosition = new Vector3(local, value.Z - ParentZ);
        }
    }

    public Vector2 WorldScale
    {
        get => LocalScale * ParentScale;
        set
        {
            if (ParentScale is { X: not 0, Y: not 0 } above)
                LocalScale = value / above;
        }
    }

    public Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    /// <summary>A canvas covers the screen wherever it hangs in the tree.</summary>
    internal bool IsCanvas { get; set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Origin + LocalPosition.XY;
            return matrix;
        }
    }

    Node? Frame => IsCanvas ? null : Parent;
    Matrix3x2 ParentMatrix => Frame?.WorldMatrix ?? Matrix3x2.Identity;
    Vector2 ParentScale => Frame?.WorldScale ?? Vector2.One;
    float ParentZ => Frame is { } above ? above.ParentZ + above.Z : 0;

    /// <summary>A world position in this node's own units, measured from its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : new Vector2(float.NaN);

    public Vector3 ToWorld(Vector2 local) => new(Vector2.Transform(local, WorldMatrix), ParentZ + Z);
}
