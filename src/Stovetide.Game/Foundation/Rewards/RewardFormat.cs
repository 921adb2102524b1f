namespace Stovetide.Game;

/// <summary>A list of rewards, split the way the reward popup takes it.</summary>
public sealed class RewardFormat
{
    public int gem;
    public int coin;

    /// <summary>Minutes of unlimited energy.</summary>
    public int unlimited;

    public int invite;
    public List<int> ids = [];
    public List<int> amounts = [];
}
