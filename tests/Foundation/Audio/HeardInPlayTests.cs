using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

/// <summary>Short stretches of play by taps, and the sounds and music that each must start.</summary>
public sealed class HeardInPlayTests
{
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
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_moment_is_heard(string moment, string[] expected)
    {
        List<string> heard = [];
        using var driver = Play(moment, heard);
        Assert.Empty(expected.Except(heard));
    }

    [Fact]
    public void Switched_off_the_effects_are_silent_and_the_music_waits_to_be_switched_on()
    {
        List<string> heard = [];
        using var driver = new LevelDraft("11_1_1").Open(
            beforeLoad: () => (AudioController.Instance.SFX, AudioController.Instance.Music) = (false, false));
        Ambient.Audio.Played += heard.Add;
        driver.Until(() => Level.isPlaying);
        driver.PlateToast();
        driver.ServeCoffee();
        Assert.Empty(heard);
        Assert.Null(Ambient.Audio.CurrentMusic);

        AudioController.Instance.Music = true;
        Assert.Equal([Sounds.ZoneMusic(0)], heard);
    }

    static Driver Play(string moment, List<string> heard)
    {
        if (moment == "a level from the map and back")
        {
            var menu = Driver.AtQuietMenu(Saves.WonThrough(1, 4));
            heard.Add(Ambient.Audio.CurrentMusic!);
            Ambient.Audio.Played += heard.Add;
            menu.OpenRestaurant(1);
            menu.StartPickedLevel();
            Assert.True(new Bot(menu, Pace.Human).Play().Won);
            menu.TapWhenReady("WinContinue");
            menu.UntilMenuSettles();
            foreach (var chapter in new[] { 5, 9, 13, Chapters.FirstMiniEvent })
                menu.LoadLevel(chapter, 1);
            return menu;
        }
        if (moment == "the first lesson")
        {
            var lesson = Driver.InLevel(Saves.Fresh, 1, 1, scene: SceneNames.FirstLevel);
            Ambient.Audio.Played += heard.Add;
            lesson.Until(() => heard.Contains(Sounds.Hint));
            return lesson;
        }

        var draft = moment switch
        {
            "combo" => new LevelDraft("12_12_12") { Objective = (ObjectiveTypes.Hearts, 3), Mix = "1000_100-1105_100" },
            "impatience" => new LevelDraft("11_1_1") { Patience = 6 },
            _ => new LevelDraft("11_1_1"),
        };
        var driver = draft.Open();
        Ambient.Audio.Played += heard.Add;
        heard.Add(Ambient.Audio.CurrentMusic!);
        driver.Until(() => Level.isPlaying);
        switch (moment)
        {
            case "kitchen":
                driver.TapAndPause("toast-plate");
                driver.PlateToast();
                driver.BinToast();
                for (var guest = 0; guest < 3; guest++)
                    driver.ServeCoffee();
                driver.AwaitWin();
                driver.Wait(1);
                break;
            case "combo":
                driver.PlateToast(3);
                for (var plate = 0; plate < 3; plate++)
                    driver.TapAndPause("jam-holder");
                driver.AwaitGuests(3);
                foreach (var station in new[] { "espresso", "toast-plate", "espresso", "toast-plate 2", "espresso", "toast-plate 3" })
                    driver.TapAndPause(station);
                break;
            case "impatience":
                driver.AwaitOffer();
                driver.GiveUp();
                driver.AwaitLoss();
                break;
        }
        return driver;
    }
}
