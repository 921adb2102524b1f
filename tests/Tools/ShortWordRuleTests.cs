/*
 * Checks that ShortWordRule reports a short Russian word followed by an ordinary space, and stays
 * silent when a no-break space follows it or when a number stands there instead.
 */
namespace Stovetide.Tests;

public class ShortWordRuleTests
{
    [Theory]
    [InlineData("Готовые блюда сами летят к гостям.", "\"к\" may end a line: join it to the next word with a no-break space")]
    [InlineData("Не подгорит", "\"Не\" may end a line: join it to the next word with a no-break space")]
    [InlineData("Готовые блюда сами летят к\u00a0гостям.", null)]
    [InlineData("Пройди уровень {0}", null)]
    [InlineData("Кофе и чай", "\"и\" may end a line: join it to the next word with a no-break space")]
    [InlineData("Тосты, а потом кофе", "\"а\" may end a line: join it to the next word with a no-break space")]
    [InlineData("Награда: 30 мин", null)]
    public void A_short_word_followed_by_an_ordinary_space_is_a_fault(string text, string? problem)
    {
        // SingleOrDefault gives null for no fault and throws on two, so a row also fails when its
        // text is reported twice.
        var fault = ShortWordRule.Inspect("Russian", new Dictionary<string, string> { ["key"] = text }).SingleOrDefault();
        Assert.Equal(problem, fault?.Problem);
    }
}
