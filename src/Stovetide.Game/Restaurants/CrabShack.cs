/*
 * Declares the ingredients, appliances and courses of one kitchen, and lays its stations on the
 * worktop. Courses and Lay refer to the same static instances. Lay works one dish at a time and,
 * where a dish has a row of plates, makes the row before whatever fills or tops it, because those
 * builders take the plate array as an argument.
 */
namespace Stovetide.Game;

sealed class CrabShack() : Kitchen(9)
{
    public static readonly Ingredient Cooler = new(9000, "cooler");
    public static readonly Ingredient Crab = new(9100, "crab");
    public static readonly Ingredient Corn = new(590001, "corn");
    public static readonly Ingredient Mussels = new(590002, "mussels");
    public static readonly Ingredient Lobster = new(9200, "lobster");
    public static readonly Ingredient Butter = new(590004, "butter");
    public static readonly Ingredient Greens = new(590008, "greens");
    public static readonly Ingredient Prawn = new(9300, "prawn");

    static readonly Appliance CrabPlate = new(920, "crab-plate");
    static readonly Appliance Grill = new(930, "grill");
    static readonly Appliance LobsterPlate = new(940, "lobster-plate");
    static readonly Appliance PrawnPlate = new(960, "prawn-plate");

    static readonly Appliance Pot = new(910, "pot")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.Burned, Layer.Front, Layer.On],
    };

    /// <summary>
    /// The last two layers have the same offset and so stay in line. The with expression makes a
    /// copy, so Layer.On itself is unchanged for other appliances.
    /// </summary>
    static readonly Appliance Shaker = new(950, "shaker")
    {
        Layers =
        [
            new("", Pose.Resting),
            new("cooler-empty", Pose.Working),
            new("", Pose.Working) { Offset = (0, -10, 0.8) },
            Layer.On with { Offset = (0, -10, 0.8) },
        ],
    };

    public override Appliance[] Appliances => [Pot, CrabPlate, Shaker, Grill, LobsterPlate, PrawnPlate];

    /// <summary>
    /// Each read builds new courses, so a change made to one is not seen by the next read.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Cooler),
        new(Crab, Corn, Mussels) { Plate = CrabPlate.Picture },
        new(Lobster, Greens, Butter) { Plate = LobsterPlate.Picture },
        new(Prawn) { Plate = PrawnPlate.Picture },
    ];

    protected override void Lay(Worktop top)
    {
        top.Mat("shaker-mat", (-878, 268));
        var glasses = top.LoosePlates<CocktailPlateController>(
            Shaker.Plates("cooler-plate"), Cooler, Line(250, 1, -765, -672, -579));
        top.Shaker(Shaker, Cooler, glasses, (-878, 270));
        top.Crate<KingCrabPlateController>(PrawnPlate, Prawn, (-838, 505), plates: [(-640, 372), (-640, 476)]);

        var planks = top.Plates(LobsterPlate, Lobster, Line(375, 1, -415, -195));
        top.Holder(Lobster, top.Cookers<LobsterMachine>(Grill, Lobster, planks, Line(300, 1, -410, -185)), (-425, 526));
        top.Topping(Butter, planks, (-245, 524));
        top.Topping(Greens, planks, (-105, 524));

        top.Mat("crab-mat", (300, 382));
        var platters = top.Plates(CrabPlate, Crab, Line(388, 1, 70, 300, 530));
        // Pots and platters get the same 70, 300 and 530, so there is a pot for each platter. The
        // holder below needs the pots, hence the variable.
        var pots = top.CrabPots(Pot, Crab, platters, "pot-lid", Line(312, 1, 70, 300, 530));
        top.Holder(new IngredientKingCrabController { machines = pots }, Crab, (800, 340));
        top.Topping(Corn, platters, (190, 526));
        top.Topping(Mussels, platters, (415, 526));
        // Lies at depth -0.1 - 515 * 0.0001 = -0.1515, still behind the plates, which start at
        // -0.2.
        top.Bin((810, 515));
    }
}
