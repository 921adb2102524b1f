/*
 * Checks the hints that open as tutorials when a game message matches them, and the record of the
 * ones already shown. Start builds a driver and then sets up the hints, and StartTimedLevel sends
 * the message that opens the time limit hint. Tests that pass the same DriverOptions to a second
 * Start see what the first run saved.
 */
namespace Stovetide.Tests;

public class GameEventTests
{
    static List<int> Completed => DataController.Instance.GetTutorialData();

    [Fact]
    public void No_hint_shares_its_id_with_another_or_with_a_menu_lesson()
    {
        // Each PreLevel entry takes two ids, its own and the next one, so a hint may use neither.
        int[] reserved =
            [7, 62, 204, 206, 208, 102000, 102001, .. ItemBtnController.PreLevel.SelectMany(id => new[] { id, id + 1 })];
        Assert.Distinct(GameEvents.Create().Select(hint => hint.id).Concat(reserved));
    }

    [Fact]
    public void A_hint_is_saved_as_it_shows_and_never_comes_again()
    {
        var options = new DriverOptions();
        using (var first = Start(options))
        {
            // The first start shows the hint and following it ends the tutorial; the second start
            // in the same run must already find it recorded.
            Assert.True(StartTimedLevel(first));
            first.FollowTutorial();
            Assert.False(StartTimedLevel(first));
        }
        using var afterCrash = Start(options);
        Assert.False(StartTimedLevel(afterCrash));
    }

    /// <summary>
    /// The old file counts when it parses and says completed. A file that says false, or one cut
    /// off in the middle, lets the hint show.
    /// </summary>
    [Theory]
    [InlineData("""{"id":31,"isCompleted":true}""", true)]
    [InlineData("""{"id":31,"isCompleted":false}""", false)]
    [InlineData("{\"isCompl", false)]
    public void An_early_versions_file_counts_only_when_it_says_completed(string text, bool isCompleted)
    {
        var options = new DriverOptions();
        options.Files.WriteText($"{GameEvent.SAVE_FOLDER}TimeLimit.gev", text);
        using var driver = Start(options);
        Assert.Equal(!isCompleted, StartTimedLevel(driver));
        // Id 31 is recorded in each case: taken over from the old file, or saved because the hint
        // has just shown.
        Assert.Equal([31], Completed);
    }

    [Fact]
    public void Saving_every_hint_records_each_shown_one_once_and_for_the_next_run()
    {
        var options = new DriverOptions();
        using (var driver = Start(options))
        {
            var hints = EventManager.Instance.registerEvents;
            // The flags are set directly, without showing the hints, so the saving alone has to
            // add the ids. The second save must not add them again.
            hints[3].isCompleted = hints[7].isCompleted = true;
            EventManager.Instance.SaveToJson();
            EventManager.Instance.SaveToJson();
            Assert.Equal([hints[3].id, hints[7].id], Completed);
        }
        using var next = Start(options);
        Assert.Equal(2, EventManager.Instance.registerEvents.Count(hint => hint.isCompleted));
    }

    [Fact]
    public void Hints_sort_by_their_ids_and_after_a_missing_one()
    {
        var hints = GameEvents.Create();
        var sorted = hints.AsEnumerable().Reverse().Append(null).ToList();
        // A null on the left sorts first here; a null on the right is left to CompareTo, which
        // must rank the hint after it.
        sorted.Sort((one, other) => one?.CompareTo(other) ?? -1);
        Assert.Null(sorted[0]);
        Assert.Equal(hints.Select(hint => hint.id).Order(), sorted.Skip(1).Select(hint => hint!.id));
    }

    [Fact]
    public void A_payload_of_the_wrong_shape_is_no_match()
    {
        using var driver = Start(new DriverOptions());
        // This hint is not registered with the EventManager, so it hears just the messages handed
        // to it below.
        var ready = new Level3ReadyCookingTutorial(CookingMessageType.OnGameStart)
        { id = 99, name = "Ready", chapter = 1, level = 3 };
        foreach (var hint in EventManager.Instance.registerEvents.Append(ready))
        {
            // One message carries no payload and the other has strings and floats in it; neither
            // may throw or open a tutorial.
            hint.Handle(new Message(CookingMessageType.OnGameStart));
            hint.Handle(new Message(CookingMessageType.OnGameStart, "1", 1f, "1", 1f, "3"));
        }
        Assert.False(driver.IsInTutorial);

        // The same hint opens on a well-formed cue for chapter 1, level 3, which shows that the
        // payload's shape kept it shut before.
        ready.Handle(new ReadyCookingCue(CookingMessageType.OnGameStart, 1, 3).ToMessage());
        Assert.Single(driver.FollowTutorial());
        Assert.Equal([99], Completed);
    }

    [Fact]
    public void The_player_is_not_made_to_throw_food_away_where_that_loses_the_level()
    {
        // The hint about throwing food away is still due in this save, so the level's NoThrowing
        // condition is what must hold it back once the bread has burned.
        var draft = new LevelDraft("1_1_1") { Condition = ConditionTypes.NoThrowing };
        using var driver = draft.Open(save: draft.Player.Awaiting<FoodTossTutorial>(), beforeLoad: InitiateHints);
        driver.TapWhenReady("bread-holder");
        driver.Until(() => Scenes.Get<BreadMachine>().state == MachineStates.Burned);
        Assert.False(driver.IsInTutorial);
    }

    static void InitiateHints() => EventManager.Instance.InitiateGameEvent();

    /// <summary>
    /// The driver comes first because the hints are set up from the data it loads.
    /// </summary>
    static Driver Start(DriverOptions options)
    {
        var driver = Driver.WithData(options);
        InitiateHints();
        return driver;
    }

    /// <summary>
    /// The answer is read straight after sending, with no frame stepped between, so a hint has to
    /// open while the message is handled.
    /// </summary>
    static bool StartTimedLevel(Driver driver)
    {
        MessageManager.Instance.Send(new GameStarted(ObjectiveTypes.Gold, LimitTypes.Time, 0));
        return driver.IsInTutorial;
    }
}
