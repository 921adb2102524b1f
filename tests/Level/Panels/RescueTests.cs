/*
 * Brings levels to the rescue offer, which opens when time or customers run out or food burns, and
 * checks what each way of taking or refusing it gives and costs. Most tests start from AtOffer,
 * which lets the level run down untouched until the offer stands. Many press twice at one spot,
 * since a second tap while the panel closes must not spend or buy again. The results are read from
 * the level's bonuses, the player's stock and rubies, and the panel stack together.
 */
namespace Stovetide.Tests;

public sealed class RescueTests : LevelPanelTest
{
    [Fact]
    public void TimeComesFromAVideoOnceAndThenFromTheFirstGift()
    {
        using var game = AtOffer(Veteran, ByTime);
        game.WatchVideo("WatchVideo");
        // The video gives 10 seconds and leaves the stock of 3 as it was.
        Assert.Equal((10, 3, true), (Level.bonusTime, Data.GetItemQuantity(ItemIds.Add_Seconds), Level.isPlaying));

        // The ten seconds run out and the offer comes back, this time without its video.
        game.Until("RescuePanel");
        game.Wait(0.5f);
        Assert.False(game.Sees("WatchVideo"));
        DoubleTap(game, "UseItem");
        game.Wait(0.5f);
        // One item adds 30 to the video's 10 and takes the stock from 3 to 2. A double tap that
        // counted twice would give 70 and 1.
        Assert.Equal((40, 2, 0), (Level.bonusTime, Data.GetItemQuantity(ItemIds.Add_Seconds), Stack.StackLenght));
    }

    /// <summary>
    /// One ruby short buys nothing, exactly 40 is enough, and 80 leaves 40, which shows that the
    /// double tap paid once.
    /// </summary>
    [Theory]
    [InlineData(39, 39, 0)]
    [InlineData(40, 0, 3)]
    [InlineData(80, 40, 3)]
    public void CustomersCostFortyRubiesOnce(int rubies, int left, int invited)
    {
        // Marking the free gift as claimed leaves no item to use, so the offer asks for rubies
        // instead.
        using var game = AtOffer(Veteran.Rubies(rubies).Edit(data => data.ClaimFree(ItemIds.Add_Customers)), ByCustomers);
        DoubleTap(game, "BuyAndUse");
        game.Wait(0.5f);
        Assert.Equal((left, invited), (Data.Ruby, Level.bonusCustomer));
        // A paid offer must bring a customer who is really waiting. A refused one must have opened
        // some other panel over the offer, neither staying on it nor closing everything.
        if (invited > 0)
            game.Until(() => Scenes.Get<CustomerFactory>().GetCustomerHasShortestWaitime() is not null);
        else
            Assert.DoesNotContain(Stack.GetCurrentUi(), new[] { UIType.WatchOrBuyItemPanel, UIType.none });
    }

    // The number by the offer's button says by its icon what it counts: the Extra Time held, or the rubies that one costs.
    [Theory]
    [InlineData(ByTime, false, "UseItem", Icons.ExtraTime, "3")]
    [InlineData(ByCustomers, true, "BuyAndUse", Icons.Ruby, "40")]
    public void TheOffersNumberCarriesTheIconOfWhatItCounts(int level, bool giftTaken, string shown, string icon, string number)
    {
        var save = giftTaken ? Veteran.Edit(data => data.ClaimFree(ItemIds.Add_Customers)) : Veteran;
        using var game = AtOffer(save, level);
        // Just one of the two buttons may show, so the number cannot belong to the other.
        Assert.Equal((shown == "UseItem", shown == "BuyAndUse"), (game.Sees("UseItem"), game.Sees("BuyAndUse")));

        var (picture, amount) = shown == "UseItem" ? HeldCount() : Price(Scenes.Find(shown)!.GetInChildren<Cost>()!);
        Assert.Equal((icon, number, true), (picture.Art, amount.Value, picture.Node.IsActive && amount.Node.IsActive));
    }

    [Fact]
    public void RubiesBoughtOverAnOfferArriveOnlyOncePaidFor()
    {
        using var game = AtOffer(Veteran, ByTime);
        // The ruby shop opens over the offer. A cancelled purchase leaves the 100 rubies, a
        // confirmed one adds 25, and the offer stays on top with time stopped.
        GamePlayBuyRuby.Spawn(Level.canvasTrans!);
        game.Wait(0.5f);
        game.CancelPurchase("Ruby Pack 1");
        Assert.Equal(100, Data.Ruby);
        game.ConfirmPurchase("Ruby Pack 1");
        Assert.True(game.Sees("125"));
        Assert.Equal((UIType.WatchOrBuyItemPanel, 0f), (Stack.GetCurrentUi(), Time.Scale));
    }

    [Fact]
    public void ASecondChanceForgivesABurnedToast()
    {
        using var game = Playing(Veteran, NoBurning);
        // Puts bread on whenever the holder takes a tap and leaves it to burn, looking once a
        // second. If no offer comes within 60 rounds, the check after the loop fails.
        for (var second = 0; second < 60 && !game.Sees("RescuePanel"); second++)
        {
            if (game.CanTap("bread-holder"))
                game.Tap("bread-holder");
            game.Wait(1);
            game.FollowTutorial();
        }
        Assert.True(game.Sees("Second chance"));

        game.TapWhenReady("UseItem");
        // The back key is pressed while the rescue is closing, and must open neither the pause nor
        // the quit warning over the resumed level.
        game.Back();
        game.Wait(0.5f);
        Assert.Empty(Level.burnedFoods);
        Assert.True(Level.isPlaying);
        Assert.False(game.Sees("QuitView") || game.Sees("PauseView"));
    }

    [Fact]
    public void DecliningCanBeTakenBackButQuittingCannot()
    {
        using var game = AtOffer(Veteran, ByTime);
        Taps(game, "Close", "KeepPlaying");
        Assert.Equal(UIType.WatchOrBuyItemPanel, Stack.GetCurrentUi());

        Taps(game, "Close");
        // A plain Tap, without the pause that Taps adds, lets the back presses start while the
        // panel is still closing.
        game.Tap("Quit");
        for (var press = 0; press < 3; press++)
        {
            game.Back();
            game.Wait(1);
        }
        Assert.Equal((0, 1f), (Stack.StackLenght, Time.Scale));
        // The lose panel counts no progress towards the goal, since nothing was served.
        game.Until($"0/{Level.Goals.Target}");

        DoubleTap(game, "Replay");
        game.Until(() => !SceneController.Instance.IsSwitching);
        // The replay takes one energy, from 3 to 2, though its button was tapped twice.
        Assert.Equal((2, false, ByTime), (Data.Energy, Level.HasEnded, Level.levelData.id));
    }

    [Theory]
    [InlineData("UseItem")]
    [InlineData("WatchVideo")]
    public void The_kitchen_takes_taps_as_soon_as_the_rescue_is_taken(string way)
    {
        using var game = AtOffer(Veteran, ByTime);
        game.TapWhenReady(way);
        if (way == "WatchVideo")
            game.Until(() => !game.Sees(AdCard.NodeName), AdCard.VideoSeconds + 1);
        // Picked while the panel is still drawn, so the checks below show that the kitchen takes
        // taps before the rescue has finished closing.
        var station = Scenes.FindAll<TapArea>().First(area => area.IsRunning);

        Assert.True(game.Sees("RescuePanel"));
        Assert.True(game.CanTap(station));
        game.Until(() => Level.isPlaying && Time.Scale == 1, 0.2f);
    }

    // A player tapping the plates at the buzzer, where the offer's button comes, four taps a second from the first picture that
    // shows the offer: what reaches the button before the player could stop spends no rescue item.
    [Fact]
    public void TapsAtTheBuzzerDoNotSpendTheRescueThatOpensUnderThem()
    {
        const float tapEvery = 0.25f;
        using var game = Playing(Veteran, ByTime);
        // Leaves one second on the clock, so the buzzer comes almost at once.
        Level.playTime = Level.Goals.Allowance - 1;
        // AtOffer is not used here because its half-second wait would miss the first moments of
        // the offer, which are the ones under test.
        game.Until("RescuePanel", 5);
        var (button, stock) = (Scenes.Find("UseItem")!, Data.GetItemQuantity(ItemIds.Add_Seconds));

        for (var shown = 0f; shown < Modal.UnbiddenOpenSeconds - tapEvery; shown += tapEvery)
        {
            game.TapWorld(button.WorldRect.Center);
            // The wait is two frames short of the interval to make room for the tap itself and
            // keep the rhythm at four a second.
            game.Wait(tapEvery - 2 / 60f);
        }
        Assert.Equal((0, stock, UIType.WatchOrBuyItemPanel), (Level.bonusTime, Data.GetItemQuantity(ItemIds.Add_Seconds), Stack.GetCurrentUi()));

        // One who has seen the offer stops to read it before pressing.
        game.Wait(OpeningGuard.QuietSeconds);
        game.TapWorld(button.WorldRect.Center);
        game.Wait(0.5f);
        Assert.Equal((30, stock - 1), (Level.bonusTime, Data.GetItemQuantity(ItemIds.Add_Seconds)));
    }

    // The count sits on the picture of what is held; a price, beside the icon of what it is paid in.
    static (Image, Text) HeldCount()
    {
        var count = Scenes.Get<BuyOrWatchAdsItemPanel>().itemQuantity;
        return (count.Node.GetInParents<Image>()!, count);
    }

    static (Image, Text) Price(Cost cost) => (cost.Icon, cost.Amount);

    /// <summary>
    /// Returns a running driver that the caller must dispose. The half second lets the panel finish
    /// opening before anything is tapped.
    /// </summary>
    static Driver AtOffer(Saves save, int level)
    {
        var game = Playing(save, level);
        game.Until("RescuePanel", 300);
        game.Wait(0.5f);
        return game;
    }
}
