/*
 * Plays levels through to a win or a loss and checks what counts towards the objective, when it
 * counts and what is handed on afterwards. A LevelDraft sets objective, limit and condition, the
 * moves from Shift serve the guests, and AwaitWin or AwaitLoss waits for the closing panel. Totals
 * are then read from Level and its top panel, and results from LevelDataController, DataController
 * and Prefs. Gold is added only when its coin lands, so several tests depend on exact waits.
 */
using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

public class ObjectiveTests
{
    // Three coffees of 5 gold, served too far apart for a combo.
    [Theory]
    [InlineData(ObjectiveTypes.Gold, 15, 15)]
    [InlineData(ObjectiveTypes.Hearts, 3, 30)]
    [InlineData(ObjectiveTypes.Dishes, 3, 15)]
    public void Meeting_an_objective_exactly_wins_and_hands_its_gold_to_the_menu(int objective, int target, int gold)
    {
        var draft = new LevelDraft("1_1_1") { Objective = (objective, target) };
        using var driver = draft.Open(save: draft.Player.Energy(2));
        for (var guest = 0; guest < 3; guest++)
        {
            driver.ServeCoffee();
            driver.Wait(2.1f);
        }
        driver.AwaitWin();

        Assert.Equal($"{target}/{target}", Level.toppanel.progressText.Value);
        Assert.Equal(gold, LevelDataController.Instance.collectedGold);
        Assert.Same(Level.levelData, LevelDataController.Instance.lastestPassedLevel);
        Assert.Equal(3, Level.totalCustomerVisited);
        // The save began with 2 energy, so playing and winning the level leaves one more than
        // before.
        Assert.Equal(3, DataController.Instance.GetGameData().energy);
        Assert.Equal("1_9_1", Prefs.GetString("MaxPassedLevel"));
    }

    // A stack of pancakes would read as an order for pancakes in a pizzeria, so every kitchen counts its dishes under a cloche.
    [Fact]
    public void Served_dishes_fly_as_the_goal_icon_that_counts_them_which_is_no_kitchen_s_own_dish()
    {
        using var driver = new LevelDraft("1_1") { Objective = (ObjectiveTypes.Dishes, 2) }.Open();
        driver.Until(() => Scenes.Find<GoalsTarget>() is not null);
        // Read now because the board, and its icon with it, is gone by the time the dish flies.
        var intro = Scenes.Get<GoalsTarget>().objective.Icon.Art;
        driver.ServeCoffee();
        // The flying dish is short-lived, so the test stops at the first step that has one.
        driver.Until(() => Scenes.Find<DishPropController>() is not null);

        var flying = Scenes.Get<DishPropController>().Node.GetInChildren<Image>()!.Art;
        Assert.All([intro, Level.toppanel.objectiveIcon.Art, flying], art => Assert.Equal(Icons.Cloche, art));
    }

    [Theory]
    [InlineData(ObjectiveTypes.Gold, 100, LimitTypes.Time, 45, ConditionTypes.NoBurning)]
    [InlineData(ObjectiveTypes.Gold, 100, LimitTypes.Customers, 8, ConditionTypes.NoThrowing)]
    [InlineData(ObjectiveTypes.Hearts, 6, LimitTypes.Time, 45, ConditionTypes.NoLostCustomer)]
    [InlineData(ObjectiveTypes.Hearts, 6, LimitTypes.Customers, 8, ConditionTypes.NoBurning)]
    [InlineData(ObjectiveTypes.Dishes, 14, LimitTypes.Time, 45, ConditionTypes.NoThrowing)]
    [InlineData(ObjectiveTypes.Dishes, 14, LimitTypes.Customers, 8, ConditionTypes.NoLostCustomer)]
    public void A_busy_level_of_each_kind_is_won_by_good_play(int objective, int target, int limit, int allowance, int condition)
    {
        // Groups between underscores are guests and digits are dishes: 8 guests ordering 14 dishes
        // in all. The rows with 8 customers and 14 dishes therefore leave no order to spare.
        var draft = new LevelDraft("12_21_1_212_12_2_21_1")
        {
            Objective = (objective, target),
            Limit = (limit, allowance),
            Condition = condition,
        };
        using var driver = draft.Open();
        var result = new Bot(driver, Pace.Human).Play();
        Assert.True(result.Won, result.ToString());

        driver.AwaitWin();
        // The counter shows what was really gained, which may be more than the target.
        Assert.Equal($"{result.Gained}/{target}", Level.toppanel.progressText.Value);
    }

    [Fact]
    public void Gold_counts_when_its_coin_lands_and_the_booster_doubles_it_once()
    {
        using var driver = new LevelDraft("1_1_1")
            .Open(beforeLoad: () => LevelDataController.Instance.AddItem(ItemIds.Double_Coin));
        // A coffee brings 5 gold, so one doubling gives 10 and a second would give 20. After one
        // second the label shows but the coin is still in flight, and the total stays 0 until it
        // lands.
        driver.ServeCoffee();
        driver.Wait(1);
        Assert.True(driver.Sees("+10"));
        Assert.Equal(0, Level.totalGold);

        driver.Wait(0.7f);
        Assert.Equal(10, Level.totalGold);
    }

    [Fact]
    public void A_time_limit_plays_on_past_the_objective_with_new_waves_and_warns_near_its_end()
    {
        var draft = new LevelDraft("1") { Objective = (ObjectiveTypes.Dishes, 1), Limit = (LimitTypes.Time, 20) };
        using var driver = draft.Open();
        driver.ServeCoffee();
        // The draft has a single guest, so this second coffee can only go to one from a new wave.
        driver.ServeCoffee();
        Assert.NotEqual(HudClips.Flicker, Level.toppanel.limitAnim.CurrentClip);

        driver.Until(() => Level.toppanel.limitText.Value == "10");
        Assert.Equal(HudClips.Flicker, Level.toppanel.limitAnim.CurrentClip);
        Assert.True(Level.isPlaying);

        driver.AwaitWin();
        // The win comes when the 20 seconds run out, not when the first dish meets the objective.
        Assert.InRange(Level.playTime, 20, 20.1f);
        Assert.Equal("2/1", Level.toppanel.progressText.Value);
    }

    [Fact]
    public void A_coin_that_lands_after_giving_up_does_not_count()
    {
        var draft = new LevelDraft("1_1_1") { Objective = (ObjectiveTypes.Gold, 5), Limit = (LimitTypes.Time, 10) };
        using var driver = draft.Open();
        // Serving this late leaves the coin in the air when time runs out at 10 seconds. Its 5
        // gold would meet the objective if it were counted.
        driver.Until(() => Level.playTime > 9.6f);
        driver.ServeCoffee();
        driver.AwaitOffer();
        Assert.NotNull(Scenes.Find<CoinPropController>());

        driver.GiveUp();
        driver.AwaitLoss();
        Assert.Equal(0, Level.totalGold);
        Assert.Null(LevelDataController.Instance.lastestPassedLevel);
    }

    [Fact]
    public void After_three_rescues_the_level_ends_with_no_further_offer()
    {
        var draft = new LevelDraft("1_1_1") { Limit = (LimitTypes.Time, 3) };
        // Nine items for three rescues, so the offers cannot end for want of stock.
        using var driver = draft.Open(save: draft.Player.Item(ItemIds.Add_Seconds, 9));
        for (var rescue = 0; rescue < 3; rescue++)
        {
            driver.AwaitOffer();
            driver.TapWhenReady("UseItem");
            driver.Wait(1);
        }
        driver.AwaitLoss();
        // The 3 seconds of the limit plus three rescues of 30 make 93.
        Assert.InRange(Level.playTime, 93, 93.2f);
    }

    [Fact]
    public void Leaderboard_points_fly_to_their_counter_and_are_handed_over()
    {
        using var driver = (new LevelDraft("11") { Objective = (ObjectiveTypes.Dishes, 2) }).Open(beforeLoad: () =>
        {
            // Set before the scene loads, so that the level starts as a leaderboard level. One
            // guest with two dishes then brings two points.
            LevelDataController.Instance.IsLBLevel = true;
            DataController.Instance.EventSystemData.LBScoreType = "G003";
        });
        driver.ServeCoffee();
        driver.Wait(0.4f);
        driver.ServeCoffee();
        driver.AwaitWin();

        Assert.Equal("2", Level.toppanel.LBCounter.Label.Value);
        Assert.Equal(2, LevelDataController.Instance.LBPoint);
        Assert.True(DataController.Instance.EventSystemData.IsLBStart);
    }

    /// <summary>
    /// The level passed here is 1_9_1. It replaces an earlier pass such as 1_8_3 or an unreadable
    /// one, but not 1_9_2 or 2_1_1, since the leftmost number that differs decides.
    /// </summary>
    [Theory]
    [InlineData("1_8_3", "1_9_1")]
    [InlineData("1_9_2", "1_9_2")]
    [InlineData("2_1_1", "2_1_1")]
    [InlineData("junk", "1_9_1")]
    public void The_furthest_pass_only_moves_forward(string stored, string expected)
    {
        var draft = new LevelDraft("1_1_1");
        using var driver = draft.Open(save: draft.Player.Pref("MaxPassedLevel", stored));
        Level.SetMaxPassedLevel();
        Assert.Equal(expected, Prefs.GetString("MaxPassedLevel"));
    }
}
