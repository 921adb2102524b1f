namespace Stovetide.Game;

/// <summary>What one step of a ladder, or one pack, pays.</summary>
public abstract class RewardBundle
{
    public int[] rewardIDs = [0, 0];
    public int[] rewardAmounts = [0, 0];

    public bool IsPayable => rewardIDs.Length > 0 && rewardIDs.Length == rewardAmounts.Length && rewardAmounts.Min() >= 0;
    public IEnumerable<(int Id, int Amount)> Goods => rewardIDs.Zip(rewardAmounts);

    /// <summary>Pays through the reward popup, or at once when a late purchase finds the player away from the menu.</summary>
    public void Pay(Action? paid = null, int times = 1)
    {
        var reward = ToolHelper.GetRewardFormat(rewardIDs, [.. rewardAmounts.Select(amount => Wallet.Times(amount, times))]);
        if (Scenes.Find<RewardPanelController>() is { } popup)
        {
            popup.Init(reward, _ => paid?.Invoke());
            return;
        }
        DataController.Instance.AddGold(reward.coin);
        new Pack
        {
            rubyAmount = reward.gem,
            inviteCoinAmount = reward.invite,
            unlimitedEnergyTime = reward.unlimited,
            itemIds = [.. reward.ids],
            itemAmounts = [.. reward.amounts],
        }.Grant();
        paid?.Invoke();
    }

    public void ShowIn(RewardElementController[] cells)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < rewardIDs.Length);
            if (index < rewardIDs.Length)
                cell.Init(rewardIDs[index], rewardAmounts[index]);
        }
    }
}

public interface ILadderConfig
{
    /// <summary>It has every step that the ladder reads, and each can be paid.</summary>
    bool IsUsable { get; }
}
