namespace Stovetide.Game;

// PENDING
public sealed class ChallengeBoxPanelController : UIView
{
    public void Init(bool isRestaurantReward, int gold, int ruby, int energy, int[]? itemIds, int[]? itemAmounts, Action? callBack) =>
        callBack?.Invoke();
}
