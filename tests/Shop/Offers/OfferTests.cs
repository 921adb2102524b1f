/*
 * Plays the offers that the menu makes through icons and pop-ups: packs that rotate by spending
 * class, the starter pack, and timed and event packs. Each test starts its own driver from a
 * Shopper save, and most then move the clock with ReloadMenu, Skip or Wait. Purchases go through
 * BuyAndCheck, which compares labels, holdings, paid total and save file, or through
 * ConfirmPurchase where only the outcome matters. Timed and ActivePack look their controllers up
 * at each use, so a menu reload leaves no stale reference behind.
 */
using static Stovetide.Tests.Shopping;

namespace Stovetide.Tests;

public sealed class OfferTests
{
    static ChallengePackController Timed => Scenes.Get<ChallengePackController>();
    static string? ActivePack => Scenes.Get<PacksLogicController>().activePack;

    [Theory]
    [InlineData(1, "Breakfast", "Diner")]
    [InlineData(2, "Sweets", "Seaside")]
    [InlineData(3, "Sushi", "Grill")]
    [InlineData(4, "Blossom", "Sunshine")]
    [InlineData(5, "Harvest", "Snowfall")]
    public void AClassIsShownItsSixPacksInTurnAndEachCanBeBought(int spendingClass, string first, string second)
    {
        using var game = Driver.AtQuietMenu(Shopper.InClass(spendingClass));
        // BuyAndCheck expects each purchase to raise this total by the pack's price, so the
        // starting value is kept and put back every round.
        var paid = Prefs.GetFloat(IAPPackHelper.IAP_VALUE);
        foreach (var id in new[] { first, second }.SelectMany(name => new[] { $"{name} Pack", $"{name} Pack Sale",
            $"{name} Pack Big Sale" }))
        {
            // EndsWith matches both the Sale and the Big Sale ids, which share one icon; only the
            // plain pack uses the other.
            game.TapWhenReady(id.EndsWith("Sale") ? "SaleIcon" : "PackIcon");
            game.BuyAndCheck(id, removesAds: false);
            Assert.Equal((1, 0), (Prefs.GetInt(id), StackDepth));

            // As if it had not been bought, so that the class and the rotation stay as they were.
            Prefs.Delete(id);
            Prefs.SetFloat(IAPPackHelper.IAP_VALUE, paid);
            game.ReloadMenu(after: TimeSpan.FromSeconds(IAPPackHelper.GetPackLifeTime(id) + 120));
        }
        // Six steps bring the rotation round to its start: for class 1, from Breakfast Pack
        // through Diner Pack Big Sale and back to Breakfast Pack.
        Assert.Equal($"{first} Pack", ActivePack);
    }

    [Fact]
    public void ABoughtPackStaysOnOfferButEndsItsSales()
    {
        using var game = Driver.AtQuietMenu(Shopper.InClass(5));
        game.Tap("PackIcon");
        game.ConfirmPurchase("Buy Harvest Pack");
        game.ReloadMenu();
        Assert.Equal("Harvest Pack", ActivePack);
        // Unbought, Harvest Pack would give way to Harvest Pack Sale; once bought, both its sales
        // are passed over and Snowfall Pack comes next.
        game.ReloadMenu(after: TimeSpan.FromHours(25));
        Assert.Equal("Snowfall Pack", ActivePack);
    }

    [Fact]
    public void ClassZeroHasNoRotationAndOnlyTheStarterPackOpensUnasked()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        Assert.False(game.Sees("PackIcon") || game.Sees("SaleIcon"));
        Scenes.Get<PacksLogicController>().CheckAndOpenPackPanel();
        Assert.Equal(UIType.StarterPackPanel, UIController.Instance.GetCurrentUi());
        game.Back();
        game.Wait(1);
        // The first call opened the starter pack unasked; after Back, a second call must open
        // nothing.
        Scenes.Get<PacksLogicController>().CheckAndOpenPackPanel();
        Assert.Equal(0, StackDepth);
    }

    [Theory]
    [InlineData(0, "Starter Pack 1")]
    [InlineData(49, "Starter Pack 2")]
    [InlineData(73, "Starter Pack 1")]
    public void TheStarterPackGetsCheaperComesBackAndEndsWhenBought(int hours, string packId)
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.ReloadMenu(after: TimeSpan.FromHours(hours));
        game.Tap("StarterPackIcon");
        // A cancelled purchase must grant nothing and leave the offer usable, since BuyAndCheck
        // looks for the same button next.
        game.CancelPurchase($"Buy {packId}");
        Assert.Equal(0, Data.Ruby);
        game.BuyAndCheck(packId);
        Assert.False(game.Sees("StarterPackIcon"));
        game.ReloadMenu(after: TimeSpan.FromDays(9));
        Assert.False(game.Sees("StarterPackIcon"));
    }

    // The pack is stamped again as it is introduced, after its button has started counting; a stamp is stored to the
    // minute or so, so the button that kept its first end read an hour less than the pop-up beside it.
    [Theory]
    [InlineData(0)]
    [InlineData(3_600)]
    [InlineData(47 * 3_600 + 59 * 60 + 30)]
    public void TheStarterPacksButtonAndPopupReadOneEnd(int startedEarlier)
    {
        using var game = Driver.AtQuietMenu(Shopper);
        // The stamp is moved back to imitate an offer already running; the last case, 172,770
        // seconds, is half a minute short of 48 hours.
        Prefs.SetFloat(StarterPackController.STARTER_PACK_HASH, (float)(DataController.UtcStamp - startedEarlier));
        game.Wait(1.5f);
        game.Tap("StarterPackIcon");
        game.Wait(0.5f);
        var popup = Scenes.Get<StarterPackPanelController>().countDownText.Value;
        var button = Scenes.Get<StarterPackController>().starterPackBtn!.Timer.Text.Value;
        Assert.Equal(popup, button);
        // Two equal texts could still share one error, so the pop-up is also held against the end
        // worked out from the stamp.
        Assert.Equal(ToolHelper.GetTextTime(StarterPackController.EndOf(StarterPackController.FirstPack) - DataController.UtcStamp),
            popup);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void TheTimedAndEventPacksSuitTheClassAndSellOnce(int spendingClass, int number)
    {
        using var game = Driver.AtQuietMenu(Shopper.InClass(spendingClass));
        var paid = Prefs.GetFloat(IAPPackHelper.IAP_VALUE);
        (Action Start, string Icon, string Pack)[] offers =
            [(Timed.InitChallengePack, "ChallengePackIcon", "Chanllenge Box"),
                (Timed.InitUnlockResPack, "UnlockPackIcon", "New Restaurant Pack")];
        foreach (var (start, icon, pack) in offers)
        {
            start();
            game.TapWhenReady("Close");
            game.TapWhenReady(icon);
            game.BuyAndCheck($"{pack} {number}");
            // Neither offer may be open here: the one just bought is over, and the other has
            // either not started or was bought in the round before.
            Assert.False(game.Sees(icon) || Timed.CanOpenChallengePack() || Timed.CanOpenUnlockResPack());
            Prefs.SetFloat(IAPPackHelper.IAP_VALUE, paid);
        }

        // The detail panel is pushed by hand so that the event pack has something to lie on; the
        // depth of 1 after the purchase shows that only the pop-up was taken off.
        UIController.Instance.PushUitoStack(UIType.EventDetailPanel);
        EventPackPanelController.Spawn(number - 1, MainMenuController.Instance.cameraCanvas);
        game.BuyAndCheck($"Event Pack {number}");
        Assert.Equal(1, StackDepth);
        EventPackPanelController.Spawn(number - 1, MainMenuController.Instance.cameraCanvas);
        Assert.False(game.Sees($"Buy Event Pack {number}"));
    }

    [Fact]
    public void APopupThatRunsOutBehindTheStoreSheetStillPays()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        Timed.InitChallengePack();
        var closings = 0;
        Scenes.Get<ChallengePackPanelController>().callBack = () => closings++;
        game.TapWhenReady("Buy Chanllenge Box 1");
        // The clock passes the offer's end while the store's sheet is still open, so the pop-up
        // closes before the payment is confirmed. The rubies must arrive all the same, and
        // callBack must run once, not again when the purchase completes.
        game.Skip(TimeSpan.FromHours(2));
        game.Wait(2);
        Assert.False(game.Sees("OfferPanel") || game.Sees("ChallengePackIcon"));
        game.ConfirmPurchase();
        Assert.Equal((70, 1, 0), (Data.Ruby, closings, StackDepth));
    }

    [Fact]
    public void ATimedOfferStartsWithItsWholeWindowAndItsButtonAgreesWithItsPopup()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        Timed.InitChallengePack();
        Assert.Equal(TimedOffer.Challenge.Window, TimedOffer.Challenge.Remaining);
        game.Wait(90);
        var popup = Scenes.Get<ChallengePackPanelController>().countDownText.Value;
        Assert.Equal(popup, Timed.challengePackBtn!.Timer.Text.Value);
        Assert.Equal(ToolHelper.GetTextTime(TimedOffer.Challenge.Window - 90), popup);
    }
}
