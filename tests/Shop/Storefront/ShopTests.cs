/*
 * Plays the shop as the player meets it: its tabs and products, the layout of its cards, the free
 * video, boosters, and the ways into it from a level, an upgrade or the no-ads offer. Tests start
 * from a Shopper or WonThrough save, either at the quiet menu or in a level that PausedLevel has
 * stopped. Purchases run through BuyAndCheck or ConfirmPurchase, while layout tests measure world
 * rectangles once a short wait has let the panel settle. Boosters and Data read the current
 * progress at each use, so counts kept for comparison are taken beforehand.
 */
using static Stovetide.Tests.Shopping;

namespace Stovetide.Tests;

public sealed class ShopTests
{
    const string Booster = "BuyBooster100000";

    static int Boosters => Data.GetItemQuantity(ItemIds.Anti_OverCook);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryProductOfEveryTabGrantsWhatItShows(bool inPausedLevel)
    {
        using var game = inPausedLevel ? PausedLevel(Shopper) : Driver.AtQuietMenu(Shopper);
        Scenes.Get<ShopController>().OnClickRubyPanel();
        // This pack has to come first: the purchases below also set RemoveAds, and the no-ads card
        // is shown only while that is 0.
        game.BuyAndCheck(ShopRemoveAds.PackId);
        Assert.False(game.Sees($"Buy {ShopRemoveAds.PackId}"));
        foreach (var id in new[] { "Starter Pack 1", "Ruby Pack 1", "Ruby Pack 2", "Ruby Pack 3", "Ruby Pack 4" })
            game.BuyAndCheck(id);
        Assert.Equal(UIType.ShopPanel, UIController.Instance.GetCurrentUi());

        game.Tap("MoreRubies");
        foreach (var id in ShopProducts.Rubies)
            game.BuyAndCheck(id);
        game.Tap("BundleTab");
        // The bundle tab lists the ruby packs behind its bundles, so they are bought a second time
        // from their other cards.
        foreach (var id in ShopProducts.Bundles.Concat(ShopProducts.Rubies))
            game.BuyAndCheck(id);
        Assert.True(game.Sees(Label.Number(Data.Ruby)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("BoosterTab")]
    [InlineData("RubyTab")]
    public void TheBundleTabBringsTheBundlesBackFromTheEndOfTheList(string? between)
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.OpenBundles();
        game.Wait(0.5f);
        // Scrolling to the last ruby pack pushes the first bundles out of reach, which the next
        // check confirms; without it the return could pass with no scrolling done.
        game.ScrollTo(Scenes.Find($"Buy {ShopProducts.Rubies[^1]}")!);
        Assert.False(game.CanTap("Buy Lucky Bundle"));
        // With null the bundle tab is tapped while it is already the current one, and it must
        // still scroll back to the start.
        if (between is not null)
            game.Tap(between);
        game.Tap("BundleTab");
        game.Wait(0.5f);
        Assert.True(game.CanTap("Buy Lucky Bundle"));
    }

    // Every bundle's goods share one icon size, and no amount runs into its icon or into a neighbour's amount.
    [Theory]
    [InlineData("English")]
    [InlineData("Deutsch")]
    [InlineData("Russian")]
    public void EachBundlesGoodsStandApartAtOneSize(string language)
    {
        // Here the language is chosen before the shop is opened, so the cards are laid out with
        // these amounts from the beginning.
        using var game = Driver.AtQuietMenu(Shopper, new DriverOptions { Prepare = () => Texts.Language = language });
        game.OpenBundles();
        game.Wait(0.5f);
        var cards = Scenes.FindAll<ShopPackController>().ToList();
        // The counts of cards and of cells are checked first, because a missing card or cell could
        // never overlap and would let the test pass.
        Assert.Equal(BundleView.Shelf.Count, cards.Count);
        var icons = new List<float>();
        foreach (var card in cards)
        {
            var cells = card.Node.GetAllInChildren<RewardElementController>().ToList();
            Assert.Equal(card.pack.Contents.Count(), cells.Count);
            // Rounding to three decimals keeps float noise from counting as a second icon size;
            // the heights of all cards are gathered and compared after the loop.
            icons.AddRange(cells.Select(cell => MathF.Round(cell.imgIcon.Node.WorldRect.Height, 3)));
            // Each cell adds its icon and then its amount, so the numbers in the failure message
            // count rectangles: 2 and 3 are the icon and the amount of the second cell.
            var shapes = cells.SelectMany(cell => new[] { cell.imgIcon.Node.WorldRect, cell.txtAmount.Node.WorldRect }).ToList();
            for (var one = 0; one < shapes.Count; one++)
            {
                // Starting at one + 1 compares each pair once and no rectangle with itself; three
                // goods make six rectangles and fifteen pairs.
                for (var other = one + 1; other < shapes.Count; other++)
                    Assert.False(shapes[one].Overlaps(shapes[other]), $"{card.pack.id}: goods {one} and {other} overlap");
            }
        }
        Assert.Single(icons.Distinct());
    }

    // A language picked in the settings while the shop stands built: the amounts widen and must keep apart.
    [Fact]
    public void BundlesGoodsStayApartWhenTheLanguageChangesUnderThem()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.OpenBundles();
        game.Wait(0.5f);
        Texts.Language = "Deutsch";
        game.Wait(0.5f);
        Assert.Empty(TouchingTextFaults.Of(game));
    }

    // The no-ads and pass cards come and go, so the tab's ruby grid may hold a count that does not fill its rows: the full
    // rows stand alike and a short last row stands centred under them, never ending on an empty cell. It holds 5 or 6
    // cards beside its tall card.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void NoRubyGridEndsOnAnEmptyCell(int adsRemoved, bool passOnSale)
    {
        var save = Shopper.Edit(data => data.RemoveAds = adsRemoved);
        using var game = Driver.AtQuietMenu(save, passOnSale ? DriverOptions.InSeason : new DriverOptions());
        game.Tap("AddRubies");
        game.Wait(0.5f);
        var grid = Scenes.Find("RubyPanel")!.Children.Single(child => child.Name == "Grid");
        var cards = grid.Children.Where(card => card.IsActive).ToList();
        // Confirms that the season option really put the pass card on sale or kept it off, so that
        // each case tests the count it is meant to.
        Assert.Equal(passOnSale, cards.Any(card => card.Find("ShopPass") is not null));
        // Cards whose tops agree to a tenth form a row. The groups keep the order in which the
        // grid's children first reach them, so the last group is the bottom row only as long as
        // the children run from top to bottom.
        var rows = cards
            .GroupBy(card => MathF.Round(card.WorldRect.Top, 1), card => card.WorldRect)
            .Select(row => row.OrderBy(card => card.Left).ToList()).ToList();
        Assert.True(rows.Count > 1);
        Assert.All(rows[..^1], row => Assert.Equal(rows[0].Count, row.Count));
        // A last row may be short but never longer than the others: five cards in rows of three
        // would give 3 and 2.
        Assert.InRange(rows[^1].Count, 1, rows[0].Count);
        var middle = MathF.Round(grid.WorldRect.Center.X, 1);
        // The midpoint between a row's outer edges must be the grid's own centre, which holds for
        // a short row only if it is centred and not aligned left.
        Assert.All(rows, row => Assert.Equal(middle, MathF.Round((row[0].Left + row[^1].Right) / 2, 1)));
        // Full rows must also reach both sides of the grid; the last row is left out because it
        // may be short.
        Assert.All(rows[..^1], row => Assert.Equal(MathF.Round(grid.WorldRect.Width, 1), MathF.Round(row[^1].Right - row[0].Left, 1)));
    }

    // After the bundles, which scroll sideways, the ruby packs and the no-ads and pass cards stand in two rows whose
    // columns line up, the second row never staggered against the first, however many of the cards that come and go show.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void TheShelfsRubyCardsStandInColumns(int adsRemoved, bool passOnSale)
    {
        var save = Shopper.Edit(data => data.RemoveAds = adsRemoved);
        using var game = Driver.AtQuietMenu(save, passOnSale ? DriverOptions.InSeason : new DriverOptions());
        game.OpenBundles();
        game.Wait(0.5f);
        var shelf = Scenes.Find("RubyPanelFull")!;
        // The shelf holds groups and the groups hold the cards, so two levels are flattened;
        // hidden cards take no part in the count or the columns.
        var cards = shelf.Children.SelectMany(group => group.Children).Where(card => card.IsActive).ToList();
        // Six ruby packs are fixed and the two other cards come and go, so the four cases expect
        // 7, 6, 8 and 7 cards.
        Assert.Equal(6 + (adsRemoved == 0 ? 1 : 0) + (passOnSale ? 1 : 0), cards.Count);
        // World heights grow upwards, so descending order puts the upper row first; each row keeps
        // only its left edges, sorted, for the column check.
        var rows = cards.GroupBy(card => MathF.Round(card.WorldRect.Top, 1), card => MathF.Round(card.WorldRect.Left, 1))
            .OrderByDescending(row => row.Key).Select(row => row.Order().ToList()).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal(rows[1], rows[0][..rows[1].Count]);
        // This rounds half the count up, so an odd card goes to the upper row: 7 cards stand 4
        // over 3, and 8 stand 4 over 4.
        Assert.Equal(cards.Count - cards.Count / 2, rows[0].Count);
    }

    // Canvas units. Before the starter pack is offered the Popular card stands first, with the note that it removes ads
    // until a purchase has removed them, before the shop opened or while it stands; from its title down to its button no
    // band is left bare, with the note or without.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ThePopularCardLeavesNoEmptyBandWhereTheNoAdsNoteStood(int adsRemoved, bool buyInTheShop)
    {
        const float LongestBareBand = 60;
        var save = Saves.WonThrough(1, 4).Edit(data => data.RemoveAds = adsRemoved);
        using var game = Driver.AtQuietMenu(save);
        game.Tap("AddRubies");
        // The purchase sets RemoveAds while the card is already standing, so the note has to
        // vanish from a built card and the space close up behind it.
        if (buyInTheShop)
            game.BuyAndCheck(RubyListView.PackId(1));
        game.Wait(0.5f);
        var card = Scenes.Find("Popular")!;
        Assert.True(card.IsActive);
        Assert.Equal(adsRemoved == 0 && !buyInTheShop, card.Find("NoAdsMark")!.IsActive);

        // The rectangles are in world units; this factor turns the header's height into them here
        // and the widest gap back into canvas units at the end.
        var unit = Drawing.WorldPerCanvasUnit(card);
        var top = card.WorldRect.Top - Frames.CardHeaderHeight * unit;
        var buy = card.Find($"Buy {RubyListView.PackId(3)}")!;
        var bottom = buy.WorldRect.Top;
        // What the card shows on its face, but for the glow that stands behind it.
        var glow = card.Descendants().Where(node => node.Name == "Rays").ToList();
        // The button marks the lower limit, and the face and the glow are only backdrop that could
        // cover a gap, so none of them counts as content.
        var shown = new Drawing(game).All
            .Where(part => part.Graphic.Node is var node && node.IsWithin(card) && !node.IsWithin(buy) && node != Frames.FaceOf(card).Node
                && !glow.Any(node.IsWithin))
            .Select(part => (Top: Math.Min(part.Box.Top, top), Bottom: Math.Max(part.Box.Bottom, bottom)))
            .Where(span => span.Top > span.Bottom)
            .OrderByDescending(span => span.Top)
            .ToList();
        Assert.NotEmpty(shown);
        var bare = 0f;
        var reached = top;
        // Sweeps downwards, with reached as the lowest point covered so far. From 100 to 0 with
        // parts 95-60, 90-70 and 40-10, the gaps are 5, none, 20 and a final 10, so bare ends at
        // 20. Min keeps a short part inside a taller one from moving reached back up.
        foreach (var (spanTop, spanBottom) in shown)
        {
            bare = Math.Max(bare, reached - spanTop);
            reached = Math.Min(reached, spanBottom);
        }
        bare = Math.Max(bare, reached - bottom);
        Assert.InRange(bare / unit, 0, LongestBareBand);
    }

    [Fact]
    public void TheRubyTabSellsTheDeeperStarterDiscountOnceItIsDue()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        // At 49 hours the second starter price is due, so the ruby tab must offer that pack in
        // place of the first.
        game.ReloadMenu(after: TimeSpan.FromHours(49));
        game.Tap("AddRubies");
        Assert.False(game.Sees("Buy Starter Pack 1"));
        game.BuyAndCheck("Starter Pack 2");
        Assert.False(game.Sees("Buy Starter Pack 2"));
    }

    [Fact]
    public void ALimitedBundleStaysSoldOutAndTheRoseCustomerIsSaved()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.OpenBundles();
        game.BuyAndCheck("Lucky Bundle");
        // The bundle may be bought twice; after a reload the card must still read 0/2 and keep its
        // button, but disabled.
        game.BuyAndCheck("Lucky Bundle");
        game.ReloadMenu();
        game.OpenBundles();
        game.Until("0/2");
        Assert.False(Scenes.Find("Buy Lucky Bundle")!.Get<Button>()!.Interactable);

        game.ReloadMenu();
        BundleView.Rose().AddTo(MainMenuController.Instance.cameraCanvas);
        game.BuyAndCheck(BundleView.RosePackId);
        Assert.True(game.Sees("UnlockCustomerPanel"));
        // The check runs on progress loaded from a copy of the save file, so an unlock held only
        // in memory would fail.
        game.AssertSaved(() => Assert.True(Data.IsUnlockSpecialCustomer(3005)));
    }

    [Fact]
    public void BoostersAreFreeOnceThenCostRubiesEvenWhileTimeStandsStill()
    {
        using var game = PausedLevel(Shopper.Rubies(40));
        var before = Boosters;
        Scenes.Get<ShopController>().OnClickItemPanel();
        game.TapWhenReady(Booster);
        // The second tap follows at once and must neither grant nor charge: one free set of 3 is
        // gained and all 40 rubies remain.
        game.Tap(Booster);
        Assert.Equal((40, before + 3), (Data.Ruby, Boosters));
        Assert.False(game.Sees("BuyBooster130000"));
        // With a pause before each, the first of these taps buys 3 more for 30 rubies, and the
        // second finds only 10 left and leads to the ruby panel.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Wait(0.6f);
            game.Tap(Booster);
        }
        Assert.Equal((10, before + 6, true), (Data.Ruby, Boosters, game.Sees("RubyPanel")));
    }

    [Fact]
    public void ALevelsOffersLeadFromTheStarterPackToTheShop()
    {
        using var game = PausedLevel(Saves.WonThrough(1, 6).Rubies(0));
        var depth = StackDepth;
        GamePlayBuyItemPanelController.Spawn(ItemIds.Pudding, Scenes.Find(SceneFrame.CanvasOverlayName)!);
        game.TapWhenReady("BuyItem");
        game.Until(() => game.CanTap("Buy Starter Pack 1"));
        game.Back();
        game.ConfirmPurchase("Buy Ruby Pack 2");
        game.Back();
        game.TapWhenReady("BuyItem");
        // Ruby Pack 2 brings 80 rubies and the item takes 30, leaving 50. The panels opened on the
        // way must all be gone again, and the level must still be paused.
        Assert.Equal((50, depth, 0f), (Data.Ruby, StackDepth, Time.Scale));
    }

    [Fact]
    public void TheVideoPaysOnceThroughTheRewardPopupAndThenCoolsDown()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.Tap("AddRubies");
        // A video closed early pays nothing and must not start the cooldown, or the full viewing
        // below would be refused.
        game.CloseAd("ShopVideo");
        Assert.Equal(0, Data.VideoRewardDuration);
        game.WatchVideo("ShopVideo");
        // Watching alone does not pay: the balance is still 0 while the reward pop-up stands, and
        // changes only once it is claimed.
        Assert.Equal((0, UIType.RewardPanel, 1), (Data.Ruby, UIController.Instance.GetCurrentUi(), StackDepth));
        game.TapWhenReady("ClaimReward");
        game.Wait(2);
        Assert.InRange(Data.Ruby, 2, 4);

        game.Tap("AddRubies");
        game.Wait(1);
        var watch = Scenes.Get<ShopVideoController>().watchBtn;
        Assert.False(watch.Interactable);
        // The hour passes while another tab is showing, so the button has to be ready on the
        // return to its tab.
        game.Tap("BundleTab");
        game.Skip(TimeSpan.FromHours(1));
        game.Tap("RubyTab");
        Assert.True(watch.Interactable);
    }

    // The menu's "!" announces the free video, so the Shop button leads to it while the badge is lit; once the video
    // is watched the badge goes out and the button leads to the bundles again.
    [Fact]
    public void TheShopButtonsBadgeLeadsToTheVideoItAnnounces()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        var badge = Scenes.Get<MainMenuController>().hud.ShopBadge.Node;
        game.Until(() => badge.IsActive);
        game.Tap("Shop");
        game.Wait(0.5f);
        var video = Scenes.Get<ShopVideoController>();
        Assert.Equal((true, false), (game.Sees("RubyPanel"), Bundles(game)));
        Assert.Equal((true, true), (video.notification.IsActive, video.watchBtn.Interactable));

        game.WatchVideo("ShopVideo");
        game.TapWhenReady("ClaimReward");
        // The shop closes behind the reward, so the test waits for both the badge to go out and
        // the menu's button to be tappable again.
        game.Until(() => !badge.IsActive && game.CanTap("Shop"));
        game.Tap("Shop");
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.Sees("RubyPanel"), Bundles(game)));

        static bool Bundles(Driver game) => game.CanTap("Buy Lucky Bundle");
    }

    [Fact]
    public void TheVideosRubiesDoubleOnlyForASecondWholeVideo()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        var quota = AdsController.Instance.GetRemainQuota(AdPlacements.DoubleRuby);
        game.Tap("AddRubies");
        game.WatchVideo("ShopVideo");
        // Breaking off the second video must use up none of its quota and must leave the first
        // reward unpaid but still on offer.
        game.CloseAd("DoubleReward");
        Assert.Equal((0, quota), (Data.Ruby, AdsController.Instance.GetRemainQuota(AdPlacements.DoubleRuby)));

        game.WatchVideo("DoubleReward");
        game.Wait(2);
        // The video pays 2 to 4 rubies, so a doubled reward can only be 4, 6 or 8.
        Assert.Contains(Data.Ruby, new[] { 4, 6, 8 });
        Assert.Equal(quota - 1, AdsController.Instance.GetRemainQuota(AdPlacements.DoubleRuby));
        game.AssertSaved(() => Assert.InRange(Data.Ruby, 4, 8));
    }

    [Theory]
    [InlineData(990, 1)]
    [InlineData(0, 50)]
    public void AnUpgradeTakesAllTheGoldAndItsRubiesOnce(int gold, int price)
    {
        using var game = Driver.AtQuietMenu(Shopper.Gold(gold));
        var (panel, upgrades) = (Scenes.Get<UpgradeWithRubyPanel>(), 0);
        // The upgrade costs 1000 gold and rubies cover what is missing: 10 gold short costs 1
        // ruby, and 1000 short costs 50.
        panel.Init(1000, () => upgrades++, "upgrade.machine");
        game.TapWhenReady("UpgradeWithRubies");
        game.ConfirmPurchase("Buy Ruby Pack 4");
        game.Tap("CloseShop");
        game.TapWhenReady("UpgradeWithRubies");
        // A second click straight after the tap must do nothing: Ruby Pack 4 brings 400 rubies,
        // and only one price may be taken, leaving 399 or 350.
        panel.OnClickUpgrade();
        Assert.Equal((0, 400 - price, 1, 0), (Data.Gold, Data.Ruby, upgrades, StackDepth));
    }

    [Fact]
    public void TheNoAdsOfferLeadsToTheShopOrRestsForADayAfterItsVideo()
    {
        using var game = Driver.AtQuietMenu(Shopper.Edit(data => data.canShowRemoveAds = 1));
        game.Tap("NoAdsIcon");
        game.TapWhenReady("NoAdsBuy");
        game.Until(() => game.CanTap($"Buy {ShopRemoveAds.PackId}"));
        game.ReloadMenu();
        game.Tap("NoAdsIcon");
        game.WatchVideo("NoAdsVideo");
        Assert.False(game.Sees("NoAdsPanel") || game.Sees("NoAdsIcon"));
        game.ReloadMenu(after: TimeSpan.FromHours(23));
        Assert.False(game.Sees("NoAdsIcon"));
        // These 2 hours add to the 23 before, so the icon is looked for 25 hours after the video.
        game.ReloadMenu(after: TimeSpan.FromHours(2));
        Assert.True(game.Sees("NoAdsIcon"));
    }

    [Fact]
    public void TheNoAdsOfferIsMadeUnaskedOnceAfterAnEvenCountOfInterstitials()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.Wait(25);
        // The offer falls due after the second interstitial. The fourth is even as well, but the
        // offer has been made by then and must not return.
        foreach (var isDue in new[] { false, true, false, false })
        {
            AdsController.Instance.ShowInterstitial(null);
            game.CloseAd();
            game.Wait(5);
            Assert.Equal(isDue, NoAdsPanelController.CanDisplayNoAdsPanel());
        }
    }

    /// <summary>
    /// Starts a level, lets it run for four seconds and only then stops time, so that the shop is
    /// tested over a level already under way. The caller owns the driver and disposes of it.
    /// </summary>
    static Driver PausedLevel(Saves save)
    {
        var game = Driver.InLevel(save, 1, 9);
        game.Wait(4);
        Time.Scale = 0;
        return game;
    }
}
