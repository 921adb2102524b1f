/*
 * Plays the lessons through a driver that taps as a player would, then checks the state that the
 * game is left in. A test opens a named lesson at a step, or a save of its own, acts through
 * FollowTutorial, TapHand or a tap in the world, and lets some time pass. It then reads the
 * outcome from the scene's controllers, from DataController, or from the step that shows next.
 * Steps are counted from 1 in AtStep, and the step's phrase key tells the tests which one is up.
 */
namespace Stovetide.Tests;

public class LessonTests
{
    const int Toaster = 110;
    const int Plate = 100;
    /// <summary>
    /// Added to the id of the bare toast, this gives the id of the dish with the topping on it.
    /// </summary>
    const int Egg = 15;

    /// <summary>
    /// Both are looked up again at each use, so they follow a change of scene or a restart in the
    /// middle of a test.
    /// </summary>
    static DataController Data => DataController.Instance;
    static GameController Level => Scenes.Get<GameController>();

    /// <summary>
    /// The dishes are compared in order, so lesson01-2 has to serve 1000, then 1100, then 1105. The
    /// combo is only a lower bound: 4 would pass there too.
    /// </summary>
    [Theory]
    [InlineData("lesson01-1", new[] { 1105 }, 0)]
    [InlineData("lesson01-2", new[] { 1000, 1100, 1105 }, 3)]
    public void The_scripted_taps_really_serve_the_guests(string name, int[] dishes, int leastCombo)
    {
        using var driver = Lessons.Named(name).AtStep(1);
        driver.FollowTutorial();
        driver.Wait(0.6f);
        Assert.Equal(dishes, Level.servedFoods);
        Assert.True(Scenes.Get<ComboBarController>().Combo >= leastCombo);
    }

    /// <summary>
    /// Step 3 is tut_first_bread, so the hand's tap sets the toaster going. The press falls in the
    /// gap where the toast is done and no step shows. That tut_first_jam comes next proves that the
    /// toaster's own step was passed over, not asked for after the fact.
    /// </summary>
    [Fact]
    public void A_press_on_toast_that_is_done_before_the_lesson_asks_for_it_serves_it_at_once()
    {
        using var driver = Lessons.Named("lesson01-1").AtStep(3);
        var toaster = Scenes.Get<FirstPlayTutorial>().breadMachine;
        driver.TapHand();
        driver.Until(() => toaster.state == MachineStates.Completed, timeout: 5);
        // Were the toaster's step up already, the tap below would merely answer it and the test
        // would show nothing.
        Assert.Null(driver.TutorialStep);

        driver.TapWorld(Worktop.WorldBox(toaster.Node.Get<TapArea>()!).Center);
        Assert.Equal(MachineStates.Standby, toaster.state);
        Assert.Equal("tut_first_jam", driver.UntilTutorialStep().Guide.Words.Phrase.Source);
    }

    // A click on the bread so many steps after the order's lesson is answered: while the bread's step is on its way, in
    // the step in which it comes up (a beat, 15 steps, later), while it is held, and once it takes taps.
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(22)]
    [InlineData(40)]
    public void A_click_on_the_bread_as_its_step_comes_up_puts_the_bread_on(int steps)
    {
        using var driver = Lessons.Named("lesson01-1").AtStep(2);
        var lesson = Scenes.Get<FirstPlayTutorial>();
        var bread = Worktop.WorldBox(lesson.breadHolder.Node.Get<TapArea>()!).Center;
        driver.TapHand();
        // The click falls in the step after these: 1 runs none between the tap and the click, and
        // 15 runs 14 and clicks as the bread's step comes up.
        driver.Step(steps - 1);
        driver.ClickWorld(bread);
        driver.Wait(0.1f);

        Assert.Equal(MachineStates.Working, lesson.breadMachine.state);
        driver.Wait(1);
        // A bread step that was still up, or had come back, would be the one returned here and
        // would fail on its words.
        Assert.Equal("tut_first_toaster", driver.UntilTutorialStep(timeout: 10).Guide.Words.Phrase.Source);
    }

    [Fact]
    public void A_press_beside_the_lit_station_leaves_the_step_waiting_and_its_words_swell()
    {
        using var driver = Lessons.Named("lesson01-1").AtStep(3);
        var step = driver.TutorialStep!;
        // The bubble must be at rest first, so that a scale above 1 can come only from the press.
        driver.Wait(0.3f);
        Assert.Equal(1, step.Guide.Bubble.Scale);

        // The coffee machine is not what this step asks for, so the tap counts as a miss: the
        // bubble grows by at most a tenth and is back at 1 half a second later, with the same step
        // up.
        driver.TapWorld(Scenes.Get<Coffee_Machine>().Node.Position.XY);
        Assert.InRange(step.Guide.Bubble.Scale, 1.01f, 1.1f);
        driver.Wait(0.5f);
        Assert.Equal((1f, "tut_first_bread"), (step.Guide.Bubble.Scale, driver.TutorialStep?.Guide.Words.Phrase.Source));
    }

    [Theory]
    [InlineData("lesson01-3", ItemIds.IceCream)]
    [InlineData("lesson01-4", ItemIds.Pudding)]
    public void A_taught_treat_is_used_once_and_restores_patience(string name, int item)
    {
        using var driver = Lessons.Named(name).AtStep(1);
        var guests = Scenes.FindAll<CustomerController>();
        // The ratio is the share of patience that is left. A guest with a waitTime of 40 starts
        // between 4 and 14 and has to end above 20, even after the wait below.
        Assert.All(guests, guest => Assert.InRange(guest.remainTime / guest.waitTime, 0.1f, 0.35f));
        driver.FollowTutorial();
        driver.Wait(1.5f);
        Assert.Equal(2, Data.GetItemQuantity(item));
        Assert.All(guests, guest => Assert.True(!guest.isTut && guest.remainTime > guest.waitTime / 2));
    }

    // The toaster costs 60 and the plate 40; both tests of the gold are strict.
    [Theory]
    [InlineData(40, 0, 1, 1, 40)]
    [InlineData(60, 5, 1, 2, 20)]
    [InlineData(100, 5, 2, 1, 40)]
    [InlineData(101, 8, 2, 2, 1)]
    public void Only_upgrades_that_can_be_paid_for_are_taught(int gold, int steps, int toaster, int plate, int goldLeft)
    {
        // With 40 neither price is beaten and no lesson comes. With 60 only the plate is bought,
        // which leaves 20. With 100 the toaster leaves 40, which is not more than the plate's
        // price. With 101 it leaves 41, so both are bought and 1 remains. One upgrade takes five
        // steps, and the second adds three: choosing, paying and claiming.
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 3).Gold(gold));
        driver.TapWhenReady("Restaurant1");
        driver.Wait(0.3f);
        Assert.Equal(steps, driver.FollowTutorial().Count);
        Assert.Equal((toaster, plate, goldLeft), (Data.GetMachineLevel(Toaster), Data.GetMachineLevel(Plate), Data.Gold));
        // The back key has to work again once the lessons are over, and the detail panel has to go
        // within a second.
        driver.Back();
        driver.Until(() => !driver.Sees("CloseDetail"), timeout: 1);
    }

    // Earlier versions kept these lessons in preferences of their own.
    [Theory]
    [InlineData("item_buy_tut100000", ItemIds.Anti_OverCook + 1, false, 0)]
    [InlineData("item_equip_tut100000", ItemIds.Anti_OverCook, false, 3)]
    [InlineData("level6_2_tut", 62, true, 0)]
    public void A_lesson_that_an_earlier_version_showed_is_listed_and_not_shown_again(
        string key, int id, bool isKeyLevel, int boosters)
    {
        var save = isKeyLevel ? Saves.WonThrough(1, 10).Level(1, 11, 1) : Saves.WonThrough(1, 11);
        using var driver = Driver.AtQuietMenu(save.Item(ItemIds.Anti_OverCook, boosters).Pref(key, 1));
        driver.TapWhenReady("Restaurant1");
        // An absence can only be checked after a lesson has had time to come up.
        driver.Wait(3);
        Assert.False(driver.IsInTutorial, driver.Tree());
        // Single fails on none as well as on two, so the old mark must be carried into the list
        // exactly once.
        Assert.Single(Data.GetTutorialData(), each => each == id);
    }

    [Fact]
    public void An_upgrade_that_was_paid_for_before_the_game_closed_is_not_charged_again()
    {
        // Step 4 is the claim, so the toaster is already paid for but not yet handed over when the
        // game restarts. The newcomer is told to buy nothing, so the levels and the 50 gold come
        // from the lesson and not from purchases of his own.
        using var driver = Lessons.Named("tour-upgrades").AtStep(4);
        driver.Restart();
        driver.PassLogin();
        new Newcomer(driver).EnterNextLevel(buysUpgrades: false);
        Assert.Equal((2, 2, 50), (Data.GetMachineLevel(Toaster), Data.GetMachineLevel(Plate), Data.Gold));
    }

    // The first delivery takes a few seconds, and a player who reads slowly sees it come.
    [Fact]
    public void The_claim_step_follows_the_delivery_that_arrives_while_it_shows()
    {
        using var driver = Lessons.Named("tour-upgrades").AtStep(4);
        // Reads the step anew at each call, since the words change while the same claim waits.
        string Words() => driver.TutorialStep!.Guide.Words.Phrase.Source;
        Assert.Equal(("tut_upgrade_claim", false), (Words(), driver.Sees("ClaimUpgrade")));

        driver.Until(() => driver.Sees("ClaimUpgrade"), timeout: 10);
        driver.Wait(0.1f);
        Assert.Equal("tut_upgrade_claim_arrived", Words());
        driver.TapHand();
        Assert.Equal(2, Data.GetMachineLevel(Toaster));
    }

    [Fact]
    public void The_first_long_delivery_is_finished_for_nothing()
    {
        using var driver = Lessons.Named("tour-delivery").AtStep(1);
        driver.FollowTutorial();
        // No time is let pass after the last step, so the toaster must be at level 3 at once and
        // not when its delivery would have come.
        Assert.Equal((3, 0), (Data.GetMachineLevel(Toaster), Data.Ruby));
    }

    [Fact]
    public void A_new_booster_is_fetched_free_and_then_taken_along()
    {
        using var driver = Lessons.Named("tour-booster-buy").AtStep(1);
        driver.FollowTutorial();
        // The steps that fetch the booster end before this. Going back leads to the step that
        // equips it, and its hand is the one tapped next.
        driver.Back();
        driver.TapHand();
        Assert.Equal(3, Data.GetItemQuantity(ItemIds.Anti_OverCook));
        Assert.True(LevelDataController.Instance.CheckItemActive(ItemIds.Anti_OverCook));
    }

    [Fact]
    public void The_drink_hint_serves_one_cup()
    {
        using var driver = Lessons.Named("hint-drink").AtStep(1);
        driver.FollowTutorial();
        driver.Wait(1);
        Assert.Equal([LevelDraft.Coffee], Level.servedFoods);
    }

    // The hint lights the fried egg beside the order; a tap on the egg is the player reaching for it.
    [Theory]
    [InlineData(true, LevelDraft.Toast + Egg)]
    [InlineData(false, LevelDraft.Toast)]
    public void A_tap_on_the_lit_topping_closes_the_new_dish_hint_and_puts_the_topping_on(bool onTopping, int dish)
    {
        using var driver = Lessons.Named("hint-egg").AtStep(1);
        var plate = Scenes.FindAll<ServePlateController>().First(plate => plate.Node.IsActive);
        // The toast is put on the plate directly, not cooked, so that the topping has a dish to go
        // on when the egg is tapped.
        Assert.True(plate.StoreCookedFood(LevelDraft.Toast));
        var egg = Scenes.FindAll<ToppingIngredient>().Single(topping => topping.Id == Egg);

        // The other case taps where the hand points, which must close the hint and leave the plate
        // with bare toast.
        driver.TapWorld(onTopping ? Worktop.WorldBox(egg.Node.Get<TapArea>()!).Center : driver.TutorialStep!.Hand.Position.XY);
        Assert.Equal((false, 1), (driver.IsInTutorial, Time.Scale));
        Assert.Equal(dish, plate.Load.FoodId);
    }

    // Each tap that comes alone leaves the toast where it is, and the words that ask for a double tap swell at it.
    [Fact]
    public void Burned_food_goes_only_at_a_double_tap()
    {
        using var driver = Lessons.Named("hint-toss").AtStep(1);
        var words = driver.TutorialStep!.Guide.Bubble;
        driver.TapHand();
        Assert.True(words.LocalScale.X > 1, "The first tap left the words as they were.");
        // Long enough for the first tap to lapse, so the next one counts as a first tap again and
        // not as the second of a pair.
        driver.Wait(0.6f);
        Assert.Equal(1, words.LocalScale.X);
        driver.TapHand();
        Assert.True(words.LocalScale.X > 1, "A tap 0.6 s after the last left the words as they were.");
        Assert.Equal((0, MachineStates.Burned), (Time.Scale, Scenes.Get<BreadMachine>().state));
        // This follows the last tap with no wait between, so the two make the pair that throws the
        // toast away and lets time run.
        driver.TapHand();
        Assert.Equal((1, MachineStates.Standby), (Time.Scale, Scenes.Get<BreadMachine>().state));
    }

    [Fact]
    public void A_broken_condition_is_shown_every_time_with_the_top_panel_hidden()
    {
        using var driver = Lessons.Named("hint-burned").AtStep(1);
        Assert.False(Level.toppanel.Node.IsActive);
        driver.TapHand();
        Assert.True(Level.toppanel.Node.IsActive);

        // The message is sent by hand, so a second breach needs no second burnt toast. The event
        // count of 2 is made up of this one and the one that opened the lesson.
        MessageManager.Instance.Send(new ConditionViolated(ConditionTypes.NoBurning, Vector3.Zero));
        Assert.Single(driver.FollowTutorial());
        var events = ((LocalAnalytics)Shared.Get<IAnalytics>()).Events;
        Assert.Equal(2, events.Count(each => each.Name == "tut_condition_violate"));
    }
}
