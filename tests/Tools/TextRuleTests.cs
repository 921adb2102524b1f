/*
 * Checks the two rules that translated texts must keep. Compare sets a language's texts against
 * the English ones and reports differing placeholders, missing keys and stray keys; CountedWords
 * looks at one language alone and wants as many word forms as its grammar has.
 */
namespace Stovetide.Tests;

public class TextRuleTests
{
    static readonly Dictionary<string, string> English = new()
    {
        ["win"] = "{0} COINS",
        ["stage"] = "Stage {0} of {1}",
        ["title"] = "Level complete!",
    };

    /// <summary>
    /// The set of placeholders counts, not their order: "{1}: Stufe {0}" passes against "Stage {0}
    /// of {1}", while "Stufe {0}" lacks {1}.
    /// </summary>
    [Theory]
    [InlineData("win", "{0} MÜNZEN", null)]
    [InlineData("stage", "{1}: Stufe {0}", null)]
    [InlineData("stage", "Stufe {0}", "takes \"{0}\" where English takes \"{0} {1}\"")]
    [InlineData("win", "MÜNZEN", "takes \"\" where English takes \"{0}\"")]
    public void A_text_must_take_the_same_values_as_its_English_one(string key, string text, string? problem)
    {
        // A copy keeps the shared English texts unchanged, and with one key replaced, any fault
        // comes from that text.
        var texts = new Dictionary<string, string>(English) { [key] = text };
        var fault = TextRule.Compare("Deutsch", texts, English).SingleOrDefault();
        Assert.Equal(problem, fault?.Problem);
    }

    [Fact]
    public void Missing_and_stray_keys_are_named()
    {
        // The misspelt key takes the place of "title", so one slip gives two faults, the missing
        // key listed before the stray one.
        var texts = new Dictionary<string, string>(English) { ["tilte"] = "Geschafft!" };
        texts.Remove("title");
        var faults = TextRule.Compare("Deutsch", texts, English).Select(fault => $"{fault.Key} {fault.Problem}");
        Assert.Equal(["title is missing", "tilte is not an English key"], faults);
    }

    // Russian gives three forms of a counted word, German two, Japanese one.
    [Theory]
    [InlineData("Russian", "Выиграй {0} {0|уровень|уровня|уровней}", true)]
    [InlineData("Russian", "Выиграй {0} {0|уровень|уровней}", false)]
    [InlineData("Deutsch", "Verdiene {0} {0|Münze|Münzen}", true)]
    [InlineData("Deutsch", "Verdiene {0} {0|Münze|Münzen|Münzen}", false)]
    [InlineData("Japanese", "{0}{0|レベル}", true)]
    public void A_counted_word_gives_its_languages_forms(string language, string text, bool fits)
    {
        var faults = TextRule.CountedWords(language, new Dictionary<string, string> { ["quest_goal_wins"] = text });
        Assert.Equal(fits, !faults.Any());
    }
}
