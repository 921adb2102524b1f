/*
 * Plays one game from an empty folder through the levels of Road and compares what the player met
 * with that list. Handlers on the driver and the newcomer add to met while the game runs.
 * WinNextLevel enters and wins a level, and the loop then cuts out what that play added to make
 * its line. Nothing is reset between levels, so each play starts from the save that the one before
 * it left.
 */
namespace Stovetide.Tests;

public class NewPlayerRoadTests
{
    // Each line is a play of a level: its scene, then what the player meets from the end of the play before to its own end.
    static readonly string[] Road =
    [
        "1-1 Restaurant1_1: welcome first_order first_bread first_toaster first_jam first_serve dish_drink",
        "1-2 Restaurant1: menu_intro_restaurant play order_hint",
        "1-3 Restaurant1: level_three dish_egg",
        "1-4 Restaurant1: tool_tab upgrade_toaster upgrade_pay upgrade_claim "
            + "upgrade_plate upgrade_pay upgrade_claim upgrade_done",
        "1-5 Restaurant1: dish_berry",
        "1-6 Restaurant1: time_limit",
        "1-7 Restaurant1: piggy_open piggy_fills piggy_info heart_1 heart_2",
        "1-8 Restaurant1_2: RateUsController combo_intro combo_coffee combo_toast combo_jam combo_done",
        "1-9 Restaurant1: LoginPanelController dish_avocado",
        "1-10 Restaurant1_3: menu_intro_truck truck_claim ice_cream_guest ice_cream_item ice_cream_use",
        "1-11 Restaurant1:",
        "1-11 Restaurant1: key_level key_play",
        "1-12 Restaurant1: booster_buy booster_free booster_equip",
        "1-13 Restaurant1_4: RateUsController pudding",
        "1-14 Restaurant1: burned_condidtion",
        "1-15 Restaurant1:",
    ];

    // When these come depends on the levels' tables and on the player's means.
    static readonly string[] Movable = ["throw_condidtion", "cus_leave_condition", "toss", "delivery"];

    // The key box opens by itself, and the toaster's lesson leaves its last step to the plate's, which logs none.
    static readonly string[] Unlogged = ["LV1_2_1_HOME_TUT_UNBOX1", "LV1_2_1_HOME_TUT_UNBOX2", "LV1_3_1_HOME_TUT_UPGRADE5"];

    /// <summary>
    /// The handlers are hooked up before the login, so that the first lesson is recorded too.
    /// </summary>
    [Fact]
    public void From_an_empty_folder_every_lesson_comes_once_and_in_order()
    {
        using var driver = Driver.Start();
        var (player, met, plays) = (new Newcomer(driver), new List<string>(), new List<string>());
        var starterPackAfter = new List<int>();
        driver.AnsweringStep += step => met.Add(step.Guide.Words.Phrase.Source.Replace("tut_", ""));
        var strayPresses = new List<string>();
        driver.Pressing += pixel =>
        {
            // A press during a lesson is stray unless it falls within a pixel of the hand. The
            // last phrase met is kept with it to tell where it happened.
            if (driver.IsInTutorial && !IsOnHand(driver, pixel))
                strayPresses.Add($"{pixel} in {Scenes.Active.Name}, after \"{met.LastOrDefault()}\"");
        };
        player.Dismissing += () =>
        {
            // Offers go into the same list as the lessons, under their type names, which is why
            // Road can hold RateUsController between phrases. The starter pack is left out of it
            // and noted by the number of plays finished so far.
            met.AddRange(Scenes.FindAll<UIView>().Where(IsShownOffer).Select(panel => panel.GetType().Name));
            if (Scenes.Find<StarterPackPanelController>() is not null)
                starterPackAfter.Add(plays.Count);
        };

        driver.PassLogin();
        foreach (var _ in Road)
        {
            // Marks where this play's entries begin. Movable ones are dropped from its line here,
            // and checked below for coming at most once.
            var from = met.Count;
            var play = WinNextLevel(driver, player);
            plays.Add(string.Join(' ', met.Skip(from).Where(each => !Movable.Contains(each)).Prepend($"{play}:")));
        }
        Assert.Equal(string.Join('\n', Road), string.Join('\n', plays));
        Assert.Empty(strayPresses);
        // Five plays were in the list at the first offer, so it came after 1-5 was won and before
        // 1-6 was.
        Assert.Equal(5, starterPackAfter[0]);
        Assert.Distinct(met.Where(each => each != "toss" && Movable.Contains(each)));
        // Except keeps the enum's order, so Unlogged has to be written in that order as well.
        Assert.Equal(Unlogged, Enum.GetNames<APIController.FTUE_NAME>().Except(DataController.Instance.GetGameData().completedTutorialsString));

        Assert.Equal("2-1 Restaurant2_1", WinNextLevel(driver, player));
    }

    static bool IsOnHand(Driver driver, Vector2 pixel) =>
        driver.TutorialStep is { } step && Vector2.Distance(Screen.ToPixels(step.Hand.Position.XY), pixel) < 1;

    /// <summary>
    /// The type pattern covers both classes before the &amp;&amp; applies, so a panel of either
    /// kind counts only if it has a button under it.
    /// </summary>
    static bool IsShownOffer(UIView panel) =>
        panel is RateUsController or LoginPanelController && panel.Node.GetInChildren<Button>() is not null;

    static string WinNextLevel(Driver driver, Newcomer player)
    {
        player.EnterNextLevel();
        var level = Scenes.Get<GameController>().levelData;
        // Road expects order_hint in 1-2, so the step has to be up before the bot starts to serve.
        if (level is { chapter: 1, id: 2 })
            driver.UntilTutorialStep();
        var result = new Bot(driver, Pace.Human).Play();
        Assert.True(result.Won, $"{level.chapter}-{level.id}: {result}");
        return $"{level.chapter}-{level.id} {Scenes.Active.Name}";
    }
}
