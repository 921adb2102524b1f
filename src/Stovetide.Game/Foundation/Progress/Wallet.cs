namespace Stovetide.Game;

/// <summary>
/// The rules of every amount that the player holds: gold, rubies, invitation coins, booster stocks and periods of
/// unlimited use. Amounts stay between 0 and their cap instead of wrapping around, and a grant may take nothing away.
/// Grants come from rewards, packs and the backend, so what a server or a remote value says passes here first.
/// </summary>
public static class Wallet
{
    /// <summary>
    /// Gold, rubies and invitation coins. Far above what play earns, and low enough that two balances added together
    /// still fit an int.
    /// </summary>
    public const int MostCoins = 999_999_999;

    /// <summary>The stock of one booster: more than years of levels could use.</summary>
    public const int MostStock = 99_999;

    /// <summary>Seconds of unlimited energy or of a booster's unlimited use: a year, many times the longest reward.</summary>
    public const int MostSeconds = 365 * 24 * 60 * 60;

    /// <summary>Whether a grant may be paid. A negative one is refused, and logged.</summary>
    public static bool Accepts(long amount, string what)
    {
        if (amount >= 0)
            return true;
        Log.Warning($"A grant of {amount} {what} was refused: a reward cannot take anything away.");
        return false;
    }

    /// <summary>Whether a grant of a booster may be paid: it must be one that the player can hold, and not negative.</summary>
    public static bool AcceptsItem(int itemId, long amount)
    {
        if (ItemIds.Stocked.Contains(itemId))
            return Accepts(amount, $"of item {itemId}");
        Log.Warning($"A grant of {amount} of item {itemId} was refused: the game has no such item.");
        return false;
    }

    /// <summary>An amount brought between 0 and <paramref name="most"/>.</summary>
    public static int Held(long amount, int most) => (int)Math.Clamp(amount, 0, most);

    /// <summary>A product that stops at the ends of an int, so that doubling or a conversion keeps its sign.</summary>
    public static int Times(int amount, long factor) => (int)Math.Clamp(amount * factor, int.MinValue, int.MaxValue);
}
