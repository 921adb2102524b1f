/*
 * Describes kitchen 10, which serves wine, steak with wedges, ribs and pie. Courses decides which
 * dishes exist, and Lay places the stations that make them when Kitchen builds a worktop. In the
 * rib and steak stations the plates are laid first, then passed to the cookers, whose result goes
 * straight to the holder of the raw food.
 */
namespace Stovetide.Game;

sealed class Steakhouse() : Kitchen(10)
{
    public static readonly Ingredient Wine = new(10400, "wine");
    public static readonly Ingredient Wedges = new(10100, "potato");
    public static readonly Ingredient Steak = new(600001, "steak");
    public static readonly Ingredient Asparagus = new(600002, "asparagus");
    public static readonly Ingredient Tomato = new(600004, "tomato");
    public static readonly Ingredient Ribs = new(10200, "ribs");
    public static readonly Ingredient Onion = new(600008, "onion");
    public static readonly Ingredient Pickles = new(600016, "pickle");
    public static readonly Ingredient Pie = new(10300, "pie");

    static readonly Appliance Skillet = new(1010, "steak-plate");
    static readonly Appliance Grill = new(1020, "grill");
    static readonly Appliance Smoker = new(1030, "smoker");
    static readonly Appliance RibTray = new(1040, "ribs-plate");
    static readonly Appliance Oven = new(1050, "oven") { Steams = true };
    static readonly Appliance Casks = new(1060, "cask-rack");

    public override Appliance[] Appliances => [Grill, Skillet, Casks, Smoker, RibTray, Oven];

    /// <summary>
    /// Steak is the filling, so of the 8 topping choices only the empty one and the 4 with steak
    /// are allowed. Bare wedges can lie on a plate but are not ordered, which leaves 4 orderable
    /// plates; with wine, 4 ribs and pie the menu has 10 dishes.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Wine),
        new(Wedges, Steak, Asparagus, Tomato) { Plate = Skillet.Picture, Filling = Steak },
        new(Ribs, Onion, Pickles) { Plate = RibTray.Picture },
        new(Pie) { Plate = "pie-plate" },
    ];

    protected override void Lay(Worktop top)
    {
        // Line lists places in buying order, not from left to right: the middle one at -790 is
        // first, then the left, then the right.
        top.Cups<WineMachine>(Casks, Wine, (-790, 362), Line(292, 0.9, -790, -882, -698));
        top.Filler<OvenMachineController>(Oven, Pie, "pie-plate", (-548, 366), Line(462, 1, -532, -700));

        var trays = top.Plates(RibTray, Ribs, Line(378, 1, -335, -120));
        top.Holder(Ribs, top.Cookers<BreadMachine>(Smoker, Ribs, trays, Line(312, 1, -340, -112)), (-340, 524));
        top.Topping(Onion, trays, (-170, 524));
        top.Topping(Pickles, trays, (-40, 524));

        top.Mat("steak-mat", (345, 384));
        var skillets = top.Plates(Skillet, Wedges, Line(380, 1, 125, 345, 565));
        top.Buns<BurgerBunHolder>(Skillet, Wedges, skillets, (815, 512));
        // Steak is a topping of the wedges, yet it is cooked: the grill gets the same skillets
        // that the wedges' holder serves.
        top.Holder(Steak, top.Cookers<SausageMachineLevel>(Grill, Steak, skillets, Line(304, 1, 125, 345, 565)), (815, 322));
        top.Topping(Asparagus, skillets, (235, 526));
        top.Topping(Tomato, skillets, (455, 526));

        top.Bin((-868, 524));
    }
}
