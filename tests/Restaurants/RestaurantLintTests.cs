/*
 * Checks that RestaurantRule names the faulty field when group ends clash or a machine's delivery
 * takes an hour, using a tiny shipped restaurant with just those two fields changed.
 */
namespace Stovetide.Tests;

public class RestaurantLintTests
{
    [Theory]
    [InlineData(new[] { 2, 6 }, 600, null)]
    [InlineData(new[] { 1, 6 }, 600, "levelProgressLock")]
    [InlineData(new[] { 2, 6 }, 3600, "machineDeliveredTime")]
    public void Group_ends_that_share_a_box_and_hour_long_deliveries_are_named(int[] ends, int slowest, string? field)
    {
        using var driver = Driver.Empty(TinyGame.Options());
        TinyGame.Ship(TinyGame.Restaurant(2).With(restaurant =>
            (restaurant.levelProgressLock, restaurant.machineDeliveredTime) = (ends, [0, 60, slowest])));

        // Faults of other files and of other kinds are filtered out, so only the two problems
        // under test can decide the result.
        var faults = new RestaurantRule().Check(driver.World.Content)
            .Where(fault => fault.File.Contains("res_config_2"))
            .Where(fault => fault.Problem.Contains("last digit") || fault.Problem.Contains("under"))
            .Select(fault => fault.Key);

        Assert.Equal(field is null ? [] : [field], faults);
    }
}
