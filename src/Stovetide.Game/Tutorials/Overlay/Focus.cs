namespace Stovetide.Game;

/// <summary>What an overlay's hole lies over. It is asked every frame, so the hole keeps up with whatever moves.</summary>
/// <param name="Area">In world units; null while the thing is not there.</param>
public sealed record Focus(Func<Box?> Area)
{
    const float DefaultSide = 1.5f;

    /// <summary>A station's tap area, or a widget's rectangle.</summary>
    public static Focus On(IHasNode? item) => On(() => item);

    /// <summary>For something that may not exist yet.</summary>
    public static Focus On(Func<IHasNode?> find) => new(() => find() is { Node: { IsActive: true } node } ? AreaOf(node) : null);

    /// <summary>A part of the scene's one controller of a kind.</summary>
    public static Focus Within<T>(Func<T, IHasNode?> part) where T : Component =>
        On(() => Scenes.Find<T>() is { } owner ? part(owner) : null);

    /// <summary>A square around a world position, with its side in world units.</summary>
    public static Focus At(Vector3 position, float side = DefaultSide) => new(() => Box.Around(position.XY, new Vector2(side)));

    /// <summary>One hole over both.</summary>
    public Focus And(Focus other) => new(() => (Area(), other.Area()) switch
    {
        ({ } one, { } another) => one.Union(another),
        var (one, another) => one ?? another,
    });

    static Box AreaOf(Node node) => node.Get<TapArea>() is { } area ? Worktop.WorldBox(area)
        : node.Size == Vector2.Zero ? Box.Around(node.Position.XY, new Vector2(DefaultSide))
        : node.WorldRect;
}
