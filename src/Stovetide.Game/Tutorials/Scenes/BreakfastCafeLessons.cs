using static Stovetide.Game.TutorialStage;

namespace Stovetide.Game;

static class BreakfastCafeLessons
{
    const int Toast = 1100;
    const int Jam = 5;
    const int Toaster = 110;
    const int ToastPlate = 100;

    public static ScriptedTutorial FirstPlay(TutorialStage stage)
    {
        var (bread, toaster) = (stage.Top.First<IngredientHolder>(Toast), stage.Top.First<Machine>(Toaster));
        var (jam, plate) = (stage.Top.First<ToppingIngredient>(Jam), stage.Top.First<ServePlateController>(ToastPlate));
        return new FirstPlayTutorial
        {
            characterTut = TutorialOverlay.Explain(Text.Key("tut_welcome")),
            orderTut = Order(stage.Guest(seat: 1, Toast + Jam), Text.Key("tut_first_order")),
            breadTut = Tap(bread, Text.Key("tut_first_bread")),
            breadMachineTut = Tap(toaster, Text.Key("tut_first_toaster")),
            jamTut = Tap(jam, Text.Key("tut_first_jam")),
            sandwichJamTut = Tap(plate, Text.Key("tut_first_serve")),
            breadHolder = bread,
            breadMachine = toaster,
            jamTopping = jam,
            servePlate = plate,
        };
    }
}
