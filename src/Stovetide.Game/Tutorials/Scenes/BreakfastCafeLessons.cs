/*
 * Sets up the scripted lessons of the breakfast kitchen. Each public method takes the stage, finds
 * the stations by id, seats guests with fixed orders, and returns a tutorial whose overlays are
 * already built and tied to those same stations and guests. The methods keep no state of their
 * own; what they change lies on the stage, such as the dishes laid out and the combo bar's flag in
 * Combo, or the patience of the guests in IceCream and Pudding.
 */
using static Stovetide.Game.TutorialStage;

namespace Stovetide.Game;

static class BreakfastCafeLessons
{
    public const int Toast = 1100;

    const int Coffee = 1000;
    /// <summary>
    /// A topping's id is added to that of the food under it: toast with jam is 1100 + 5 = 1105,
    /// both as an order and as a dish on a plate.
    /// </summary>
    const int Jam = 5;
    const int Toaster = 110;
    const int ToastPlate = 100;
    const int Espresso = 120;
    const float LittlePatience = 0.3f;

    // The strip with its flame, from its middle.
    static readonly Box ComboStrip = new(-250, -60, 460, 120);

    public static ScriptedTutorial FirstPlay(TutorialStage stage)
    {
        var (bread, toaster) = (stage.Top.First<IngredientHolder>(Toast), stage.Top.First<Machine>(Toaster));
        var (jam, plate) = (stage.Top.First<ToppingIngredient>(Jam), stage.Top.First<ServePlateController>(ToastPlate));
        var guest = stage.Guest(seat: 1, Toast + Jam);
        return new FirstPlayTutorial
        {
            characterTut = TutorialOverlay.Explain(Text.Key("tut_welcome")),
            orderTut = Order(guest, Text.Key("tut_first_order")),
            breadTut = Tap(bread, Text.Key("tut_first_bread")),
            breadMachineTut = Tap(toaster, Text.Key("tut_first_toaster")),
            jamTut = Tap(jam, Text.Key("tut_first_jam")),
            sandwichJamTut = Tap(plate, Text.Key("tut_first_serve")).AlsoLighting(OrderAt(guest.seatTarget)),
            breadHolder = bread,
            breadMachine = toaster,
            jamTopping = jam,
            servePlate = plate,
        };
    }

    public static ScriptedTutorial Combo(TutorialStage stage)
    {
        var plates = stage.Top.All<ServePlateController>(ToastPlate);
        // Needs at least two toast plates. Plate 1 holds the plain toast and plate 0 the one with
        // jam; the steps and the breadPlate and jamPlate below rely on the same assignment.
        stage.Top.SetUp(new ReadyDishes((plates[1], Toast), (plates[0], Toast + Jam)));
        stage.Level.ComboBar.isTut = true;
        int[] dishes = [Coffee, Toast, Toast + Jam];
        // The index of a dish is also its guest's seat: coffee at 0, toast at 1, toast with jam at
        // 2, so orders[i] is the board that asks for dishes[i]. Spreading into an array runs the
        // query once; left lazy, it would ask the stage for the guests again at every pass.
        Focus[] orders = [.. dishes.Select((dish, seat) => OrderAt(stage.Guest(seat, dish).seatTarget))];
        // Given as a function, so that the box follows the strip's matrix rather than keeping the
        // place it has now.
        var strip = new Focus(() => ComboStrip.Transform(stage.Level.Hud.comboArea.WorldMatrix));
        return new ComboTutorialController
        {
            characterTutorial = TutorialOverlay.Explain(Text.Key("tut_combo_intro")),
            coffeTutorial = Tap(stage.Top.First<Machine>(Espresso), Text.Key("tut_combo_coffee")).AlsoLighting(orders[0]),
            breadTutorial = Tap(plates[1], Text.Key("tut_combo_toast")).AlsoLighting(orders[1]),
            jamTutorial = Tap(plates[0], Text.Key("tut_combo_jam")).AlsoLighting(orders[2]),
            comboTutorial = TutorialOverlay.Explain(Text.Key("tut_combo_done"), strip),
            breadPlate = plates[1],
            jamPlate = plates[0],
        };
    }

    public static ScriptedTutorial IceCream(TutorialStage stage)
    {
        var guest = Impatient(stage, seat: 2, Toast + Jam);
        // The level's rules must already hold the item; without it this line throws, before any
        // step is built.
        var button = stage.Level.Rules.GetInChildren<IceCreamItem>()!.button;
        return new IcecreamUseTutorial
        {
            Tut1 = Order(guest, Text.Key("tut_ice_cream_guest")),
            Tut2 = TutorialOverlay.Explain(Text.Key("tut_ice_cream_item"), Focus.On(button)),
            Tut3 = Tap(button, Text.Key("tut_ice_cream_use")).AlsoLighting(OrderAt(guest.seatTarget)),
            customer = guest,
        };
    }

    public static ScriptedTutorial Pudding(TutorialStage stage)
    {
        CustomerController[] guests = [Impatient(stage, seat: 2, Toast + Jam), Impatient(stage, seat: 3, Coffee)];
        var pudding = stage.Level.Rules.GetInChildren<PuddingItemController>()!;
        // An overlay has just one second hole, and a further AlsoLighting would replace the first,
        // so both orders are joined into a single focus.
        return new PuddingTutorialController
        {
            puddingTutorialPanel = Tap(pudding.button, Text.Key("tut_pudding"))
                .AlsoLighting(OrderAt(guests[0].seatTarget).And(OrderAt(guests[1].seatTarget))),
            puddingItem = pudding,
            customerControllers = guests,
        };
    }

    static CustomerController Impatient(TutorialStage stage, int seat, int dish)
    {
        // The value and the starting state are set together, so that the guest's mood agrees with
        // the little patience given.
        var guest = stage.Guest(seat, dish);
        (guest.waitTimePercent, guest.animCustomerControl.startState) = (LittlePatience, StateCustomer.ANNOY);
        return guest;
    }

    /// <summary>Lays plates, bought or not, with their dishes on them. It starts after the row has been set up.</summary>
    sealed class ReadyDishes(params (Plate Plate, int Dish)[] dishes) : Component
    {
        protected override void OnStart()
        {
            foreach (var (plate, dish) in dishes)
            {
                // The plate may be one the player has not bought, so it is switched on before its
                // dish is stored.
                plate.SetActive(true);
                plate.StoreCookedFood(dish);
            }
        }
    }
}
