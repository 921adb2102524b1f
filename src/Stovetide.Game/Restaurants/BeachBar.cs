/*
 * Describes a kitchen of four courses, of which only the lobster is cooked. Ice comes from a
 * filler, while coconuts and sodas come straight from crates with no cooker between. Lay creates
 * the lobster plates and ice bowls before the steps that use them, since cookers and toppings
 * receive those same sets.
 */
namespace Stovetide.Game;

sealed class BeachBar() : Kitchen(13)
{
    static readonly Ingredient Coconut = new(13200, "coconut");
    static readonly Ingredient Lobster = new(13000, "lobster");
    static readonly Ingredient Pineapple = new(630001, "pineapple");
    static readonly Ingredient Lime = new(630002, "lime");
    static readonly Ingredient Ice = new(13100, "ice");
    static readonly Ingredient Cherry = new(630004, "cherry");
    static readonly Ingredient Mango = new(630008, "mango");
    static readonly Ingredient Soda = new(13300, "soda");

    static readonly Appliance Tiki = new(1300, "tiki") { Clock = (75, -60) };
    static readonly Appliance LobsterPlate = new(1310, "lobster-plate");
    static readonly Appliance Shaver = new(1320, "shaver") { Sound = Sounds.Whirr };
    /// <summary>
    /// Static fields are initialised in the order they are written, and both crates read an
    /// ingredient's Holder. Coconut and Soda must therefore stay above them; a crate moved higher
    /// would read an ingredient that is not yet set.
    /// </summary>
    static readonly Appliance CoconutCrate = new(1330, Coconut.Holder);
    static readonly Appliance SodaCrate = new(1340, Soda.Holder);

    public override Appliance[] Appliances => [Tiki, LobsterPlate, CoconutCrate, Shaver, SodaCrate];

    /// <summary>
    /// The text "ice-plate" appears again in Lay's Filler call and has to match it; the lobster's
    /// plate follows its appliance's picture instead.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Coconut),
        new(Lobster, Pineapple, Lime) { Plate = LobsterPlate.Picture },
        new(Ice, Cherry, Mango) { Plate = "ice-plate" },
        new(Soda),
    ];

    protected override void Lay(Worktop top)
    {
        top.Mat("lobster-mat", (-620, 448));
        var plates = top.Plates(LobsterPlate, Lobster, Line(445, 1, -814, -620, -426));
        top.Holder(Lobster, top.Cookers<LobsterMachine>(Tiki, Lobster, plates, Line(205, 1, -832, -624, -416)), (-212, 250));
        top.Topping(Pineapple, plates, (-240, 455));
        top.Topping(Lime, plates, (-116, 455));

        // The shaver has a single place but fills a row of three bowls, and both toppings go onto
        // that same row.
        var bowls = top.Filler<KachangMachine>(Shaver, Ice, "ice-plate", (10, 224), Line(452, 1, 16, 140, 264));
        top.Topping(Cherry, bowls, (200, 275));
        top.Topping(Mango, bowls, (328, 275));

        // Coconuts get two places and a plate picture of their own, given to the crate here
        // because their course names none.
        top.Crate<JuicePlateController>(CoconutCrate.Plates("coconut-plate"), Coconut, (500, 258), Line(455, 1, 410, 518));
        top.Mat("soda-mat", (770, 455), Soda);

        // The bottles stand on the mat itself, so the bottle's picture only marks the places not yet bought.
        top.Crate<SodaPlateController>(SodaCrate.Plates(Soda.Picture), Soda, (700, 258), Line(445, 1, 674, 770, 866));
        top.Bin((868, 325));
    }
}
