/*
 * Plays the scripted kitchen lessons through a Driver that taps where the hand points. One test
 * breaks off each lesson at every step and expects it to start over; others measure the waits
 * between panels with instant cooking on, or tap the machines once a lesson is done.
 * TaughtStations.AssertServed then confirms that a lesson played to its end did its work.
 */
namespace Stovetide.Tests;

public class KitchenLessonTests
{
    /// <summary>
    /// Three frames of a sixtieth of a second make 0.05; the rest leaves room for rounding.
    /// </summary>
    const float ThreeFrames = 0.051f;

    public static TheoryData<string> SceneNames =>
        [.. TutorialScenes.All.Where(scene => scene.Chapter > 1).Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Closing_the_game_at_any_step_leaves_the_lesson_to_be_played_again(string name)
    {
        var scene = TutorialScenes.Named(name);
        using var driver = Driver.InTutorial(scene);
        for (var step = 0; step < scene.Steps; step++)
        {
            // Each pass starts the lesson from its first panel, so reaching panel 3 takes two
            // taps. The game is then closed while that panel waits for its answer.
            for (var answered = 0; answered < step; answered++)
                driver.TapHand();
            driver.UntilTutorialStep();
            // Passes alternate between a killed game and an ordinary close, beginning with a kill.
            driver.Restart(killed: step % 2 == 0);
            driver.PassLogin();
            // A lesson may slow time and lock the kitchen's controls; neither state may outlive
            // the restart.
            Assert.Equal((1, false), (Time.Scale, ResourceController.Instance.lockUIGameplayTUT));
            var level = LevelDataController.Instance.GetLevelData(scene.Chapter, scene.Level);
            // Event chapters are left out of the check that the level still names this lesson as
            // its first play.
            if (!Chapters.IsEvent(scene.Chapter))
                Assert.Equal(name, FirstPlays.SceneOf(level).Scene);
            // This load serves the next pass, and after the last pass the full run below.
            driver.LoadLevel(scene.Chapter, scene.Level, name);
        }
        Assert.Equal(scene.Steps, driver.FollowTutorial().Count);
        TaughtStations.AssertServed(scene, driver);
    }

    // One scene for each class; the waits are those before its second and later panels.
    [Theory]
    [InlineData("Restaurant2_2", 0.1, 0.2)]
    [InlineData("Restaurant3_1", 0.25, 0.2, 0.25, 0.1)]
    [InlineData("Restaurant3_2", 0.1, 0.2)]
    [InlineData("Restaurant5_1", 0.25, 0.2, 0.1)]
    [InlineData("Restaurant5_3", 0.25, 0.5)]
    [InlineData("Restaurant6_2", 0.25, 0.2, 0.1, 4.0, 0.2, 0.2)]
    [InlineData("Restaurant7_1", 0.25, 0.2, 0.2)]
    [InlineData("Restaurant7_3", 0.1, 0.25, 0.2, 0.25, 0.2, 0.1)]
    [InlineData("Restaurant8_1", 0.25, 0.25, 0.3)]
    [InlineData("Restaurant9_1", 0.25, 0.2, 0.25, 0.1)]
    [InlineData("Restaurant11_1", 0.1, 0.2)]
    [InlineData("Restaurant12_1", 0.25, 0.2, 5.5, 0.2, 0.2)]
    [InlineData("Restaurant1402_1", 0.25, 7.25, 0.25, 0.25, 0.25)]
    public void With_instant_cooking_the_lesson_hurries_and_still_feeds_its_guests(string name, params double[] waits) =>
        AssertBoostedWaits(name, () => waits);

    /// <summary>
    /// The middle wait is the grill's own work time from the game data plus 0.1 seconds, so instant
    /// cooking must not shorten it.
    /// </summary>
    [Fact]
    public void The_burger_lesson_waits_for_the_grill_even_with_instant_cooking() =>
        AssertBoostedWaits("Restaurant2_1", () => [0.25, DataController.Instance.GetMachineWorkTime(210, false) + 0.1, 0.25]);

    [Fact]
    public void The_cake_and_the_mixer_take_taps_again_after_their_lesson()
    {
        using var driver = Driver.InTutorial(TutorialScenes.Named("Restaurant6_2"));
        driver.FollowTutorial();
        // Both taps come after the last step, so a lock left behind by the lesson would keep a
        // machine from reaching Working.
        driver.Tap("cake-holder");
        driver.Tap("mixer");
        Assert.Equal(MachineStates.Working, Scenes.Get<CakeMachine>().state);
        Assert.Equal(MachineStates.Working, Scenes.Get<IceCreamMachine>().state);
    }

    /// <summary>
    /// The waits come as a function because the burger lesson reads its own from DataController,
    /// which is ready once the driver runs.
    /// </summary>
    static void AssertBoostedWaits(string name, Func<double[]> waits)
    {
        var scene = TutorialScenes.Named(name);
        using var driver = Driver.AtMenu(Saves.Reaching(scene));
        // The booster has to be owned before the level loads.
        LevelDataController.Instance.AddItem(ItemIds.Instant_Cook);
        driver.LoadLevel(scene.Chapter, scene.Level, name);
        var shownAt = new List<float>();
        driver.AnsweringStep += _ => shownAt.Add(Time.Now);
        driver.FollowTutorial();
        // Each time is paired with the one before it: panels answered at 1.0, 1.1 and 1.3 give
        // waits of 0.1 and 0.2. The lists must also be equally long, so a panel too many or too
        // few fails.
        Assert.Equal(waits(), shownAt.Skip(1).Zip(shownAt, (now, before) => (double)now - before),
            (wanted, measured) => Math.Abs(wanted - measured) < ThreeFrames);
        TaughtStations.AssertServed(scene, driver);
    }
}
