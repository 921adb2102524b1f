namespace Stovetide.Tests;

public sealed class TreatTests : LevelPanelTest
{
    const int ByHearts = 7;

    static CustomerController? Neediest => Scenes.Get<CustomerFactory>().GetCustomerHasShortestWaitime();

    [Fact]
    public void ATapGivesIceCreamOnlyWhenSomeoneWaits()
    {
        using var game = Playing(Veteran.Item(ItemIds.IceCream, 3), ByCustomers);
        game.Tap("IceCream");
        Assert.Equal(3, Data.GetItemQuantity(ItemIds.IceCream));

        game.Until(() => Neediest?.remainTime < 20);
        var customer = Neediest!;
        DoubleTap(game, "IceCream");
        game.Wait(1.3f);
        Assert.Equal(2, Data.GetItemQuantity(ItemIds.IceCream));
        Assert.InRange(customer.remainTime, customer.waitTime - 1, customer.waitTime);
    }

    [Theory]
    [InlineData(ByCustomers, 0.2f)]
    [InlineData(ByHearts, 0.5f)]
    public void IceCreamIsGivenUnaskedWhenPatienceRunsLow(int level, float share)
    {
        using var game = Playing(Veteran.Item(ItemIds.IceCream, 1), level);
        game.Until(() => Data.GetItemQuantity(ItemIds.IceCream) == 0, 60);
        Assert.Equal(share, Neediest!.remainTime / Level.levelData.GetCustomerWaitTime(), 0.01f);
    }

    [Fact]
    public void APuddingBoughtOnTheSpotHoldsTheClockAndTheCustomers()
    {
        using var game = Playing(Veteran, ByTime);
        game.Until(() => Neediest?.remainTime < 25);
        var customer = Neediest!;
        Taps(game, "Pudding", "Close");
        Assert.Equal((1f, false), (Time.Scale, Level.isPuddingActive));

        Taps(game, "Pudding", "BuyItem");
        var clock = Level.playTime;
        game.Wait(8);
        Assert.Equal((2, clock, customer.waitTime), (Data.GetItemQuantity(ItemIds.Pudding), Level.playTime, customer.remainTime));
        game.Wait(3);
        Assert.True(Level.playTime > clock && customer.remainTime < customer.waitTime);
    }

    [Fact]
    public void APuddingThatLandsAfterItsEndFreezesNobody()
    {
        using var game = Playing(Veteran.Item(ItemIds.Pudding, 1), ByTime);
        game.Until(() => Neediest is not null);
        game.Tap("Pudding");
        game.Tap("PauseButton");
        game.Wait(11);
        Taps(game, "Continue");
        game.Wait(2);
        Assert.False(Neediest!.isUnderPuddingEffect);
    }
}
