namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A row of plates that grows with their upgrades, for the dishes built on <paramref name="food"/>.</summary>
    public ServePlateController[] Plates(Appliance plate, Ingredient food, params Spot[] spots) =>
        Plates<ServePlateController>(plate, food, spots);

    public T[] Plates<T>(Appliance plate, Ingredient food, params Spot[] spots) where T : Plate, new()
    {
        var plates = LoosePlates<T>(plate, food, spots);
        SetUp(new PlateLevelController { machineId = plate.Id, plates = plates, isEvent = kitchen.IsEvent });
        return plates;
    }

    /// <summary>Plates that their machine, or a set-up component of another class, switches on.</summary>
    public T[] LoosePlates<T>(Appliance plate, Ingredient food, params Spot[] spots) where T : Plate, new() =>
    [
        .. spots.Select((spot, index) =>
        {
            var piece = new Piece(Art.Station(plate.Picture));
            var dish = piece.Build();
            var bounds = piece.Bounds.Union(DishBounds(food));
            var picture = new Node("Picture", dish);
            var station = new T { id = plate.Id, dish = dish };
            Place(station, UnitName(plate.Picture, index), spot, picture, bounds, isPlate: true);
            Ghost(station, picture, piece, spot, hasPadlock: false);
            return station;
        }),
    ];

    /// <summary>
    /// A rack for the pieces that <paramref name="machine"/> cooks, which a tap adds to the dishes on the plates.
    /// </summary>
    public AsparagusIngredientPlate Rack(Appliance machine, Ingredient food, Plate[] plates, Spot spot, params Spot[] slots)
    {
        var rack = LoosePlates<AsparagusIngredientPlate>(machine, food, spot)[0];
        (rack.id, rack.idMachine, rack.plates, rack.spawnPosition) = (food.Id, machine.Id, plates, Anchors(rack, spot, slots));
        return rack;
    }

    /// <summary>Empty nodes at places on screen, as children of a station that stands at <paramref name="spot"/>.</summary>
    public static Node[] Anchors(IHasNode station, Spot spot, params Spot[] places) =>
        [.. places.Select(place => place.Within(spot).Put(new Node("Anchor")).AddTo(station))];

    /// <summary>What the fullest dish on this base covers, in canvas units.</summary>
    public Box DishBounds(Ingredient food) => Piece.BoundsOf(
        from dish in kitchen.Dishes
        where dish.Course.Base.Id == food.Id
        from layer in DishView.Stack(Art, dish.Ingredients)
        select layer.Piece);
}
