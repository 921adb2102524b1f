/*
 * Defines the kitchen of the second mini event and lays out its four dishes. Juice and gelato each
 * take one builder call, and pasta has plates, cookers and a holder. Pizza is wired by hand,
 * because the boards need both the ovens and a hint that itself needs the boards. So ovens and
 * boards are made first, then the hint, and the links are set last.
 */
namespace Stovetide.Game;

sealed class MiniItalian() : Kitchen(Chapters.SecondMiniEvent)
{
    static readonly Ingredient Juice = new(52000, "juice");
    static readonly Ingredient Pasta = new(52100, "pasta");
    static readonly Ingredient Meatballs = new(1020001, "ragu");
    static readonly Ingredient Pesto = new(1020002, "pesto");
    static readonly Ingredient Dough = new(52300, "dough");
    static readonly Ingredient Salami = new(61, "salami");
    static readonly Ingredient Gelato = new(52400, "gelato");

    static readonly Appliance Cask = new(5200, "cask");
    static readonly Appliance Pot = new(5210, "pot") { Clock = (76, -160) };
    static readonly Appliance PastaPlate = new(5215, "pasta-plate");
    static readonly Appliance Oven = new(5230, "oven");
    static readonly Appliance PizzaBoard = new(5235, "pizza-plate");
    static readonly Appliance Churn = new(5240, "churn") { Sound = Sounds.Whirr };

    public override Appliance[] Appliances => [Cask, Pot, PastaPlate, Oven, PizzaBoard, Churn];

    public override Course[] Courses =>
    [
        new(Juice),
        new(Pasta, Meatballs, Pesto) { Plate = PastaPlate.Picture, MostToppings = 1 },
        new(Dough, Salami) { Plate = PizzaBoard.Picture, Filling = Salami, OrderPicture = "pizza" },
        new(Gelato),
    ];

    protected override void Lay(Worktop top)
    {
        top.Cups<WineMachine>(Cask, Juice, (-800, 468), Line(400, 0.85, -800, -884, -716));

        var pasta = top.Plates(PastaPlate, Pasta, Line(352, 0.88, -195, -375, -555));
        top.Holder(Pasta, top.Cookers<BreadMachine>(Pot, Pasta, pasta, Line(284, 1.04, -195, -375, -555)), (-42, 290, 1.08));
        top.Topping(Meatballs, pasta, (-285, 516));
        top.Topping(Pesto, pasta, (-465, 516));

        // The one id an oven is given to cook is dough plus salami, 52300 + 61 = 52361, so dough
        // alone is not on the list. Units takes a function, so it can make a machine for each
        // spot.
        var ovens = top.Group(top.Units(
            () => new PizzaMachine { cookableFoodIds = [Dough.Id + Salami.Id] }, Oven, Dough, Line(322, 1.02, 165, 410)));
        var boards = top.Plates<PizzaPlate>(PizzaBoard, Dough, Line(376, 0.9, 165, 410));
        var hint = top.SetUp(new PizzaPassiveTutorialController { plates = boards });
        // Set after the fact, since the hint could not be made without the boards. The boards
        // share one array of ovens and one hint.
        Array.ForEach(boards, board => (board.machines, board.pizzaPassiveTutorial) = (ovens, hint));
        top.Buns<BunMachine>(PizzaBoard, Dough, boards, (-22, 470, 1.05));
        top.Topping(Salami, boards, (288, 520, 0.98));

        top.Filler<IceCreamMachine>(Churn, Gelato, "gelato-plate", (760, 330, 1.25), Line(480, 1, 690, 790, 890));
        top.Bin((570, 514, 0.92));
    }
}
