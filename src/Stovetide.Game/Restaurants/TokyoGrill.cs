/*
 * Describes kitchen 11, which serves tea, yakitori, sashimi, miso and dango. Kitchen derives 8
 * dishes from Courses, all orderable, and calls Lay to place the stations. Lay makes bowls,
 * sashimi plates and cups before the machines that fill them, while the two skewer grills each
 * come from a single Brazier call and share the spacing constants.
 */
namespace Stovetide.Game;

sealed class TokyoGrill() : Kitchen(11)
{
    const int SkewerGap = 34;

    /// <summary>
    /// The middle place comes first. Both Brazier calls receive this same array, and readonly does
    /// not protect its elements, so it must not be written to.
    /// </summary>
    static readonly int[] Skewers = [0, -64, 64];

    public static readonly Ingredient Tea = new(11000, "tea");
    public static readonly Ingredient Yakitori = new(11100, "yakitori");
    public static readonly Ingredient Sashimi = new(11200, "sashimi");
    public static readonly Ingredient Roe = new(610001, "roe");
    public static readonly Ingredient Omelette = new(610002, "omelette");
    public static readonly Ingredient Miso = new(11300, "miso");
    public static readonly Ingredient Dango = new(11400, "dango");

    static readonly Appliance Konro = new(1110, "konro");
    static readonly Appliance SashimiPlate = new(1140, "sashimi-plate");
    static readonly Appliance Hibachi = new(1160, "hibachi");

    static readonly Appliance MisoPot = new(1150, "miso-pot")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.On],
        Steams = true,
        Clock = (30, -176),
    };

    /// <summary>
    /// Steams is turned off by hand, because a machine that can burn would steam by default.
    /// </summary>
    static readonly Appliance Board = new(1120, "board")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.Burned, Layer.On],
        Steams = false,
    };

    // The pot tilts beside the cup that it fills and high enough to clear the next cup, its stream reaching down into the cup.
    static readonly Spot Pouring = (87, -58, 0.7);

    /// <summary>
    /// Pouring must stay declared above this field: static fields are set in textual order, and
    /// below it the offsets would be read as zero, scale included. At work the pot is drawn again
    /// 87 to the right and 58 higher at 0.7 size, and tea-empty, having no leading dash, is used as
    /// a full picture name. The with expression copies Layer.On and leaves the shared one
    /// unchanged.
    /// </summary>
    static readonly Appliance Teapot = new(1170, "teapot")
    {
        Layers =
        [
            new("", Pose.Resting),
            new("tea-empty", Pose.Working),
            new("", Pose.Working) { Offset = Pouring },
            Layer.On with { Offset = Pouring },
        ],
        Clock = (0, -60),
    };

    public override Appliance[] Appliances => [Konro, Teapot, Board, SashimiPlate, MisoPot, Hibachi];

    public override Course[] Courses =>
    [
        new(Tea),
        new(Yakitori),
        new(Sashimi, Roe, Omelette) { Plate = SashimiPlate.Picture },
        new(Miso),
        new(Dango),
    ];

    protected override void Lay(Worktop top)
    {
        // Plates gives the bowls the pot's id, so they are upgraded with it and need no entry in
        // Appliances. Pots and bowls use the same x values, which keeps each pot above a bowl.
        var bowls = top.LoosePlates<ServePlateController>(MisoPot.Plates("miso-plate"), Miso, Line(348, 1, -878, -752, -626));
        var pots = top.Units(() => new MisoMachineController { plates = bowls }, MisoPot, Miso, Line(292, 1, -878, -752, -626));
        top.SetUp(new MultiMisoMachine { machines = pots, plates = bowls });
        top.Holder(Miso, pots, (-752, 520));

        var plates = top.Plates(SashimiPlate, Sashimi, Line(366, 1, -432, -212));
        top.Holder(Sashimi, top.Cookers<SashimiMachineController>(Board, Sashimi, plates, Line(292, 1, -432, -212)), (-456, 518));
        top.Topping(Roe, plates, (-298, 518));
        top.Topping(Omelette, plates, (-172, 518));

        // Brazier's single result is wrapped in an array because Holder takes a set of machines.
        top.Holder(Yakitori, [top.Brazier(Konro, Yakitori, (52, 292), Skewers, (52, 376), SkewerGap)], (52, 522));
        top.Holder(Dango, [top.Brazier(Hibachi, Dango, (332, 292), Skewers, (332, 376), SkewerGap)], (332, 522));

        top.Mat("teapot-mat", (636, 304));
        var cups = top.LoosePlates<ServePlateController>(Teapot.Plates("tea-plate"), Tea, Line(440, 1, 540, 636, 732));
        top.TeaPot(Teapot, Tea, cups, (636, 302));
        top.Bin((866, 515));
    }
}
