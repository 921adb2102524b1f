/*
 * Builds ready-made situations in which a running game has come to one of its tutorials. A lesson
 * holds only a recipe: nothing is played until Meet is called, which starts a game from a prepared
 * save and leads it up to the tutorial. AtStep calls Meet, then answers overlays until the wanted
 * one waits. The lists differ in their route there: tutorial scenes load directly, most hints open
 * a drafted level, and menu lessons go through the quiet menu, some by way of a level's win or the
 * first restaurant.
 */
namespace Stovetide.Tools;

/// <summary>A hint or a menu tutorial, and how a player comes to meet it.</summary>
/// <param name="Name">Its screens in the gallery begin with this.</param>
/// <param name="Steps">How many overlays it shows.</param>
/// <param name="Meet">Starts a game, and plays up to the tutorial.</param>
public sealed record Lesson(string Name, int Steps, Func<DriverOptions, Driver> Meet)
{
    /// <summary>With that step, counted from 1, waiting for its tap.</summary>
    public Driver AtStep(int step, DriverOptions? options = null)
    {
        var driver = Meet(options ?? new DriverOptions());
        // Step 1 needs no tap, while step 3 answers two hands first. Each of those taps waits at
        // most the default 30 seconds for its hand.
        for (var answered = 1; answered < step; answered++)
            driver.TapHand();
        // Some lessons, such as "hint-left", do nothing to bring their hint on, so this wait must
        // outlast a customer's patience, 30 by default in a draft.
        driver.UntilTutorialStep(timeout: 90);
        return driver;
    }
}

/// <summary>Every tutorial of the game, for the gallery and the tests.</summary>
public static class Lessons
{
    static readonly Saves Regular = Saves.WonThrough(1, 8);

    /// <summary>
    /// WonThrough counts one-time lessons as seen, so the customer tutorial's key is taken out
    /// again to let that tutorial come.
    /// </summary>
    static readonly Saves Host =
        Saves.WonThrough(2, 10).Edit(data => data.completedTutorialsString.Remove(CustomerTutorialController.DoneKey));

    /// <summary>
    /// The chapter is padded to two digits, so chapter 1 gives a name beginning "lesson01-".
    /// </summary>
    public static IEnumerable<Lesson> OfScenes => TutorialScenes.All.Select(scene =>
        new Lesson($"lesson{scene.Chapter:00}-{scene.Number}", scene.Steps, options => Driver.InTutorial(scene, options)));

    public static IEnumerable<Lesson> Hints =>
    [
        new("hint-waiting", 1, options => Driver.InLevel(Saves.WonThrough(1, 1), 1, 2, options)),
        Hint<FoodTutorial>("drink", new("1_1")),
        Hint<FoodTutorial>("egg", Ordering(1115)),
        Hint<FoodTutorial>("berry", Ordering(1130)),
        Hint<FoodTutorial>("avocado", Ordering(1165)),
        Hint<TimeLimitTutorial>("time", new("1_1") { Limit = (LimitTypes.Time, 60) }),
        Hint<HeartGoalTutorial>("hearts", new("1_1") { Objective = (ObjectiveTypes.Hearts, 2) }, steps: 2),
        Hint<ConditionTutorial>("no-burning", With(ConditionTypes.NoBurning)),
        Hint<ConditionTutorial>("no-throwing", With(ConditionTypes.NoThrowing)),
        Hint<ConditionTutorial>("no-leaving", With(ConditionTypes.NoLostCustomer)),
        Hint<FoodTossTutorial>("toss", new("1_1_1"), StartToast),
        Hint<ConditionViolateTutorial>("burned", With(ConditionTypes.NoBurning), StartToast),
        Hint<ConditionViolateTutorial>("thrown", With(ConditionTypes.NoThrowing), ThrowToastAway),
        Hint<ConditionViolateTutorial>("left", With(ConditionTypes.NoLostCustomer)),
        Hint<Level3ReadyCookingTutorial>("ready", new("1_1"), _ => ReadyCookingTutorial.Spawn()),
        new("hint-pizza-order", 3, PizzaLessons.FirstOrder),
        new("hint-pizza-bare", 2, PizzaLessons.BareBase),
    ];

    public static IEnumerable<Lesson> InMenu =>
    [
        AfterWin("restaurant", 2, Saves.Fresh.Level(1, 1, 1), level: 1),
        InRestaurant("level-three", 1, Saves.WonThrough(1, 2), _ => ResourceController.Instance.FocusTUTLevel3().AddToScene()),
        InRestaurant("key-box", 1, Regular, _ => MysteryBoxTutorialPanel.Spawn(Scenes.Get<KeyBoxBtnController>().Node.Position)),
        InRestaurant("upgrades", 8, Saves.WonThrough(1, 3).Gold(150)),
        InRestaurant("delivery", 1, Regular.Gold(900).Upgrade(MachineUpgradeController.BreadMachine, 2), UpgradeToaster),
        AfterWin("piggy", 3, Saves.WonThrough(1, 5), level: 6),
        new("tour-piggy-greeting", 4, options =>
        {
            var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 6), options);
            // Spawned by hand with its greeting, which makes four steps where the lesson reached
            // through a win has three.
            PiggyBankTutorial.Spawn(Scenes.Find(SceneFrame.CanvasOverlayName)!, () => { }, greets: true);
            return driver;
        }),
        AfterWin("truck", 2, Regular, level: 9),
        InRestaurant("second-win", 2, Saves.WonThrough(1, 10).Level(1, 11, 1)),
        InRestaurant("booster-buy", 2, Saves.WonThrough(1, 11)),
        InRestaurant("booster-equip", 1, Saves.WonThrough(1, 11).Item(ItemIds.Anti_OverCook, 3)),
        new("tour-customers", 5, options => Driver.AtQuietMenu(Host, options)),
    ];

    public static IEnumerable<Lesson> All => [.. OfScenes, .. Hints, .. InMenu];

    /// <summary>
    /// Takes the full name with its prefix, as in "hint-egg" or "tour-piggy", and throws if no
    /// lesson has it.
    /// </summary>
    public static Lesson Named(string name) => All.First(lesson => lesson.Name == name);

    /// <summary>
    /// Replaces the draft's default coffee: 1115 gives the mix "1115_100", so that dish is the one
    /// ordered.
    /// </summary>
    static LevelDraft Ordering(int dish) => new("2_2") { Mix = $"{dish}_100" };

    static LevelDraft With(int condition) => new("1_1_1") { Condition = condition };

    /// <summary>
    /// Awaiting makes all hints of type T unseen again, so where several share a type, as the food
    /// hints do, the draft's dish settles which one appears. The game event is initiated after the
    /// level data is set but before its scene loads.
    /// </summary>
    static Lesson Hint<T>(string name, LevelDraft level, Action<Driver>? act = null, int steps = 1) where T : GameEvent =>
        new($"hint-{name}", steps, options =>
        {
            var driver = level.Open(options, level.Player.Awaiting<T>(), () => EventManager.Instance.InitiateGameEvent());
            // Open returns when the loading screen lifts, which may be before play begins, and the
            // act's taps need a level in play.
            driver.Until(() => Scenes.Get<GameController>().isPlaying);
            act?.Invoke(driver);
            return driver;
        });

    /// <summary>
    /// The save usually stops one level short of the win: "piggy" has won through 5 and comes home
    /// from 6.
    /// </summary>
    static Lesson AfterWin(string name, int steps, Saves save, int level) => new($"tour-{name}", steps, options =>
    {
        var driver = Driver.AtQuietMenu(save, options);
        driver.ComeHomeFromWin(1, level);
        return driver;
    });

    static Lesson InRestaurant(string name, int steps, Saves save, Action<Driver>? act = null) =>
        new($"tour-{name}", steps, options =>
        {
            var driver = Driver.AtQuietMenu(save, options);
            driver.TapWhenReady("Restaurant1");
            // With no act, the save alone must bring the tutorial on.
            if (act is null)
                return driver;
            // Gives the restaurant's screen 90 frames to settle, since an act may tap or look up
            // its controls without waiting.
            driver.Wait(1.5f);
            act(driver);
            return driver;
        });

    static void StartToast(Driver driver) => driver.TapWhenReady("bread-holder");

    static void ThrowToastAway(Driver driver)
    {
        StartToast(driver);
        // Burning takes time, so the toaster is tapped only once the machine reports it; after 30
        // seconds without that, Until throws.
        driver.Until(() => Scenes.Get<BreadMachine>().state == MachineStates.Burned);
        driver.Tap("toaster");
        driver.Tap("toaster");
    }

    /// <summary>
    /// Relies on the lesson's save for the gold and the toaster's current level. The order matters,
    /// as each tap opens the way to the next control.
    /// </summary>
    static void UpgradeToaster(Driver driver)
    {
        driver.Tap("MachinesTab");
        driver.TapWhenReady($"Item {MachineUpgradeController.BreadMachine}");
        driver.TapWhenReady("BuyUpgrade");
    }
}
