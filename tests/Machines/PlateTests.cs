/*
 * Tests how serving plates take toppings, refuse them and bin their dishes. Most tests open the
 * shared kitchen field, which lays a row of toast plates with a jam and an egg holder, then put a
 * dish on a plate by code and tap holders or plates. Plate looks up the first plate of the level
 * opened last, so it works only after kitchen.Open. The coffee test opens a level without that
 * kitchen and finds its plate by node name instead.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class PlateTests
{
    readonly TrialKitchen kitchen = new(
        top =>
        {
            var plates = top.Plates(ToastPlate, Toast, PlateSpots);
            // The inner call runs first, so the jam holder exists before the egg holder that takes
            // it as its last argument.
            top.Topping(Egg, plates, (-82, 500), top.Topping(Jam, plates, (125, 496)));
        },
        courses: [new(Cup), new(Toast, Jam, Egg) { InOrder = true }]);

    ServePlateController Plate => kitchen.Top.First<ServePlateController>(ToastPlate.Id);

    [Fact]
    public void Toppings_go_on_once_and_in_order_and_what_is_missing_hops()
    {
        using var driver = kitchen.Open(Wanting(1105));
        // The height is read before the tap, so the item must be above it right after the tap and
        // exactly back on it 0.3 later.
        void AssertHops(IHasNode item, string tapped)
        {
            var home = item.Node.Y;
            driver.Tap(tapped);
            Assert.True(item.Node.Y > home);
            driver.Wait(0.3f);
            Assert.Equal(home, item.Node.Y);
        }

        // Jam has no toast to go on, so the plate hops. Once toast is there, egg still lacks jam,
        // so the jam holder hops.
        AssertHops(Plate, "jam-holder");
        Plate.StoreCookedFood(Toast.Id);
        AssertHops(kitchen.Top.First<Holder>(Jam.Id), "egg-holder");
        // Ids add up: toast 1100 plus jam 5 is 1105, plus egg 15 is 1120. The second jam tap must
        // leave 1105 unchanged.
        foreach (var (topping, dish) in new[] { ("jam-holder", 1105), ("jam-holder", 1105), ("egg-holder", 1120) })
        {
            driver.Tap(topping);
            Assert.Equal(dish, Plate.activeFood!.FoodId);
        }
    }

    [Fact]
    public void A_topping_that_no_dish_takes_with_no_plate_empty_hops_itself()
    {
        using var driver = kitchen.Open(Wanting(1105));
        // With 1105 on each plate, jam has neither a dish to join nor an empty plate to point at,
        // so only its own holder is left to hop.
        foreach (var plate in Scenes.FindAll<ServePlateController>())
            plate.StoreCookedFood(1105);
        var jam = kitchen.Top.First<Holder>(Jam.Id);
        var home = jam.Node.Y;

        driver.Tap("jam-holder");
        Assert.True(jam.Node.Y > home);
        driver.Wait(0.3f);
        Assert.Equal(home, jam.Node.Y);
        Assert.All(Scenes.FindAll<ServePlateController>(), plate => Assert.Equal(1105, plate.activeFood!.FoodId));
    }

    [Fact]
    public void A_locked_topping_is_padlocked_deaf_and_off_the_menu()
    {
        // Level 2 comes before the egg is unlocked, so the tap must leave 1105 as it is instead of
        // making 1120.
        using var driver = kitchen.Open(Wanting(1105) with { Id = 2 });
        Plate.StoreCookedFood(1105);
        driver.Tap("egg-holder");
        Assert.Equal(1105, Plate.activeFood!.FoodId);
        Assert.False(kitchen.Top.First<Holder>(Egg.Id).Shows("egg-holder-1"));
        Assert.True(kitchen.Top.Root.Shows("lock"));
        Assert.Equal([1105], ProductFactory.Instance.GetProductByType(2));
        Assert.Empty(ProductFactory.Instance.GetProductByType(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_quick_second_tap_bins_a_dish_and_a_forbidding_level_warns_once(bool isApplePie)
    {
        using var driver = kitchen.Open(Wanting(Cup.Id, ConditionTypes.NoThrowing));
        var level = Scenes.Get<GameController>();
        // Subscribes on construction, so it has to exist before the first dish is binned.
        var heard = new Overheard(CookingMessageType.OnConditionViolate);
        Plate.StoreCookedFood(Toast.Id);
        var toast = (ComonFood)Plate.activeFood!;
        toast.isApplePie = isApplePie;
        // A gap of 0.6 is too slow to bin. The single tap below follows the second of these
        // closely, and that pair does bin.
        driver.DoubleTap(Plate, gap: 0.6f);
        Assert.Empty(level.throwFoods);
        driver.Tap(Plate);
        Assert.Equal([Toast.Id], level.throwFoods);
        Assert.Equal(TrashBin.Find(isApplePie), Assert.Single(heard.Read<ConditionViolated>()).Bin);

        // The same dish comes back from the pool, and has forgotten those taps.
        Plate.StoreCookedFood(Toast.Id);
        Assert.Same(toast, Plate.activeFood);
        driver.Tap(Plate);
        Assert.Same(toast, Plate.activeFood);
        driver.Tap(Plate);
        Assert.Equal(2, level.throwFoods.Count);
        // Reading the messages does not remove them, so one entry after two binned dishes means
        // that the second gave no new warning.
        Assert.Single(heard);
    }

    [Fact]
    public void A_plain_coffee_lets_go_at_any_tap_and_serves_nobody()
    {
        using var driver = Wanting(Cup.Id).Open().PastIntro();
        var plate = Scenes.Find("toast-plate")!.Get<ServePlateController>()!;
        // Coffee is put on a toast plate by hand, a pairing that taps would not give. The guest
        // wants this very drink, so an empty served list shows that the tap only cleared the
        // plate.
        plate.activeFood = new Node("Cup").Add(new Coffee { foodBase = new(Cup.Id) }).AddTo(plate);
        driver.UntilWanted(Cup.Id);
        Assert.False(plate.AddIngredient(Jam.Id));
        driver.Tap(plate);
        driver.Wait(1);
        Assert.Null(plate.activeFood);
        Assert.Empty(Scenes.Get<GameController>().servedFoods);
    }
}
