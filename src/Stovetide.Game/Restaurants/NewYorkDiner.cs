/*
 * Describes a kitchen of shakes, pancakes and cheesecake and lays it from left to right. Pancakes
 * have plates, cookers and a holder built one by one, while the cheesecake plates and their oven
 * come from one Filler call. Since that call hands back only the plates, the oven is found again
 * by its id when the holder needs it.
 */
namespace Stovetide.Game;

sealed class NewYorkDiner() : Kitchen(15)
{
    static readonly Ingredient Shake = new(15100, "shake");
    static readonly Ingredient Pancakes = new(15000, "pancakes");
    static readonly Ingredient Syrup = new(650001, "syrup");
    static readonly Ingredient Blueberries = new(650002, "blueberry");
    static readonly Ingredient Bacon = new(650004, "bacon");
    static readonly Ingredient Cheesecake = new(15200, "cheesecake");
    static readonly Ingredient Glaze = new(650008, "strawberry");
    static readonly Ingredient Cookies = new(650016, "cookie");

    static readonly Appliance Griddle = new(1500, "griddle") { Clock = (75, -60), OnAnimator = true };
    static readonly Appliance PancakePlate = new(1510, "pancakes-plate");
    static readonly Appliance Mixer = new(1520, "mixer") { Sound = Sounds.Whirr };
    static readonly Appliance Oven = new(1530, "oven") { Steams = true };

    public override Appliance[] Appliances => [Griddle, PancakePlate, Mixer, Oven];

    /// <summary>
    /// No appliance has the cheesecake plate as its picture, so its name is written out here and
    /// again in Lay; change both together.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Shake),
        new(Pancakes, Syrup, Blueberries, Bacon) { Plate = PancakePlate.Picture },
        new(Cheesecake, Glaze, Cookies) { Plate = "cheesecake-plate" },
    ];

    protected override void Lay(Worktop top)
    {
        top.Cups<Coffee_Machine>(Mixer, Shake, (-784, 296), Line(408, 1, -784, -874, -694));

        top.Mat("pancakes-mat", (-308, 432));
        var stacks = top.Plates(PancakePlate, Pancakes, Line(432, 1, -112, -308, -504));
        top.Holder(Pancakes, top.Cookers<BreadMachine>(Griddle, Pancakes, stacks, Line(216, 1, -94, -304, -514)), (110, 255));
        top.Topping(Syrup, stacks, (64, 452));
        top.Topping(Blueberries, stacks, (196, 455));
        top.Topping(Bacon, stacks, (328, 455));

        var slices = top.Filler<CheeseMachineController>(Oven, Cheesecake, "cheesecake-plate", (510, 216),
            Line(440, 1, 498, 676));
        top.SetUp(new CheesePlateController { machineId = Oven.Id, plates = slices });
        // All searches the stations placed so far, so it has to follow Filler: before that it
        // would return an empty array, with no exception.
        top.Holder(Cheesecake, top.All<Machine>(Oven.Id), (292, 255));
        top.Topping(Glaze, slices, (712, 268));
        top.Topping(Cookies, slices, (852, 268));

        top.Bin((856, 515));
    }
}
