namespace Stovetide.Game;

/// <summary>Builds and wires a kitchen's stations, and finds them again by id.</summary>
public sealed partial class Worktop(Kitchen kitchen)
{
    // Mats lie under machines and holders, and plates may stand on those. Within each, what is lower on screen is nearer.
    const float MatDepth = 0;
    const float MachineDepth = -0.1f;
    const float PlateDepth = -0.2f;
    const float DepthPerUnit = -0.0001f;
    const float GhostAlpha = 0.34f;
    const float PadlockScale = 0.5f;
    const string LockedName = "Locked";

    readonly List<IStation> stations = [];
    readonly ClosedStations closed = new Node("Stations").Add(new ClosedStations());

    public Node Root => closed.Node;
    public Kitchen Kitchen => kitchen;
    public KitchenArt Art => kitchen.Art;
    public IReadOnlyList<IStation> Stations => stations;

    /// <summary>The stations of a kind with a machine or ingredient id, the first bought first.</summary>
    public T[] All<T>(int id) where T : IStation => [.. stations.OfType<T>().Where(station => station.Id == id)];

    public T First<T>(int id) where T : IStation => All<T>(id) is [var first, ..] ? first
        : throw new KeyNotFoundException($"{kitchen.SceneName} has no {typeof(T).Name} {id}.");

    /// <summary>A picture that takes no taps. Given an ingredient, it is laid only once that is unlocked.</summary>
    public Node Mat(string picture, Spot spot, Ingredient? comesWith = null)
    {
        var mat = spot.Put(LevelSprite.Of(Art.Station(picture)), MatDepth).AddTo(Root).Node;
        if (comesWith is not null)
            SetUp(new ToppingUnlockController { foodId = comesWith.Id, goToppings = [mat], isEvent = kitchen.IsEvent });
        return mat;
    }

    public void Bin(Spot spot)
    {
        var bin = spot.Put(BinView.Build(), Depth(MachineDepth, spot)).AddTo(Root);
        AddTapArea(bin.Node, KitchenArt.BoundsOf([BinView.Whole]), bin.OnTap);
    }

    /// <summary>Adds a component that has no picture, such as one that switches a row's units on.</summary>
    public T SetUp<T>(T component) where T : Component => new Node(typeof(T).Name).AddTo(Root).Add(component);

    /// <summary>
    /// What all builders end in: stands a station at a spot, with a tap area over <paramref name="bounds"/> (canvas units).
    /// </summary>
    public T Place<T>(T station, string name, Spot spot, IHasNode picture, Box? bounds, bool isPlate = false)
        where T : Component, IStation
    {
        var node = spot.Put(new Node(name, picture), Depth(isPlate ? PlateDepth : MachineDepth, spot)).AddTo(Root);
        if (bounds is { } area)
            AddTapArea(node, area, station.OnTap);
        stations.Add(station);
        return node.Add(station);
    }

    /// <summary>
    /// While a station is locked or not yet bought, its faint outline and a padlock stand in for <paramref name="picture"/>.
    /// </summary>
    public void Ghost(IStation station, IHasNode picture, Piece outline, Spot spot)
    {
        var sprite = outline.Build().Faded(GhostAlpha);
        sprite.Node.Grey = true;
        var padlock = Sprite.Of(Icons.Lock).Scaled(PadlockScale / spot.Scale).At(new Vector3(InWorld(outline.Bounds).Center, 0));
        var ghost = spot.Put(new Node(LockedName, sprite, padlock), MatDepth + DepthPerUnit).Hidden().AddTo(Root);
        if (station is not Game.Holder && !kitchen.IsEvent)
            ghost.Add(new PlateSpriteController(station.Id, sprite));
        SetUp(new Switch(() => station.IsOpen, picture, ghost));
    }

    /// <summary>Where the scene's kitchen shows a station not yet bought, by its outline, in world units.</summary>
    public static IEnumerable<Box> LockedSlots() =>
        from ghost in Scenes.Find<ClosedStations>()?.Node.Children ?? []
        where ghost is { Name: LockedName, IsActive: true } && ghost.GetInChildren<Sprite>() is not null
        let outline = ghost.GetInChildren<Sprite>()!
        select outline.Bounds.Transform(outline.Node.WorldMatrix);

    static float Depth(float layer, Spot spot) => layer + spot.Y * DepthPerUnit;

    static Box InWorld(Box box) => box.Transform(Matrix3x2.CreateScale(1 / Canvas.UnitsPerWorldUnit));

    /// <summary>"toaster", then "toaster 2" and "toaster 3".</summary>
    static string UnitName(string picture, int index) => index == 0 ? picture : $"{picture} {index + 1}";
}
