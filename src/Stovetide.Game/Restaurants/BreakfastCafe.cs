/*
 * Declares a two-course breakfast kitchen: coffee, and toast with toppings. The static ingredients
 * and appliances are shared by the menu in Courses and the stations in Lay, so both sides refer to
 * the same ids and pictures. Lay wires the stations by handing one call's result to the next.
 */
namespace Stovetide.Game;

sealed class BreakfastCafe() : Kitchen(1)
{
    static readonly Ingredient Coffee = new(1000, "coffee");
    static readonly Ingredient Toast = new(1100, "toast") { Holder = "bread-holder" };
    static readonly Ingredient Jam = new(5, "jam");
    static readonly Ingredient Egg = new(15, "egg");
    static readonly Ingredient Berry = new(30, "berry");
    static readonly Ingredient Avocado = new(65, "avocado");

    static readonly Appliance Toaster = new(110, "toaster") { Clock = (92, -150) };
    static readonly Appliance ToastPlate = new(100, "toast-plate");
    static readonly Appliance Espresso = new(120, "espresso") { Clock = (150, -280), Steams = true };

    public override Appliance[] Appliances => [Toaster, ToastPlate, Espresso];

    /// <summary>
    /// Toast is the base and the other four are its toppings, at most one to a dish, so jam and egg
    /// do not meet on one toast.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Coffee),
        new(Toast, Jam, Egg, Berry, Avocado) { Plate = ToastPlate.Picture, MostToppings = 1 },
    ];

    protected override void Lay(Worktop top)
    {
        top.Cups<Coffee_Machine>(Espresso, Coffee, (-735, 478, 1.08), Line(411, 0.84, -735, -837, -633));

        top.Mat("toast-mat", (-165, 245), Toast);
        // Built before the toasters and toppings because all of them take this same array as their
        // target; the toasters in turn must exist before the holder that starts them.
        var plates = top.Plates(ToastPlate, Toast, Line(250, 1, 40, -170, -380));
        var toasters = top.Cookers<BreadMachine>(Toaster, Toast, plates, Line(332, 1.04, 305, 550, 795));
        top.Holder(Toast, toasters, (420, 500, 1.12));
        top.Topping(Jam, plates, (125, 496, 1.1));
        top.Topping(Egg, plates, (-82, 500, 1.08));
        top.Topping(Berry, plates, (-270, 496, 1.1));
        top.Topping(Avocado, plates, (-435, 496, 1.1));

        top.Bin((800, 505, 1.04));
    }
}
