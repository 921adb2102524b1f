namespace Stovetide.Tests;

public class MenuScheduleTests
{
    // A cooker's base takes a tap on its holder and one on the cooker; a batch machine shares its one tap among its
    // plates, or needs none.
    [Theory]
    [InlineData(2, 2106, 4)] // bun and patty, grilled
    [InlineData(4, 544204, 2 + 1 / 3.0)] // curry from a tapped pot with three bowls, and prawns
    [InlineData(4, 544316, 2)] // shaved ice that makes itself, and mango
    [InlineData(4, 4000, 1.5)] // tea
    public void A_dish_costs_the_taps_that_its_stations_ask_for(int chapter, int dish, double taps)
    {
        using var driver = Driver.Empty();
        var kitchen = Kitchens.Of(chapter);
        var schedule = new MenuSchedule(kitchen, RestaurantFiles.Load(chapter)!);

        Assert.Equal(taps, schedule.Taps(kitchen.Dishes.Single(each => each.Id == dish)), 6);
    }
}
