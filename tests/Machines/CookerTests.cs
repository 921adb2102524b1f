using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class CookerTests
{
    static TrialKitchen Row(Type kind) => new(top =>
    {
        var plates = top.Plates(ToastPlate, Toast, PlateSpots);
        var food = kind.IsAssignableTo(typeof(Grill)) ? Egg : Toast;
        var units = top.Group(top.Units(() => (PlateCooker)Activator.CreateInstance(kind)!, Toaster, food, CookerSpots));
        Array.ForEach(units, unit => unit.plates = plates);
        top.Holder(food with { Holder = Toast.Holder }, units, HolderSpot);
    });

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
        void Expect(float after, MachineStates state, string? picture)
        {
            driver.Wait(after);
            Assert.Equal(state, cooker.state);
            Assert.True(picture is null || cooker.Shows(picture));
            played.Add(cooker.Clip());
        }

        driver.Tap("bread-holder");
        Assert.Equal(soundsWorking, sounds.Contains(cooker.workingSfx!));
        Expect(CookSeconds - 0.1f, MachineStates.Working, "toaster-on");
        Assert.Equal(takesTapsWorking, driver.CanTap(cooker));
        Expect(15, MachineStates.Completed, "toaster-done");
        Expect(0.2f, MachineStates.Burned, "toaster-burned");
        Assert.Equal(new FoodBurned(0, cooker.Node.Position + Vector3.UnitY, cooker), Assert.Single(heard.Read<FoodBurned>()));

        driver.DoubleTap(cooker, gap: 0.6f);
        Assert.Equal(MachineStates.Burned, cooker.state);
        driver.Tap(cooker);
        Expect(0, MachineStates.Standby, null);
        Assert.False(cooker.Shows("toaster-burned"));
        Assert.Equal(clips.Split(' '), played);
        Assert.Equal(takesTapsEmptied, driver.CanTap(cooker));
        Assert.Equal([cooker.foodId], Scenes.Get<GameController>().burnedFoods);
        Assert.Equal([cooker.foodId], Scenes.Get<GameController>().throwFoods);
    }

    // With the one plate bought already full, the second toast stays; the toaster shakes, so that the tap is not lost unseen.
    [Fact]
    public void A_dish_waits_for_a_plate_that_was_bought_and_is_empty()
    {
        var kitchen = Row(typeof(BreadMachine));
        using var driver = kitchen.Open(Wanting(Cup.Id), Saves.WonThrough(1, 8).Upgrade(Toaster.Id, 2));
        var toasters = kitchen.Top.All<Machine>(Toaster.Id);
        var plates = kitchen.Top.All<Plate>(ToastPlate.Id);
        for (var tap = 0; tap < 3; tap++)
            driver.Tap("bread-holder");
        driver.Wait(4);
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        driver.Tap(toasters[0]);
        Assert.DoesNotContain(Sounds.TapNone, sounds);
        var home = toasters[1].Node.LocalPosition;
        driver.Tap(toasters[1]);
        Assert.Equal([MachineStates.Standby, MachineStates.Completed, MachineStates.Standby],
            toasters.Select(unit => unit.state));
        Assert.Equal([Toast.Id, null, null], plates.Select(plate => plate.activeFood?.FoodId));
        Assert.Contains(Sounds.TapNone, sounds);
        Assert.NotEqual(home.X, toasters[1].Node.LocalPosition.X);
        driver.Tap(toasters[1]);
        driver.Wait(0.5f);
        Assert.Equal(home, toasters[1].Node.LocalPosition);

        driver.DoubleTap(plates[0]);
        driver.Tap(toasters[1]);
        Assert.Equal(MachineStates.Standby, toasters[1].state);
    }

    [Fact]
    public void A_grill_needs_a_base_on_the_plate()
    {
        var kitchen = Row(typeof(GrillPorkMachine));
        using var driver = kitchen.Open(Wanting(Cup.Id));
        var (grill, plate) = (kitchen.Top.First<Machine>(Toaster.Id), kitchen.Top.All<Plate>(ToastPlate.Id)[1]);
        driver.Tap("bread-holder");
        driver.Wait(CookSeconds + 0.1f);
        driver.Tap(grill);
        Assert.Equal(MachineStates.Completed, grill.state);

        plate.StoreCookedFood(Toast.Id);
        driver.Tap(grill);
        Assert.Equal(Toast.Id + Egg.Id, plate.activeFood!.FoodId);
    }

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
        Assert.Single(heard);

        Scenes.Get<GameController>().OnClickSecondChance();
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
        driver.Wait(0.1f);
        Assert.Equal(MachineStates.Completed, toaster.state);
        driver.Wait(30);
        Assert.Equal(MachineStates.Completed, toaster.state);
        Assert.Single(Scenes.FindAll<MachineClockController>(), clock => clock.antiClock.IsActive);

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
        foreach (var (wait, dial) in new[] { (1f, 0), (13f, 1), (1f, 2) })
        {
            driver.Wait(wait);
            Assert.Equal(dial, Array.FindIndex(clock.clocks, shown => shown.IsActive));
            Assert.Equal(dial > 0, clock.isInRedFire);
        }

        MessageManager.Instance.Send(Signal.GameEnd);
        driver.Wait(10);
        driver.Tap(toaster);
        Assert.Equal(MachineStates.Completed, toaster.state);
    }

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
        for (var result = 0; result < 5; result++)
            DataController.Instance.GetGameData().SaveGameResult(wins, isUseItem: false);

        driver.Until(() => cooker.state == MachineStates.Completed);
        driver.Wait(seconds - 0.2f);
        Assert.Equal(MachineStates.Completed, cooker.state);
        driver.Wait(0.4f);
        Assert.Equal(MachineStates.Burned, cooker.state);
    }
}
