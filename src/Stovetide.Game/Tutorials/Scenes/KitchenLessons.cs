/*
 * Lists the scenes that teach a machine, each with its place in the order, the level it belongs
 * to, its number of steps and a function that builds the tutorial for a stage. Reading All only
 * makes the list; stations and guests are touched when one of those functions is run. Common
 * lessons come from Cooker, Seafood, Dispenser and Tray, which pair a kind of KitchenScript
 * sequence with a controller, while the methods at the end wire up the longer ones by hand.
 */
namespace Stovetide.Game;

/// <summary>The scenes that introduce a machine, from the second restaurant on.</summary>
static class KitchenLessons
{
    /// <summary>
    /// Steps is written by hand and nothing here checks it against the script, so the two have to
    /// be changed together. A Cooker entry has 4 steps, or 5 with a topping, as the waffle and the
    /// crepe show; foods given as besides add none, so the meatballs stay at 4. Dispenser and Tray
    /// entries have 3.
    /// </summary>
    public static IEnumerable<TutorialScene> All =>
    [
        new(2, 1, Level: 1, Steps: 4, stage =>
            new BurgerTutorialController(stage.Script("burger").Cooked(Fastfood.Patty, besides: Fastfood.Bun))),
        new(2, 2, Level: 5, Steps: 3, Dispenser("fries", Fastfood.Fries)),

        new(3, 1, Level: 1, Steps: 5, Cooker("waffle", IceCreamParlour.Waffle, IceCreamParlour.Cream)),
        new(3, 2, Level: 3, Steps: 3, stage =>
            new IceCreamTutorialController(stage.Script("soft_serve").Dispensed(IceCreamParlour.Sundae))),
        new(3, 3, Level: 21, Steps: 3, Dispenser("cupcake", IceCreamParlour.Cupcake)),

        new(4, 1, Level: 1, Steps: 3, Tray("takoyaki", NightMarket.Takoyaki)),
        new(4, 2, Level: 5, Steps: 3, Dispenser("curry", NightMarket.Curry)),

        new(5, 1, Level: 1, Steps: 4, stage => new ApplePieTutController(stage.Script("apple_pie").Cooked(OrchardBakery.Pie))),
        new(5, 2, Level: 5, Steps: 4, Cooker("croissant", OrchardBakery.Croissant)),
        new(5, 3, Level: 15, Steps: 3, stage =>
            new CheeseCakeTutController(stage.Script("cheesecake").Fed(OrchardBakery.Cheesecake))),

        new(6, 1, Level: 1, Steps: 5, Cooker("crepe", Patisserie.Crepe, Patisserie.Berries)),
        new(6, 2, Level: 3, Steps: 7, CakeAndMousse),
        new(6, 3, Level: 10, Steps: 3, Dispenser("macarons", Patisserie.Macarons)),
        new(6, 4, Level: 18, Steps: 4, Cooker("madeleines", Patisserie.Madeleines)),

        new(7, 1, Level: 1, Steps: 4, Seafood("salmon", ParisBistro.Salmon)),
        new(7, 2, Level: 5, Steps: 3, Dispenser("orange_juice", ParisBistro.Juice)),
        new(7, 3, Level: 11, Steps: 7, ChickenWithAsparagus),

        new(8, 1, Level: 1, Steps: 4, Pizza),
        new(8, 2, Level: 3, Steps: 4, Cooker("meatballs", Pizzeria.Meatball, besides: Pizzeria.Spaghetti)),
        new(8, 3, Level: 9, Steps: 3, Dispenser("arancini", Pizzeria.Arancini)),

        new(9, 1, Level: 1, Steps: 5, stage =>
            new KingCrabTutController(stage.Script("crab").Cooked(CrabShack.Crab, CrabShack.Corn))),
        new(9, 2, Level: 3, Steps: 4, Seafood("lobster", CrabShack.Lobster)),

        new(10, 1, Level: 1, Steps: 4, Cooker("steak", Steakhouse.Steak, besides: Steakhouse.Wedges)),
        new(10, 2, Level: 5, Steps: 4, Cooker("ribs", Steakhouse.Ribs)),
        new(10, 3, Level: 18, Steps: 3, Dispenser("berry_pie", Steakhouse.Pie)),

        new(11, 1, Level: 1, Steps: 3, Tray("yakitori", TokyoGrill.Yakitori)),
        new(12, 1, Level: 1, Steps: 6, ChickenAndOysters),
        new(Chapters.Seasonal, 1, Level: 1, Steps: 6, Chocolate),
    ];

    /// <summary>
    /// The script for a lesson's main dish; isForLatecomer keeps its default, so a second guest's
    /// script is constructed directly instead.
    /// </summary>
    static KitchenScript Script(this TutorialStage stage, string name) => new(stage, name);

    /// <summary>
    /// Called while the list is made, it only remembers its arguments; the function it returns does
    /// the work once there is a stage. A third argument without a name is taken as the topping, so
    /// a food that merely goes along has to be passed as besides.
    /// </summary>
    static Func<TutorialStage, ScriptedTutorial> Cooker(
        string name, Ingredient food, Ingredient? topping = null, params Ingredient[] besides) =>
        stage => new MachineTutorialController(stage.Script(name).Cooked(food, topping, besides));

    /// <summary>
    /// Scripts the food as Cooker does, but without a topping and under a different controller.
    /// </summary>
    static Func<TutorialStage, ScriptedTutorial> Seafood(string name, Ingredient food) =>
        stage => new FoieGrasMachineTutorialController(stage.Script(name).Cooked(food));

    static Func<TutorialStage, ScriptedTutorial> Dispenser(string name, Ingredient food) =>
        stage => new OrangeMachineTutorial(stage.Script(name).Dispensed(food));

    static Func<TutorialStage, ScriptedTutorial> Tray(string name, Ingredient food) =>
        stage => new YakitoriTutorialController(stage.Script(name).Fed(food));

    static ScriptedTutorial CakeAndMousse(TutorialStage stage)
    {
        // Two scripts make up this lesson, the cake's 4 steps and the mousse's 3, which gives the
        // 7 in the list. Constructor arguments are evaluated before the initializer, so
        // second.Guest is read after second.Dispensed has run.
        var second = new KitchenScript(stage, "mousse", isForLatecomer: true);
        return new MachineTutorialRestaurant6(stage.Script("gateau").Cooked(Patisserie.Cake), second.Dispensed(Patisserie.Mousse))
        {
            customerController = second.Guest,
        };
    }

    static ScriptedTutorial ChickenAndOysters(TutorialStage stage)
    {
        var second = new KitchenScript(stage, "oysters", isForLatecomer: true);
        // Built like CakeAndMousse, but both dishes are scripted with Grilled, and the second
        // script's guest is again handed over separately.
        return new HauChickenTutController(stage.Script("chicken").Grilled(BayouPorch.Chicken), second.Grilled(BayouPorch.Oyster))
        {
            customerController = second.Guest,
        };
    }

    static ScriptedTutorial ChickenWithAsparagus(TutorialStage stage)
    {
        var script = stage.Script("stew");
        // Fetched first because two of the steps below need it: the one at the steamer itself, and
        // the one at the rack that follows from it.
        var steamer = script.MachineOf(ParisBistro.Asparagus);
        var chicken = script.Cooked(ParisBistro.Chicken, besides: [ParisBistro.Mushrooms, ParisBistro.Asparagus]);
        // The chicken's own 4 steps and the three set here, for the steamer, the mushrooms and the
        // rack, make the 7 in the list.
        return new AsparagusMachineTutorialController(chicken)
        {
            asparagusMachine = script.Step(steamer, "steamer"),
            ingredientTopping = script.Topping(ParisBistro.Mushrooms),
            asparagusServePlate = script.Next<Plate>(steamer, "rack"),
        };
    }

    static ScriptedTutorial Pizza(TutorialStage stage)
    {
        var script = stage.Script("pizza");
        var pepperoni = script.Start<ToppingIngredientPizza>(Pizzeria.Pepperoni);
        // Each Next starts from the station before it, so the chain has to be built in this order:
        // pepperoni, board, oven.
        var board = script.Next<PizzaPlateController>(pepperoni.Station, "board");
        // The order needs board.Station, so it can be scripted only once the board is known,
        // though it stands first here. The first four members are the 4 steps in the list;
        // pizzaHolder is a plain station and adds none.
        return new PizzaMachineTutorialController
        {
            orderTut = script.Order(board.Station, Pizzeria.Pizza, Pizzeria.Pepperoni),
            ingredientTopping = pepperoni,
            pizzaPlate = board,
            pizzaMachine = script.Next<PizzaMachineController>(board.Station, "done"),
            pizzaHolder = stage.Top.First<IngredientsPizzaHolder>(Pizzeria.Pizza.Id),
        };
    }

    static ScriptedTutorial Chocolate(TutorialStage stage)
    {
        var script = stage.Script("chocolate");
        var dark = script.Start<R1402ChocolateIngredientHolder>(ValentineGarden.Dark);
        var melter = script.Next<Machine>(dark.Station, "done");
        var box = script.Next<R1402ChocolateServePlate>(melter.Station, "box");
        // Each of the six members is one step, to match the 6 in the list. Initializers run from
        // top to bottom, so the order is scripted before the topping and the serving, but after
        // the three stations above.
        return new R1402TutorialController
        {
            orderTut = script.Order(box.Station, ValentineGarden.Dark, ValentineGarden.Icing),
            ingredient = dark,
            machine = melter,
            plate = box,
            bearTopping = script.Topping(ValentineGarden.Icing),
            servePlate = script.Serve(box.Station),
        };
    }
}
