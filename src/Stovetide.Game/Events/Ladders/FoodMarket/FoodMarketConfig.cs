namespace Stovetide.Game;

public sealed class FoodMarketConfig : ILadderConfig
{
    public const string Key = "FoodMarketConfig";
    public const int Steps = 9;

    public List<FoodMarketNode> foodMarketNodes = [];

    public bool IsUsable => foodMarketNodes.Count >= Steps && foodMarketNodes.All(node => node.IsPayable);
}

public sealed class FoodMarketNode : RewardBundle
{
    public const int Video = 1;
    public const int Free = 2;

    /// <summary>Must equal the node's position, or it can never be taken.</summary>
    public int ID;

    public int typeID;

    /// <summary>1: every amount is paid twice, though the stall shows it once.</summary>
    public int isX2Type;

    public FoodMarketNode() => (rewardIDs, rewardAmounts) = ([0], [0]);
}
