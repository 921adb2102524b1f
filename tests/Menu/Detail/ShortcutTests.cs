/*
 * Checks what the menu tells of upgrades in a completed first restaurant: which one the shortcut
 * opens, and which mark the map's badge shows. Both tests start from Completed, which sets all
 * machines to one level and all ingredients to another. The first then goes through the shortcut's
 * button, while the second writes a delivery's stage and start directly and makes the badge look
 * again.
 */
namespace Stovetide.Tests;

public sealed class ShortcutTests
{
    static DetailPanelController Detail => MainMenuController.Instance.detailPanel;

    // The first restaurant's list of upgrades starts with its three machines, then turns to the ingredients.
    [Theory]
    [InlineData(1, 1, true, "common_upgrade")]
    [InlineData(2, 1, false, "common_upgrade")]
    [InlineData(3, 3, false, "Max")]
    public void A_completed_restaurants_shortcut_opens_the_upgrade_it_recommends(
        int machineLevel, int ingredientLevel, bool onMachines, string label)
    {
        using var driver = Driver.AtQuietMenu(Completed(machineLevel, ingredientLevel).Gold(900));
        var shortcut = ShortcutOf(1);
        driver.Wait(0.5f);
        Assert.Equal(label, shortcut.button.Label.Phrase.Source);

        driver.Tap("Upgrade 1");
        driver.Wait(1);
        Assert.Equal((onMachines, !onMachines), (Detail.ActiveMachineUpgrade is not null, Detail.ActiveIngredientUpgrade is not null));
        Assert.False(driver.Sees("Upgrade 2"));
    }

    // A delivery is on its way until its time is up, and can be claimed only after that.
    [Theory]
    [InlineData(-1, "Delivering")]
    [InlineData(0, "CanUpgrade")]
    [InlineData(1, "CanClaim")]
    public void The_maps_badge_tells_a_delivery_from_an_arrival_and_an_offer(int secondsOver, string shown)
    {
        using var driver = Driver.AtQuietMenu(Completed(1, 1).Gold(900));
        var now = driver.Clock.LocalNow;
        // The clock is put one step short of a whole second and then stepped onto it, so no
        // fraction of a second can tip the case that is exactly on time.
        driver.Clock.LocalNow = now.AddTicks(TimeSpan.TicksPerSecond - now.Ticks % TimeSpan.TicksPerSecond) - Driver.StepLength;
        driver.Step();
        var toaster = MachineUpgrade.AllOf(1).First(item => item.Id == 110);
        // Stage 2 is set first, so DeliverySeconds is read for the stage under test. The start is
        // then dated back: with secondsOver 1 the delivery began its full length and one second
        // ago.
        toaster.SetStage(2, 0, isUpgrading: true);
        toaster.SetStage(2, (int)DataController.UtcStamp - toaster.DeliverySeconds - secondsOver, isUpgrading: true);

        // Shown again, it looks at once rather than at its next round.
        var badge = Scenes.FindAll<UpdateStatusController>().Single(status => status.Node.GetInParents<RestaurantButton>() is { resIndex: 1 });
        badge.Node.SetActive(false);
        badge.Node.SetActive(true);
        string[] marks = ["CanUpgrade", "Delivering", "CanClaim"];
        Assert.Equal([shown], marks.Where(mark => badge.Node.Find(mark)!.ActiveSelf));
    }

    /// <summary>
    /// The ids come from DataController, which must exist when the edit runs; First throws if the
    /// save lacks a state for one of them.
    /// </summary>
    static Saves Completed(int machineLevel, int ingredientLevel) => Saves.WonThrough(2, 0).Edit(data =>
    {
        var restaurant = DataController.Instance.GetRestaurantById(1)!;
        foreach (var machine in restaurant.machines)
            data.machineStates.First(state => state.id == machine.id).level = machineLevel;
        foreach (var ingredient in restaurant.ingredients)
            data.ingredientStates.First(state => state.id == ingredient.id).level = ingredientLevel;
    });

    static UpgradeBtnPrefab ShortcutOf(int chapter) =>
        Scenes.FindAll<UpgradeBtnPrefab>().Single(shortcut => shortcut.chapter == chapter);
}
