/*
 * Disturbs hints, tours and lessons and checks that the player can still go on. They are met on
 * two screen widths, fumbled through, closed at a step with or without a proper quit, or left for
 * another level. The theories take their names from Lessons, and Lessons.Named turns a name back
 * into the lesson inside the test. Pizza hints get a closing test of their own, which loads the
 * level directly where the other one walks there with a Newcomer.
 */
namespace Stovetide.Tests;

public class NoTrapTests
{
    public static TheoryData<string> HintsAndTours => [.. Lessons.Hints.Concat(Lessons.InMenu).Select(lesson => lesson.Name)];

    // The other scenes run on the same base as these, and record nothing.
    public static TheoryData<string> OnTheFirstRoad =>
    [
        .. Lessons.OfScenes.Take(4).Concat(Lessons.InMenu).Concat(Lessons.Hints).Select(lesson => lesson.Name)
            .Except(["tour-customers", .. PizzaHints]),
    ];

    // The event's levels are reached from its own map, which the newcomer does not walk.
    static readonly string[] PizzaHints = ["hint-pizza-order", "hint-pizza-bare"];

    public static TheoryData<string> UnderPizzaHints => [.. PizzaHints];

    /// <summary>
    /// Pairs each lesson with both widths. At the height of 720 used below, 1280 gives 16:9 and 960
    /// gives 4:3.
    /// </summary>
    public static IEnumerable<object[]> HintsAndToursAtWidths =>
        from lesson in Lessons.Hints.Concat(Lessons.InMenu) from width in (int[])[1280, 960] select new object[] { lesson.Name, width };

    [Theory]
    [MemberData(nameof(HintsAndToursAtWidths))]
    public void Every_step_has_its_hole_on_a_wide_and_on_a_narrow_screen(string name, int width)
    {
        var lesson = Lessons.Named(name);
        using var driver = lesson.AtStep(1, new DriverOptions { Size = new Vector2(width, 720) });
        // Steps has to match what the lesson really shows, since a step that never comes fails in
        // UntilTutorialStep.
        for (var step = 0; step < lesson.Steps; step++)
        {
            var overlay = driver.UntilTutorialStep();
            Assert.True(overlay.Dim.Hole is not null, $"\"{overlay.Guide.Words.Value}\" points at nothing");
            driver.TapHand();
        }
    }

    [Theory]
    [MemberData(nameof(HintsAndTours))]
    public void Fumbling_through_leaves_time_running_and_the_back_key_free(string name)
    {
        // Meet can return before the lesson is up, hence the wait. Without it the fumbling could
        // end at once, because its end condition would already hold.
        using var driver = Lessons.Named(name).Meet(new DriverOptions());
        driver.Until(() => driver.IsInTutorial, timeout: 90);
        driver.FumbleThrough(() => !driver.IsInTutorial);
        Assert.Equal((1, true), (Time.Scale, UIController.Instance.CanBack));
        Assert.False(driver.Sees("PauseView"));
    }

    [Theory]
    [MemberData(nameof(OnTheFirstRoad))]
    public void Closing_the_game_at_any_step_leaves_one_that_can_be_played_on(string name)
    {
        var lesson = Lessons.Named(name);
        for (var step = 1; step <= lesson.Steps; step++)
        {
            // Each step is closed in both ways, so a lesson of three steps goes through six
            // closings. A killed game gets no call to Quit and has only what its files already
            // hold.
            foreach (var isKilled in (bool[])[false, true])
            {
                using var closed = lesson.AtStep(step);
                if (!isKilled)
                    closed.World.Quit();
                // The same files and the same hour carry the save over, so nothing can fall due
                // merely because time has passed between the two runs.
                var sameFolder = new DriverOptions { Files = closed.Options.Files, Clock = closed.Clock.LocalNow };
                using var driver = Driver.Start(sameFolder);
                driver.PassLogin();
                new Newcomer(driver).EnterNextLevel(buysUpgrades: false);
                driver.Wait(2);
                // A lesson may come up again after the restart. It is answered first, and then the
                // back key must open the pause view.
                driver.FollowTutorial();
                driver.Back();
                Assert.True(driver.Sees("PauseView"), $"step {step}: {driver.Tree()}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(UnderPizzaHints))]
    public void Closing_the_game_under_a_pizza_hint_leaves_the_event_level_to_be_won(string name)
    {
        using var driver = Lessons.Named(name).AtStep(1);
        // Read before the restart, because the scene that holds it is gone afterwards.
        var level = Scenes.Get<GameController>().levelData;
        driver.Restart(killed: true);
        driver.PassLogin();
        driver.LoadLevel(level.chapter, level.id);
        new Bot(driver, Pace.Human).Play();
        driver.AwaitWin();
    }

    [Fact]
    public void A_lesson_that_is_left_part_way_does_not_keep_later_levels_from_pausing()
    {
        using var driver = Lessons.Named("lesson01-2").AtStep(2);
        // The lock must be on here, or the test would not show that leaving the lesson for 1-7
        // takes it off.
        Assert.True(ResourceController.Instance.lockUIGameplayTUT);
        driver.LoadLevel(1, 7);
        driver.Until(() => UIController.Instance.CanBack);
        driver.World.SetPaused(true);
        Assert.Equal(0, Time.Scale);
    }
}
