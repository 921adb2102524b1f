namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A pot is drawn over the cups that it visits.</summary>
    const int PotOrder = 1;

    /// <summary>A tea pot, which takes no taps. Its working layers are placed from the cup that it fills.</summary>
    public KouchaMachineController TeaPot(Appliance pot, Ingredient tea, Plate[] cups, Spot spot)
    {
        var machine = new KouchaMachineController { plates = cups };
        Stand(machine, pot, tea, spot, PotRig(machine, pot), tapArea: null);
        machine.defaultKouchaPos = machine.Node.Position;
        return machine;
    }

    /// <summary>A cocktail shaker. Its working layers are placed from the glass that it fills.</summary>
    public CocktailMachineController Shaker(Appliance shaker, Ingredient drink, CocktailPlateController[] glasses, Spot spot)
    {
        var brewing = CocktailMachineController.BrewingOffset * Canvas.UnitsPerWorldUnit;
        var layers = shaker.Layers!.Select(layer => layer.Shown != Pose.Working ? layer
            : layer with { Offset = layer.Offset with { X = layer.Offset.X - brewing.X, Y = layer.Offset.Y + brewing.Y } });
        var machine = new CocktailMachineController { plates = glasses };
        var rig = PotRig(machine, shaker with { Layers = [.. layers] });
        Stand(machine, shaker, drink, spot, rig, rig.Bounds);
        machine.defaultKouchaPos = machine.Node.LocalPosition - CocktailMachineController.RestingOffset;
        return machine;
    }

    /// <summary>A fountain and the jug that carries its drink, whose "-pouring" picture is placed from a glass.</summary>
    public R1402JuiceMachine PunchFountain(
        Appliance fountain, Ingredient drink, CocktailPlateController[] glasses, Spot spot, string jug, Spot jugSpot)
    {
        var resting = LevelSprite.Of(Art.Station(jug));
        var glass = LevelSprite.Of(Art.Station($"{drink.Picture}-empty"));
        var pouring = new Node("Pouring", glass, LevelSprite.Of(Art.Station($"{jug}-pouring"))).Ordered(PotOrder).Hidden();
        var pot = jugSpot.Put(new Node(jug, resting, pouring), Depth(MachineDepth, jugSpot)).AddTo(Root);
        var machine = Unit(new R1402JuiceMachine { plates = glasses, goPot = pot }, fountain, drink, spot);
        var home = pot.LocalPosition;
        pot.Add(new Switch(() => Vector3.Distance(pot.LocalPosition, home) > 0.01f, pouring, resting));
        return machine;
    }

    // A pot's look is its rig's skin.
    MachineRig PotRig(Machine machine, Appliance pot)
    {
        var layers = Array.ConvertAll(pot.Layers!, layer => layer with { IsFood = true });
        var rig = new MachineRig(Art, pot with { Layers = layers }, machine.CanBurn);
        rig.Picture.Ordered(PotOrder);
        return rig;
    }
}
