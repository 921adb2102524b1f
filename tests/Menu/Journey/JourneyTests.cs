/*
 * Plays one long session through the Driver, in which each stage starts from the state the stage
 * before it left, so the steps cannot be reordered. The expected totals travel in locals: gold
 * after the purchases, rubies after the finish and the win, the ice cream stock before the truck
 * comes. After each stage the game's data is compared with them. The game is started again twice,
 * first plainly and then as killed, and the same numbers must come back. BackToMap clears the
 * panels between stages.
 */
namespace Stovetide.Tests;

/// <summary>The last level of the first restaurant and what follows it, by taps alone, with the game closed and killed between.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// Round starting sums, so that the later totals can be written as start less price plus
    /// reward.
    /// </summary>
    const int Gold = 3000;
    const int Rubies = 100;

    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    /// <summary>
    /// Fourteen levels are won, which leaves level 15 to play. Item 110 is put at level 2 so that
    /// one purchase makes it 3, and of the two boosters one is used, which leaves the 1 checked
    /// later.
    /// </summary>
    static readonly Saves Start = Saves.WonThrough(1, 14).Gold(Gold).Rubies(Rubies).Energy(1).Item(ItemIds.Anti_OverCook, 2)
        .Upgrade(110, 2).Upgrade(100, 3).Upgrade(120, 3).Upgrade(1100, 2).Upgrade(5, 2).Upgrade(15, 2).Upgrade(30, 2).Upgrade(65, 2)
        .Pref("is_clicked_finish", 1)
        .Edit(data =>
        {
            data.energyTimeStamp = DataController.UtcStamp;
            // For an id of n both n and n + 1 are marked completed, so these tutorials count as
            // done before the taps begin.
            data.completedTutorials.AddRange(ItemBtnController.PreLevel.SelectMany(id => new[] { id, id + 1 }));
            data.completedTutorials.Add(IceCreamController.ClaimTutorialId);
        });

    [Fact]
    public void A_restaurant_is_finished_the_next_opened_and_everything_paid_once()
    {
        using var driver = Driver.AtQuietMenu(Start, WholeMap.Options());
        var (toaster, coffee) = (UpgradeOf(110), UpgradeOf(1000));
        driver.OpenRestaurant(1);

        // The toaster by a video and the wait; the coffee by rubies.
        driver.Tap("MachinesTab");
        driver.TapWhenReady("Item 110");
        // Read before the purchase, because the total below needs the price paid for this level.
        var toasterPrice = toaster.Price;
        // The second tap must buy nothing: a double charge would break the gold total below.
        driver.DoubleTap("BuyUpgrade");
        driver.WatchVideo("SpeedUp");
        // Read after the video, so the skip covers just the time that is still left.
        driver.Skip(TimeSpan.FromSeconds(toaster.SecondsLeft));
        driver.Wait(1.2f);
        driver.DoubleTap("ClaimUpgrade");
        driver.Tap("IngredientsTab");
        driver.TapWhenReady("Item 1000");
        var coffeePrice = coffee.Price;
        driver.DoubleTap("BuyUpgrade");
        driver.Wait(1.2f);
        // The price depends on the seconds left, so it is taken right before the tap that pays it.
        var finishPrice = UpgradeController.FinishPrice(coffee.SecondsLeft);
        driver.DoubleTap("FinishUpgrade");
        driver.Wait(1.5f);
        var gold = Gold - toasterPrice - coffeePrice;
        Assert.Equal((3, 2, gold, Rubies - finishPrice), (toaster.Level, coffee.Level, Data.Gold, Data.Ruby));

        // A booster, and the kitchen with its third toaster.
        driver.Tap("LevelsTab");
        driver.TapWhenReady($"Booster {ItemIds.Anti_OverCook}");
        driver.StartPickedLevel();
        Assert.Equal(3, Scenes.FindAll<BreadMachine>().Count(machine => ((IStation)machine).IsOpen));
        Assert.Equal([ItemIds.Anti_OverCook], LevelDataController.Instance.items);
        Assert.True(new Bot(driver, Pace.Human).Play().Won);
        driver.Until(() => driver.CanTap("WinContinue"));
        var earned = LevelDataController.Instance.collectedGold;
        driver.Tap("WinContinue");

        // The rewards fly in, and are booked once, also once the game has been closed.
        var (shown, flew) = (new List<int>(), false);
        driver.UntilScene(SceneNames.MainMenu);
        // The wait ends only after a reward has been seen in flight; before the first one
        // isRewarding may still be false, which would end it at once.
        driver.Until(() =>
        {
            shown.Add(int.Parse(Menu.hud.Gold.Value.Replace(",", "")));
            flew |= Scenes.Find<RewardProp>() is not null;
            return flew && !Menu.isRewarding;
        });
        // A value strictly in between shows that the counter ran up: from 2000 with 100 earned,
        // 2050 counts but 2000 and 2100 do not.
        Assert.Contains(shown, value => value > gold && value < gold + earned);
        var rubies = Rubies - finishPrice + 1;
        var booked = (gold + earned, rubies, 1, 1);
        Assert.Equal(booked, (Data.Gold, Data.Ruby, Data.GetLevelState(1, 15), Data.GetItemQuantity(ItemIds.Anti_OverCook)));
        driver.Restart();
        driver.EnterQuietMenu();
        Assert.Equal(booked, (Data.Gold, Data.Ruby, Data.GetLevelState(1, 15), Data.GetItemQuantity(ItemIds.Anti_OverCook)));
        // Winning the last level does not open restaurant 2; the key box further down does.
        Assert.False(MainMenuController.CanEnter(2));

        // The full box of the last group completes the restaurant, and the next one opens.
        driver.Tap("Restaurant1");
        driver.Wait(0.5f);
        driver.ScrollTo(Scenes.Get<KeyBoxBtnController>());
        driver.DoubleTap("KeyBox");
        driver.TapWhenReady("OpenBox");
        driver.TapWhenReady("Continue");
        driver.TapWhenReady("ClaimReward");
        driver.TapWhenReady("Close");
        driver.Wait(1);
        Assert.Equal((2, true, rubies + 10), (Data.KeyBoxChapter, Data.HasRestaurantRewarded(1), Data.Ruby));
        driver.TapWhenReady("Restaurant2");
        driver.Until(() => Menu.detailPanel.Panel.IsActive);
        Assert.Equal(2, Data.currentChapter);
        driver.Back();
        driver.Wait(1);

        // The last point of energy goes on a replay; the refill is charged once.
        driver.Skip(TimeSpan.FromMinutes(16));
        // Exactly one point is needed here, so that the replay spends it to 0 and the next start
        // asks for a refill.
        Assert.Equal(1, Data.Energy);
        driver.StartLevel(1, 1);
        driver.TapWhenReady("PauseButton");
        driver.TapWhenReady("Exit");
        driver.TapWhenReady("Quit");
        driver.UntilMenuSettles();
        BackToMap(driver);
        Assert.Equal(0, Data.Energy);
        driver.OpenRestaurant(1);
        driver.PickLevel(1);
        driver.Tap("PlayLevel");
        driver.Until("RefillEnergy");
        driver.DoubleTap("RefillEnergy");
        driver.Wait(1);
        Assert.Equal((5, rubies + 10 - 40), (Data.Energy, Data.Ruby));
        BackToMap(driver);

        // The truck's batch, once.
        var stock = Data.GetItemQuantity(ItemIds.IceCream);
        driver.Skip(TimeSpan.FromHours(4));
        driver.TapWhenReady("Truck");
        driver.DoubleTap("ClaimTruck");
        driver.Wait(1);
        Assert.Equal(stock + 5, Data.GetItemQuantity(ItemIds.IceCream));
        BackToMap(driver);

        // A killed game must come back with the refill, its price and the truck's batch already
        // saved.
        driver.Restart(killed: true);
        driver.EnterQuietMenu();
        Assert.Equal((5, rubies - 30, 2, stock + 5), (Data.Energy, Data.Ruby, Data.KeyBoxChapter, Data.GetItemQuantity(ItemIds.IceCream)));
        Assert.Equal((3, 2), (UpgradeOf(110).Level, UpgradeOf(1000).Level));
    }

    // Whatever the menu offers on the way home is declined with the back key.
    static void BackToMap(Driver driver)
    {
        driver.Wait(1);
        // At most four presses, so a panel that will not close ends the loop instead of hanging
        // the test.
        for (var backs = 0; backs < 4 && !driver.CanTap("MenuPlay"); backs++)
        {
            driver.Back();
            driver.Wait(1);
        }
        Assert.Equal(0, UIController.Instance.StackLenght);
    }

    static Upgrade UpgradeOf(int id) => Upgrade.AllOf(1).First(item => item.Id == id);
}
