namespace Stovetide.Game;

/// <summary>The single instances that live for the whole run, in the order in which they are created.</summary>
public static class RunServices
{
    public static IEnumerable<IHasNode> Build() =>
    [
        Service<UIController>(),
        Service<AudioController>(),
    ];

    static T Service<T>() where T : Component, new() => new Node(typeof(T).Name).Add(new T());
}
