/*
 * Tests how stations are set up from the level's data and from the pool: where a short row of
 * plates stands, which unit a grouped tap reaches, and how a reused pizza looks. Each test lays
 * its own trial kitchen, opens it and looks the stations up again in the running level, because
 * the laying callback runs only when the scene is built.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class SetUpTests
{
    [Theory]
    [InlineData(1, new[] { -170 })]
    [InlineData(2, new[] { -270, -70 })]
    [InlineData(3, new[] { 40, -170, -380 })]
    public void A_short_row_of_plates_is_centred(int level, int[] xs)
    {
        var kitchen = new TrialKitchen(top => top.SetUp(new AlignPlatePosition
        {
            id = ToastPlate.Id,
            servePlates = top.Plates(ToastPlate, Toast, PlateSpots),
            positionList = [.. new[] { -170, -270, -70 }.Select(x => new Spot(x, 250).Position)],
        }));
        using var driver = kitchen.Open(Wanting(Cup.Id), Saves.WonThrough(1, 8).Upgrade(ToastPlate.Id, level));
        var plates = Scenes.FindAll<ServePlateController>();
        driver.Wait(0.1f);
        // A pulse must not carry the plate back to where it was laid. At level 1 that would show
        // as 40 instead of -170.
        plates[0].Pulse();
        driver.Wait(0.3f);
        Assert.Equal(xs, plates.Select(plate => (int)MathF.Round(plate.Node.X * Canvas.UnitsPerWorldUnit)));
        Assert.All(plates, plate => Assert.True(plate.Shows($"toast-plate-{level}")));
    }

    [Fact]
    public void A_tap_on_a_group_takes_from_its_first_finished_unit()
    {
        var kitchen = new TrialKitchen(top =>
        {
            var plates = top.Plates(ToastPlate, Toast, PlateSpots);
            var units = top.Units(() => new BreadMachine { plates = plates }, Toaster with { OnAnimator = true }, Toast,
                CookerSpots);
            Node[] areas = [.. Enumerable.Range(1, 3)
                .Select(level => HolderSpot.Put(new Node($"Group {level}")).Hidden().AddTo(top.Root))];
            var group = top.SetUp(new MultiMachineController { machines = units, machineColliders = areas });
            // All three areas lead to the same handler, so it is the group and not the tapped area
            // that picks the unit.
            Array.ForEach(areas, area => top.AddTapArea(area, Box.Around(default, new Vector2(80)), group.OnTap));
        });
        using var driver = kitchen.Open(Wanting(Cup.Id));
        var units = kitchen.Top.All<Machine>(Toaster.Id);
        // Unit 0 stays empty, so the first finished unit is the one at index 1. The tap must empty
        // that one and leave index 2 done.
        units[1].FillIngredent();
        units[2].FillIngredent();
        driver.Wait(CookSeconds + 0.1f);
        driver.Tap("Group 3");
        Assert.False(driver.Sees("Group 2"));
        Assert.Equal([false, false, true], units.Select(unit => unit.Shows("toaster-done")));
    }

    [Fact]
    public void A_pizza_comes_out_of_the_pool_raw_and_untinted()
    {
        var pizza = Toast with { Picture = "pizza" };
        var kitchen = new TrialKitchen(top => top.Plates(new Appliance(ToastPlate.Id, "pizza-plate"), pizza, PlateSpots),
            chapter: 8, [new(pizza) { IsBakedInLayers = true }]);
        using var driver = kitchen.Open(Wanting(Toast.Id));
        var plate = Scenes.Get<Plate>();
        plate.StoreCookedFood(Toast.Id);
        driver.Step();
        var layer = plate.Node.GetInChildren<IngredientSpritePizzaController>()!;
        // These two calls are made for what they do to the layer's look, so that there is a
        // changed picture and tint to reset.
        layer.IsCompleted();
        layer.IsBurned();
        Assert.True(plate.Shows("pizza-1"));

        driver.DoubleTap(plate);
        plate.StoreCookedFood(Toast.Id);
        // The layer was fetched before the dish was binned, so this holds only if the pool hands
        // out the same pizza again, set back to raw.
        Assert.True(layer.Shows("pizza-raw-1"));
        Assert.Equal(Color.White, layer.Node.Get<Sprite>()!.Color);
    }
}
