/*
 * Describes kitchen 16, which serves agua fresca, tacos and churros. Kitchen turns Courses into
 * dishes and calls Lay to place the stations. The taco plates are made first and then shared by
 * the tortillas, the braziers and the three cold toppings; the churro filler returns its own
 * plates, which its toppings use.
 */
namespace Stovetide.Game;

sealed class TacoStand() : Kitchen(16)
{
    static readonly Ingredient AguaFresca = new(16800, "agua");
    static readonly Ingredient Tortilla = new(16000, "tortilla");
    static readonly Ingredient Beef = new(660001, "beef");
    static readonly Ingredient Guacamole = new(660002, "guacamole");
    static readonly Ingredient SourCream = new(660004, "cream");
    static readonly Ingredient Salsa = new(660008, "salsa");
    static readonly Ingredient Churros = new(16100, "churros");
    static readonly Ingredient Chocolate = new(660016, "chocolate");
    static readonly Ingredient IceCream = new(660032, "ice-cream");

    static readonly Appliance TacoPlate = new(1610, "taco-plate");
    static readonly Appliance Brazier = new(1620, "brazier") { Clock = (75, -60) };
    static readonly Appliance ChurroPan = new(1630, "churrera") { Steams = true };
    static readonly Appliance Barrel = new(1670, "barrel");

    public override Appliance[] Appliances => [Brazier, TacoPlate, Barrel, ChurroPan];

    /// <summary>
    /// A taco takes at most three toppings and needs beef before any other. Of 16 choices that
    /// leaves the bare tortilla, beef alone, 3 pairs and 3 triples; beef with all three others is
    /// dropped, since 4 exceeds 3. The bare tortilla is not orderable, so tacos add 7 dishes to the
    /// menu.
    /// </summary>
    public override Course[] Courses =>
    [
        new(AguaFresca),
        new(Tortilla, Beef, Guacamole, SourCream, Salsa) { Plate = TacoPlate.Picture, Filling = Beef },
        new(Churros, Chocolate, IceCream) { Plate = "churros-plate" },
    ];

    protected override void Lay(Worktop top)
    {
        top.Filler<GreenTeaMachine>(Barrel, AguaFresca, "agua-plate", (-846, 214), Line(448, 1, -890, -798, -706));

        top.Mat("taco-mat", (-358, 436));
        // Plates and braziers are both bought from right to left, so their rows must keep the same
        // direction.
        var tacos = top.Plates(TacoPlate, Tortilla, Line(436, 1, -174, -358, -542));
        top.Buns<BunMachine16>(TacoPlate, Tortilla, tacos, (-650, 258));
        top.Holder(Beef, top.Cookers<GrillPorkMachine>(Brazier, Beef, tacos, Line(212, 1, -40, -244, -448)), (160, 262));
        // Where the pots stand does not affect stacking, which follows the order in Courses.
        top.Topping(Salsa, tacos, (4, 455));
        top.Topping(Guacamole, tacos, (132, 455));
        top.Topping(SourCream, tacos, (260, 455));

        var churros = top.Filler<FrenchFriedMachine>(ChurroPan, Churros, "churros-plate", (440, 214), Line(440, 1, 450, 620));
        top.Topping(Chocolate, churros, (660, 264));
        top.Topping(IceCream, churros, (810, 264));

        top.Bin((830, 515));
    }
}
