/*
 * Plays short scenes through a Driver, collects the name of each sound or piece of music that
 * Ambient.Audio.Played reports, and compares the list with what the scene must bring. Moments
 * pairs a scene's name with its sounds, and Play picks the taps by the same name, so a scene has
 * to be changed in both places. Each arm of Play ends in Heard, which starts listening before the
 * taps run and hands the driver back for the test to dispose. A second test opens a level with
 * effects and music off and follows what the music switch changes.
 */
namespace Stovetide.Tests;

/// <summary>Short stretches of play by taps, and the sounds and music that each must start.</summary>
public sealed class HeardInPlayTests : LevelPanelTest
{
    /// <summary>
    /// "a level from the map and back" has no arm of its own in Play and runs through the default
    /// one, as a misspelt name would too.
    /// </summary>
    public static TheoryData<string, string[]> Moments => new()
    {
        {
            "kitchen", [
                Sounds.Whoosh, Sounds.DoorBell, Sounds.TapNone, Sounds.Holder, Sounds.Sizzle, Sounds.Process, Sounds.Complete,
                Sounds.Topping, Sounds.Order, Sounds.Pour, Sounds.Serve, Sounds.TapPlate, Sounds.BinOpen, Sounds.Win,
                Sounds.ZoneMusic(0),
            ]
        },
        { "combo", [Sounds.Combo1, Sounds.Combo2, Sounds.Combo3] },
        { "impatience", [Sounds.CustomerUneasy, Sounds.CustomerAngry, Sounds.PopUp, Sounds.Lose] },
        {
            "a level from the map and back", [
                Sounds.MenuMusic, Sounds.Click, Sounds.PopUp, Sounds.ZoneMusic(0), Sounds.Win, Sounds.Coin, Sounds.Experience,
                Sounds.RewardSpawn, Sounds.ZoneMusic(1), Sounds.ZoneMusic(2), Sounds.ZoneMusic(3), Sounds.EventMusic,
            ]
        },
        { "the first lesson", [Sounds.Hint] },
        { "a booster", [Sounds.PopUp, Sounds.Booster, Sounds.Holder, Sounds.InstantCook] },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_moment_is_heard(string moment, string[] expected)
    {
        List<string> heard = [];
        using var driver = Play(moment, heard);
        // Except leaves the expected sounds that were not heard, so order, repeats and further
        // sounds play no part, and a failure lists just the missing ones.
        Assert.Empty(expected.Except(heard));
    }

    [Fact]
    public void Switched_off_the_effects_are_silent_and_the_music_waits_to_be_switched_on()
    {
        List<string> heard = [];
        // Both switches are set before the level loads, so the level's own music meets them
        // already off.
        using var driver = new LevelDraft("11_1_1").Open(
            beforeLoad: () => (AudioController.Instance.SFX, AudioController.Instance.Music) = (false, false));
        Ambient.Audio.Played += heard.Add;
        driver.Until(() => Level.isPlaying);
        driver.PlateToast();
        driver.ServeCoffee();
        Assert.Empty(heard);
        Assert.Null(Ambient.Audio.CurrentMusic);

        // The list was empty until here, so its single entry is the music that the switch itself
        // starts; the effects stay off.
        AudioController.Instance.Music = true;
        Assert.Equal([Sounds.ZoneMusic(0)], heard);
        AudioController.Instance.Music = false;
        Assert.Null(Ambient.Audio.CurrentMusic);
    }

    static Driver Play(string moment, List<string> heard) => moment switch
    {
        "kitchen" => InDraft(new LevelDraft("11_1_1"), heard, driver =>
        {
            driver.TapAndPause("toast-plate");
            driver.PlateToast();
            driver.BinToast();
            for (var guest = 0; guest < 3; guest++)
                driver.ServeCoffee();
            driver.AwaitWin();
            driver.Wait(1);
        }),
        "combo" => InDraft(new LevelDraft("12_12_12") { Objective = (ObjectiveTypes.Hearts, 3), Mix = "1000_100-1105_100" }, heard,
            driver =>
            {
                // Three toasts are plated and spread before the guests are awaited, so the six
                // serving taps below follow one another with no plating between them.
                driver.PlateToast(3);
                for (var plate = 0; plate < 3; plate++)
                    driver.TapAndPause("jam-holder");
                driver.AwaitGuests(3);
                foreach (var station in new[] { "espresso", "toast-plate", "espresso", "toast-plate 2", "espresso", "toast-plate 3" })
                    driver.TapAndPause(station);
            }),
        "impatience" => InDraft(new LevelDraft("11_1_1") { Patience = 6 }, heard, driver =>
        {
            driver.AwaitOffer();
            driver.GiveUp();
            driver.AwaitLoss();
        }),
        "a booster" => Heard(Playing(Veteran.Item(ItemIds.Instant_Cook, 1), ByCustomers), heard,
            game => Taps(game, "BoosterButton", $"Booster{ItemIds.Instant_Cook}", "Continue", "bread-holder")),
        "the first lesson" => Heard(Driver.InLevel(Saves.Fresh, 1, 1, scene: SceneNames.FirstLevel), heard,
            lesson => lesson.Until(() => heard.Contains(Sounds.Hint))),
        _ => Heard(Driver.AtQuietMenu(Saves.WonThrough(1, 4)), heard, menu =>
        {
            menu.OpenRestaurant(1);
            menu.StartPickedLevel();
            Assert.True(new Bot(menu, Pace.Human).Play().Won);
            menu.TapWhenReady("WinContinue");
            menu.UntilMenuSettles();
            // Loading is enough here: chapters 5, 9 and 13 and the mini event bring ZoneMusic(1),
            // (2), (3) and EventMusic, which the won level in restaurant 1 does not.
            foreach (var chapter in new[] { 5, 9, 13, Chapters.FirstMiniEvent })
                menu.LoadLevel(chapter, 1);
        }),
    };

    static Driver InDraft(LevelDraft draft, List<string> heard, Action<Driver> play) => Heard(draft.Open(), heard, driver =>
    {
        // Heard is already listening during this wait, so sounds between the opening of the draft
        // and the start of play count as well.
        driver.Until(() => Level.isPlaying);
        play(driver);
    });

    /// <summary>Listens from here on, the music already playing included.</summary>
    static Driver Heard(Driver driver, List<string> heard, Action<Driver> play)
    {
        if (Ambient.Audio.CurrentMusic is { } music)
            heard.Add(music);
        Ambient.Audio.Played += heard.Add;
        play(driver);
        return driver;
    }
}
