/*
 * Checks which cookers of a row are shown, covered or open to taps when only two of three are
 * bought. The first test builds a trial row for each controller kind and compares the active nodes
 * with a pattern; the second opens a real kitchen and reads its grills.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class CookerRowTests
{
    /// <summary>
    /// Each pattern has one digit per place, 1 for active. An unlocked grill row shows all three
    /// units ("111") and a picture over the unbought third ("001"), while an unlocked crepe row
    /// hides the third unit ("110").
    /// </summary>
    [Theory]
    [InlineData(typeof(GrillMachineController), false, "111", "001")]
    [InlineData(typeof(GrillMachineController), true, "111", "111")]
    [InlineData(typeof(CrepeMachineSpriteController), false, "110", "010")]
    [InlineData(typeof(CrepeMachineSpriteController), true, "000", "000")]
    [InlineData(typeof(CroissantMachineSpriteController), false, "110", "001")]
    [InlineData(typeof(CroissantMachineSpriteController), true, "000", "111")]
    public void A_row_with_two_units_bought_shows_the_right_units_and_pictures(
        Type kind, bool isLocked, string unitsShown, string picturesShown)
    {
        // Filled by the kitchen's builder and shared with the controller, so Shown reads the very
        // nodes that it switches.
        Machine[] units = [];
        Node[] pictures = [];
        var kitchen = new TrialKitchen(top =>
        {
            if (isLocked)
                Lock(Toaster.Id);
            units = top.Units<Machine>(() => new BreadMachine(), Toaster, Toast, CookerSpots);
            pictures = top.Mats(ToastPlate.Picture, HolderSpot);
            top.SetUp<Component>(kind.Name switch
            {
                nameof(GrillMachineController) => new GrillMachineController { sausageMachines = units, sausageLocks = pictures },
                nameof(CrepeMachineSpriteController) =>
                    new CrepeMachineSpriteController { crepeMachines = units, crepeSprites = pictures },
                _ => new CroissantMachineSpriteController { croissantMachines = units, crepeLockSprites = pictures },
            });
        });
        using var driver = kitchen.Open(Wanting(Cup.Id), Saves.WonThrough(1, 8).Upgrade(Toaster.Id, 2));
        Assert.Equal((unitsShown, picturesShown), (Shown(units), Shown(pictures)));
    }

    [Fact]
    public void Only_the_bought_grills_of_a_two_food_row_are_uncovered_and_take_food()
    {
        using var driver = RealKitchen.Open(12, upgrades: 2, RealKitchen.Crowd(Kitchens.Of(12)));
        var grills = Scenes.Get<MultiMachineChickenController>().machines;
        Assert.Equal([true, true, false], grills.Select(grill => grill.isUnlock));
        // The cover is the exact opposite of isUnlock: only the unbought third grill keeps it.
        Assert.Equal([false, false, true], grills.Select(grill => grill.locked!.IsActive));
        Assert.False(driver.CanTap(grills[2]));
    }

    static string Shown(IEnumerable<IHasNode> row) => string.Concat(row.Select(item => item.Node.IsActive ? '1' : '0'));
}
