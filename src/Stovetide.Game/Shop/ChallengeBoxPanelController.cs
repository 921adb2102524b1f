namespace Stovetide.Game;

// PENDING: pays with no box; DetailMenuFeature holds its place in the menu.
public sealed class ChallengeBoxPanelController : UIView
{
    public void Init(bool isRestaurantReward, int gold, int ruby, int energy, int[]? itemIds, int[]? itemAmounts, Action? callBack)
    {
        if (!isRestaurantReward)
            Scenes.Get<RewardPanelController>().Init(gold, ruby, energy, [], [], closeCallBack: _ => callBack?.Invoke());
    }
}
