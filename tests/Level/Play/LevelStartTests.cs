/*
 * Plays the opening seconds of a level and checks when the goals board, the back key, the
 * kitchen's stations and the first guests come into play. A test describes its level in a
 * LevelDraft, opens it as a driver, steps the world with taps and waits, and reads the outcome
 * from the live scene. Time.Scale serves as the sign of a stopped clock: 0 while a pause or a hint
 * holds the game, 1 while it runs. The tutorial tests register a scene of their own before
 * loading, and must start the waves by hand with ManualStartGameLoop.
 */
using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

public class LevelStartTests
{
    [Fact]
    public void The_goals_intro_holds_the_back_key_and_leaves_its_icons_in_the_top_panel()
    {
        using var driver = (new LevelDraft("1_1_1") { Condition = ConditionTypes.NoThrowing }).Open();
        Assert.True(driver.Sees("From 3 customers") && driver.Sees("Don't throw food away"));
        // A pause panel would stop the clock, so a scale still at 1 shows that the key was
        // swallowed. The same key opens the panel at the end, once the board is gone.
        driver.Back();
        Assert.Equal(1, Time.Scale);

        driver.Until(() => Scenes.Find<GoalsTarget>() is null, timeout: 5);
        var hud = Level.toppanel;
        Assert.All([hud.objectiveIcon, hud.limitIcon, hud.conditionIcon], icon => Assert.True(icon.Node is { IsActive: true, Alpha: 1 }));
        driver.Back();
        Assert.True(driver.Sees("PauseView"));
    }

    // The objective's amount stands under its icon, at any size of screen and in any language, however wide the number.
    [Theory]
    [InlineData(ObjectiveTypes.Gold, 1280, 720, "English")]
    [InlineData(ObjectiveTypes.Hearts, 1024, 768, "Russian")]
    [InlineData(ObjectiveTypes.Dishes, 2340, 1080, "Deutsch")]
    public void The_goal_cards_number_lies_clear_of_its_icon_and_its_caption(int objective, int width, int height, string language)
    {
        using var driver = (new LevelDraft("1_1_1") { Objective = (objective, 1250) })
            .Open(new DriverOptions { Size = new Vector2(width, height), Prepare = () => Texts.Language = language });
        // Long enough for the cards to be laid out, yet short of the board's leaving, so
        // Scenes.Get still finds it.
        driver.Wait(1.4f);
        var intro = Scenes.Get<GoalsTarget>();
        var drawing = new Drawing(driver);
        var number = drawing.Texts(intro.countObjectText.Node).Single().Box;
        var icon = drawing.Of(intro.objective.Icon.Node)!.Value;
        var caption = drawing.Of(intro.objective.Caption.Node.Parent!)!.Value;
        // Heights grow upwards: the number's top may touch the icon's bottom and its bottom may
        // touch the caption's top, but neither may cross. With the icon ending at 200 and the
        // caption starting at 140, a number from 190 down to 150 passes.
        Assert.True(number.Top <= icon.Bottom && number.Bottom >= caption.Top, $"{number} between {icon} and {caption}");
    }

    // A goal's words keep clear of their plate's rim on both sides in every language, wrapping or shrinking to stay inside it.
    [Theory]
    [InlineData("English")]
    [InlineData("Deutsch")]
    [InlineData("Russian")]
    [InlineData("Japanese")]
    [InlineData("Vietnamese")]
    [InlineData("French")]
    [InlineData("Italian")]
    [InlineData("Espanol")]
    [InlineData("Portugal")]
    [InlineData("Indonesia")]
    [InlineData("Korean")]
    [InlineData("Chinese")]
    public void A_goal_cards_caption_stands_inset_in_its_plate(string language)
    {
        using var driver = (new LevelDraft("1_1_1") { Condition = ConditionTypes.NoBurning })
            .Open(new DriverOptions { Prepare = () => Texts.Language = language });
        driver.Wait(1.4f);
        var intro = Scenes.Get<GoalsTarget>();
        Assert.All([intro.objective, intro.limit, intro.condition], card =>
        {
            var (caption, plate) = (card.Caption, card.Caption.Node.Parent!);
            Assert.False(caption.Overflows, caption.Value);
            // Keeps 16 units free on each side, so a plate 200 wide allows a caption of 168. The
            // overflow check alone would let words run right up to the rim.
            Assert.True(caption.TextSize.X <= plate.Width - 2 * 16, $"{caption.Value}: {caption.TextSize.X} in {plate.Width}");
        });
    }

    // The pause that stops the intro's clock lies over the board, and takes the back key; the hold comes back with the clock.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Over_the_goals_intro_the_back_key_closes_the_pause_panel(bool byButton)
    {
        using var driver = new LevelDraft("1_1_1").Open();
        if (byButton)
        {
            // The button takes taps once the board is on its way out, with the hold still on.
            driver.Until(() => driver.CanTap("PauseButton"), timeout: 5);
            driver.Tap("PauseButton");
        }
        else
        {
            // Pausing and resuming the world must leave the pause panel open, just as the button
            // does.
            driver.World.SetPaused(true);
            driver.World.SetPaused(false);
        }
        // The board is still there after this second because its clock stands still under the
        // panel.
        driver.Wait(1);
        Assert.True(driver.Sees("PauseView") && Scenes.Find<GoalsTarget>() is not null);

        driver.Back();
        driver.Wait(1);
        Assert.False(driver.Sees("PauseView"));
        // The clock runs again but the back key is still held, so the next press must not reopen
        // the panel.
        Assert.Equal((1f, false), (Time.Scale, UIController.Instance.CanBack));
        driver.Back();
        Assert.Equal(1, Time.Scale);

        driver.Until(() => Scenes.Find<GoalsTarget>() is null, timeout: 5);
        driver.Back();
        Assert.True(driver.Sees("PauseView"));
    }

    // The level's first frames are drawn slowly, under the loading screen: the board must not spend its time there.
    [Fact]
    public void The_goals_board_shows_for_its_full_time_after_the_loading_screens_last_frame()
    {
        var draft = new LevelDraft("1_1_1");
        // The driver is made without a level so that StepWith is in place before the scene loads.
        // The current level and chapter therefore have to be set by hand first.
        using var driver = Driver.WithData(draft.Player);
        LevelDataController.Instance.currentLevel = draft.Definition();
        DataController.Instance.currentChapter = 1;
        var slowFrame = TimeSpan.FromSeconds(0.3);
        // Only frames in which the game and the loading screen exist together are stretched to 0.3
        // seconds; the others keep their normal length.
        driver.StepWith = (world, length) =>
            world.Step(Scenes.Find<GameController>() is not null && Scenes.Find<LoadingSceneController>() is not null ? slowFrame : length);
        SceneController.Instance.LoadScene(Kitchens.Of(1).SceneName, false);
        driver.Until(() => Scenes.Find<GameController>() is not null && Scenes.Find<LoadingSceneController>() is null);

        var goals = Scenes.Get<GoalsTarget>();
        var station = Scenes.FindAll<TapArea>().First(area => area.IsRunning);
        var shown = 0;
        // Counts the steps until the closing clip starts. The cap of ten seconds turns a board
        // that never leaves into a failed range check instead of an endless loop.
        for (; goals.anim.CurrentClip != GoalsTarget.PanelOff && shown < 10 * Driver.StepsPerSecond; shown++)
        {
            Assert.True(driver.Sees("From 3 customers"), $"the board went at step {shown}");
            Assert.False(driver.CanTap(station), $"the board gave way at step {shown}");
            Assert.Empty(CustomerFactory.Instance.activeCustomers);
            driver.Step();
        }
        // Time lost under the loading screen would show here: three slow frames would use up 0.9
        // seconds and leave about two.
        Assert.InRange(shown / (float)Driver.StepsPerSecond, 2.75f, 2.9f);
        driver.Until(() => Scenes.Find<GoalsTarget>() is null, timeout: 5);
    }

    [Fact]
    public void No_goal_card_nor_its_slot_in_the_top_panel_is_left_without_its_icon_while_the_board_shows()
    {
        using var driver = (new LevelDraft("1_1_1") { Id = 2, Condition = ConditionTypes.NoBurning }).Open();
        var goals = Scenes.Get<GoalsTarget>();
        var hud = Level.toppanel;
        var flown = false;
        // Looks at every step, since an icon missing for a single frame would slip past a check at
        // the end.
        for (var step = 0; step < 6 * 60 && Scenes.Find<GoalsTarget>() is not null; step++)
        {
            foreach (var card in new[] { goals.objective, goals.limit, goals.condition })
                Assert.True(card.Icon.Node.IsActive && card.Icon.Picture is not null, $"{card.Caption.Value} has no icon");
            // A slot may be faint before its icon has flown in, but not invisible, so any alpha
            // above 0 will do.
            foreach (var slot in new[] { hud.objectiveIcon, hud.limitIcon, hud.conditionIcon })
                Assert.True(slot.Node is { IsActive: true, Alpha: > 0 } && slot.Picture is not null, $"{slot.Node.Name} is empty");
            // Remembers that the slot reached full strength while the board was still up. Without
            // it, slots that stay faint throughout would pass.
            flown |= hud.objectiveIcon.Node.Alpha == 1;
            driver.Step();
        }
        Assert.True(flown && Scenes.Find<GoalsTarget>() is null);
    }

    [Fact]
    public void The_kitchen_takes_taps_as_soon_as_the_goals_board_leaves()
    {
        using var driver = new LevelDraft("1_1_1").Open();
        var goals = Scenes.Get<GoalsTarget>();
        var station = Scenes.FindAll<TapArea>().First(area => area.IsRunning);
        Assert.False(driver.CanTap(station));

        driver.Until(() => goals.anim.CurrentClip == GoalsTarget.PanelOff, timeout: 5);
        // The blank layer is still active when the closing clip starts, so the station is
        // reachable only if the layer lets taps through by then.
        Assert.True(goals.blankLayer.IsActive);
        Assert.True(driver.CanTap(station));
    }

    [Fact]
    public void A_tutorial_level_waits_with_its_placed_customer_who_counts_towards_the_limit()
    {
        // The wave brings one guest and the placed customer is the other, which makes up both the
        // limit of two and the two dishes.
        var draft = new LevelDraft("1") { Objective = (ObjectiveTypes.Dishes, 2), Limit = (LimitTypes.Customers, 2) };
        using var driver = draft.Open(scene: "Lesson", beforeLoad: () => Scenes.Register("Lesson", () =>
            Kitchens.Of(1).BuildScene((level, _) => level.AsTutorial().PlaceCustomer(seat: 1, [LevelDraft.Coffee]))));
        driver.Wait(0.5f);
        Assert.True(Assert.Single(Waiting).isTut);
        Assert.Equal(3, CustomerFactory.Instance.freeSeats.Count);

        driver.ServeCoffee();
        // Serving the placed customer starts nothing: even after eight seconds the level is not
        // playing and the back key is held.
        driver.Wait(8);
        Assert.False(Level.isPlaying || UIController.Instance.CanBack);

        Level.ManualStartGameLoop();
        driver.ServeCoffee();
        driver.AwaitWin();
    }

    [Fact]
    public void A_tutorial_guest_takes_a_place_of_the_limit_so_the_wave_lets_in_no_guest_beyond_it()
    {
        // The waves hold two guests, but the placed one uses up a place of the limit of two, so
        // only one of them may enter.
        var draft = new LevelDraft("1_1") { Objective = (ObjectiveTypes.Dishes, 2), Limit = (LimitTypes.Customers, 2) };
        using var driver = draft.Open(scene: "Lesson", beforeLoad: () => Scenes.Register("Lesson", () =>
            Kitchens.Of(1).BuildScene((level, _) => level.AsTutorial().PlaceCustomer(seat: 1, [LevelDraft.Coffee]))));
        driver.Wait(0.5f);
        driver.ServeCoffee();
        driver.Wait(3);
        Level.ManualStartGameLoop();

        var seen = new HashSet<CustomerController>();
        for (var step = 0; step < 15 * 60; step++)
        {
            // Gathers guests over the whole 900 steps, so one who comes and goes between two looks
            // at the end is counted too.
            seen.UnionWith(CustomerFactory.Instance.activeCustomers.Where(guest => !guest.isTut));
            driver.Step();
        }
        Assert.Single(seen);
        driver.ServeCoffee();
        driver.AwaitWin();
    }

    [Fact]
    public void The_second_level_points_once_at_an_order_left_alone()
    {
        using var driver = (new LevelDraft("1_1_1") { Id = 2 }).Open();
        driver.AwaitGuests();
        driver.Wait(2);
        driver.Tap("jam-holder");
        // Four seconds have passed since the guest came, but only two since the tap. The hint
        // comes between 2 and 3.2 seconds after the last touch, so the tap must have restarted the
        // count.
        driver.Wait(2);
        Assert.Equal(1, Time.Scale);

        driver.Wait(1.2f);
        Assert.Equal(0, Time.Scale);
        driver.TapHand();
        // The order is still unserved, so a hint that could repeat would have stopped the clock
        // again by now.
        driver.Wait(10);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_mouse_click_that_goes_down_and_up_in_one_frame_keeps_the_order_hint_away()
    {
        using var driver = (new LevelDraft("1_1_1") { Id = 2 }).Open();
        driver.AwaitGuests();
        var aside = driver.World.Screen.ToPixels(new Vector2(0, 1.5f));
        for (var click = 0; click < 10; click++)
        {
            // Both calls come before the next step, so the press is never seen held down across a
            // frame. Ten clicks 0.6 seconds apart span six seconds, well beyond the hint's delay.
            driver.World.Input.Press(aside);
            driver.World.Input.Release(aside);
            driver.Wait(0.6f);
            Assert.Equal(1, Time.Scale);
        }
        Assert.Null(Scenes.Find<CustomerHasCome>());

        driver.Wait(3.2f);
        Assert.NotNull(Scenes.Find<CustomerHasCome>());
    }

    [Fact]
    public void A_level_that_orders_what_the_kitchen_cannot_make_gives_way_to_the_shipped_one()
    {
        using var driver = new LevelDraft("4_4_4").Open();
        // The draft's own waves are dropped for those of the shipped level. Waiting for a guest
        // then shows that the replacement can be played.
        Assert.Equal(LevelFiles.Load(1, 9)!.waves, Level.levelData.waves);
        driver.AwaitGuests();
    }
}
