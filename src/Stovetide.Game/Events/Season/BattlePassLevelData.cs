namespace Stovetide.Game;

/// <summary>What each level of the season's pass costs and gives, in level order.</summary>
public sealed class BattlePassLevelData
{
    public const string ResourceName = "battle_pass_data";

    public BattlePassElementData[] BattlePassElementDatas = [];

    public static BattlePassLevelData Load() =>
        FieldJson.TryRead<BattlePassLevelData>(Resources.Load(ResourceName), out var table) ? table : new();

    /// <summary>A level that is not listed is out of reach, and gives nothing.</summary>
    public BattlePassElementData GetBpElementData(int level) =>
        Array.Find(BattlePassElementDatas, element => element.Level == level) ?? new BattlePassElementData();
}

public sealed class BattlePassElementData
{
    public int Level;

    /// <summary>The experience that reaching this level costs.</summary>
    public int Exp = 9999;

    public BattlePassItemData? FreeItem;
    public BattlePassItemData? VipItem;
}

public sealed class BattlePassItemData
{
    // Two ids that unlock something, in the Gold Pass's row only.
    public const int Avatar = 100;
    public const int Customer = 3004;

    /// <summary>0 for no reward.</summary>
    public int ItemId;

    /// <summary>Minutes, for unlimited energy.</summary>
    public int ItemQuantity;
}
