/*
 * Covers how an order text and a percentage mix become dishes, and how saved progress decides
 * which of a level's six waves is played.
 */
namespace Stovetide.Tests;

public class WaveTests
{
    [Theory]
    [InlineData("1_33-2_33-3_34", 3, 3, 4)]
    [InlineData("1_70", 7, 1, 2)]
    [InlineData("", 3, 3, 4)]
    [InlineData("note-3_100", 0, 0, 10)]
    [InlineData("1_100-99_50", 10, 0, 0)]
    public void Percentages_share_out_the_dishes_of_a_type(string mix, params int[] expected)
    {
        using var driver = Driver.Empty();
        var orders = new OrderFactory("111_121_11_1_11", mix, type => type == 1 ? [1, 2, 3] : [99]).orders;

        // Each digit in the text is one dish's type: ten are of type 1 and follow the mix, while
        // the single 2 can only become 99.
        Assert.Equal([3, 3, 2, 1, 2], orders.Select(order => order.Length));
        Assert.Equal(99, orders[1][1]);
        Assert.Equal(expected, Enumerable.Range(1, 3).Select(id => orders.SelectMany(order => order).Count(dish => dish == id)));
    }

    [Theory]
    [InlineData(4, 1, "b")]
    [InlineData(5, 1, "e")]
    [InlineData(5, 3, "f")]
    public void The_second_three_waves_are_for_players_who_have_come_further(int highestWon, int state, string expected)
    {
        using var driver = Driver.WithData(Saves.WonThrough(1, highestWon).Level(1, 2, state));
        // Winning through level 5 moves the choice from the first three waves to the last three;
        // state 1 then takes the second of the three and state 3 the third.
        Assert.Equal(expected, Waves.Current(new LevelData { id = 2, waves = ["a", "b", "c", "d", "e", "f"] }));
    }
}
