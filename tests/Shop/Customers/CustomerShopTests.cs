/*
 * Plays the menu's customer shop by tapping named nodes, then checks the save and the screen:
 * which special customers are in use, what invite coins or rubies remain and whether the badge
 * shows. Each test builds its own save and starts its own game at a quiet menu, so they share no
 * progress. Purchases made in one step are the stock of the next, which fixes the order of taps
 * within a test.
 */
using static Stovetide.Tests.Shopping;

namespace Stovetide.Tests;

public sealed class CustomerShopTests
{
    [Fact]
    public void InvitationsBuyEveryCustomerAndATwelfthInUseDisplacesTheEleventh()
    {
        using var game = Driver.AtQuietMenu(Host.Edit(data => data.ListSpecialCustomers.Add(2002)));
        game.Tap("CustomerShop");
        game.TapWhenReady("Invite4001");
        foreach (var id in ShopProducts.Invitations)
            game.BuyAndCheck(id);
        game.Tap("BackToCustomers");
        // The purse holds exactly the sum of the offers' costs, so the zero after the loop shows
        // that together they charged that sum, no more and no less.
        Data.InviteCoin = SpecialCustomers.ForSale.Sum(offer => offer.Cost);
        foreach (var (id, _) in SpecialCustomers.ForSale)
        {
            game.TapWhenReady($"Invite{id}");
            game.Wait(0.5f);
            game.Tap("Outside");
        }
        Assert.Equal(0, Data.InviteCoin);

        game.TapWhenReady("MyCustomersTab");
        game.Tap("Use2002");
        Assert.False(Scenes.Find("Mine5004")!.Get<MyCustomerController>()!.goUse.ActiveSelf);
        game.AssertSaved(() => Assert.Equal([3004, 3005, 5004], Cast.Special.Where(id => !Data.IsUseSpecialCustomer(id))));
    }

    [Fact]
    public void TheTutorialGivesACustomerAwayOnceAndLookingAtThemClearsTheBadge()
    {
        var untaught = Host.Edit(data => data.completedTutorialsString.Remove(CustomerTutorialController.DoneKey));
        using var game = Driver.AtQuietMenu(untaught);
        for (var step = 0; step < 5; step++)
            game.TapWhenReady("CustomerTutorialTap");
        var badge = Scenes.Get<CustomerShopController>().myTab.Badge.Node;
        Assert.Equal((true, 0, true), (Data.IsUseSpecialCustomer(4001), Data.InviteCoin, badge.ActiveSelf));
        game.TapWhenReady("Mine4001");
        Assert.False(badge.ActiveSelf);
        game.Back();
        Assert.Equal(0, StackDepth);
        game.ReloadMenu();
        game.Wait(2);
        Assert.False(game.Sees("CustomerTutorial"));
    }

    [Fact]
    public void TheShopStaysShutUntilItsLevelIsWon()
    {
        using var game = Driver.AtQuietMenu(Shopper);
        game.Tap("CustomerShop");
        game.Until(Texts.Get("txt_lock_customer"));
        Assert.False(game.Sees("InviteTab"));
    }

    [Fact]
    public void TheSeasonalCustomerIsNotSoldAgainAfterArriving()
    {
        using var game = Driver.AtQuietMenu(Shopper.Rubies(300));
        SSEventCustomerPackView.Build().AddTo(MainMenuController.Instance.cameraCanvas);
        game.Tap("BuySeasonalCustomer");
        Assert.Equal(0, Data.Ruby);
        // A level is loaded between the purchase and the second look, so the offer is judged on a
        // rebuilt menu. It must show as bought while IsUnlockedSkin22 is false, so it cannot rest
        // on that flag alone.
        game.LoadLevel(1, 9);
        game.ReloadMenu();
        var offer = SSEventCustomerPackView.Build().AddTo(MainMenuController.Instance.cameraCanvas);
        Assert.Equal((false, true), (Data.IsUnlockedSkin22, offer.goBtnBuyed.ActiveSelf));
    }
}
