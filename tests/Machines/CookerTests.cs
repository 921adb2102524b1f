/*
 * Takes cooking stations from standby through working and done to burned, in a small kitchen built
 * by Row or, for a few stations, in a real chapter. A test opens the kitchen with a guest's order
 * and gets a driver, which taps things and moves time on; then it reads states, pictures, clips,
 * sounds and messages. Many tests order a drink, so that no guest takes the toast and it can wait,
 * burn or be refused. The game controller, clocks and audio are reached through static access, so
 * they are read once a kitchen is open, and disposing the driver ends the run.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class CookerTests
{
    /// <summary>
    /// Builds a kitchen of one kind of cooker, with its plates and a food holder that feeds the
    /// units. The kind must derive from PlateCooker and have a parameterless constructor, or the
    /// cast or the activation throws as the kitchen is built.
    /// </summary>
    static TrialKitchen Row(Type kind) => new(top =>
    {
        var plates = top.Plates(ToastPlate, Toast, PlateSpots);
        // A kind that derives from Grill cooks Egg, which goes on top of a dish that is already on
        // a plate; the other kinds cook Toast.
        var food = kind.IsAssignableTo(typeof(Grill)) ? Egg : Toast;
        var units = top.Group(top.Units(() => (PlateCooker)Activator.CreateInstance(kind)!, Toaster, food, CookerSpots));
        // The units share one set of plates, so a dish from one toaster can take the place that
        // another was waiting for.
        Array.ForEach(units, unit => unit.plates = plates);
        // Egg is moved to the toast's holder, so that a tap on "bread-holder" starts the cooker
        // whichever food it cooks.
        top.Holder(food with { Holder = Toast.Holder }, units, HolderSpot);
    });

    /// <summary>
    /// The clips are listed in the order they are read: working, completed, burned, emptied. "lv1
    /// lv2 lv3 lv3" therefore means that the rig keeps its burned clip after the food is gone. A
    /// null skin means that the rig has none set.
    /// </summary>
    [Theory]
    [InlineData(typeof(BreadMachine), "lv1 lv2 lv3 idle", false, false, true, "1")]
    [InlineData(typeof(SashimiMachineController), "lv1 lv2 lv3 idle", false, false, false, "1")]
    [InlineData(typeof(WhippedCreamMachine), "lv1 lv2 lv3 idle", true, true, false, "1")]
    [InlineData(typeof(CroissantMachine), "lv1 lv2 lv3 idle", true, true, false, "1")]
    [InlineData(typeof(CakeMachine), "lv1 lv2 lv3 idle", true, false, true, "3")]
    [InlineData(typeof(LobsterMachine), "lv1 lv2 lv3 idle", true, false, true, "1")]
    [InlineData(typeof(WaffleMachine), "idle lv2 lv3 idle", true, false, true, "1")]
    [InlineData(typeof(StewchickenMachine), "lv2 lv3 lv4 idle", true, false, true, "1")]
    [InlineData(typeof(GrillPorkMachine), "lv1 lv2 lv3 idle", true, false, false, "1")]
    [InlineData(typeof(SausageMachine), "lv1 lv2 lv3 lv3", true, false, true, null)]
    [InlineData(typeof(SausageMachineLevel), "lv1 lv2 lv3 lv3", true, false, false, "1")]
    public void Cooks_burns_and_is_emptied_by_a_double_tap(
        Type kind, string clips, bool takesTapsWorking, bool takesTapsEmptied, bool soundsWorking, string? skin)
    {
        var kitchen = Row(kind);
        using var driver = kitchen.Open(Wanting(Cup.Id));
        var cooker = kitchen.Top.First<PlateCooker>(Toaster.Id);
        Assert.Equal(skin, cooker.Node.Get<Rig>()!.Skin);
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        var heard = new Overheard(CookingMessageType.OnFoodBurned, CookingMessageType.OnConditionViolate);
        List<string?> played = [];
        // Moves time on, checks the state and the picture, and notes the clip, so each call adds
        // one word to compare with the clips of the row. A null picture skips that check but still
        // notes the clip.
        void Expect(float after, MachineStates state, string? picture)
        {
            driver.Wait(after);
            Assert.Equal(state, cooker.state);
            Assert.True(picture is null || cooker.Shows(picture));
            played.Add(cooker.Clip());
        }

        driver.Tap("bread-holder");
        // The sound is looked for straight after the tap, before time moves on, so it has to come
        // from the start of cooking.
        Assert.Equal(soundsWorking, sounds.Contains(cooker.workingSfx!));
        // The waits close in on both changes. The first stops 0.1 s before the food is done, the
        // next 15 s end 14.9 s after it, and the last 0.2 s reach 15.1 s, so the burn must come
        // about 15 s after the food is done.
        Expect(CookSeconds - 0.1f, MachineStates.Working, "toaster-on");
        Assert.Equal(takesTapsWorking, driver.CanTap(cooker));
        Expect(15, MachineStates.Completed, "toaster-done");
        Expect(0.2f, MachineStates.Burned, "toaster-burned");
        Assert.Equal(new FoodBurned(0, cooker.Node.Position + Vector3.UnitY, cooker), Assert.Single(heard.Read<FoodBurned>()));

        // Two taps 0.6 s apart are too slow to count as a double tap, so the burned food stays.
        // The next tap follows the second of them at once and makes a pair with it, and that
        // empties the cooker.
        driver.DoubleTap(cooker, gap: 0.6f);
        Assert.Equal(MachineStates.Burned, cooker.state);
        driver.Tap(cooker);
        Expect(0, MachineStates.Standby, null);
        Assert.False(cooker.Shows("toaster-burned"));
        Assert.Equal(clips.Split(' '), played);
        Assert.Equal(takesTapsEmptied, driver.CanTap(cooker));
        // The same food is listed once as burned and once as thrown away, so the slow pair of taps
        // must not have added a second entry.
        Assert.Equal([cooker.foodId], Scenes.Get<GameController>().burnedFoods);
        Assert.Equal([cooker.foodId], Scenes.Get<GameController>().throwFoods);
    }

    static Saves LevelTwo => Saves.WonThrough(1, 8).Upgrade(Espresso.Id, 2);

    /// <summary>
    /// Makes a PlateFiller with loose plates of its own. It returns the machine, so that the caller
    /// can also put it under a holder, as the cheese machine needs.
    /// </summary>
    static T Plated<T>(Worktop top, Ingredient food) where T : PlateFiller, new()
    {
        var machine = top.Unit(new T(), Espresso, food, DrinkSpot);
        machine.plates = top.LoosePlates<ServePlateController>(Espresso.Plates(ToastPlate.Picture), food, PlateSpots);
        return machine;
    }

    // Each opens a kitchen with something done that nobody can take: no guest wants it, or its plate, board or ovens are
    // taken. It gives the driver, what is tapped and what shakes.
    static readonly Dictionary<string, Func<(Driver Driver, IHasNode Tapped, IHasNode Shaken)>> Refused = new()
    {
        ["pizzeria pan"] = () =>
        {
            var kitchen = Row(typeof(ServePlatePizzaController));
            var driver = kitchen.Open(Wanting(Cup.Id));
            var pan = kitchen.Top.First<PlateCooker>(Toaster.Id);
            driver.Tap("bread-holder");
            // The pan has to be done before it is handed over, since the test is about finished
            // food and not about a tap during cooking.
            driver.Until(() => pan.state == MachineStates.Completed);
            return (driver, pan, pan);
        },
        ["coffee machine"] = () =>
        {
            var kitchen = new TrialKitchen(top => top.Cups<Coffee_Machine>(Espresso, Cup, DrinkSpot, CupSpots));
            var driver = kitchen.Open(Wanting(Toast.Id));
            var machine = kitchen.Top.First<CupMachine>(Espresso.Id);
            // The brew starts without a tap, so waiting for the first cup is enough. The guest
            // wants toast, so the cup has no taker.
            driver.Until(() => machine.foods[0] is not null);
            return (driver, machine, machine);
        },
        ["fountain"] = () =>
        {
            var kitchen = new TrialKitchen(top => top.Fountain(Espresso, Cup, DrinkSpot, CupSpots));
            var driver = kitchen.Open(Wanting(Toast.Id));
            var unit = kitchen.Top.First<WaterMachine>(Espresso.Id);
            driver.Until(() => unit.state == MachineStates.Completed);
            // The tap goes to the fountain as a whole, but the shake is seen on the single unit,
            // so the two differ here.
            return (driver, Scenes.Get<MultiWaterMachine>(), unit);
        },
        ["juice press"] = () =>
        {
            var kitchen = new TrialKitchen(top => Plated<JuiceMachineController>(top, Cup));
            var driver = kitchen.Open(Wanting(Toast.Id), LevelTwo);
            var press = kitchen.Top.First<PlateFiller>(Espresso.Id);
            driver.Until(() => press.plates[0].activeFood is not null);
            return (driver, press, press);
        },
        ["cheese machine"] = () =>
        {
            var kitchen = new TrialKitchen(top => top.Holder(Toast, [Plated<CheeseMachineController>(top, Toast)], HolderSpot));
            var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
            var machine = kitchen.Top.First<PlateFiller>(Espresso.Id);
            // This machine is started from the holder and not by a tap on itself. Once its plates
            // are full, the guest, who wants a drink, leaves them so.
            driver.Tap("bread-holder");
            driver.Until(() => machine.plates[0].activeFood is not null);
            return (driver, machine, machine);
        },
        ["oven with its plates full"] = () =>
        {
            var kitchen = new TrialKitchen(top => Plated<OvenMachineController>(top, Toast));
            var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
            var oven = kitchen.Top.First<PlateFiller>(Espresso.Id);
            // This oven is started by a tap on itself. The same tap is refused later, when its
            // plates are full.
            driver.Tap(oven);
            driver.Until(() => oven.plates[0].activeFood is not null);
            return (driver, oven, oven);
        },
        ["pizza board with every oven busy"] = () =>
        {
            var driver = RealKitchen.Open(8, 2, RealKitchen.Wanting(8000));
            var board = RealKitchen.Station<PizzaPlateController>("pizza-plate");
            // Sends pizzas off until no oven is ready. Each round waits for a pizza on the board
            // first, because a tap on an empty board sends nothing and the loop would not get
            // nearer its end.
            while (Scenes.FindAll<PizzaMachineController>().Any(oven => oven.IsMachineReady()))
            {
                driver.Until(() => board.activeFood is not null);
                driver.Tap(board);
            }
            // The board needs one more pizza after the last oven is taken, or the tap in the test
            // would have nothing to refuse.
            driver.Until(() => board.activeFood is not null);
            return (driver, board, board);
        },
        ["valentine cake oven"] = () =>
        {
            var driver = RealKitchen.Open(Chapters.Seasonal, 2, RealKitchen.Wanting(1402000) with { Id = 3 });
            var oven = RealKitchen.Station<Machine>("oven");
            // The first cake fills every plate, and the second finds none empty.
            for (var cake = 0; cake < 2; cake++)
            {
                driver.Tap(oven);
                driver.Until(() => oven.state == MachineStates.Completed);
                // The tap that moves a cake to the plates is made for the first cake alone; the
                // second is left in the oven for the test to tap.
                if (cake == 0)
                    driver.Tap(oven);
            }
            return (driver, oven, oven);
        },
        ["chocolate box"] = () =>
        {
            var driver = RealKitchen.Open(Chapters.Seasonal, 2, RealKitchen.Wanting(1402000));
            var (box, melter) = (RealKitchen.Station<R1402ChocolateServePlate>("dark-stack"), RealKitchen.Station<Machine>("melter"));
            driver.Tap(RealKitchen.Station<Holder>("dark-holder"));
            // The chocolate must be melted before the melter is tapped, and the box is tapped
            // after that. The tap that is refused is the next one, made by the test.
            driver.Until(() => melter.state == MachineStates.Completed);
            driver.Tap(melter);
            driver.Tap(box);
            return (driver, box, box);
        },
    };

    /// <summary>
    /// Each row is a key of Refused. A key is passed instead of the entry itself, so that the
    /// kitchen is opened inside the test and a failing row is named in the results.
    /// </summary>
    [Theory]
    [InlineData("pizzeria pan")]
    [InlineData("coffee machine")]
    [InlineData("fountain")]
    [InlineData("juice press")]
    [InlineData("cheese machine")]
    [InlineData("oven with its plates full")]
    [InlineData("pizza board with every oven busy")]
    [InlineData("valentine cake oven")]
    [InlineData("chocolate box")]
    public void A_tap_on_something_done_that_nothing_can_take_shakes_the_station(string station)
    {
        var (driver, tapped, shaken) = Refused[station]();
        // The driver comes out of a tuple, so it is bound again here to be disposed when the test
        // ends, even if a check fails.
        using var _ = driver;
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        var home = shaken.Node.LocalPosition;
        driver.Tap(tapped);
        Assert.Contains(Sounds.TapNone, sounds);
        Assert.NotEqual(home.X, shaken.Node.LocalPosition.X);
        // The second tap lands while the station is still shifted by the first shake. If that
        // shifted place were taken as the start of the new shake, the station would end up away
        // from home, which the exact comparison after 0.5 s would catch.
        driver.Tap(tapped);
        driver.Wait(0.5f);
        Assert.Equal(home, shaken.Node.LocalPosition);
    }

    // With the one plate bought already full, the second toast stays; the toaster shakes, so that the tap is not lost unseen.
    [Fact]
    public void A_dish_waits_for_a_plate_that_was_bought_and_is_empty()
    {
        var kitchen = Row(typeof(BreadMachine));
        using var driver = kitchen.Open(Wanting(Cup.Id), Saves.WonThrough(1, 8).Upgrade(Toaster.Id, 2));
        var toasters = kitchen.Top.All<Machine>(Toaster.Id);
        var plates = kitchen.Top.All<Plate>(ToastPlate.Id);
        // Two toasters are bought, so the third tap has no free unit and the third toaster stays
        // in standby.
        for (var tap = 0; tap < 3; tap++)
            driver.Tap("bread-holder");
        driver.Wait(4);
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        // The first toast takes the one open plate without a refusal, and that leaves the second
        // toast with nowhere to go.
        driver.Tap(toasters[0]);
        Assert.DoesNotContain(Sounds.TapNone, sounds);
        var home = toasters[1].Node.LocalPosition;
        driver.Tap(toasters[1]);
        Assert.Equal([MachineStates.Standby, MachineStates.Completed, MachineStates.Standby],
            toasters.Select(unit => unit.state));
        // The two plates that are not bought stay empty, although a finished toast is waiting.
        Assert.Equal([Toast.Id, null, null], plates.Select(plate => plate.activeFood?.FoodId));
        Assert.Contains(Sounds.TapNone, sounds);
        Assert.NotEqual(home.X, toasters[1].Node.LocalPosition.X);
        driver.Tap(toasters[1]);
        driver.Wait(0.5f);
        Assert.Equal(home, toasters[1].Node.LocalPosition);

        // Once the plate is cleared by a double tap, the same tap on the toaster succeeds, so the
        // refusal came from the lack of a plate and left the toaster usable.
        driver.DoubleTap(plates[0]);
        driver.Tap(toasters[1]);
        Assert.Equal(MachineStates.Standby, toasters[1].state);
    }

    [Fact]
    public void A_grill_needs_a_base_on_the_plate()
    {
        var kitchen = Row(typeof(GrillPorkMachine));
        using var driver = kitchen.Open(Wanting(Cup.Id));
        // The second plate is used, so that the grill has to look for the plate with a base and
        // cannot simply take the first one.
        var (grill, plate) = (kitchen.Top.First<Machine>(Toaster.Id), kitchen.Top.All<Plate>(ToastPlate.Id)[1]);
        driver.Tap("bread-holder");
        driver.Wait(CookSeconds + 0.1f);
        driver.Tap(grill);
        // The plates are free but have no base, so the grilled food stays where it is.
        Assert.Equal(MachineStates.Completed, grill.state);

        plate.StoreCookedFood(Toast.Id);
        driver.Tap(grill);
        // The id of a topped dish is the sum of its parts, here the toast below and the egg above.
        Assert.Equal(Toast.Id + Egg.Id, plate.activeFood!.FoodId);
    }

    /// <summary>
    /// The last value is how far above the cooker's own position the warning appears: 1 for the
    /// bread machine and 0 for the sausage machine.
    /// </summary>
    [Theory]
    [InlineData(typeof(BreadMachine), 1)]
    [InlineData(typeof(SausageMachine), 0)]
    public void A_forbidden_burn_is_reported_once_and_a_second_chance_undoes_it(Type kind, float raisedBy)
    {
        var kitchen = Row(kind);
        using var driver = kitchen.Open(Wanting(Cup.Id, ConditionTypes.NoBurning));
        var cooker = kitchen.Top.First<Machine>(Toaster.Id);
        var heard = new Overheard(CookingMessageType.OnFoodBurned, CookingMessageType.OnConditionViolate);
        driver.Tap("bread-holder");
        driver.Until(() => cooker.state == MachineStates.Burned);
        Assert.Equal(cooker.Node.Position + raisedBy * Vector3.UnitY, Assert.Single(heard.Read<ConditionViolated>()).Position);
        // Both message types are listened to, so a single message in all also shows that no
        // OnFoodBurned comes with the violation.
        Assert.Single(heard);

        Scenes.Get<GameController>().OnClickSecondChance();
        // The state is read after one step, and by then the burned toast is done again and shows
        // its picture.
        driver.Step();
        Assert.Equal(MachineStates.Completed, cooker.state);
        Assert.True(cooker.Shows("toaster-done"));
    }

    [Fact]
    public void Boosters_cook_at_once_keep_the_dish_and_serve_it()
    {
        var kitchen = Row(typeof(BreadMachine));
        using var driver = kitchen.Open(Wanting(Toast.Id), null, ItemIds.Instant_Cook, ItemIds.Anti_OverCook, ItemIds.AutoServe);
        var toaster = kitchen.Top.First<Machine>(Toaster.Id);
        driver.Tap("bread-holder");
        // A tenth of a second is enough with Instant_Cook. The 30 s that follow are twice the
        // usual 15 s before a burn, so Anti_OverCook must be what keeps the toast.
        driver.Wait(0.1f);
        Assert.Equal(MachineStates.Completed, toaster.state);
        driver.Wait(30);
        Assert.Equal(MachineStates.Completed, toaster.state);
        Assert.Single(Scenes.FindAll<MachineClockController>(), clock => clock.antiClock.IsActive);

        // AutoServe does not empty the toaster, which was still full after 30 s. One tap on it is
        // needed, and then the toast reaches the guest with no tap on a plate.
        driver.Tap(toaster);
        driver.Wait(1);
        Assert.Equal([Toast.Id], Scenes.Get<GameController>().servedFoods);
    }

    [Fact]
    public void The_clock_turns_from_green_to_amber_to_red_and_stops_with_the_level()
    {
        var kitchen = Row(typeof(BreadMachine));
        using var driver = kitchen.Open(Wanting(Cup.Id));
        var toaster = kitchen.Top.First<Machine>(Toaster.Id);
        var clock = Scenes.Get<MachineClockController>();
        driver.Tap("bread-holder");
        // The waits add up to 1, 14 and 15 s after the start, where dials 0, 1 and 2 are shown.
        // The red fire flag is already set at dial 1, before the last dial appears.
        foreach (var (wait, dial) in new[] { (1f, 0), (13f, 1), (1f, 2) })
        {
            driver.Wait(wait);
            Assert.Equal(dial, Array.FindIndex(clock.clocks, shown => shown.IsActive));
            Assert.Equal(dial > 0, clock.isInRedFire);
        }

        MessageManager.Instance.Send(Signal.GameEnd);
        driver.Wait(10);
        // A free plate is there, so this tap would normally empty the toaster. The unchanged state
        // shows that both the burn countdown and taps stop with the level.
        driver.Tap(toaster);
        Assert.Equal(MachineStates.Completed, toaster.state);
    }

    /// <summary>
    /// Five losses in a row lengthen the time before a burn from the usual 15 s to 23 s, and five
    /// wins shorten it to 12 s.
    /// </summary>
    [Theory]
    [InlineData(false, 23)]
    [InlineData(true, 12)]
    public void The_burn_window_follows_the_players_run_of_results(bool wins, float seconds)
    {
        var kitchen = Row(typeof(BreadMachine));
        using var driver = kitchen.Open(Wanting(Cup.Id));
        var cooker = kitchen.Top.First<PlateCooker>(Toaster.Id);
        driver.Tap("bread-holder");
        DataController.Instance.currentChapter = PlayerTiers.FirstChapter;
        // The results are saved after cooking has begun but before the toast is done, so the burn
        // time must not be fixed when the holder is tapped.
        for (var result = 0; result < 5; result++)
            DataController.Instance.GetGameData().SaveGameResult(wins, isUseItem: false);

        driver.Until(() => cooker.state == MachineStates.Completed);
        // The checks fall 0.2 s before and 0.2 s after the expected burn, for example at 22.8 s
        // and 23.2 s after a run of losses.
        driver.Wait(seconds - 0.2f);
        Assert.Equal(MachineStates.Completed, cooker.state);
        driver.Wait(0.4f);
        Assert.Equal(MachineStates.Burned, cooker.state);
    }
}
