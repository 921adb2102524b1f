namespace Stovetide.Game;

public sealed class MonthSaleConfig : ILadderConfig
{
    public const string Key = "MonthSaleConfig";
    public const int PackCount = 3;

    /// <summary>Searched in order.</summary>
    public List<MonthSaleNode> monthSaleNodes = [];

    /// <summary>The same for every sale.</summary>
    public List<MonthSaleRewardConfig> monthSaleRewardConfigs = [];

    public bool IsUsable => monthSaleRewardConfigs.Count >= PackCount && monthSaleRewardConfigs.All(pack => pack.IsPayable);

    public static string ProductOf(int row) => $"Month Sale {row + 1}";
}

public sealed class MonthSaleNode
{
    /// <summary>Chooses the look; "" is no sale.</summary>
    public string ID = "";

    public int eventPack = 1;

    /// <summary>Like 2027/3/1. The sale runs from the start of this day to the start of <see cref="timeEnd"/>.</summary>
    public string timeStart = "";

    public string timeEnd = "";

    // The level that must have been won.
    public int chapter = 1;
    public int level = 7;
}

public sealed class MonthSaleRewardConfig : RewardBundle
{
    public int ID;
    public int saleTag;
}
