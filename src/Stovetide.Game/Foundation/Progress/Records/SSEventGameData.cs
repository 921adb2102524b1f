namespace Stovetide.Game;

/// <summary>Progress in the seasonal event, apart from its restaurant's (<see cref="EventGameData"/>).</summary>
public sealed class SSEventGameData
{
    public int Year = 202402;
    public bool IsEndEvent;
    public BattlePassData BattlePassData = new();
    public SSEventLeaderboardData LeaderboardData = new();
    public SSEventGiftBoxData XmasGiftData = new();
}

public sealed class BattlePassData
{
    public int BpLevel = 1;
    public int BpExp;
    public int BpPoint;
    public bool HasUnlockVIP;
    public List<BattlePassLevelState> bpLevelStates = [];

    /// <summary>A level gets its entry when it is first looked up.</summary>
    public BattlePassLevelState GetBpLevelState(int level)
    {
        if (bpLevelStates.Find(state => state.Level == level) is { } known)
            return known;
        bpLevelStates.Add(new BattlePassLevelState { Level = level });
        return bpLevelStates[^1];
    }
}

public sealed class BattlePassLevelState
{
    public int Level;
    public bool hasClaimedFree;
    public bool hasClaimedVip;
}

public sealed class SSEventLeaderboardData
{
    public bool ShowLBInfo;
    public bool IsLBStart;
    public int LBPoint;

    /// <summary>The player's rank; 0 for none.</summary>
    public int LBTop;
    public double LBEndTime;
}

public sealed class SSEventGiftBoxData : GiftBoxData
{
    public bool IsEndEvent;
}
