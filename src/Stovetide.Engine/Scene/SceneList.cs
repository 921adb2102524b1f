namespace Stovetide.Engine;

/// <summary>The scenes that a world knows and those it has loaded, and the search through them.</summary>
public sealed class SceneList
{
    readonly World world;
    readonly Dictionary<string, Func<IEnumerable<IHasNode>>> builders = [];
    readonly List<Scene> loaded = [];
    readonly Queue<SceneOperation> operations = new();
    Scene? chosen;

    internal SceneList(World world)
    {
        this.world = world;
        Index = new ComponentIndex(this);
    }

    /// <summary>After a scene's created and enabled hooks, before its start hooks.</summary>
    public event Action<Scene>? SceneLoaded;

    public IReadOnlyList<Scene> Loaded => loaded;
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Holds the nodes that outlive every scene.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene last made active or, once that is gone, the newest. It takes the nodes that are given no parent.</summary>
    public Scene Active => chosen ?? (loaded.Count > 0 ? loaded[^1] : Persistent);

    internal ComponentIndex Index { get; }

    /// <summary>Names a scene. <paramref name="build"/> makes its trees afresh at each load.</summary>
    public void Register(string name, Func<IEnumerable<IHasNode>> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>Adds a scene to those that are loaded.</summary>
    public SceneOperation Load(string name) => Enqueue(() => LoadNow(name));

    public SceneOperation Unload(string name) => Enqueue(() => UnloadNow(name));

    public void SetActive(string name) => chosen = Named(name);

    public Scene LoadNow(string name)
    {
        var build = builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No scene is named \"{name}\".");
        world.Screen.TakeWindowShape();
        Node[] roots = [.. build().Select(root => root.Node)];
        var scene = new Scene(name);
        loaded.Add(scene);
        foreach (var root in roots)
            root.MoveTo(null, scene);
        world.Lifecycle.Refresh(roots);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public void UnloadNow(string name)
    {
        if (Named(name) is not { } scene)
            return;
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
        loaded.Remove(scene);
        if (chosen == scene)
            chosen = null;
    }

    /// <summary>Puts a tree at the top of the active scene.</summary>
    public void Add(IHasNode root) => Place(root.Node, Active);

    /// <summary>Lets a tree outlive its scene.</summary>
    public void Persist(IHasNode root) => Place(root.Node, Persistent);

    /// <summary>The oldest component of the type, or of a subclass, whose node is active.</summary>
    public T? Find<T>() where T : Component => Index.Of<T>() is [var first, ..] ? (T)first : null;

    /// <summary>Like <see cref="Find{T}"/>, for something that must be there.</summary>
    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name} is in the scene.");

    /// <summary>All of them, oldest first.</summary>
    public T[] FindAll<T>() where T : Component => [.. Index.Of<T>().Cast<T>()];

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> ActiveNodes() => loaded.Append(Persistent)
        .SelectMany(scene => scene.Roots)
        .Where(root => root.IsActive)
        .SelectMany(root => root.Descendants(includeInactive: false));

    internal void FinishOperations()
    {
        for (var remaining = operations.Count; remaining > 0; remaining--)
        {
            var operation = operations.Dequeue();
            world.Log.Guard(operation.Work);
            operation.IsDone = true;
        }
    }

    static void Place(Node root, Scene scene)
    {
        root.MoveTo(null, scene);
        root.RefreshActivity();
    }

    Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }
}
