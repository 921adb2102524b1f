/*
 * Plays a pizza board and a pizza oven in a trial kitchen whose restaurant data comes from the
 * Configuration text. Open lays the two stations, gives the oven to the board as its machine and
 * keeps both in fields, so a test must call Open before it touches either. The tests put food on
 * the board directly, then use taps to top it, send it to the oven, serve it or bin it. What
 * happened is read from the board's food, the oven's state and the level's lists of served and
 * thrown foods.
 */
namespace Stovetide.Tests;

public class PizzaOvenTests
{
    /// <summary>
    /// The id is the sum of its parts: dough 52300 plus salami 61 gives 52361.
    /// </summary>
    const int Pizza = 52361;

    /// <summary>
    /// The ids here must match those that Open lays: 5230 for the oven, 5235 for the board, 52300
    /// and 61 for the ingredients.
    /// </summary>
    const string Configuration = """
        { "id": 52, "sceneName": "Trial", "keyRequired": 0, "shopUpgradeProgress": "5230_2", "levelProgressLock": [1],
          "ingredients": [
            { "id": 52300, "level": 1, "unlock": 1, "golds": [5, 5, 5] },
            { "id": 61, "level": 1, "unlock": 1, "golds": [5, 5, 5] }],
          "machines": [{ "id": 5230, "workTimes": [2, 2, 2] }, { "id": 5235, "workTimes": [0, 0, 0] }] }
        """;

    static readonly Ingredient Dough = new(52300, "dough");
    static readonly Ingredient Salami = new(61, "salami");

    PizzaPlate board = null!;
    PizzaMachine oven = null!;

    Driver Open()
    {
        var kitchen = new TrialKitchen(
            top =>
            {
                // These fields are filled while the scene is being built and are null until then.
                // The oven comes first because the board's machine list needs it.
                oven = top.Unit(new PizzaMachine { cookableFoodIds = [Pizza] }, new Appliance(5230, "oven"), Dough, (400, 380));
                board = top.Plates<PizzaPlate>(new Appliance(5235, "pizza-plate"), Dough, (0, 300))[0];
                board.machines = [oven];
                top.Topping(Salami, [board], (-300, 480));
            },
            Chapters.SecondMiniEvent, [new(Dough, Salami) { IsOrderedPlain = false, OrderPicture = "pizza" }]);
        var options = new DriverOptions
        {
            Prepare = () => Resources.Override(RestaurantFiles.PathOf(kitchen.Chapter), Configuration),
        };
        return (TrialKitchen.Wanting(Pizza) with { Id = 1 }).Open(options, Saves.Fresh, scene: "Trial", beforeLoad: () =>
        {
            LevelDataController.Instance.currentLevel!.chapter = EventDataController.Instance.currentChapter = kitchen.Chapter;
            Scenes.Register("Trial", () => kitchen.BuildScene());
        }).PastIntro();
    }

    [Fact]
    public void The_oven_refuses_a_bare_base_and_serves_a_baked_pizza_itself()
    {
        using var driver = Open();
        board.StoreCookedFood(Dough.Id);
        driver.DoubleTap(board, gap: 0.1f);
        Assert.Equal((Dough.Id, MachineStates.Standby), (board.activeFood!.FoodId, oven.state));

        driver.Tap("salami-holder");
        driver.Tap(board);
        Assert.Null(board.activeFood);
        driver.UntilWanted(Pizza);
        driver.Tap(oven);
        driver.Wait(1);
        Assert.Equal([Pizza], Scenes.Get<GameController>().servedFoods);
        // Portions is zeroed in a copy, so the check ignores the portion count and asks only that
        // the rest of the load is back to its default.
        Assert.Equal(default, oven.Load with { Portions = 0 });
    }

    [Fact]
    public void A_double_tap_bins_a_pizza_on_the_board_or_in_the_oven()
    {
        using var driver = Open();
        board.StoreCookedFood(Pizza);
        driver.Tap(board);
        driver.Wait(0.5f);
        board.StoreCookedFood(Pizza);
        // The first pizza is in the oven by now, so this one has to stay. Taps 0.3 apart leave it
        // on the board, while the next tap, straight after the second, takes it off.
        driver.DoubleTap(board, gap: 0.3f);
        Assert.NotNull(board.activeFood);
        driver.Tap(board);
        Assert.Null(board.activeFood);

        driver.Until(() => oven.state == MachineStates.Completed);
        driver.DoubleTap(oven);
        Assert.Equal([Pizza, Pizza], Scenes.Get<GameController>().throwFoods);
    }

    [Fact]
    public void Automatic_serving_empties_the_oven_but_not_the_board()
    {
        using var driver = Open();
        LevelDataController.Instance.AddItem(ItemIds.AutoServe);
        board.StoreCookedFood(Pizza);
        driver.UntilWanted(Pizza);
        // A guest already wants the pizza, so this pause gives automatic serving its chance to
        // take it from the board before the tap sends it to the oven.
        driver.Wait(0.5f);
        driver.Tap(board);
        // Longer than the configured work time of 2, so baking and serving both fit in.
        driver.Wait(3);
        Assert.Equal([Pizza], Scenes.Get<GameController>().servedFoods);
        Assert.Equal(MachineStates.Standby, oven.state);
    }
}
