namespace Stovetide.Engine;

/// <summary>A node, or a component standing for its node, so that either can be placed, nested and animated.</summary>
public interface IHasNode
{
    Node Node { get; }
    bool IsDestroyed { get; }
}

/// <summary>
/// An object of the scene tree. A new node belongs to no scene and is inactive, so a whole tree can be built and
/// wired before any hook runs.
/// </summary>
public sealed partial class Node : IHasNode
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? rootOf;
    bool dying;

    public Node(string name = "", params ReadOnlySpan<IHasNode?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.Node.SetParent(this);
    }

    public string Name { get; set; }
    public World World { get; } = World.Current;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => Parent is null ? rootOf : Parent.Scene;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as are all its parents, and in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>Routines and tweens note this count when they begin, and are over once it changes.</summary>
    internal int Deactivations { get; private set; }

    Node IHasNode.Node => this;

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        if (IsActive)
            World.Lifecycle.Wake([component]);
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf || dying)
            return;
        ActiveSelf = active;
        Parent?.InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of a parent's children or, with null, to the top of its scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPlace">Keep the position and size on screen, where otherwise the local values are kept.</param>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (dying)
            return;
        var (position, scale) = keepWorldPlace ? (Position, WorldScale) : default;
        MoveTo(parent, parent is null ? Scene : null);
        if (keepWorldPlace)
        {
            Position = position;
            WorldScale = scale;
        }
        RefreshActivity();
    }

    /// <summary>Destroys the node and all below it at the end of the frame. Twice is harmless.</summary>
    public void Destroy() => World.Lifecycle.Doom(this);

    /// <summary>Destroys the node after so many seconds of game time, whether or not it is active then.</summary>
    public void Destroy(float seconds) => World.Lifecycle.Doom(this, seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(Node? parent, Scene? scene)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        rootOf?.RootList.Remove(this);
        (Parent, rootOf, Slot) = (parent, scene, null);
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        scene?.RootList.Add(this);
    }

    internal void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
            World.Lifecycle.Refresh(this);
    }

    internal void PropagateActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        changed.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(changed);
    }

    internal void RemoveNow(Component component)
    {
        component.StopAllRoutines();
        component.FinishDestroying();
        components.Remove(component);
        World.Scenes.Index.Update(component);
    }

    internal void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        foreach (var node in Descendants().ToArray())
        {
            node.dying = true;
            foreach (var component in node.components.ToArray())
                component.FinishDestroying();
            node.IsDestroyed = true;
        }
        MoveTo(null, null);
    }

    bool ShouldBeActive => ActiveSelf && !dying && (Parent?.IsActive ?? rootOf is not null);
}
