/*
 * Checks the countdown of a customer's patience on a bare Patience object, with no level or driver
 * behind it. Waiting sets the full amount before Start, because a visit begins with a share of it.
 * The tests then move time on with Tick and read what is left, both as an amount and against the
 * share thresholds.
 */
namespace Stovetide.Tests;

public sealed class PatienceTests
{
    static Patience Waiting(float full, float share = 1)
    {
        var patience = new Patience();
        patience.SetFull(full);
        patience.Start(share);
        return patience;
    }

    [Fact]
    public void It_runs_down_unless_frozen_and_never_out_where_customers_may_not_leave()
    {
        var patience = Waiting(20);
        patience.Tick(5, canRunOut: true);
        Assert.Equal((15f, 0.75f), (patience.Left, patience.Share));
        patience.IsFrozen = true;
        patience.Tick(5, canRunOut: true);
        Assert.Equal(15, patience.Left);
        patience.IsFrozen = false;
        // A tick of 30 against the 15 left would end the wait, but without leave to run out it
        // stops at 0.1, a share of 0.1 / 20 = 0.005.
        patience.Tick(30, canRunOut: false);
        Assert.Equal(0.1f, patience.Left);
        Assert.False(patience.HasRunOut);
        Assert.Equal((Patience.AnnoyedShare, 0.005f), (patience.Shown(canRunOut: false), patience.Shown(canRunOut: true)));
        patience.Tick(30, canRunOut: true);
        Assert.True(patience.HasRunOut);
    }

    [Theory]
    [InlineData(2, 12)]
    [InlineData(15, 20)]
    public void A_dish_gives_back_half_and_no_more_than_the_whole(float left, float after)
    {
        var patience = Waiting(20);
        patience.Tick(20 - left, canRunOut: true);
        // Half of 20 is 10, so 2 becomes 12, while 15 would reach 25 and is held at 20.
        patience.Refill();
        Assert.Equal(after, patience.Left);
        patience.RunOut();
        Assert.True(patience.HasRunOut);
        patience.Restore();
        Assert.Equal(20, patience.Left);
    }

    [Fact]
    public void A_share_is_below_only_strictly_and_a_visit_may_start_with_less()
    {
        var patience = Waiting(30, share: 0.3f);
        Assert.Equal(9, patience.Left, 0.0001f);
        Assert.True(patience.IsBelow(Patience.ContentShare));
        patience.Restore();
        // This leaves 6 of 30, a share of 0.2 that does not yet count as below; 5.99 does.
        patience.Tick(24, canRunOut: true);
        Assert.False(patience.IsBelow(Patience.LowShare));
        patience.Tick(0.01f, canRunOut: true);
        Assert.True(patience.IsBelow(Patience.LowShare));
    }
}
