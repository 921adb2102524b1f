/*
 * Checks that a placeholder with several words yields the one that its number needs in each
 * language. The theories hand Plurals.Choose the language directly and compare the chosen word.
 * The last test goes through a world's Texts, where Format looks up a key, Fill takes a text
 * already fetched, and the current language decides the form.
 */
namespace Stovetide.Tests;

public class PluralsTests
{
    // The form that each count takes, by language: 1, 2, 5, 11, 21, 22, 25.
    [Theory]
    [InlineData("Russian", "{0|уровень|уровня|уровней}", "уровень уровня уровней уровней уровень уровня уровней")]
    [InlineData("English", "{0|level|levels}", "level levels levels levels levels levels levels")]
    [InlineData("Deutsch", "{0|Münze|Münzen}", "Münze Münzen Münzen Münzen Münzen Münzen Münzen")]
    [InlineData("Espanol", "{0|nivel|niveles}", "nivel niveles niveles niveles niveles niveles niveles")]
    [InlineData("Italian", "{0|livello|livelli}", "livello livelli livelli livelli livelli livelli livelli")]
    [InlineData("Portugal", "{0|nível|níveis}", "nível níveis níveis níveis níveis níveis níveis")]
    [InlineData("French", "{0|niveau|niveaux}", "niveau niveaux niveaux niveaux niveaux niveaux niveaux")]
    [InlineData("Japanese", "{0|レベル}", "レベル レベル レベル レベル レベル レベル レベル")]
    [InlineData("Korean", "{0|레벨}", "레벨 레벨 레벨 레벨 레벨 레벨 레벨")]
    [InlineData("Chinese", "{0|关}", "关 关 关 关 关 关 关")]
    [InlineData("Vietnamese", "{0|màn}", "màn màn màn màn màn màn màn")]
    [InlineData("Indonesia", "{0|level}", "level level level level level level level")]
    public void A_count_takes_its_languages_form(string language, string text, string forms)
    {
        int[] counts = [1, 2, 5, 11, 21, 22, 25];
        // Forms are split at spaces and matched to the counts by position, so each form must be
        // one word and each row must hold seven.
        Assert.Equal(forms.Split(' '), counts.Select(count => Plurals.Choose(language, text, [count])));
    }

    // The teens, the hundreds and French's zero; a count as it is shown; a value that is no count takes the last form.
    [Theory]
    [InlineData("Russian", 12, "уровней")]
    [InlineData("Russian", 14, "уровней")]
    [InlineData("Russian", 101, "уровень")]
    [InlineData("Russian", 111, "уровней")]
    [InlineData("Russian", 104, "уровня")]
    [InlineData("Russian", "1,001", "уровень")]
    [InlineData("Russian", "1,002", "уровня")]
    [InlineData("Russian", "1\u00a0001", "уровень")]
    [InlineData("Russian", "12\u00a0482", "уровня")]
    [InlineData("Russian", "X2", "уровней")]
    [InlineData("French", 0, "niveau")]
    [InlineData("English", 0, "levels")]
    public void Counts_beyond_the_table_follow_the_same_rules(string language, object count, string form)
    {
        // Russian goes by the last digits: 101 takes the first form and 104 the second, but 12, 14
        // and 111 are teens and take the third. Grouped strings are read as numbers, so 12 482
        // ends in 2 and takes the second. French treats 0 as singular, English as plural.
        var text = language switch
        {
            "Russian" => "{0|уровень|уровня|уровней}",
            "French" => "{0|niveau|niveaux}",
            _ => "{0|level|levels}",
        };
        Assert.Equal(form, Plurals.Choose(language, text, [count]));
    }

    [Fact]
    public void A_formatted_text_fills_its_number_and_picks_its_word()
    {
        using var game = Driver.Empty();
        var texts = game.World.Texts;
        // Set before the lookups, as both the text and the rule for its word depend on it.
        texts.Language = "Russian";
        Assert.Equal("Улучши аппараты 2 раза", texts.Format("quest_goal_machines", 2));
        Assert.Equal("Выиграй 3 уровня без мусорного ведра", texts.Format("quest_goal_no_trash", 3));
        // The number is shown as passed in, comma and all, while its word follows 1021, which ends
        // in 21 and takes the singular.
        Assert.Equal("Подай 1,021 завтрак", texts.Fill(texts.Get("achi_Des_Achivement_1"), "1,021"));
        texts.Language = "English";
        Assert.Equal("Win 1 level", texts.Format("quest_goal_wins", 1));
        Assert.Equal("Win 5 levels", texts.Format("quest_goal_wins", 5));
    }
}
