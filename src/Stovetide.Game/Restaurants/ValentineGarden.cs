/*
 * Describes the seasonal kitchen, which serves punch, dark and white chocolates, cake and sundaes.
 * Courses yields 13 dishes, all orderable, and Lay builds the stations. The chocolate station has
 * the longest chain: plates go to the boxes, boxes to the melters, and melters to the two
 * ingredient holders, so those calls cannot change places.
 */
namespace Stovetide.Game;

sealed class ValentineGarden() : Kitchen(Chapters.Seasonal)
{
    public static readonly Ingredient Punch = new(1402000, "punch");
    /// <summary>
    /// Both chocolate ids come from the machine's class, so the menu and the machine agree on them.
    /// </summary>
    public static readonly Ingredient Dark = new(R1402ChocolateMachine.Dark, "dark");
    public static readonly Ingredient White = new(R1402ChocolateMachine.White, "white");
    public static readonly Ingredient Icing = new(14520001, "icing");
    public static readonly Ingredient Rose = new(14520002, "rose");
    public static readonly Ingredient Cake = new(1402300, "cake");
    public static readonly Ingredient Berries = new(14520004, "berries");
    public static readonly Ingredient Sundae = new(1402400, "ice");
    public static readonly Ingredient Wafer = new(14520008, "wafer");

    static readonly Appliance Fountain = new(140200, "fountain");
    static readonly Appliance Melter = new(140210, "melter") { Clock = (62, -168), Sound = Sounds.Bubble };
    static readonly Appliance Oven = new(140230, "oven");
    static readonly Appliance Churn = new(140240, "churn") { Sound = Sounds.Whirr };
    /// <summary>
    /// Both sets share the Melter's id and must be declared after it, or Melter would still be null
    /// here. They stay out of Appliances, where a lookup by id stops at the first match.
    /// </summary>
    static readonly Appliance Box = Melter.Plates("stack");
    static readonly Appliance ChocolatePlate = Melter.Plates("chocolate-plate");

    public override Appliance[] Appliances => [Fountain, Melter, Oven, Churn];

    /// <summary>
    /// Icing and rose belong to both chocolates, giving 4 dishes each; Kitchen.Ingredients still
    /// lists them once, by id. IsApplePie is false by default, so it is set course by course.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Punch) { IsApplePie = true },
        new(Dark, Icing, Rose) { Plate = ChocolatePlate.Picture, IsApplePie = true },
        new(White, Icing, Rose) { Plate = ChocolatePlate.Picture, IsApplePie = true },
        new(Cake, Berries) { Plate = "cake-plate", IsApplePie = true },
        new(Sundae, Wafer) { Plate = "ice-plate", IsApplePie = true },
    ];

    protected override void Lay(Worktop top)
    {
        top.Mat("punch-mat", (-792, 474));
        var glasses = top.LoosePlates<CocktailPlateController>(
            Fountain.Plates("punch-plate"), Punch, Line(448, 0.9, -886, -792, -698));
        top.PunchFountain(Fountain, Punch, glasses, (-840, 372), "jug", (-708, 336, 0.9));

        // The row needs two places, as the boxes below take plates[0] for dark and plates[1] for
        // white. Both are laid under Dark, and a third plate would get no box.
        var plates = top.LoosePlates<ServePlateController>(ChocolatePlate, Dark, Line(472, 0.95, -400, -200));
        var darkBox = top.ChocolateBox(Box, Dark, plates[0], (-400, 342, 1.05), Line(338, 1, -451, -400, -349));
        var whiteBox = top.ChocolateBox(Box, White, plates[1], (-200, 342, 1.05), Line(338, 1, -251, -200, -149));
        // The boxes are passed in the same order as the two chocolates, dark first. Both holders
        // then get the full set of melters, so neither chocolate has machines of its own.
        var melters = top.Melters(Melter, Dark, White, [darkBox, whiteBox], Line(290, 1, -436, -270, -104));
        top.Holder(new R1402ChocolateIngredientHolder { machines = melters }, Dark, (-584, 268));
        top.Holder(new R1402ChocolateIngredientHolder { machines = melters }, White, (-584, 396));
        // The toppings take both plates, so one pot of each serves dark and white alike.
        top.Topping(Icing, plates, (-572, 524, 0.95));
        top.Topping(Rose, plates, (-62, 520, 0.9));

        top.Mat("cake-mat", (232, 474), Cake);
        var cakes = top.LoosePlates<ServePlateController>(Oven.Plates("cake-plate"), Cake, Line(472, 0.8, 90, 232, 374));
        // A single oven fills all three cake plates, so it is placed by Unit, from one ready-made
        // machine, and not by a row.
        top.Unit(new R1402CakeMachine { plates = cakes }, Oven, Cake, (160, 372, 1.1));
        top.Topping(Berries, cakes, (364, 356, 1.15));

        top.Mat("ice-mat", (626, 474), Sundae);
        var sundaes = top.Filler<R1402IcecreamMachine>(
            Churn, Sundae, "ice-plate", (590, 366, 1.02), Line(452, 0.86, 522, 626, 730));
        top.Topping(Wafer, sundaes, (790, 340, 1.15));
        top.Bin((868, 518));
    }
}
