namespace Stovetide.Game;

/// <summary>The numbers by which item states, rewards, offers and messages name boosters and kinds of reward.</summary>
public static class ItemIds
{
    // Chosen before a level.
    public const int Anti_OverCook = 100000;
    public const int Double_Coin = 110000;
    public const int Instant_Cook = 120000;
    public const int AutoServe = 130000;

    // Offered when a level is about to be lost.
    public const int Add_Customers = 100100;
    public const int Add_Seconds = 100200;
    public const int Second_Chance = 100300;

    // Used during a level.
    public const int Pudding = 101000;
    public const int IceCream = 102000;

    /// <summary>Has no effect, and is not sold; a save that holds some still lists them in the backpack.</summary>
    public const int FrozenCombo = 140000;

    // Kinds of reward, which have no stock and no catalogue entry.
    public const int Gold = 100400;
    public const int Gem = 100500;

    /// <summary>Minutes of unlimited energy.</summary>
    public const int Energy = 100600;
    public const int RandomBooster = 100700;
    public const int InviteCoin = 100800;

    /// <summary>Everything of which the player can hold a stock.</summary>
    public static IReadOnlyList<int> Stocked { get; } =
        [Anti_OverCook, Double_Coin, Instant_Cook, AutoServe, Add_Customers, Add_Seconds, Second_Chance, Pudding, IceCream];
}
