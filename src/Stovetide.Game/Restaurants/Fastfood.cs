/*
 * Sets out a kitchen of cola, burgers, fries and sausage rolls: its ids and pictures, its courses,
 * and the stations that serve them. Burger and sausage roll follow the same path in Lay: a row of
 * plates, the bun holder and grills that are given it, a holder for the grills, then the toppings.
 * Both grill rows meet at the end in a single GrillMachineController, so that call needs the
 * results of both.
 */
namespace Stovetide.Game;

sealed class Fastfood() : Kitchen(2)
{
    public static readonly Ingredient Cola = new(2000, "cola");
    public static readonly Ingredient Bun = new(2100, "bun");
    public static readonly Ingredient Patty = new(6, "patty");
    public static readonly Ingredient Lettuce = new(7, "lettuce");
    public static readonly Ingredient Tomato = new(8, "tomato");
    public static readonly Ingredient Fries = new(2300, "fries");
    public static readonly Ingredient Roll = new(2200, "roll");
    public static readonly Ingredient Sausage = new(31, "sausage");
    public static readonly Ingredient Mustard = new(32, "mustard");

    static readonly Appliance BurgerBasket = new(200, "burger-plate");
    static readonly Appliance Griddle = new(210, "griddle") { Clock = (66, -44) };
    static readonly Appliance Fountain = new(220, "fountain");
    static readonly Appliance Fryer = new(230, "fryer") { Layers = [Layer.Body, Layer.Raw, Layer.On], Steams = true };
    static readonly Appliance DogBasket = new(240, "dog-plate");
    static readonly Appliance Roller = new(250, "roller") { Clock = (66, -44) };

    public override Appliance[] Appliances => [Griddle, BurgerBasket, Fountain, Fryer, Roller, DogBasket];

    /// <summary>
    /// Patty and sausage are also named as fillings, and Lay gives them grills and a holder where
    /// lettuce, tomato and mustard get a topping station.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Cola),
        new(Bun, Lettuce, Patty, Tomato) { Filling = Patty },
        new(Fries),
        new(Roll, Sausage, Mustard) { Plate = DogBasket.Picture, Filling = Sausage },
    ];

    protected override void Lay(Worktop top)
    {
        top.Fountain(Fountain, Cola, (-792, 366), Line(298, 0.88, -792, -880, -704));
        // Filler returns the plates it makes; nothing is laid on top of fries, so the array is
        // dropped.
        top.Filler<FrenchFriedMachine>(Fryer, Fries, "fries-plate", (-548, 356), Line(488, 1, -520, -625, -730));

        var burgers = top.Plates(BurgerBasket, Bun, Line(230, 0.81, 124, -46, -216));
        top.Buns<BurgerBunHolder>(BurgerBasket, Bun, burgers, (-372, 262, 0.84));
        // The lids come back in the order of the spots, one for each, so the first lid belongs to
        // the first spot.
        var (griddles, griddleLids) = top.Grills<GrillPorkMachine>(Griddle, Patty, burgers, Line(312, 1.02, 318, 496, 674));
        top.Holder(Patty, griddles, (854, 304));
        top.Topping(Lettuce, burgers, (-300, 514));
        top.Topping(Tomato, burgers, (-100, 514));

        var dogs = top.Plates(DogBasket, Roll, Line(340, 0.81, 124, -46, -216));
        top.Buns<BunMachine>(DogBasket, Roll, dogs, (-372, 384, 0.84));
        var (rollers, rollerLids) = top.Grills<SausageMachine>(Roller, Sausage, dogs, Line(496, 1.02, 318, 496, 674));
        top.Holder(Sausage, rollers, (854, 488));
        top.Topping(Mustard, dogs, (100, 518, 0.98));

        top.SetUp(new GrillMachineController
        {
            steakMachines = griddles,
            steakLocks = griddleLids,
            sausageMachines = rollers,
            sausageLocks = rollerLids,
        });
        top.Bin((-865, 514, 0.95));
    }
}
