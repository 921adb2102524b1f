/*
 * Defines a kitchen of noodles, bao, wonton soup and tea, and lays it in that order. Noodles and
 * bao have plates, cookers that fill them and a holder for the cookers; the soup gets machine and
 * plates from one Filler call; the teapot is given cups made just before it. Courses lists the
 * dishes in another order, which has no effect on Lay, as Lay does not read it.
 */
namespace Stovetide.Game;

sealed class NoodleHouse() : Kitchen(14)
{
    static readonly Ingredient Tea = new(14100, "tea");
    static readonly Ingredient Noodles = new(14000, "noodles");
    static readonly Ingredient Greens = new(640001, "greens");
    static readonly Ingredient Pork = new(640002, "pork");
    static readonly Ingredient Egg = new(640004, "egg");
    static readonly Ingredient Wonton = new(14200, "wonton");
    static readonly Ingredient Chilli = new(640008, "chilli");
    static readonly Ingredient Bao = new(14300, "bao");

    static readonly Appliance Pot = new(1400, "pot") { Clock = (75, -60), Sound = Sounds.Bubble };
    static readonly Appliance NoodleBowl = new(1410, "noodles-plate");
    static readonly Appliance Cauldron = new(1460, "cauldron") { Steams = true, Sound = Sounds.Bubble };
    static readonly Appliance Steamer = new(1430, "steamer") { Clock = (65, -60), Sound = Sounds.Bubble };
    static readonly Appliance BaoPlate = new(1440, "bao-plate");

    /// <summary>
    /// One layer is for the resting pose and two are for the working one, so the plain picture
    /// gives way to the others while the pot is at work.
    /// </summary>
    static readonly Appliance Teapot = new(1420, "teapot")
    {
        Layers = [new("", Pose.Resting), new("tea-empty", Pose.Working), Layer.On, new("-pour", Pose.Working)],
        Clock = (0, 0),
    };

    public override Appliance[] Appliances => [Pot, NoodleBowl, Teapot, Cauldron, Steamer, BaoPlate];

    public override Course[] Courses =>
    [
        new(Tea),
        new(Noodles, Greens, Pork, Egg) { Plate = NoodleBowl.Picture },
        new(Wonton, Chilli) { Plate = "wonton-plate" },
        new(Bao) { Plate = BaoPlate.Picture },
    ];

    protected override void Lay(Worktop top)
    {
        top.Mat("noodles-mat", (-672, 445));
        var bowls = top.Plates(NoodleBowl, Noodles, Line(445, 1, -842, -672, -502));
        top.Holder(Noodles, top.Cookers<StewchickenMachine>(Pot, Noodles, bowls, Line(212, 1, -688, -490, -292)), (-866, 262));
        top.Topping(Egg, bowls, (-342, 458));
        top.Topping(Pork, bowls, (-228, 458));
        top.Topping(Greens, bowls, (-114, 458));

        var plates = top.Plates(BaoPlate, Bao, Line(466, 1, 20, 176));
        top.Holder(Bao, top.Cookers<BreadMachine>(Steamer, Bao, plates, Line(218, 1, -92, 80)), (246, 262));

        var soups = top.Filler<SoupMachine>(Cauldron, Wonton, "wonton-plate", (440, 210), Line(458, 1, 324, 456));
        top.Topping(Chilli, soups, (580, 458));

        top.Mat("teapot-stand", (668, 222));
        var cups = top.LoosePlates<ServePlateController>(Teapot.Plates("tea-plate"), Tea, Line(468, 1, 686, 780, 874));
        // Shares its spot with the stand. The stand is a mat at depth 0 and a machine here lies at
        // -0.1 - 222 * 0.0001 = -0.1222, so the pot is in front.
        top.TeaPot(Teapot, Tea, cups, (668, 222));
        top.Bin((846, 322));
    }
}
