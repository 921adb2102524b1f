/*
 * Describes a kitchen of sodas, waffles, sundaes and cupcakes and builds its stations. Sodas,
 * sundaes and cupcakes come from Filler, which makes the plates and the machine in one call and
 * hands back the plates; waffles have plates, cookers and a holder built one by one. The soda
 * component and the toppings take those plate arrays, so they have to come after the call that
 * made them.
 */
namespace Stovetide.Game;

sealed class IceCreamParlour() : Kitchen(3)
{
    public static readonly Ingredient Soda = new(3000, "soda") { Offset = (0, -52) };
    public static readonly Ingredient Waffle = new(3200, "waffle") { Holder = "batter-holder" };
    public static readonly Ingredient Cream = new(16, "whip") { Holder = "cream-holder" };
    public static readonly Ingredient Fudge = new(17, "fudge");
    public static readonly Ingredient Strawberries = new(18, "strawberry");
    public static readonly Ingredient Sundae = new(3112, "sundae");
    public static readonly Ingredient Syrup = new(13, "syrup");
    public static readonly Ingredient Sprinkles = new(14, "sprinkles");
    public static readonly Ingredient Cupcake = new(3300, "cupcake");

    static readonly Appliance WafflePlate = new(300, "waffle-plate");
    static readonly Appliance Iron = new(310, "iron")
    {
        Layers = [new("", Pose.Resting), new("-shut", Pose.Working), Layer.On, Layer.Done, Layer.Burned],
    };
    static readonly Appliance Siphon = new(320, "siphon");
    static readonly Appliance Churn = new(330, "churn")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.On],
        Sound = Sounds.Whirr,
    };
    static readonly Appliance Oven = new(340, "oven") { Clock = (-112, -190) };

    public override Appliance[] Appliances => [Iron, WafflePlate, Siphon, Churn, Oven];

    /// <summary>
    /// A sundae is offered two toppings but takes at most one, while the waffle's three go on in
    /// the order listed.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Soda),
        new(Waffle, Cream, Fudge, Strawberries) { Plate = WafflePlate.Picture, InOrder = true },
        new(Sundae, Syrup, Sprinkles) { MostToppings = 1 },
        new(Cupcake),
    ];

    protected override void Lay(Worktop top)
    {
        var sodas = top.Filler<SodaMachineController>(Siphon, Soda, "soda-plate", (-800, 350), Line(496, 1, -796, -890, -702));
        // Tied to the siphon by id but to the plates by reference, so it must be given the array
        // that Filler returned.
        top.SetUp(new SodePlateLevel { machineId = Siphon.Id, plates = sodas });

        var sundaes = top.Filler<IceCreamMachine>(Churn, Sundae, "sundae-plate", (-566, 362, 0.96),
            Line(498, 1, -585, -483, -381));
        top.Topping(Syrup, sundaes, (-418, 340, 1.05));
        top.Topping(Sprinkles, sundaes, (-312, 340, 1.05));

        var waffles = top.Plates(WafflePlate, Waffle, Line(462, 0.88, 272, 92, -88));
        top.Holder(Waffle, top.Cookers<WaffleMachine>(Iron, Waffle, waffles, Line(338, 1.08, 298, 110, 486)), (440, 502));
        var cream = top.Topping(Cream, waffles, (-58, 340, 1.05));
        // Each topping is given the ones made before it, cream here, then cream and fudge for the
        // strawberries, which matches InOrder in the course. These calls cannot change places.
        var fudge = top.Topping(Fudge, waffles, (-168, 340, 1.05), cream);
        top.Topping(Strawberries, waffles, (-250, 500), cream, fudge);

        top.Filler<OvenMachineController>(Oven, Cupcake, "cupcake-plate", (790, 350, 1.08), Line(496, 1, 702, 796, 890));
        top.Bin((580, 510, 0.92));
    }
}
