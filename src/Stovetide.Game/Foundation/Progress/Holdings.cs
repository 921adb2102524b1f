namespace Stovetide.Game;

/// <summary>
/// The totals of what a player earns or buys: by these a save that fails is told apart as one that holds something new,
/// which the player is told about, from one that only moves a clock or spends.
/// </summary>
public readonly record struct Holdings(long Gold, long Rubies, long InviteCoins, long Experience, long Wins, long Upgrades, long Boosters)
{
    public static Holdings Of(GameData record) => new(
        record.gold,
        record.ruby,
        record.inviteCoin,
        record.xp,
        record.levelStates?.Sum(state => (long)state.level) ?? 0,
        UpgradesIn(record.machineStates) + UpgradesIn(record.ingredientStates),
        record.itemStates?.Sum(item => (long)item.quantity) ?? 0);

    /// <summary>Some total has grown: a purchase raises one total even as it spends another.</summary>
    public bool Exceeds(Holdings other) =>
        Gold > other.Gold || Rubies > other.Rubies || InviteCoins > other.InviteCoins || Experience > other.Experience
        || Wins > other.Wins || Upgrades > other.Upgrades || Boosters > other.Boosters;

    // One under way counts as bought.
    static long UpgradesIn(UpgradeState[]? states) => states?.Sum(state => (long)state.level + (state.isUpgrading ? 1 : 0)) ?? 0;
}
