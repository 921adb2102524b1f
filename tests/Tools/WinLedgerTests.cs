/*
 * Checks that WinLedger matches what a player holds against the levels that were won. The first
 * Reckon sets the starting point; each later one compares the change in gold, rubies and
 * experience with the pay due for the raised level states, and gives null or a description of the
 * mismatch.
 */
namespace Stovetide.Tests;

public class WinLedgerTests
{
    static readonly WinLedger.Pay FirstPass = new(100, 2, 10);
    static readonly WinLedger.Pay SecondPass = new(140, 3, 12);

    // The folder begins with levels 1 and 2 passed once.
    static readonly WinLedger.Settled Start = new(new(500, 5, 40), 1, [1, 1]);

    /// <summary>
    /// The numbers are the totals after the change, not the gains. Two wins of level 1 take its
    /// state from 1 to 3 and pay 100 + 140 gold on top of 500, which makes 740; a new player level
    /// adds 3 rubies.
    /// </summary>
    [Theory]
    [InlineData("nothing won", 500, 5, 40, 1, 1, 1, null)]
    [InlineData("one win, paid once", 600, 7, 50, 1, 2, 1, null)]
    [InlineData("two wins of one level, each paid once", 740, 10, 62, 1, 3, 1, null)]
    [InlineData("a new player level pays its rubies", 600, 10, 50, 2, 2, 1, null)]
    [InlineData("raised, never paid", 500, 5, 40, 1, 2, 1, "lost 100 gold, 2 rubies, 10 experience: 1-1 (pass 2)")]
    [InlineData("raised, paid in part", 500, 7, 50, 1, 2, 1, "lost 100 gold, 0 rubies, 0 experience: 1-1 (pass 2)")]
    [InlineData("paid twice", 700, 9, 60, 1, 2, 1, "paid twice 100 gold, 2 rubies, 10 experience: 1-1 (pass 2)")]
    [InlineData("paid, never raised", 600, 7, 50, 1, 1, 1, "paid twice 100 gold, 2 rubies, 10 experience: no level was raised")]
    [InlineData("a new player level without its rubies", 600, 7, 50, 2, 2, 1, "lost 0 gold, 3 rubies, 0 experience: 1-1 (pass 2)")]
    [InlineData("a level's state falls", 500, 5, 40, 1, 1, 0, "a level's state went down, from 1 1 to 1 0")]
    public void Each_win_that_raised_its_level_is_paid_exactly_once(
        string what, int gold, int rubies, int experience, int playerLevel, int first, int second, string? fault)
    {
        // A key is the level and its state before the win: (1, 1) pays for the rise from 1 to 2,
        // which the messages call pass 2.
        var ledger = new WinLedger { Pays = new() { [(1, 1)] = FirstPass, [(1, 2)] = SecondPass } };
        Assert.Null(ledger.Reckon(Start));
        var found = ledger.Reckon(new(new(gold, rubies, experience), playerLevel, [first, second]));
        if (fault is null)
            Assert.True(found is null, $"{what}: {found}");
        else
            Assert.True(found?.StartsWith(fault, StringComparison.Ordinal) == true, $"{what}: {found}");
    }

    [Fact]
    public void A_win_whose_pay_is_unknown_leaves_the_reckoning_open_and_the_next_starts_from_there()
    {
        var ledger = new WinLedger { Pays = [] };
        ledger.Reckon(Start);
        Assert.Null(ledger.Reckon(Start with { States = [1, 2] }));
        Assert.Equal(1, ledger.Unverified);

        // The unknown pay was let through once and counted. From here the pay for level 2 at state
        // 2 is known, so 500 + 140 gold balances, and 60 more gold with no level raised is a
        // fault.
        ledger.Decided(2, 2, SecondPass);
        Assert.Null(ledger.Reckon(new(new(640, 8, 52), 1, [1, 3])));
        Assert.NotNull(ledger.Reckon(new(new(700, 8, 52), 1, [1, 3])));
    }
}
