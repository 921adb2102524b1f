/*
 * Sets up a kitchen of tea, takoyaki, curry and ice, one after another from left to right. Each
 * dish has a mat, a machine that fills a row of three plates and, apart from tea, toppings that
 * are given the same plates. Only takoyaki also has a holder, so it makes its plates first and
 * uses the Filler that returns the machine; the others use the one that returns the plates.
 */
namespace Stovetide.Game;

sealed class NightMarket() : Kitchen(4)
{
    public static readonly Ingredient Tea = new(4000, "tea");
    public static readonly Ingredient Takoyaki = new(4100, "takoyaki");
    public static readonly Ingredient Glaze = new(540001, "glaze");
    public static readonly Ingredient Scallion = new(540002, "scallion");
    public static readonly Ingredient Curry = new(4200, "curry");
    public static readonly Ingredient Prawn = new(540004, "prawn");
    public static readonly Ingredient Egg = new(540008, "egg");
    public static readonly Ingredient Ice = new(4300, "ice");
    public static readonly Ingredient Mango = new(540016, "mango");

    static readonly Appliance Urn = new(400, "urn");
    static readonly Appliance Griddle = new(410, "griddle") { Steams = true };
    static readonly Appliance Cauldron = new(420, "cauldron") { Steams = true, Sound = Sounds.Bubble };
    static readonly Appliance Shaver = new(430, "shaver") { Sound = Sounds.Whirr };

    public override Appliance[] Appliances => [Griddle, Urn, Cauldron, Shaver];

    public override Course[] Courses =>
    [
        new(Tea),
        new(Takoyaki, Glaze, Scallion) { Plate = "takoyaki-plate" },
        new(Curry, Prawn, Egg) { Plate = "curry-plate" },
        new(Ice, Mango) { Plate = "ice-plate" },
    ];

    protected override void Lay(Worktop top)
    {
        top.Mat("tea-mat", (-796, 474));
        top.Filler<GreenTeaMachine>(Urn, Tea, "tea-plate", (-800, 366), Line(455, 0.88, -890, -796, -702));

        top.Mat("takoyaki-mat", (-392, 474));
        var boats = top.CentredPlates(Griddle.Plates("takoyaki-plate"), Takoyaki, Line(466, 0.85, -560, -392, -224));
        // The holder takes an array of machines, so the lone griddle is wrapped in one. Arguments
        // are worked out first, so the machine is placed before its holder.
        top.Holder(Takoyaki, [top.Filler<TakoyakiMachineController>(Griddle, Takoyaki, boats, (-405, 358))], (-625, 345, 1.1));
        top.Topping(Glaze, boats, (-205, 268));
        top.Topping(Scallion, boats, (-205, 378));

        // Naming curry makes Mat add an unlock component for it; the tea and takoyaki mats have
        // none.
        top.Mat("curry-mat", (118, 474), Curry);
        var curries = top.Filler<CurryMachine>(Cauldron, Curry, "curry-plate", (30, 366), Line(466, 0.85, -48, 118, 284));
        top.Topping(Prawn, curries, (226, 268));
        top.Topping(Egg, curries, (226, 378));

        top.Mat("ice-mat", (560, 474), Ice);
        var bowls = top.Filler<KachangMachine>(Shaver, Ice, "ice-plate", (470, 366), Line(468, 0.88, 440, 562, 684));
        top.Topping(Mango, bowls, (680, 350, 1.2));
        top.Bin((858, 505));
    }
}
