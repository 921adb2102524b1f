namespace Stovetide.Game;

/// <summary>
/// Finds a kitchen's pictures by their short names. Each name gives its looks: one, or one for each upgrade level.
/// </summary>
public sealed class KitchenArt(int chapter)
{
    readonly string food = $"kitchens/{chapter:00}/food/";
    readonly string stations = $"kitchens/{chapter:00}/stations/";

    static ArtLibrary Library => World.Current.Content.Art;

    /// <summary>A name that was never drawn is given back as it is, to be reported by whatever tries to show it.</summary>
    public string[] Station(string name) => Find(stations + name) ?? Find(food + name) ?? [stations + name];

    public string[] Food(string name) => Find(food + name) ?? Station(name);

    public bool Has(string name) => (Find(stations + name) ?? Find(food + name)) is not null;

    /// <summary>What all the looks cover, in canvas units.</summary>
    public static Box BoundsOf(IEnumerable<string> looks) =>
        looks.Select(look => Library.Find(look)?.Bounds ?? default).Aggregate(Union);

    public static Box Union(Box one, Box other) => one.Union(other);

    static string[]? Find(string name) =>
        Library.Find($"{name}-1") is not null ? [.. Enumerable.Range(1, LevelSprite.TopLevel).Select(level => $"{name}-{level}")]
        : Library.Find(name) is not null ? [name]
        : null;
}

/// <summary>One layer of a picture that is put together from several.</summary>
public sealed record Piece(string[] Looks, Spot Offset)
{
    public Piece(string[] looks) : this(looks, new Spot(0, 0)) { }

    /// <summary>In canvas units, y up.</summary>
    public Box Bounds => KitchenArt.BoundsOf(Looks)
        .Transform(Matrix3x2.CreateScale(Offset.Scale) * Matrix3x2.CreateTranslation(Offset.X, -Offset.Y));

    public static Box BoundsOf(IEnumerable<Piece> pieces) => pieces.Select(piece => piece.Bounds).Aggregate(KitchenArt.Union);

    public string Look(int level) => Looks[Math.Clamp(level, 1, Looks.Length) - 1];

    /// <summary>In world units.</summary>
    public LevelSprite Build() => Offset.Put(LevelSprite.Of(Looks));
}
