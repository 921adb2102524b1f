namespace Stovetide.Tests;

/// <summary>
/// A new player's first level, played slowly with single clicks: toast is left to burn, the burnt toast lesson is answered,
/// and the last guests wait long enough to sulk. Ready toast clicked while the plate is free always goes to it, and no
/// lesson is left holding the kitchen with nothing on screen to answer.
/// </summary>
public sealed class SlowFirstPlayTests
{
    const float Beat = 0.5f;

    // A lesson may act for the player a moment after the tap that answers it, and only then lets go.
    const float LessonCloses = 0.3f;
    const int ToastWithJam = 1105;

    // When the player starts leaving ready toast alone until it burns, in seconds of play after the opening lesson, and
    // whether the lesson's double tap is preceded by a lone one. The later ones burn it with only the last guest seated.
    [Theory]
    [InlineData(20, false)]
    [InlineData(30, true)]
    [InlineData(40, false)]
    [InlineData(45, true)]
    [InlineData(50, false)]
    public void Ready_toast_clicked_onto_a_free_plate_is_handed_on_after_the_burnt_toast_lesson(float burnFrom, bool loneTapFirst)
    {
        using var driver = Driver.Start();
        driver.PassLogin();
        new Newcomer(driver).EnterNextLevel();
        driver.FollowTutorial();
        var toaster = Scenes.Get<BreadMachine>();
        var espresso = Scenes.Get<Coffee_Machine>();
        var plate = Array.Find(Scenes.FindAll<ServePlateController>(), plate => plate.Node.IsActive)!;
        var (burned, handedOn, lessons) = (false, 0, 0);
        while (Scenes.Find<WinPanelController>() is null)
        {
            Assert.True(Time.Now < 300, $"1-1 is still running at {Time.Now:F0} s: {driver.Tree()}");
            burned |= toaster.state == MachineStates.Burned;
            if (driver.TutorialStep is { } step)
            {
                if (step.Guide.Words.Phrase.Source == "tut_toss")
                {
                    lessons++;
                    if (loneTapFirst)
                    {
                        driver.TapHand();
                        driver.Wait(1);
                        Assert.True(driver.IsInTutorial, "A lone tap answered the lesson that asks for two.");
                    }
                    driver.TapHand();
                    driver.Wait(0.1f);
                }
                driver.TapHand();
                driver.Wait(LessonCloses);
                Assert.True(!driver.IsInTutorial && Scenes.Find<HeldBack>() is null && Time.Scale == 1,
                    $"After \"{step.Guide.Words.Phrase.Source}\" the kitchen stays held: shield {driver.IsInTutorial}, held {Scenes.Find<HeldBack>()?.Node}, time {Time.Scale}");
            }
            else if (toaster.state == MachineStates.Standby && plate.activeFood is null)
            {
                driver.Tap("bread-holder");
            }
            else if (toaster.state == MachineStates.Completed && plate.activeFood is null && (burned || Time.Now < burnFrom))
            {
                var area = toaster.Node.Get<TapArea>()!;
                driver.ClickWorld(area.Node.ToWorld(area.Area.Center).XY);
                Assert.True(toaster.state == MachineStates.Standby && plate.activeFood is { FoodId: LevelDraft.Toast },
                    $"Ready toast clicked at {Time.Now:F1} s stayed in the toaster with the plate free.");
                handedOn++;
            }
            else if (plate.activeFood is { } dish)
            {
                if (!Wanted(dish.FoodId) && dish.FoodId == LevelDraft.Toast && Wanted(ToastWithJam))
                    driver.Tap("jam-holder");
                else
                    ServeOrBin(driver, plate, dish);
            }
            else if (Wanted(LevelDraft.Coffee) && Array.Exists(espresso.foods, cup => cup is not null))
            {
                driver.Tap(espresso);
            }
            driver.Wait(Beat);
        }
        Assert.True((burned, lessons) == (true, 1) && handedOn > 0, $"burned {burned}, {lessons} lessons, {handedOn} handed on");
    }

    static void ServeOrBin(Driver driver, Plate plate, Food dish)
    {
        var wanted = Wanted(dish.FoodId);
        driver.Tap(plate);
        if (!wanted)
        {
            driver.Wait(0.1f);
            driver.Tap(plate);
        }
    }

    static bool Wanted(int dish) => CustomerFactory.Instance.CheckFood(dish);
}
