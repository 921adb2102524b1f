/*
 * Plays levels in a driven game to check the ice cream and pudding treats: when one is spent, what
 * it does to waiting customers and the level clock, and how its button looks. Each test opens its
 * own game through Playing with a save that sets the stock, then taps and waits. Results are read
 * from Data, the Level and the customer that Neediest finds.
 */
namespace Stovetide.Tests;

public sealed class TreatTests : LevelPanelTest
{
    const int ByHearts = 7;

    /// <summary>
    /// Looked up afresh at each read, so a test that follows one customer keeps it in a local. It
    /// can be null, and a comparison such as remainTime &lt; 20 is then false, which keeps Until
    /// waiting.
    /// </summary>
    static CustomerController? Neediest => Scenes.Get<CustomerFactory>().GetCustomerHasShortestWaitime();

    [Fact]
    public void ATapGivesIceCreamOnlyWhenSomeoneWaits()
    {
        using var game = Playing(Veteran.Item(ItemIds.IceCream, 3), ByCustomers);
        game.Tap("IceCream");
        Assert.Equal(3, Data.GetItemQuantity(ItemIds.IceCream));

        game.Until(() => Neediest?.remainTime < 20);
        var customer = Neediest!;
        // A double tap must spend one ice cream, not two: 3 becomes 2.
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
        // Read as soon as the stock drops, before the ice cream has refilled the wait, so the
        // ratio is still the share that triggered it.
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
        // After 8 seconds all stood still; by 11 the effect is over and both run again.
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
        // Outlasts the effect, as the 11 seconds in the test above show.
        game.Wait(11);
        Taps(game, "Continue");
        game.Wait(2);
        Assert.False(Neediest!.isUnderPuddingEffect);
    }

    [Fact]
    public void A_treat_with_none_left_drops_its_count_and_shows_what_a_tap_does()
    {
        using var game = Playing(Veteran.Item(ItemIds.IceCream, 1), ByCustomers);
        var (ice, pudding) = (Scenes.Get<IceCreamItem>(), Scenes.Get<PuddingItemController>());
        Assert.Equal((true, "1", false), Look(ice));
        // The pudding sells itself at none, so it keeps its colours and shows the "+" that a tap on it answers.
        Assert.Equal((false, false, true), (Look(pudding).Count, Look(pudding).Grey, pudding.plusSign.IsActive));

        game.Until(() => Data.GetItemQuantity(ItemIds.IceCream) == 0, 60);
        game.Wait(1.5f);
        // The text is left out, since a hidden count may hold anything.
        Assert.Equal((false, true), (Look(ice).Count, Look(ice).Grey));
    }

    static (bool Count, string Value, bool Grey) Look(CustomerTreat treat) =>
        (treat.itemQuantity.Node.IsActive, treat.itemQuantity.Value, treat.button.Node.Grey);
}
