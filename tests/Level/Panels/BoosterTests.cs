/*
 * Plays real levels through the driver to check what boosters do, how they are chosen and bought,
 * and how the menu's backpack lists them. Most level tests pick boosters by tapping, often through
 * SwitchOn, then compare the machines, the gold, the stock or the panel stack with what the choice
 * should have caused. A choice made in the panel takes effect and is paid from the stock only when
 * the panel is confirmed, so the order of taps matters. The backpack tests start at the menu
 * instead and need no level.
 */
namespace Stovetide.Tests;

public sealed class BoosterTests : LevelPanelTest
{
    static Machine Toaster => Scenes.Find("toaster")!.Get<Machine>()!;
    static bool IsAClockRed => Scenes.FindAll<MachineClockController>().Any(clock => clock.isInRedFire);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoBurnSavesAToastThatIsAlreadyOverdue(bool boosted)
    {
        using var game = Playing(Veteran.Item(ItemIds.Anti_OverCook, 1), ByCustomers);
        game.Until("BoosterButton");
        Taps(game, "bread-holder");
        // The booster must come after the clock has turned red, since the case is a toast already
        // overdue and not one protected from the start.
        game.Until(() => IsAClockRed);
        if (boosted)
            SwitchOn(game, ItemIds.Anti_OverCook);
        // Switching the booster on clears the red at once, while without it the clock stays red
        // and the toast burns within the wait below.
        Assert.Equal(!boosted, IsAClockRed);
        game.Wait(30);
        Assert.Equal(boosted, Level.burnedFoods.Count == 0);
    }

    [Fact]
    public void InstantCookToastsAtOnce()
    {
        using var game = Playing(Veteran.Item(ItemIds.Instant_Cook, 1), ByCustomers);
        // The booster goes on before the bread, so the toaster is already completed when the tap
        // returns, with no wait in between.
        SwitchOn(game, ItemIds.Instant_Cook);
        Taps(game, "bread-holder");
        Assert.Equal(MachineStates.Completed, Toaster.state);
    }

    [Fact]
    public void AutoServeEarnsWithoutATapAndDoubleCoinsEarnsTwiceThat()
    {
        var single = FirstEarnings(ItemIds.AutoServe);
        Assert.Equal(2 * single, FirstEarnings(ItemIds.AutoServe, ItemIds.Double_Coin));

        // Both runs use the same stock and customers and stop at the first gold, so the boosters
        // switched on are the only difference between the two sums.
        static int FirstEarnings(params int[] boosters)
        {
            using var game = Playing(Veteran.Item(ItemIds.AutoServe, 1).Item(ItemIds.Double_Coin, 1), ByCustomers);
            SwitchOn(game, boosters);
            game.Until(() => Level.totalGold > 0, 120);
            return Level.totalGold;
        }
    }

    [Fact]
    public void ASelectionSurvivesTheQuitWarningAndIsPaidOnce()
    {
        using var game = Playing(Veteran.Item(ItemIds.Double_Coin, 2).Item(ItemIds.AutoServe, 2), ByCustomers);
        // Both boosters are picked, and the picks outlast the trip to the warning and back. The
        // second tap on 130000 therefore takes AutoServe off again, leaving only Double_Coin to be
        // confirmed by Continue.
        Taps(game, "PauseButton", "Booster110000", "Booster130000", "Exit", "KeepPlaying", "Booster130000", "Continue");

        Assert.Equal([ItemIds.Double_Coin], LevelDataController.Instance.items);
        // Each stock began at 2: one Double_Coin is spent, and the deselected AutoServe costs
        // nothing.
        Assert.Equal((1, 2), (Data.GetItemQuantity(ItemIds.Double_Coin), Data.GetItemQuantity(ItemIds.AutoServe)));
        Assert.True(game.Sees("BoosterSlot110000"));
    }

    [Fact]
    public void AnEmptyBoosterIsBoughtOnceAndBackConfirmsIt()
    {
        using var game = Playing(Veteran, ByCustomers);
        game.Until(() => Stack.CanBack);
        Taps(game, "BoosterButton", "Booster120000");
        // The second tap of the pair must not buy again: the price leaves the 100 rubies once and
        // the stock rises from 0 to 3.
        DoubleTap(game, "BuyItem");
        game.Wait(0.5f);
        Assert.Equal(100 - Data.GetItemCost(ItemIds.Instant_Cook), Data.Ruby);
        // The clock still stands at 0 here because buying returns to the booster panel and does
        // not resume the level.
        Assert.Equal((3, 0f), (Data.GetItemQuantity(ItemIds.Instant_Cook), Time.Scale));

        Taps(game, "Booster120000");
        // Back confirms the selection as Continue would: one of the three is used, the clock runs
        // again and no panel is left on the stack.
        game.Back();
        game.Wait(0.5f);
        Assert.Equal((2, 1f, 0), (Data.GetItemQuantity(ItemIds.Instant_Cook), Time.Scale, Stack.StackLenght));
    }

    [Theory]
    [InlineData("BoosterButton", "BoosterPanel")]
    [InlineData("PauseButton", "PauseView")]
    public void APanelStepsAsideWhileABoosterIsOfferedOverIt(string opener, string panel)
    {
        using var game = Playing(Veteran, ByCustomers);
        game.Until(() => Stack.CanBack);
        Taps(game, opener, "Booster120000");
        var body = Scenes.Find(panel)!.Get<Modal>()!.Body;
        // The panel beneath stays in the scene and is only made invisible, so Back can bring it
        // back by closing the offer alone.
        Assert.Equal(0, body.Alpha);

        game.Back();
        game.Wait(0.5f);
        Assert.Equal(1, body.Alpha);
        Assert.True(game.CanTap("Booster120000"));
    }

    [Fact]
    public void ALockedBoosterIsNotSelectedAndTheButtonGoesWhenAllFourWork()
    {
        int[] all = [ItemIds.Anti_OverCook, ItemIds.Double_Coin, ItemIds.Instant_Cook, ItemIds.AutoServe];
        var stocked = all.Aggregate(Veteran, (save, id) => save.Item(id, 1));
        // Owning a booster is not enough: with this level at state 0 AutoServe is still locked, so
        // the tap shows its unlock message and selects nothing. The block ends this game before
        // the next one starts.
        using (var locked = Playing(stocked.Level(3, 5, 0), ByCustomers))
        {
            Taps(locked, "BoosterButton", "Booster130000");
            Assert.False(Scenes.Get<BuyBoostController>().IsSelected(ItemIds.AutoServe));
            Assert.True(locked.Sees(Data.GetItemUnlockMessage(ItemIds.AutoServe)!));
        }

        using var game = Playing(stocked, ByCustomers);
        SwitchOn(game, all);
        Assert.False(game.Sees("BoosterButton"));
    }

    [Fact]
    public void TheMenusBackpackListsAndExplainsWhatIsOwned()
    {
        var save = Saves.WonThrough(1, 2).Item(ItemIds.Double_Coin, 7).Item(ItemIds.FrozenCombo, 4);
        using var game = Driver.AtMenu(save);
        Taps(game, "Backpack");
        Assert.Equal(["x7", "x4"], Scenes.FindAll<BoostPackbackElement>().Select(row => row.numTxt.Value));
        Assert.True(game.Sees("Double Coins") && game.Sees("Frozen Combo"));
        Taps(game, "BackpackItem");
        Assert.True(game.Sees("MessageOk"));
        Assert.True(game.Sees("Double Coins"));
        Taps(game, "MessageOk", "Close");
        Assert.False(game.Sees("BoostpackPanel"));
    }

    // The empty backpack sends the player to the shop only once a booster there can be bought.
    [Theory]
    [InlineData(6, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(30, true)]
    public void TheEmptyBackpackPointsToTheShopOnlyOnceItSellsABooster(int wonThrough, bool isOnSale)
    {
        // The rows 10 and 11 sit on either side of the change: after level 10 the early text
        // shows, after level 11 the one that points to the shop.
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, wonThrough));
        Taps(game, "Backpack");
        var (shop, early) = (Texts.Get(BoostpackPanel.EmptyKey), Texts.Get(BoostpackPanel.EmptyEarlyKey));
        Assert.Equal((isOnSale, !isOnSale), (game.Sees(shop), game.Sees(early)));
        Taps(game, "Close", "Shop", "BoosterTab");
        // The shop's own tab is read as well, so the text cannot drift from what is really on
        // sale.
        Assert.Equal(isOnSale, ShopView.BoosterIds.Any(id => game.Sees($"BuyBooster{id}")));
    }

    /// <summary>
    /// Opens the booster panel, taps the boosters in the order given and confirms with Continue. A
    /// booster named twice would be switched off again by its second tap.
    /// </summary>
    static void SwitchOn(Driver game, params int[] boosters) =>
        Taps(game, ["BoosterButton", .. boosters.Select(id => $"Booster{id}"), "Continue"]);
}
