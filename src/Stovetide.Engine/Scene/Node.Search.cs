namespace Stovetide.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Searches this node, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then downwards.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name, from this one downwards, switched off or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var index = node.children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || node.children[index].ActiveSelf)
                    pending.Push(node.children[index]);
            }
        }
    }

    /// <summary>This node is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;
}
