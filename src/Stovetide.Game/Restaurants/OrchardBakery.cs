/*
 * Defines a kitchen of juice, pies, croissants and cheesecake and lays the dishes from left to
 * right. Pies and croissants follow one pattern: a mat, a row of plates, machines that fill it, a
 * holder for the machines, then toppings on the same plates. Juice needs a single Filler call. The
 * cheesecake splits that call into its steps, since the plates, the machine and the holder's node
 * are each needed again.
 */
namespace Stovetide.Game;

sealed class OrchardBakery() : Kitchen(5)
{
    public static readonly Ingredient Juice = new(5000, "juice");
    public static readonly Ingredient Pie = new(5300, "pie");
    public static readonly Ingredient Cream = new(550001, "cream");
    public static readonly Ingredient Bilberries = new(550002, "bilberries");
    public static readonly Ingredient Croissant = new(5400, "croissant");
    public static readonly Ingredient Chocolate = new(550004, "chocolate");
    public static readonly Ingredient Strawberries = new(550008, "strawberries");
    public static readonly Ingredient Cheesecake = new(5500, "cheesecake");
    public static readonly Ingredient Caramel = new(550016, "caramel");

    static readonly Appliance Press = new(500, "press");
    static readonly Appliance Oven = new(510, "oven");
    static readonly Appliance PiePlate = new(520, "pie-plate");
    static readonly Appliance Hotplate = new(530, "hotplate");
    static readonly Appliance CroissantPlate = new(540, "croissant-plate");
    static readonly Appliance Cabinet = new(550, "cabinet");

    public override Appliance[] Appliances => [Oven, PiePlate, Press, Hotplate, CroissantPlate, Cabinet];

    public override Course[] Courses =>
    [
        new(Juice),
        new(Pie, Cream, Bilberries) { Plate = PiePlate.Picture, IsApplePie = true },
        new(Croissant, Chocolate, Strawberries) { Plate = CroissantPlate.Picture },
        new(Cheesecake, Caramel) { Plate = "cheesecake-plate" },
    ];

    protected override void Lay(Worktop top)
    {
        top.Filler<JuiceMachineController>(Press, Juice, "juice-plate", (-832, 358), Line(470, 0.85, -893, -800, -707));

        top.Mat("pie-mat", (-420, 366));
        var pies = top.Plates(PiePlate, Pie, Line(366, 0.82, -582, -420, -258));
        top.Holder(Pie, top.PieOvens(Oven, Pie, pies, Line(304, 0.98, -590, -420, -250)), (-550, 524, 1.05));
        top.Topping(Cream, pies, (-410, 524));
        top.Topping(Bilberries, pies, (-286, 524, 1.05));

        top.Mat("croissant-mat", (110, 366), Croissant);
        var croissants = top.Plates(CroissantPlate, Croissant, Line(366, 0.8, -46, 110, 266));
        top.Holder(Croissant, top.Hotplates(Hotplate, Croissant, croissants, Line(300, 1, -54, 110, 274)), (-20, 524, 1.05));
        top.Topping(Chocolate, croissants, (120, 524, 1.05));
        top.Topping(Strawberries, croissants, (244, 524, 1.05));

        top.Mat("cheesecake-mat", (585, 366), Cheesecake);
        // Made apart from the machine so that the component, the Filler and the topping below
        // share this one array.
        var slices = top.LoosePlates<ServePlateController>(
            Cabinet.Plates("cheesecake-plate"), Cheesecake, Line(368, 0.77, 452, 585, 718));
        // Names the cabinet by id, so it can be set up before the machine is placed.
        top.SetUp(new CheesePlateController { machineId = Cabinet.Id, plates = slices });
        var cabinet = top.Filler<CheeseMachineController>(Cabinet, Cheesecake, slices, (585, 304));
        // The extra component goes on the holder's own node; SetUp would give it a new one.
        top.Holder(Cheesecake, [cabinet], (520, 524, 1.05)).Node.Add(new CheeseIngredientHolder());
        top.Topping(Caramel, slices, (660, 524, 0.92));

        // Given no ingredient, so it waits for no unlock, and a mat gets no tap area.
        top.Mat("flour", (862, 320));
        top.Bin((862, 515));
    }
}
