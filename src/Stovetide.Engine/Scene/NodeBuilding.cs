using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Engine;

/// <summary>Chainable steps for building trees. Each works on a node or on a component's node, and gives back what it was called on.</summary>
public static class NodeBuilding
{
    extension<T>(T item) where T : class, IHasNode
    {
        public T Named(string name) => item.Change(node => node.Name = name);

        public T At(float x, float y, float z = 0) => item.At(new Vector3(x, y, z));

        public T At(Vector3 local) => item.Change(node => node.LocalPosition = local);

        public T Sized(float width, float height) => item.Change(node => node.Size = new Vector2(width, height));

        public T Scaled(float scale) => item.Change(node => node.Scale = scale);

        public T Turned(float degrees) => item.Change(node => node.Rotation = degrees);

        public T Faded(float alpha) => item.Change(node => node.Alpha = alpha);

        public T Ordered(int sortingOrder) => item.Change(node => node.SortingOrder = sortingOrder);

        public T Pivoted(Vector2 pivot) => item.Change(node => node.Pivot = pivot);

        /// <summary>Puts the item's origin at an offset from a point of its parent's rectangle.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => item.Change(node => node.Anchor = anchor).At(x, y);

        /// <summary>Lays the item's edge or corner against the same one of its parent, at an offset.</summary>
        public T Docked(Vector2 side, float x = 0, float y = 0) => item.Pivoted(side).Anchored(side, x, y);

        public T Stretched(Insets margins = default) => item.Change(node => node.Stretch = margins);

        /// <summary>Lets a tree measured in canvas units stand among kitchen objects, which are measured in world units.</summary>
        public T InWorld(float scale = 1) => item.Scaled(scale / Canvas.UnitsPerWorldUnit);

        public T Hidden() => item.Change(node => node.SetActive(false));

        /// <summary>Adds children; nulls are skipped.</summary>
        public T With(params IEnumerable<IHasNode?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(item.Node);
            return item;
        }

        /// <summary>Adds a component that the caller needs no hold of.</summary>
        public T Having(Component component) => item.Change(node => node.Add(component));

        /// <summary>Hangs the finished tree under a parent. If that is active, the created and enabled hooks run now.</summary>
        public T AddTo(IHasNode parent) => item.Change(node => node.SetParent(parent.Node));

        /// <summary>Like the other form, placed at a world position before any hook runs.</summary>
        public T AddTo(IHasNode parent, Vector3 position)
        {
            item.Node.MoveTo(parent.Node, null);
            item.Node.Position = position;
            item.Node.RefreshActivity();
            return item;
        }

        /// <summary>Puts the finished tree at the top of the active scene.</summary>
        public T AddToScene() => item.Change(node => node.World.Scenes.Add(node));

        T Change(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IHasNode? item) => item is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : class, IHasNode => item.Exists() ? item : null;

    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);
}
