/*
 * Plays the ice cream truck from the menu: claiming a batch, paying rubies to finish or upgrade,
 * the cheer after an upgrade, the locked state and closing the panel. AtTruck builds a save with
 * the given stock and rubies and opens the panel, and the tests then compare what is on screen
 * with the stock, level, rubies and countdown in DataController. Two tests start from a plain menu
 * instead, one with the truck still locked and one with a panel built by hand.
 */
namespace Stovetide.Tests;

public class TruckTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the values come from the reloaded save.
    /// </summary>
    static DataController Data => DataController.Instance;
    static int Stock => Data.GetItemQuantity(ItemIds.IceCream);

    /// <summary>
    /// A batch is five: 3 becomes 8, while 18 would become 23 and stops at the cap of 20.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(18, 20)]
    public void ADoubleClickClaimsOneBatchUpToTheCap(int before, int after)
    {
        using var driver = AtTruck(before, rubies: 500);
        Assert.False(driver.Sees("ClaimTruck"));
        driver.Skip(TimeSpan.FromMinutes(30));
        driver.Until("ClaimTruck");
        // The spot is kept from before the first tap, since FinishTruck replaces the claim button.
        // The second tap must neither claim again nor spend rubies, which is why the 500 are
        // checked.
        var claim = driver.Aim(Scenes.Find("ClaimTruck")!)!.Value;
        driver.TapWorld(claim);
        driver.Wait(0.2f);
        driver.TapWorld(claim);
        driver.Wait(2);
        Assert.Equal((after, 500), (Stock, Data.Ruby));
        Assert.True(driver.Sees($"{after}/20") && driver.Sees("FinishTruck"));

        // Five hours away run the countdown down to 0 but add nothing to the stock.
        driver.Restart(killed: true, away: TimeSpan.FromHours(5));
        driver.PassLogin();
        driver.Wait(0.5f);
        Assert.Equal((after, 0), (Stock, Data.IceCreamDuration));
    }

    [Fact]
    public void RubiesUpgradeAndFinishOnce()
    {
        // The upgrade costs 150 of the 300 rubies, and finishing then costs 94 of the 150 left,
        // which leaves 56.
        using var driver = AtTruck(stock: 30, rubies: 300);
        driver.TapAndWait("UpgradeTruck");
        Assert.Equal((1, 150), (Data.IceCreamLevel, Data.Ruby));
        Assert.True(driver.Sees("Upgraded"));
        driver.Wait(3.5f);
        Assert.False(driver.Sees("Upgraded"));

        driver.Tap("FinishTruck");
        // Calls the handler directly, straight after the tap, to act as a second click that the
        // screen might not let through. Only one payment may follow.
        Scenes.Get<IceCreamController>().OnBtnClaimNowClick();
        Assert.Equal((0, 150 - 94), (Data.IceCreamDuration, Data.Ruby));
        Assert.True(driver.Sees("TruckFull") && !driver.Sees("ClaimTruck"));

        driver.Wait(1);
        driver.TapAndWait("UpgradeTruck");
        Assert.Equal((1, 56), (Data.IceCreamLevel, Data.Ruby));
        Assert.False(driver.CanTap("UpgradeTruck"));
    }

    /// <summary>
    /// One second in, the chef and the new level show over an idle car; at 2.5 seconds the car
    /// plays its claim clip; by 4.5 the chef is gone.
    /// </summary>
    [Fact]
    public void AnUpgradeIsCheeredInTwoStepsAndClosingThePanelEndsIt()
    {
        using var driver = AtTruck(stock: 0, rubies: 500);
        var car = Scenes.Find("TruckCar")!.Get<Rig>()!;
        driver.Tap("UpgradeTruck");
        driver.Wait(1);
        Assert.True(driver.Sees("TruckChef") && driver.Sees("LV.2"));
        Assert.Equal("idle-claim", car.CurrentClip);
        driver.Wait(1.5f);
        Assert.Equal("click_claim", car.CurrentClip);
        driver.Wait(2);
        Assert.False(driver.Sees("TruckChef"));

        driver.Tap("UpgradeTruck");
        driver.Wait(1);
        driver.Back();
        // One second before closing and four after it outlast the whole cheer, so anything seen on
        // reopening would be a leftover.
        driver.Wait(4);
        driver.TapAndWait("Truck");
        Assert.False(driver.Sees("TruckChef") || driver.Sees("LV.3"));
        Assert.Null(car.CurrentClip);
    }

    [Fact]
    public void ALockedTruckOnlyExplainsItself()
    {
        // Five won levels are too few to unlock the truck, so the tap brings the unlock message
        // and no stock.
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 5));
        driver.TapAndWait("Truck");
        Assert.False(driver.Sees("TruckStock"));
        Assert.True(driver.Sees(Data.GetItemUnlockMessage(ItemIds.IceCream)!));
    }

    [Fact]
    public void ThePlainPanelHidesWithTheBackKey()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12));
        // A bare panel with only a rig for its animator, put on the UI stack by hand before it is
        // shown, as the back key is expected to take it off again.
        var modal = Panel.Modal("Plain", Flow.Space(200, 200)).Hidden();
        var panel = modal.Add(new IceCreamPanelController { animator = modal.Rig })
            .AddTo(MainMenuController.Instance.cameraCanvas);
        UIController.Instance.Open(UIType.IceCreamPanel, panel);
        panel.OnShow();
        driver.Until("Plain");
        driver.Back();
        driver.Wait(0.3f);
        Assert.Equal((false, 0), (driver.Sees("Plain"), UIController.Instance.StackLenght));

        // Shown again without a place on the stack, it closes without taking the settings' place.
        driver.OpenSettings();
        panel.OnShow();
        panel.OnHide();
        driver.Wait(0.3f);
        Assert.Equal((1, UIType.SettingPanel), (UIController.Instance.StackLenght, UIController.Instance.GetCurrentUi()));
    }

    /// <summary>
    /// The claim tutorial is marked as done so that it stays out of the way, and 1800 seconds of
    /// countdown match the half hour that the claim test skips.
    /// </summary>
    static Driver AtTruck(int stock, int rubies)
    {
        var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12).Rubies(rubies).Item(ItemIds.IceCream, stock)
            .Edit(data => data.completedTutorials.Add(IceCreamController.ClaimTutorialId))
            .Edit(data => data.IceCreamTimeDuration = 1800));
        driver.TapAndWait("Truck");
        return driver;
    }
}
