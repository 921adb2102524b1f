/*
 * Stands the pizzeria's stations. They are built against the flow of a tap: ovens first, then the
 * boards that are given the ovens, then the dough box that is given the boards. The ovens get
 * their lit body, food place and particles by hand instead of from the rig, and Plume ties each
 * effect to one machine state. Pans are ordinary cookers with a shield added at the clock.
 */
namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A row of ovens that bake in plain sight, at <paramref name="window"/> from their foot.</summary>
    public PizzaMachineController[] PizzaOvens(Appliance oven, Ingredient pizza, string door, Spot window, params Spot[] spots) =>
    [
        .. spots.Select((spot, index) =>
        {
            // Bare strips the rig to its body and turns off its steam, so the lit look and the
            // plumes below are not doubled.
            var unit = Covered(new PizzaMachineController { countMachine = index }, Bare(oven), pizza, door, spot);
            // Child 0 is the rig's picture, so the lit body moves with it.
            unit.machineBody = Layer.On.PieceOn(Art, oven).Build().AddTo(unit.Node.Children[0]).Node;
            unit.foodPos = window.Put(new Node("Window")).AddTo(unit);
            // Bounds count height upwards and spots downwards, hence the minus: a Top of 300
            // becomes y = -300, the oven's upper edge.
            var chimney = new Spot(0, -KitchenArt.BoundsOf(Art.Station(oven.Picture)).Top);
            Plume(unit, KitchenEffects.Steam, MachineStates.Working, chimney);
            Plume(unit, KitchenEffects.Glints, MachineStates.Completed, window);
            Plume(unit, KitchenEffects.Smoke, MachineStates.Burned, window);
            return unit;
        }),
    ];

    /// <summary>A row of boards that grows with their upgrades.</summary>
    public PizzaPlateController[] PizzaBoards(
        Appliance board, Ingredient pizza, PizzaMachineController[] ovens, params Spot[] spots)
    {
        var piece = new Piece(Art.Station(board.Picture));
        // Lazy like any Select: the boards are stood once, when the PizzaController below spreads
        // them into its plates.
        var boards = spots.Select((spot, index) =>
        {
            var sprite = piece.Build();
            var picture = new Node("Picture", sprite);
            var unit = new PizzaPlateController { id = board.Id, foodId = pizza.Id, machine = ovens, machineSprites = [sprite] };
            Place(unit, UnitName(board.Picture, index), spot, picture, piece.Bounds, isPlate: true);
            Ghost(unit, picture, piece, spot);
            return unit;
        });
        return SetUp(new PizzaController { machineId = board.Id, plates = [.. boards] }).plates;
    }

    /// <summary>
    /// The box goes by the pizza's own id, as station and as food. Crate runs first because it
    /// stands the box and returns the sprite that the controller needs.
    /// </summary>
    public IngredientsPizzaHolder DoughBox(Ingredient pizza, PizzaPlateController[] boards, Spot spot)
    {
        var box = new IngredientsPizzaHolder { id = pizza.Id, foodId = pizza.Id, plates = boards };
        var sprite = Crate(box, pizza, spot);
        box.Node.Add(new IngredientSpriteController(pizza.Id, sprite));
        return box;
    }

    /// <summary>A row of the pizzeria's pans, which grows with their upgrades.</summary>
    public ServePlatePizzaController[] Pans(Appliance pan, Ingredient food, Plate[] plates, params Spot[] spots)
    {
        var pans = Cookers<ServePlatePizzaController>(pan, food, plates, spots);
        // Relies on clockPos, which is there only after Cookers has stood the pans. The shield
        // starts hidden.
        foreach (var unit in pans)
            unit.antiOverCookEffect = Sprite.Of(MachineClockView.Shield).At(0, 0, -0.5f).Hidden().AddTo(unit.clockPos!).Node;
        return pans;
    }

    /// <summary>
    /// Adds the effect hidden as a child of the machine, so the spot is relative to it; the Switch
    /// shows it only while the state equals the given one.
    /// </summary>
    static void Plume(Machine machine, ParticleStyle style, MachineStates when, Spot from)
    {
        var plume = Particles.Of(style).InWorld().At(from.Position).Ordered(1).Hidden().AddTo(machine);
        machine.Node.Add(new Switch(() => machine.state == when, plume));
    }
}
