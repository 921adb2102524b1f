/*
 * Builds the hints that the event manager loads, registers and saves. An entry carries its saved
 * id and, where its class needs one, the condition, dish or level that it answers to. The name
 * also finds the old save file, such as GameEvent/Tutorials/NoBurning.gev, so a renamed entry no
 * longer sees a completion recorded there.
 */
namespace Stovetide.Game;

/// <summary>
/// Every hint that waits for a message. The ids are saved, in a list that they share with the lessons of the menu: keep
/// clear of 7, 62, 204, 206, 208 and of the items' ids.
/// </summary>
public static class GameEvents
{
    /// <summary>
    /// Panels are given as functions, so one is built when its dish is ordered and not with the
    /// list.
    /// </summary>
    public static List<GameEvent> Create() =>
    [
        new ConditionTutorial { id = 11, name = "NoBurning", condition = ConditionTypes.NoBurning },
        new ConditionTutorial { id = 12, name = "NoThrowing", condition = ConditionTypes.NoThrowing },
        new ConditionTutorial { id = 13, name = "NoLostCustomer", condition = ConditionTypes.NoLostCustomer },
        new ConditionViolateTutorial { id = 21, name = "Burned", condition = ConditionTypes.NoBurning },
        new ConditionViolateTutorial { id = 22, name = "Thrown", condition = ConditionTypes.NoThrowing },
        new ConditionViolateTutorial { id = 23, name = "LostCustomer", condition = ConditionTypes.NoLostCustomer },
        new TimeLimitTutorial { id = 31, name = "TimeLimit" },
        new FoodTossTutorial { id = 32, name = "FoodToss" },
        new HeartGoalTutorial { id = 33, name = "HeartGoal" },
        new PlayBtnTutorial { id = 34, name = "PlayButton", chapter = 1, level = 2 },
        new FoodTutorial { id = 41, name = "Coffee", foodId = 1000, foodTutorialPrefab = () => new WaterFoodTutorialPanel() },
        ToastWith(15, id: 42, "EggToast", Text.Key("tut_dish_egg")),
        ToastWith(30, id: 43, "BerryToast", Text.Key("tut_dish_berry")),
        ToastWith(65, id: 44, "AvocadoToast", Text.Key("tut_dish_avocado")),
        new FoodTutorial
        {
            id = 45,
            name = "EventPizza",
            foodId = EventPizzaTutorialController.Pizza,
            foodTutorialPrefab = () => new EventPizzaTutorialController(),
        },
    ];

    /// <summary>
    /// The topping's number is used twice: added to Toast it gives the dish's id, and alone it is
    /// the ToppingIngredient that the panel lights. For the egg, 15 gives dish Toast + 15 and
    /// lights topping 15.
    /// </summary>
    static FoodTutorial ToastWith(int topping, int id, string name, Phrase words) => new()
    {
        id = id,
        name = name,
        foodId = BreakfastCafeLessons.Toast + topping,
        foodTutorialPrefab = () => new CommonFoodTutorialPanel(words, topping),
    };
}
