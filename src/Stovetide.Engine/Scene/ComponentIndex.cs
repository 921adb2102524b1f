/*
 * Answers searches by type from lists that are built at the first search and then kept current by
 * Update. Each list stays sorted by Serial, on which the binary search depends.
 */
namespace Stovetide.Engine;

/// <summary>The components on active nodes, oldest first, for each type that has ever been searched for.</summary>
sealed class ComponentIndex(SceneList scenes)
{
    static readonly Comparer<Component> ByAge = Comparer<Component>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    readonly Dictionary<Type, List<Component>> lists = [];

    public List<Component> Of<T>() where T : Component
    {
        if (!lists.TryGetValue(typeof(T), out var list))
            lists[typeof(T)] = list = [.. scenes.ActiveNodes().SelectMany(node => node.Components).Where(c => c is T).Order(ByAge)];
        // Hands out the kept list itself, so it can change while a caller loops over it.
        return list;
    }

    public void Update(Component component)
    {
        var belongs = component.Node.IsActive && !component.IsDestroyed;
        // Climbs the base types, since a search for a base class must find this component too.
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (!lists.TryGetValue(type, out var list))
                continue;
            // A negative place is the complement of where the component belongs; repeated updates
            // therefore add no duplicates.
            var place = list.BinarySearch(component, ByAge);
            if (belongs && place < 0)
                list.Insert(~place, component);
            else if (!belongs && place >= 0)
                list.RemoveAt(place);
        }
    }
}
