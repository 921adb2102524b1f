/*
 * Describes a kitchen of five courses that reach the customer by different routes. Soda and gumbo
 * come from fillers, oyster and chicken share one row of grills, and beignets go from fryer to
 * plate. Lay wires these routes from the far end backwards: plates, bowls or grills are created
 * first, then handed to the holders and toppings that work on them.
 */
namespace Stovetide.Game;

sealed class BayouPorch() : Kitchen(12)
{
    public static readonly Ingredient Soda = new(12000, "soda");
    /// <summary>
    /// Oyster and Chicken take their ids from the grill controller's constants instead of repeating
    /// numbers, so the ingredients and the controller cannot drift apart.
    /// </summary>
    public static readonly Ingredient Oyster = new(HauChickenMachineController.Hau, "oyster");
    public static readonly Ingredient Chicken = new(HauChickenMachineController.Chicken, "chicken");
    public static readonly Ingredient Gumbo = new(12100, "gumbo");
    public static readonly Ingredient Shrimp = new(620001, "shrimp");
    public static readonly Ingredient Beignet = new(12200, "beignet") { Holder = "dough-holder" };
    public static readonly Ingredient Chocolate = new(620002, "chocolate");
    public static readonly Ingredient Strawberry = new(620004, "strawberry");

    static readonly Appliance Grill = new(1200, "grill") { Clock = (75, -60) };
    static readonly Appliance Fountain = new(1210, "fountain") { Layers = [Layer.Body, new("-cup", Pose.Working), Layer.On] };
    static readonly Appliance Kettle = new(1220, "kettle") { Steams = true, Sound = Sounds.Bubble };
    static readonly Appliance Fryer = new(1230, "fryer") { Clock = (70, -60) };
    static readonly Appliance BeignetPlate = new(1240, "beignet-plate");

    public override Appliance[] Appliances => [Grill, Fountain, Kettle, Fryer, BeignetPlate];

    /// <summary>
    /// Oyster and chicken name no plate. The gumbo's plate is a plain text that Lay repeats in its
    /// Filler call, so a new name must go into both, while the beignet's follows its appliance's
    /// picture.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Soda),
        new(Oyster),
        new(Chicken),
        new(Gumbo, Shrimp) { Plate = "gumbo-plate" },
        new(Beignet, Chocolate, Strawberry) { Plate = BeignetPlate.Picture },
    ];

    protected override void Lay(Worktop top)
    {
        top.Filler<SodaMachineController>(Fountain, Soda, "soda-plate", (-825, 228), Line(440, 1, -892, -796, -700));

        var bowls = top.Filler<SoupMachine>(Kettle, Gumbo, "gumbo-plate", (-585, 212), Line(440, 1, -565, -410));
        top.Topping(Shrimp, bowls, (-400, 262));

        // One row of three grills serves both foods. Each food has its own holder and its own
        // IngredientHauChicken, but both of these point at the same grills, so adding a grill here
        // offers it to oyster and chicken alike.
        var grills = top.TwoFoodGrills(Grill, Oyster, Chicken, "grill-lock", Line(215, 1, -225, -15, 195));
        top.Holder(new IngredientHauChicken { machines = grills }, Oyster, (-205, 438));
        top.Holder(new IngredientHauChicken { machines = grills }, Chicken, (10, 438));

        top.Mat("beignet-mat", (335, 440), Beignet);
        // Two plates and two fryers are laid; the plates come first because the fryers and both
        // toppings take them as an argument.
        var plates = top.Plates(BeignetPlate, Beignet, Line(440, 1, 245, 425));
        top.Holder(Beignet, top.Cookers<BreadMachine>(Fryer, Beignet, plates, Line(215, 1, 410, 595)), (752, 262));
        top.Topping(Chocolate, plates, (878, 262));
        top.Topping(Strawberry, plates, (625, 445));
        top.Bin((830, 515));
    }
}
