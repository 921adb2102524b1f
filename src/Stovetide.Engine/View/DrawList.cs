/*
 * Flattens the node tree into one list of running components, sorted back to front. Collect
 * empties its list and walks the loaded scenes, then the persistent one; Visit goes down each
 * active node and hands its children a state that combines the node's settings with those from
 * above. Each matching component is stored with that state, and Placed.CompareTo then sorts the
 * entries in place.
 */
using System.Runtime.InteropServices;

namespace Stovetide.Engine;

/// <summary>A component with all that it inherits from the nodes above it. Positions are in world units.</summary>
public record struct Placed(Component Component, Matrix3x2 Matrix, Box Clip, float ClipRadius, float Alpha, bool Grey, bool OnCanvas)
    : IComparable<Placed>
{
    internal int Order { get; set; }
    internal float Z { get; set; }
    internal int Sequence { get; set; }
    internal bool IgnoresInput { get; set; }

    /// <summary>
    /// Off a canvas a larger Z is further back: Z 5 sorts before Z 2. Sequence differs for each
    /// entry of a list, so ties keep tree order although Sort is not stable.
    /// </summary>
    public readonly int CompareTo(Placed other) =>
        Order != other.Order ? Order.CompareTo(other.Order)
        : OnCanvas != other.OnCanvas ? OnCanvas.CompareTo(other.OnCanvas)
        : !OnCanvas && Z != other.Z ? other.Z.CompareTo(Z)
        : Sequence.CompareTo(other.Sequence);
}

/// <summary>The running components of one kind from back to front: the order that drawing and picking agree on.</summary>
public sealed class DrawList<T> where T : Component
{
    readonly List<Placed> entries = [];
    Box view;

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Placed> Collect(World world)
    {
        entries.Clear();
        view = world.Screen.View;
        for (var index = 0; index < world.Scenes.Loaded.Count; index++)
            Visit(world.Scenes.Loaded[index]);
        Visit(world.Scenes.Persistent);
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        // The span views the list's own storage, which the next call clears and refills.
        return sorted;
    }

    void Visit(Scene scene)
    {
        foreach (var root in scene.RootList)
            Visit(root, new Placed(null!, Matrix3x2.Identity, view, 0, 1, false, false));
    }

    void Visit(Node node, Placed state)
    {
        if (!node.IsActive)
            return;
        // Position and clip start afresh here, while alpha, grey, order and ignored input still
        // come from above.
        if (node.IsCanvas)
            state = state with { Matrix = Matrix3x2.Identity, Clip = view, ClipRadius = 0, OnCanvas = true };
        // The state is a struct passed by value, so these changes reach the children but not the
        // siblings.
        state.Matrix = node.LocalMatrix * state.Matrix;
        state.Alpha *= node.Alpha;
        state.Grey |= node.Grey;
        state.IgnoresInput |= node.IgnoresInput;
        state.Order = node.SortingOrder ?? state.Order;
        state.Z += node.Z;
        if (node.Get<Mask>() is { IsRunning: true } mask)
        {
            // Nested masks intersect, but the corner radius is the innermost mask's alone, scaled
            // to world units.
            state.Clip = state.Clip.Intersect(node.Rect.Transform(state.Matrix));
            state.ClipRadius = mask.CornerRadius * MathF.Abs(state.Matrix.M11);
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is T { IsRunning: true } component)
                entries.Add(state with { Component = component, Sequence = entries.Count });
        }
        for (var index = 0; index < node.Children.Count; index++)
            Visit(node.Children[index], state);
    }
}
