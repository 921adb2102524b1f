/*
 * Runs KitchenRule over the shipped kitchens, which must give no fault, and over a trial kitchen
 * wired wrongly on purpose, whose faults must be named. The first test also looks up the art that
 * the rule's result alone would not prove.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class KitchenRuleTests
{
    [Fact]
    public void The_shipped_kitchens_are_sound_and_can_picture_every_upgrade()
    {
        using var driver = Driver.Empty();
        Assert.Empty(new KitchenRule().Check(driver.World.Content));
        // Every appliance and ingredient needs a picture at each of the three upgrade levels.
        foreach (var kitchen in Kitchens.All)
        {
            foreach (var id in kitchen.Appliances.Select(unit => unit.Id).Concat(kitchen.Ingredients.Select(food => food.Id)))
                Assert.All([1, 2, 3], level => Assert.NotNull(driver.World.Content.Art.Find(kitchen.ArtOf(id, level))));
        }
    }

    [Fact]
    public void A_miswired_kitchen_has_each_fault_named()
    {
        using var driver = Driver.Empty();
        var kitchen = new TrialKitchen(
            top =>
            {
                var plates = top.Plates(ToastPlate, Toast, PlateSpots[..2]);
                // The toast holder and the jam topping below are given the same HolderSpot, which
                // brings the fault about a shared tap area.
                top.Holder(Toast, top.Cookers<BreadMachine>(Toaster, Toast, plates, CookerSpots), HolderSpot);
                top.Topping(Jam, plates, HolderSpot);
                top.Topping(Egg, [], (-300, 640));
                top.Cookers<BreadMachine>(Espresso, Egg, plates, [(-700, 300)]);
            },
            courses: [new(Toast, Jam, Egg) { MostToppings = 1 }, new(new Ingredient(1105, "scone"))]);
        // Key and problem are joined so that one prefix can check both.
        var faults = KitchenRule.Check(kitchen).Select(fault => $"{fault.Key}: {fault.Problem}").ToList();
        // Only these beginnings are required, so further faults or a changed end of a message do
        // not fail the test.
        Assert.All(
        [
            "1105: several dishes", "1115: cannot be made", "scone: was never drawn", "1105: is not a configured ingredient",
            "100: counts more units", "bread-holder: shares its tap area", "egg-holder: has only",
            "120: must unlock in the level in which its food does",
        ], expected => Assert.Contains(faults, fault => fault.StartsWith(expected, StringComparison.Ordinal)));
    }
}
