/*
 * Checks CapitalsRule on a table of one text at a time.
 */
namespace Stovetide.Tests;

public class CapitalsRuleTests
{
    [Theory]
    [InlineData("{0} COINS", "shouts \"COINS\" in capitals")]
    [InlineData("МАКС. КОМБО!", "shouts \"МАКС\" in capitals")]
    [InlineData("{0} coins", null)]
    [InlineData("BBQ will start in: \n", null)]
    [InlineData("<color=#E42803>{0} rubies</color> OK", null)]
    [InlineData("SNSアカウント", null)]
    [InlineData("Tボーンステーキ", null)]
    public void A_word_in_capitals_is_a_fault_unless_it_is_an_abbreviation(string text, string? problem)
    {
        // SingleOrDefault throws on a second fault, so "МАКС. КОМБО!", with two words in capitals,
        // must yield one, for the first.
        var fault = CapitalsRule.Inspect("English", new Dictionary<string, string> { ["key"] = text }).SingleOrDefault();
        Assert.Equal(problem, fault?.Problem);
    }
}
