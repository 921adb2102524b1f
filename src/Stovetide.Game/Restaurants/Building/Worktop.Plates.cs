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
    public T[] LoosePlates<T>(Appliance plate, Ingredient food, params Spot[] spots) where T : Plate, new()
    {
        var plates = StandPlates<T>(plate, food, spots);
        foreach (var (station, spot) in plates.Zip(spots))
            Ghost(station, station.dish!.Node.Parent!, new Piece(Art.Station(plate.Picture)), spot);
        return plates;
    }

    /// <summary>Three plates that their machine switches on. While there are fewer, they close up around the middle.</summary>
    public ServePlateController[] CentredPlates(Appliance plate, Ingredient food, params Spot[] spots)
    {
        var plates = StandPlates<ServePlateController>(plate, food, spots);
        var (left, middle, right) = (spots[0].Position, spots[1].Position, spots[2].Position);
        Vector3[] centred = [middle, (left + middle) / 2, (middle + right) / 2];
        SetUp(new AlignPlatePosition { id = plate.Id, servePlates = plates, positionList = centred });
        return plates;
    }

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

    T[] StandPlates<T>(Appliance plate, Ingredient food, Spot[] spots) where T : Plate, new()
    {
        var piece = new Piece(Art.Station(plate.Picture));
        var bounds = piece.Bounds.Union(DishBounds(food));
        return [.. spots.Select((spot, index) =>
        {
            var station = new T { id = plate.Id, dish = piece.Build() };
            return Place(station, UnitName(plate.Picture, index), spot, new Node("Picture", station.dish), bounds, isPlate: true);
        })];
    }
}
