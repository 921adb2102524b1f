/*
 * Describes kitchen 8, which serves lemonade, pizza, spaghetti and arancini. Kitchen reads Courses
 * to work out the dishes and calls Lay to place the stations. Lay passes the result of one call on
 * to the next, so its order matters: pasta plates come before the pans that serve them, while
 * pizza ovens come before the boards, and the boards before the dough and toppings.
 */
namespace Stovetide.Game;

sealed class Pizzeria() : Kitchen(8)
{
    public static readonly Ingredient Lemonade = new(8000, "lemonade");
    /// <summary>
    /// The id comes from the plate controller's constant, so the two cannot drift apart. The holder
    /// is named because the default would be pizza-holder.
    /// </summary>
    public static readonly Ingredient Pizza = new(PizzaPlateController.BareBase, "pizza") { Holder = "dough-holder" };
    public static readonly Ingredient Pepperoni = new(580001, "pepperoni");
    public static readonly Ingredient Pepper = new(580002, "pepper");
    public static readonly Ingredient Mushroom = new(580004, "mushroom");
    public static readonly Ingredient Spaghetti = new(8100, "spaghetti");
    public static readonly Ingredient Meatball = new(580008, "meatball");
    public static readonly Ingredient Pesto = new(580016, "pesto");
    public static readonly Ingredient Arancini = new(8200, "arancini");

    static readonly Appliance Oven = new(1700, "oven") { Clock = (92, -160) };
    static readonly Appliance Board = new(810, "pizza-plate");
    static readonly Appliance PastaPlate = new(840, "pasta-plate");
    static readonly Appliance Pan = new(850, "pan");
    /// <summary>
    /// On is drawn over the food here. Steams is set because steam otherwise depends on whether the
    /// food can burn, and no burned layer is listed.
    /// </summary>
    static readonly Appliance Fryer = new(860, "fryer") { Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.On], Steams = true };
    static readonly Appliance Urn = new(870, "urn");

    public override Appliance[] Appliances => [Oven, Board, Urn, PastaPlate, Pan, Fryer];

    /// <summary>
    /// Pizza's three toppings give 8 dishes, all within the limit of three toppings. Spaghetti has
    /// 4, but its plain plate is not orderable, so 13 of the 14 dishes reach the menu.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Lemonade),
        new(Pizza, Pepperoni, Pepper, Mushroom) { Plate = Board.Picture, IsBakedInLayers = true },
        new(Spaghetti, Meatball, Pesto) { Plate = PastaPlate.Picture, IsOrderedPlain = false },
        new(Arancini) { Plate = "arancini-plate" },
    ];

    protected override void Lay(Worktop top)
    {
        var glasses = top.Filler<PizzaCocktailMachineController>(
            Urn, Lemonade, "lemonade-plate", (-848, 378), Line(462, 1, -895, -800));
        top.SetUp(new PizzaCocktailController { machineId = Urn.Id, plates = glasses });
        // The two plates stand one above the other, so their places are written out; Line gives
        // all its places one y.
        top.Filler<FrenchFriedMachine>(Fryer, Arancini, "arancini-plate", (-655, 300), [(-655, 380), (-655, 478)]);

        top.Mat("pasta-mat", (-440, 335), Spaghetti);
        var pasta = top.LoosePlates<ServePlateController>(PastaPlate, Spaghetti, (-440, 230), (-440, 345), (-440, 462));
        top.SetUp(new PizzaPlateLevelController { machineId = PastaPlate.Id, servePlates = pasta });
        top.Buns<BurgerBunHolder>(PastaPlate, Spaghetti, pasta, (-38, 300));
        top.Holder(Meatball, top.Pans(Pan, Meatball, pasta, (-232, 262), (-232, 392)), (-232, 512));
        top.Topping(Pesto, pasta, (-52, 412));

        var ovens = top.PizzaOvens(Oven, Pizza, "oven-door", window: (0, -44, 0.8), Line(328, 1, 215, 490, 765));
        var boards = top.PizzaBoards(Board, Pizza, ovens, Line(390, 1, 165, 400, 635));
        top.DoughBox(Pizza, boards, (-48, 526, 0.92));
        // Each topping has its own holder component, but all three work on the same boards, so a
        // board added to the row above is covered by them all.
        top.Holder(new ToppingIngredientPizza { plates = boards }, Pepperoni, (200, 526));
        top.Holder(new ToppingIngredientPizza { plates = boards }, Pepper, (400, 526));
        top.Holder(new ToppingIngredientPizza { plates = boards }, Mushroom, (600, 526));
        top.Bin((855, 515));
    }
}
