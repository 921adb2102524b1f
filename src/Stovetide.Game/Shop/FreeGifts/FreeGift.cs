namespace Stovetide.Game;

/// <summary>A gift that is earned by videos, with today's progress towards it.</summary>
public sealed class FreeGift
{
    public int itemID;
    public string description = "";

    /// <summary>Videos watched towards the next claim.</summary>
    public int tmpProgress;

    /// <summary>Videos that one claim needs.</summary>
    public int progress;

    /// <summary>Claims earned today, and one more after the last has been taken.</summary>
    public int tmpQuota;

    public int quota;
    public int quantity;

    /// <summary>The percentage on its sticker; 0 for none.</summary>
    public int sale;

    public bool IsDone => tmpQuota > quota;
    public bool IsEarned => !IsDone && tmpProgress >= progress;

    /// <summary>The key of the gift's name; null for a kind that cannot be given.</summary>
    public string? NameKey => CanGive(itemID) ? ItemTexts.NameKey(itemID) : null;

    /// <summary>Gold, rubies, a surprise booster, or a stock of one item.</summary>
    static bool CanGive(int id) => id is ItemIds.Gold or ItemIds.Gem or ItemIds.RandomBooster || ItemIds.Stocked.Contains(id);

    public void CountVideo()
    {
        if (tmpQuota < quota && ++tmpProgress == progress)
            tmpQuota++;
    }

    public void CountClaim()
    {
        if (tmpQuota == quota)
            tmpQuota++;
        else
            tmpProgress = 0;
    }
}

/// <summary>The day's gifts for each type of player.</summary>
public sealed class FreeGiftObjects
{
    public const string ResourceName = "free_gift_data";

    public List<FreeGift> UserType_1 = [];
    public List<FreeGift> UserType_2 = [];
    public List<FreeGift> UserType_3 = [];
    public List<FreeGift> UserType_4 = [];
    public List<FreeGift> UserType_5 = [];

    public List<FreeGift>[] Lists => [UserType_1, UserType_2, UserType_3, UserType_4, UserType_5];

    public List<FreeGift> Of(int userType) => Lists.ElementAtOrDefault(userType - 1) ?? UserType_1;
}
