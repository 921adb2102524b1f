/*
 * Describes a kitchen of three courses: lemonade poured into cups, and steak and corn that are
 * cooked, plated and topped. The static ingredients and appliances are shared by the course list
 * and by Lay, which places everything on the worktop. For each cooked food Lay makes the plates
 * first, then the cookers that deliver to them, then the holder that supplies the cookers.
 */
namespace Stovetide.Game;

sealed class Barbecue() : Kitchen(Chapters.FirstMiniEvent)
{
    static readonly Ingredient Lemonade = new(51000, "lemonade");
    static readonly Ingredient Steak = new(51100, "steak");
    static readonly Ingredient Tomatoes = new(1010001, "tomato");
    static readonly Ingredient Peppers = new(1010002, "pepper");
    static readonly Ingredient Corn = new(51200, "corn");
    static readonly Ingredient Glaze = new(1010004, "sauce");

    static readonly Appliance Cooler = new(5100, "cooler") { Clock = (112, -310) };
    static readonly Appliance Kettle = new(5110, "kettle") { Clock = (76, -156) };
    static readonly Appliance SteakBoard = new(5115, "steak-plate");
    static readonly Appliance Brazier = new(5120, "brazier") { Clock = (76, -152) };
    static readonly Appliance CornPlate = new(5125, "corn-plate");

    public override Appliance[] Appliances => [Cooler, Kettle, SteakBoard, Brazier, CornPlate];

    /// <summary>
    /// The first ingredient of a course comes from a machine; those after it are added through
    /// Topping in Lay, so a new extra needs an entry in both places.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Lemonade),
        new(Steak, Peppers, Tomatoes) { Plate = SteakBoard.Picture },
        new(Corn, Glaze) { Plate = CornPlate.Picture },
    ];

    protected override void Lay(Worktop top)
    {
        // The first cup shares the cooler's -775, and the other two stand 95 to either side, at
        // -870 and -680.
        top.Cups<Coffee_Machine>(Cooler, Lemonade, (-775, 490, 1.05), Line(418, 0.88, -775, -870, -680));

        // The boards are kept in a variable because the kettles and both toppings need the same
        // set. Kettles and boards use -110, -300 and -490 in the same order, so moving one row
        // means moving the other to keep them in line.
        var boards = top.Plates(SteakBoard, Steak, Line(352, 0.92, -110, -300, -490));
        top.Holder(Steak, top.Cookers<BreadMachine>(Kettle, Steak, boards, Line(280, 0.98, -110, -300, -490)), (72, 296, 0.98));
        top.Topping(Tomatoes, boards, (-205, 520, 0.96));
        top.Topping(Peppers, boards, (-395, 520, 0.96));

        var cobs = top.Plates(CornPlate, Corn, Line(352, 0.92, 630, 440, 250));
        var braziers = top.Cookers<SashimiMachineController>(Brazier, Corn, cobs, Line(280, 0.98, 630, 440, 250));
        top.Holder(Corn, braziers, (830, 296, 1.05));
        top.Topping(Glaze, cobs, (535, 524));

        top.Bin((835, 505, 1.04));
    }
}
