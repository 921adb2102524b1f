namespace Stovetide.Game;

/// <summary>The picture and the amount text of everything that can be given as a reward, by id.</summary>
public static class RewardCatalog
{
    /// <summary>A wrapped gift stands for an id that is not known.</summary>
    public static string Icon(int id) => id switch
    {
        ItemIds.Anti_OverCook => Icons.NoBurn,
        ItemIds.Double_Coin => Icons.DoubleCoin,
        ItemIds.Instant_Cook => Icons.InstantCook,
        ItemIds.AutoServe => Icons.AutoServe,
        ItemIds.Add_Customers => Icons.ExtraCustomers,
        ItemIds.Add_Seconds => Icons.ExtraTime,
        ItemIds.Second_Chance => Icons.SecondChance,
        ItemIds.Pudding => Icons.Pudding,
        ItemIds.IceCream => Icons.IceCream,
        ItemIds.Gold => Icons.Coin,
        ItemIds.Gem => Icons.Ruby,
        ItemIds.Energy => Icons.EnergyUnlimited,
        ItemIds.RandomBooster => Icons.RandomBooster,
        ItemIds.InviteCoin => Icons.InviteCoin,
        _ => Icons.Gift,
    };

    public static string Icon(string id) => Icon(Parse(id));

    /// <summary>The colour of card on which that icon stands out.</summary>
    public static Hue HueOf(int id) => id switch
    {
        ItemIds.Gold => Hue.Orange,
        ItemIds.Gem => Hue.Purple,
        ItemIds.Energy => Hue.Green,
        ItemIds.InviteCoin => Hue.Pink,
        _ => Hue.Blue,
    };

    /// <summary>"500" for money, "30 min" for minutes, "x3" for things. A timed item's amount is minutes.</summary>
    /// <remarks>Minutes are a text key, so that a card built before the player changes language follows the change.</remarks>
    /// <param name="countMoney">Money reads "x500" too: for the cells that count every prize alike.</param>
    public static Phrase AmountText(int id, int amount, bool timed = false, bool countMoney = false) =>
        id is ItemIds.Gold or ItemIds.Gem && !countMoney ? Label.Number(amount)
        : id == ItemIds.Energy || timed ? ToolHelper.MinutesPhrase(amount)
        : $"x{Label.Number(amount)}";

    public static Phrase AmountText(string id, int amount, bool timed = false) => AmountText(Parse(id), amount, timed);

    static int Parse(string id) => int.TryParse(id, out var number) ? number : 0;
}
