/*
 * Describes a kitchen of wine, salmon, juice, chicken and asparagus and lays its stations. Salmon
 * and chicken have plates, cookers and a holder, while wine and juice have one machine each.
 * Asparagus is both a dish and a chicken topping, and takes the longest path: the steamer fills a
 * rack, and the rack is given the chicken plates. Those plates therefore have to be made before
 * the rack, and the rack before the steamer.
 */
namespace Stovetide.Game;

sealed class ParisBistro() : Kitchen(7)
{
    public static readonly Ingredient Wine = new(7000, "wine");
    public static readonly Ingredient Salmon = new(7100, "salmon");
    public static readonly Ingredient HerbSauce = new(570001, "pesto");
    public static readonly Ingredient Lemon = new(570002, "lemon");
    public static readonly Ingredient Juice = new(7200, "juice");
    public static readonly Ingredient Chicken = new(7300, "chicken");
    public static readonly Ingredient Mushrooms = new(570004, "mushrooms");
    public static readonly Ingredient Asparagus = new(570008, "asparagus");

    static readonly Appliance Cask = new(700, "cask");
    static readonly Appliance Skillet = new(710, "skillet");
    static readonly Appliance FishPlate = new(720, "salmon-plate");
    static readonly Appliance Press = new(730, "juicer")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.On],
        Sound = Sounds.Whirr,
    };
    static readonly Appliance Steamer = new(740, "steamer")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.On],
        Steams = true,
        Sound = Sounds.Sizzle,
    };
    static readonly Appliance Casserole = new(750, "casserole")
    {
        Layers = [Layer.Body, Layer.Done, Layer.Burned, Layer.Front, new("-lid", Pose.Working), Layer.On],
    };
    static readonly Appliance ChickenPlate = new(760, "chicken-plate");

    public override Appliance[] Appliances => [Skillet, FishPlate, Cask, Press, Casserole, ChickenPlate, Steamer];

    /// <summary>
    /// The with expression copies the asparagus, so the last course has the same id, 570008, under
    /// another picture, and the topping in the chicken course keeps its own.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Wine),
        new(Salmon, HerbSauce, Lemon) { Plate = FishPlate.Picture },
        new(Juice),
        new(Chicken, Mushrooms, Asparagus) { Plate = ChickenPlate.Picture },
        new(Asparagus with { Picture = "rack-piece" }) { IsOrderedPlain = false },
    ];

    protected override void Lay(Worktop top)
    {
        top.Cups<WineMachine>(Cask, Wine, (-800, 508), Line(428, 0.92, -800, -890, -710), coaster: "wine-plate");

        top.Mat("salmon-mat", (-406, 362));
        var fish = top.Plates(FishPlate, Salmon, Line(360, 0.82, -564, -406, -248));
        var skillets = top.Cookers<LobsterMachine>(Skillet, Salmon, fish, Line(298, 1.04, -568, -406, -244));
        top.Holder(Salmon, skillets, (-546, 522, 1.05));
        top.Topping(Lemon, fish, (-396, 522, 1.08));
        top.Topping(HerbSauce, fish, (-276, 524, 0.94));

        top.Mat("juice-mat", (0, 476), Juice);
        var glasses = top.LoosePlates<OrangePlate>(Press.Plates("juice-plate"), Juice, Line(458, 0.88, -94, 0, 94));
        // This Filler takes ready plates and returns the machine, so OrangeJuiceMachine can be
        // added to the machine's own node.
        top.Filler<IceCreamMachine>(Press, Juice, glasses, (0, 376, 1.1)).Node.Add(new OrangeJuiceMachine());

        top.Mat("chicken-mat", (410, 366), Chicken);
        var stews = top.Plates(ChickenPlate, Chicken, Line(364, 0.82, 252, 410, 568));
        var casseroles = top.Cookers<StewchickenMachine>(Casserole, Chicken, stews, Line(298, 0.98, 240, 410, 580));
        top.Holder(Chicken, casseroles, (270, 522, 1.05));
        top.Topping(Mushrooms, stews, (430, 522, 1.08));
        // Takes the place of a Topping call: the chicken course lists asparagus, and the rack is
        // what ties it to the stews.
        var rack = top.Rack(Steamer.Plates("rack-plate"), Asparagus, stews, (672, 470, 1.05), Line(468, 1, 626, 672, 718));
        // The rack is the one plate the steamer fills, so it is wrapped in an array, as Filler
        // expects a row.
        top.Filler<CurryMachine>(Steamer, Asparagus, [rack], (776, 340, 1.2));

        top.Bin((864, 518));
    }
}
