namespace Stovetide.Engine;

/// <summary>A set of node trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}

/// <summary>A load or unload, which is carried out at the start of the next step.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action work) => Work = work;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;

    internal Action Work { get; }
}
