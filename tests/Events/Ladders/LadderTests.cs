/*
 * Plays the four ladder events through their menu buttons: which days they open, in what order
 * steps pay, and what survives restarts, purchases and bad configuration. Days are counted from
 * Monday and move on only through ComeBack, Restart or Skip, so the weekday at any line is the sum
 * of those before it. Most payouts go through Collects, which compares the whole holdings. Some
 * tests write a controller's static data directly to reach a late step without climbing to it.
 */
using static Stovetide.Tests.Climbing;

namespace Stovetide.Tests;

public sealed class LadderTests
{
    /// <summary>
    /// The order matters: the expected flags in the first test are listed in the same order.
    /// </summary>
    static readonly string[] Ladders = ["BuffetTrain", "FoodMarket", "MonthSale", "RelaxCorner"];

    [Fact]
    public void EachOpensOnItsDaysAndClosesAtMidnight()
    {
        using var game = OnDay(0);
        // One letter a day from Monday: T for the train, M for the market, a dash for neither. The
        // train thus runs on Thursday and Friday, the market on Tuesday, Wednesday and Saturday,
        // and the last three letters show the next week starting alike.
        foreach (var day in "-MMTTM--MM")
        {
            bool[] open = [day == 'T', day == 'M', true, true];
            Assert.Equal(open, Ladders.Select(name => game.CanTap($"{name}Button")));
            game.ComeBack(days: 1);
        }
        // The string ends on a Wednesday and the loop steps one day more, to Thursday, when the
        // train is open. Each ladder is left open over midnight and has to close itself and take
        // its button away.
        foreach (var name in new[] { "RelaxCorner", "BuffetTrain" })
        {
            game.Press($"{name}Button");
            game.Skip(TimeSpan.FromDays(1));
            game.Wait(1.5f);
            Assert.Null(Scenes.Find<LadderPanel>());
            Assert.False(game.Sees($"{name}Button"));
        }
    }

    [Fact]
    public void TheWinThatUnlocksALadderShowsItsButton()
    {
        var options = new DriverOptions { Clock = DriverOptions.DefaultClock.AddDays(Thursday) };
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 6), options);
        // Before the win only the corner is unlocked, although Thursday is a train day.
        Assert.Equal(["RelaxCorner"], Ladders.Where(name => game.Sees($"{name}Button")));
        game.ComeHomeFromWin(1, 7);
        game.UntilMenuSettles();
        Assert.True(BuffetTrainController.Instance.Icon.Node.ActiveSelf);
        Assert.True(MonthSaleController.Instance.Icon.Node.ActiveSelf);
    }

    [Fact]
    public void TheTrainPaysEachWagonOnceAndStartsOver()
    {
        using var game = OnDay(Thursday);
        game.Press("BuffetTrainButton");
        // The second wagon is pressed before the first has been taken, and must pay nothing.
        game.Press("Wagon1");
        Assert.False(game.Sees("ClaimReward"));
        foreach (var step in BuffetTrainController.Steps)
        {
            // A null pack id marks a wagon that is taken by a tap; the others are bought.
            var packId = BuffetTrainDataConfig.PackIdOf(step.ID);
            if (step.ID == 5)
            {
                // A cancelled purchase must leave the train at this wagon. Coming back a day
                // later, on Friday, also shows that progress lasts through the train's second day,
                // since the loop then goes on with step 5.
                game.CancelPurchase($"Buy {packId}");
                game.ComeBack(days: 1);
                game.Press("BuffetTrainButton");
            }
            game.Collects(step.Goods,
                packId is null ? () => game.Tap($"Wagon{step.ID}") : () => game.ConfirmPurchase($"Buy {packId}"));
        }
        // After the last wagon the first one pays again at once.
        game.Collects(BuffetTrainController.Steps[0].Goods, () => game.Tap("Wagon0"));
        Assert.Equal(1, DataController.Instance.RemoveAds);
        // Friday plus six days is the next Thursday. Wagon 0 had been taken in the second round,
        // so a zero here means that the new run cleared it.
        game.ComeBack(days: 6);
        Assert.Equal(0, BuffetTrainController.buffetTrainData.currentID);
    }

    [Fact]
    public void TheMarketPaysEachStallOnceAndIsRestockedOnSaturday()
    {
        using var game = OnDay(Tuesday);
        game.Press("FoodMarketButton");
        game.Press("Stall3");
        Assert.False(game.Sees("ClaimReward"));
        foreach (var node in FoodMarketController.Nodes)
        {
            // The way to take a stall follows its type: a video or a plain tap.
            Action<string> take = node.typeID == FoodMarketNode.Video ? game.WatchVideo : game.Tap;
            // isX2Type acts as a number: 0 pays the amount once, 1 pays it twice.
            game.Collects(node.Goods.Select(goods => (goods.Id, goods.Amount * (1 + node.isX2Type))),
                () => take($"Stall{node.ID}"));
        }
        Assert.Null(Scenes.Find<FoodMarketPanel>());
        Assert.False(game.Sees("FoodMarketButton"));
        // Wednesday is a market day as well, so the missing button shows that an emptied market
        // stays shut.
        game.ComeBack(days: 1);
        Assert.False(game.Sees("FoodMarketButton"));

        // Uses up the market's video quota, so that the restocking on Saturday, three days later,
        // is tested with no videos left over from before.
        while (AdsController.Instance.GetRemainQuota(AdPlacements.FoodMarket) > 0)
            AdsController.Instance.OnWatchAdsCompleted(AdPlacements.FoodMarket);
        game.ComeBack(days: 3);
        game.Press("FoodMarketButton");
        Assert.True(game.CanTap("Stall0"));
    }

    [Fact]
    public void EachSalePackIsSoldOnceAMonthAndSurvivesQuittingOverThePopup()
    {
        // The test starts on day 29 and moves to days 30 and 31. Pack 2 is still sold out on day
        // 30 and on sale again on day 31, so the month turns between those two.
        using var game = OnDay(29);
        var packs = MonthSaleController.monthSaleConfig.monthSaleRewardConfigs;
        var rubies = DataController.Instance.Ruby;
        game.Press("MonthSaleButton");
        // The popup is left unclaimed and the game restarts over it; the rubies must be there all
        // the same.
        game.ConfirmPurchase("Buy Month Sale 2");
        game.ComeBack(days: 1);
        Assert.Equal(rubies + packs[1].rewardAmounts[0], DataController.Instance.Ruby);

        game.Press("MonthSaleButton");
        // Pressing a pack that is already sold must not start a purchase.
        game.Press("Buy Month Sale 2");
        Assert.False(IAPPackController.Instance.IsPurchasing);
        game.Collects(packs[0].Goods, () => game.ConfirmPurchase("Buy Month Sale 1"));
        game.Collects(packs[2].Goods, () => game.ConfirmPurchase("Buy Month Sale 3"));
        // With the last pack sold the panel closes by itself and its button goes.
        Assert.Null(Scenes.Find<MonthSalePanelController>());
        Assert.False(game.Sees("MonthSaleButton"));

        game.ComeBack(days: 1);
        game.Press("MonthSaleButton");
        game.Collects(packs[1].Goods, () => game.ConfirmPurchase("Buy Month Sale 2"));
    }

    [Fact]
    public void APurchaseThatIsAnsweredInALevelIsStillPaid()
    {
        using var game = OnDay(0);
        var gold = DataController.Instance.Gold;
        var sale = MonthSaleController.Instance;
        game.LoadLevel(1, 9);
        // Calls the completion directly, as a late answer from the store would, while a level is
        // loaded. The gold is checked without any claim, so it has to be paid right away.
        sale.onBuyComplete(0);
        Assert.Equal(gold + MonthSaleController.monthSaleConfig.monthSaleRewardConfigs[0].rewardAmounts[1],
            DataController.Instance.Gold);
    }

    /// <summary>
    /// The cases buy at an early, a middle and two later steps, which have to be steps where PackAt
    /// finds a pack, since its value is taken without a check.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(19)]
    [InlineData(29)]
    public void TheCornerIsClimbedByVideoUntilItsPackIsBought(int buyAt)
    {
        using var game = OnDay(0);
        game.Press("RelaxCornerButton");
        foreach (var step in RelaxCornerController.Steps)
        {
            if (step.StepID == buyAt)
            {
                game.Press("UnlockAll");
                game.ConfirmPurchase($"Buy {RelaxCornerConfig.ProductOf(RelaxCornerConfig.PackAt(buyAt)!.Value)}");
                // The pack panel must be gone after the purchase, leaving the corner's own panel
                // as the only ladder on screen.
                Assert.IsType<RelaxCornerPanel>(Assert.Single(Scenes.FindAll<LadderPanel>()));
                game.ComeBack();
                game.Press("RelaxCornerButton");
            }
            // From the bought step on, a tap is enough where a video was needed before. The
            // restart above makes sure that this holds from the save.
            Action<string> take = step.StepType == RelaxCornerNode.Video && step.StepID < buyAt ? game.WatchVideo : game.Tap;
            game.Collects(step.Goods, () => take($"Step{step.StepID}"));
        }
        Assert.Null(Scenes.Find<RelaxCornerPanel>());
        game.ComeBack();
        Assert.False(game.Sees("RelaxCornerButton"));
        // The next day begins a fresh corner: back at step 0, and the bought unlock has lapsed.
        game.ComeBack(days: 1);
        Assert.True(RelaxCornerController.relaxCornerData is { currentID: 0, HaveUnlockAll: false });
    }

    [Fact]
    public void EachHandsTheMenusChainBackOnce()
    {
        using var game = OnDay(Tuesday);
        // Puts the corner at a step where opening it takes two closes instead of one, as the last
        // entry below expects.
        RelaxCornerController.relaxCornerData.currentID = 9;
        var closed = 0;
        foreach (var (offer, panels) in new[] { (Offers.FoodMarket, 1), (Offers.MonthSale, 1), (Offers.RelaxCorner, 2) })
        {
            Assert.True(offer.CanShow());
            offer.Open(() => closed++);
            for (var panel = 0; panel < panels; panel++)
                game.Press("Close");
        }
        // One callback for each offer, including the one with two panels; a callback for every
        // closed panel would give 4.
        Assert.Equal(3, closed);

        // Two days after Tuesday is Thursday, so the menu's own chain can bring up the train,
        // without a press on its button.
        game.Restart(away: TimeSpan.FromDays(2));
        Prefs.SetInt("StartPack_1", 4);
        game.PassLogin();
        game.Until("Wagon0");
        game.Press("Close");
        // After the train closes, something else has to be on the stack, which shows that the
        // chain went on.
        game.Until(() => Scenes.Find<LadderPanel>() is null && UIController.Instance.StackLenght > 0);
    }

    /// <summary>
    /// The first case isn't JSON at all. The second parses, but holds empty lists, empty objects
    /// and a null, so it has to be turned down by its content.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData(
        """{"buffetTrainElementConfig":[{}],"foodMarketNodes":[],"relaxCornerConfig":[null],"monthSaleNodes":[],"data":[{}]}""")]
    public void JunkConfigurationLeavesTheShippedLadders(string junk)
    {
        // The values are set in the prepare step, before the menu is reached, so the controllers
        // meet the junk when they load.
        using var game = OnDay(Thursday, () => Array.ForEach([.. Ladders.Select(name => $"{name}Config"), "gift_box_data"],
            key => SetRemote(key, junk)));
        foreach (var name in new[] { "BuffetTrain", "MonthSale", "RelaxCorner", "GiftBox" })
        {
            game.Press($"{name}Button");
            game.Press("Close");
        }
        // Thursday plus two days is Saturday, when the market opens. Its first stall pays the
        // shipped 80 gold.
        game.ComeBack(days: 2);
        game.Press("FoodMarketButton");
        game.Collects([(ItemIds.Gold, 80)], () => game.Tap("Stall0"));
    }

    [Fact]
    public void ABadDateAndAnUnknownSaleBlockNothing()
    {
        using var game = OnDay(0, () =>
        {
            var sales = FieldJson.Read<MonthSaleConfig>(Resources.Load(MonthSaleConfig.Key)!);
            // The first entry has a month 13 and can't be read as a date; the second has a good
            // date but an id without a sale. The first must be skipped and not stop the search.
            sales.monthSaleNodes = [new() { ID = "MS1", timeEnd = "2040/13/x" }, new() { ID = "Unknown", timeEnd = "2040/1/1" }];
            SetRemote(MonthSaleConfig.Key, FieldJson.Write(sales));
        });
        Assert.Equal("Unknown", MonthSaleController.Instance.currentEventConfig.ID);
        var closed = false;
        Offers.MonthSale.Open(() => closed = true);
        // Checked without any wait: an offer with nothing to show has to call back within Open
        // itself.
        Assert.True(closed);
    }

    // There is no pack to sell from step 30 on: a sale tag there opens nothing, from the button as from the menu's chain,
    // which goes on at once. Without the tag the ladder opens as ever.
    [Theory]
    [InlineData(29, 70, "Buy Relax Day Pass 4")]
    [InlineData(30, 70, null)]
    [InlineData(30, 0, "Step30")]
    public void ALateSaleTagOpensNothing(int step, int saleTag, string? opened)
    {
        using var game = OnDay(0);
        (RelaxCornerController.relaxCornerData.currentID, RelaxCornerController.Steps[step].saleTag) = (step, saleTag);
        game.Press("RelaxCornerButton");
        Assert.Equal(opened is null, Scenes.Find<LadderPanel>() is null);
        Assert.True(opened is null || game.Sees(opened));
        // Step and tag are set again after the restart, so the second half doesn't rely on the
        // change having lasted.
        game.ComeBack();

        (RelaxCornerController.relaxCornerData.currentID, RelaxCornerController.Steps[step].saleTag) = (step, saleTag);
        var closed = 0;
        Offers.RelaxCorner.Open(() => closed++);
        game.Wait(0.8f);
        // With nothing to open the callback comes once. Otherwise the panel is still up and the
        // callback waits for its closing, so the count is 0.
        Assert.Equal(opened is null ? 1 : 0, closed);
    }
}
