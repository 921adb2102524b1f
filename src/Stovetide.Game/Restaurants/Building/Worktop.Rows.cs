namespace Stovetide.Game;

public sealed partial class Worktop
{
    const string GrillLid = "grill-lock";

    /// <summary>A machine and the row of everyday plates that it fills and that is upgraded with it.</summary>
    public ServePlateController[] Filler<T>(Appliance machine, Ingredient food, string plate, Spot spot, Spot[] plateSpots)
        where T : PlateFiller, new()
    {
        var plates = LoosePlates<ServePlateController>(machine.Plates(plate), food, plateSpots);
        Filler<T>(machine, food, plates, spot);
        return plates;
    }

    /// <summary>A row of grills, and the shut one that a <see cref="GrillMachineController"/> shows for each.</summary>
    public (T[] Units, Node[] Locks) Grills<T>(Appliance grill, Ingredient food, Plate[] plates, Spot[] spots)
        where T : Grill, new()
    {
        var units = Array.ConvertAll(spots, spot =>
        {
            var unit = new T { plates = plates };
            Rigged(unit, grill, food, spot);
            return unit;
        });
        var locks = Array.ConvertAll(spots, spot =>
        {
            var body = LevelSprite.Of(Art.Station(grill.Picture));
            return spot.Put(new Node(LockedName, body, LevelSprite.Of(Art.Station(GrillLid))), Depth(MachineDepth, spot))
                .Having(new PlateSpriteController(grill.Id, body)).AddTo(Root);
        });
        return (Group(units), locks);
    }

    /// <summary>Each look of a picture as a mat of its own, for a set-up component to choose from.</summary>
    public Node[] Mats(string picture, Spot spot) =>
        Array.ConvertAll(Art.Station(picture), look => spot.Put(Sprite.Of(look), MatDepth).AddTo(Root).Node);
}
