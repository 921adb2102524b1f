/*
 * Checks that day labels, the HUD's counts and a level's goal are written as the chosen language
 * writes them. Two tests hand the language to the driver through In, so that it is set while the
 * game is being prepared; the last one changes it in a running game. Values are read from the
 * scene's own controllers, and the space around the gold is measured on the drawn boxes.
 */
using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

// A number stands where the language puts it, and its thousands are marked as the language marks them.
public sealed class NumbersInWordsTests
{
    static DriverOptions In(string language) => new() { Prepare = () => Texts.Language = language };

    /// <summary>
    /// The number stands last in English, first in Japanese and in the middle in Chinese, so a
    /// label made by adding a number to a fixed word would fail.
    /// </summary>
    [Theory]
    [InlineData("English", "Day 1", "Day 7")]
    [InlineData("Deutsch", "Tag 1", "Tag 7")]
    [InlineData("Japanese", "1日目", "7日目")]
    [InlineData("Korean", "1일차", "7일차")]
    [InlineData("Chinese", "第1天", "第7天")]
    public void The_calendars_days_are_counted_in_the_words_of_the_language(string language, string first, string last)
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 14), In(language));
        game.TapWhenReady("Sandwich");
        game.Wait(0.6f);
        game.TapWhenReady("DailyReward");
        game.Wait(0.6f);
        var days = Scenes.FindAll<DailyBtnController>().Select(day => day.dayLabelText.Value).ToList();
        // The panel has seven labels, of which the first and the last day are compared, wherever
        // they stand in the list.
        Assert.Equal(7, days.Count);
        Assert.Contains(first, days);
        Assert.Contains(last, days);
    }

    /// <summary>
    /// The Russian mark is the no-break space U+00A0; an ordinary space looks the same here but
    /// would not match. Numbers of four digits are grouped as well.
    /// </summary>
    [Theory]
    [InlineData("English", "12,480", "2,000", "0/1,500")]
    [InlineData("Deutsch", "12.480", "2.000", "0/1.500")]
    [InlineData("Russian", "12\u00a0480", "2\u00a0000", "0/1\u00a0500")]
    public void Every_count_of_the_HUD_marks_its_thousands(string language, string gold, string rubies, string goal)
    {
        // The block disposes the menu's driver before the level's driver starts, so the two games
        // do not overlap.
        using (Driver.AtQuietMenu(Saves.WonThrough(1, 14).Gold(12480).Rubies(2000), In(language)))
        {
            var hud = MainMenuController.Instance.hud;
            Assert.Equal((gold, rubies), (hud.Gold.Value, hud.Rubies.Value));
        }
        using var driver = new LevelDraft("1") { Objective = (ObjectiveTypes.Gold, 1500) }.Open(In(language));
        driver.Until(() => Level.isPlaying);
        Assert.Equal(goal, Level.toppanel.progressText.Value);
    }

    // A sum as large as the tester's five million stops clear of the plus beside it, and a language chosen in the settings
    // gives the HUD's numbers its mark at once.
    [Fact]
    public void The_HUDs_numbers_fit_their_pills_and_follow_a_change_of_language()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 14).Gold(5_000_000).Rubies(1200));
        var hud = MainMenuController.Instance.hud;
        var drawing = new Drawing(game);
        // Single requires the amount to be drawn as one text, so that its right edge is the edge
        // of the whole number.
        var sum = drawing.Texts(hud.Gold.Text.Node).Single().Box;
        var plus = drawing.Of(hud.AddGoldButton.Node)!.Value;
        Assert.True(sum.Right < plus.Left, $"{sum} runs under {plus}");

        Texts.Language = "Deutsch";
        // One step is all that the HUD gets to write its numbers anew, with no reload of the
        // scene.
        game.Step();
        Assert.Equal(("5.000.000", "1.200"), (hud.Gold.Value, hud.Rubies.Value));
    }
}
