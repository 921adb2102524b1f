/*
 * Tests machines that make a batch and put it on their own plates. Line builds one such machine
 * with its plates and a holder, and a test opens it with a save in which two of the three plates
 * are bought. Some kinds start by themselves and others wait for a tap on the machine or the
 * holder, so the tests set a batch going in the way its kind needs, then move time on around the
 * four seconds it takes. One test uses real chapters to see whether a locked machine is there at
 * all.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class DispenserTests
{
    /// <summary>
    /// The length of one batch at the second upgrade, which the waits below stay just short of or
    /// go past.
    /// </summary>
    const float LevelTwoSeconds = 4;

    static Saves LevelTwo => Saves.WonThrough(1, 8).Upgrade(Espresso.Id, 2);

    /// <summary>
    /// The lock is set before the machine is made, so that it is already in force when the machine
    /// and its plates are built. The holder is there for each kind, though it is the cheese machine
    /// that is started from it.
    /// </summary>
    static TrialKitchen Line(Type kind, bool isLocked = false) => new(top =>
    {
        if (isLocked)
            Lock(Espresso.Id);
        var dispenser = top.Unit((PlateFiller)Activator.CreateInstance(kind)!, Espresso, Toast, DrinkSpot);
        dispenser.plates = top.LoosePlates<ServePlateController>(Espresso.Plates(ToastPlate.Picture), Toast, PlateSpots);
        top.Holder(Toast, [dispenser], HolderSpot);
    });

    /// <summary>
    /// Gives one entry for each plate in order, with null for an empty one, so a test can compare
    /// contents and places together.
    /// </summary>
    static IEnumerable<int?> Dishes(PlateFiller dispenser) => dispenser.plates.Select(plate => plate.activeFood?.FoodId);

    /// <summary>
    /// A null starter stands for a machine that begins without a tap. The three clips are read
    /// while working, at the moment the work ends, and 0.2 s later.
    /// </summary>
    [Theory]
    [InlineData(typeof(IceCreamMachine), "espresso", "lv1 lv4 idle", true, true, "1")]
    [InlineData(typeof(CurryMachine), "espresso", "lv1 lv1 idle", true, true, "1")]
    [InlineData(typeof(FrenchFriedMachine), "espresso", "lv2 idle idle", true, true, "2")]
    [InlineData(typeof(OvenMachineController), "espresso", "doing idle idle", false, false, "2")]
    [InlineData(typeof(CheeseMachineController), "bread-holder", "doing doing idle", true, false, "2")]
    [InlineData(typeof(SoupMachine), null, "lv1 lv4 idle", false, true, "1")]
    [InlineData(typeof(KachangMachine), null, "lv1 lv1 idle", false, true, "1")]
    public void One_batch_fills_every_bought_plate(
        Type kind, string? starter, string clips, bool worksWithFullPlates, bool soundsWorking, string skin)
    {
        var kitchen = Line(kind);
        using var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
        var dispenser = kitchen.Top.First<PlateFiller>(Espresso.Id);
        // Five seconds are longer than a batch, so a machine that starts by itself has filled its
        // plates by now and the others have made nothing.
        driver.Wait(LevelTwoSeconds + 1);
        Assert.Equal(starter is null, dispenser.plates[0].activeFood is not null);
        Assert.Equal(skin, dispenser.Node.Get<Rig>()!.Skin);

        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        // A machine that starts by itself is standing still with full plates, so clearing one
        // plate sets it going again. The second plate keeps its dish, and the batch fills the gap.
        if (starter is null)
            driver.DoubleTap(dispenser.plates[0]);
        else
            driver.Tap(starter);
        Assert.Equal(soundsWorking, sounds.Contains(dispenser.workingSfx!));
        driver.Wait(LevelTwoSeconds - 0.2f);
        Assert.Equal(MachineStates.Working, dispenser.state);
        var working = dispenser.Clip();
        driver.Until(() => dispenser.state != MachineStates.Working);
        var finishing = dispenser.Clip();
        // A PromptDispenser has its food on the plate as soon as it stops working; the others put
        // it there within the next 0.2 s.
        Assert.Equal(dispenser is PromptDispenser, dispenser.plates[0].activeFood is not null);
        driver.Wait(0.2f);
        Assert.Equal(clips, $"{working} {finishing} {dispenser.Clip()}");
        Assert.Equal([Toast.Id, Toast.Id, null], Dishes(dispenser));

        // With both bought plates full, a further tap shows whether the kind starts a batch that
        // has nowhere to go.
        driver.Tap(starter ?? "espresso");
        Assert.Equal(worksWithFullPlates, dispenser.state == MachineStates.Working);
    }

    /// <summary>
    /// The cheese machine is the exception: the holder still sets it working, and since no plate is
    /// open to take the batch, it is still working after more than a full batch time.
    /// </summary>
    [Theory]
    [InlineData(typeof(IceCreamMachine), "espresso", MachineStates.Standby)]
    [InlineData(typeof(OvenMachineController), "espresso", MachineStates.Standby)]
    [InlineData(typeof(SoupMachine), "espresso", MachineStates.Standby)]
    [InlineData(typeof(CheeseMachineController), "bread-holder", MachineStates.Working)]
    public void A_locked_dispenser_makes_nothing(Type kind, string starter, MachineStates endsIn)
    {
        var kitchen = Line(kind, isLocked: true);
        using var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
        var dispenser = kitchen.Top.First<PlateFiller>(Espresso.Id);
        driver.Wait(LevelTwoSeconds + 1);
        driver.Tap(starter);
        Assert.Equal(endsIn, dispenser.state);
        driver.Wait(LevelTwoSeconds + 1);
        Assert.Equal(endsIn, dispenser.state);
        Assert.DoesNotContain(dispenser.plates, plate => plate.IsOpen || plate.activeFood is not null);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(14, false)]
    public void Only_the_noodle_house_takes_its_locked_soup_machine_away(int chapter, bool isThere)
    {
        // The machine is looked up in the scene, so the check is whether it exists and not whether
        // it is locked: it does in chapter 12 and does not in chapter 14.
        using var driver = RealKitchen.Open(chapter, upgrades: 1, new LevelDraft("1") { Id = 5, Mix = "0_0" });
        Assert.Equal(isThere, Scenes.Find<SoupMachine>() is not null);
    }

    [Fact]
    public void A_tap_on_the_cheese_machine_serves_a_plate_and_starts_its_batch_afresh()
    {
        var kitchen = Line(typeof(CheeseMachineController));
        using var driver = kitchen.Open(Wanting(Toast.Id), LevelTwo);
        var oven = kitchen.Top.First<PlateFiller>(Espresso.Id);
        driver.UntilWanted(Toast.Id);
        // With empty plates a tap on the machine does nothing, not even start a batch, since that
        // is the holder's part.
        driver.Tap(oven);
        Assert.Equal(MachineStates.Standby, oven.state);

        // The dish goes on the second plate, so the tap has to find the plate that is filled.
        oven.plates[1].StoreCookedFood(Toast.Id);
        driver.Tap("bread-holder");
        driver.Wait(3);
        driver.Tap(oven);
        // Six seconds have passed since the holder was tapped, so the first batch would be out by
        // now. The empty plates show that the serving tap at 3 s set the time back, and the next
        // batch comes 4 s after that tap.
        driver.Wait(3);
        Assert.Equal([Toast.Id], Scenes.Get<GameController>().servedFoods);
        Assert.Equal([null, null, null], Dishes(oven));
        driver.Wait(1.2f);
        Assert.Equal([Toast.Id, Toast.Id, null], Dishes(oven));
    }
}
