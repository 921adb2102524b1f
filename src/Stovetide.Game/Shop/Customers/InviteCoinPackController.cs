/*
 * Delivers a bought pack of invite coins and plays the props that fly out of its card. OnClickBuy
 * grants, saves and reports first, and only then starts the show, so the goods do not depend on
 * the card still being there. Fly is shared by the coins and the pack's other items.
 */
namespace Stovetide.Game;

public sealed class InviteCoinPackController : Component
{
    const int CoinProps = 5;
    const int MostItemProps = 10;
    const float ItemScatterSeconds = 0.75f;
    const float ScatterReach = 1.5f;
    const float FlightSpeed = 2;

    public required Pack pack;
    public required IconBounce inviteCoinIcon;

    /// <summary>The grant, for when the store has been paid.</summary>
    public void OnClickBuy()
    {
        pack.Grant();
        DataController.Instance.RemoveAds = 1;
        DataController.Instance.SaveData(true);
        RemoteServiceController.Instance.TrackingEarnInviteCoin(PackDelivery.Source, pack.inviteCoinAmount);
        if (IsDestroyed)
            return;
        // The scatter times run 0.5, 0.56, 0.62, 0.68 and 0.74 seconds, so the coins arrive one
        // after another.
        for (var index = 0; index < CoinProps; index++)
            Fly(Icons.InviteCoin, 0.5f + 0.06f * index, inviteCoinIcon.Node.Position, inviteCoinIcon.Restart);
        foreach (var item in pack.ItemUnits.Take(MostItemProps))
            Fly(RewardCatalog.Icon(item), ItemScatterSeconds, MainMenuController.Instance.hud.ShopButton.Node.Position, null);
    }

    void Fly(string icon, float scatterSeconds, Vector3 target, Action? arrived)
    {
        var prop = PropViews.Curved(icon).AddTo(RewardPropController.Instance, Node.Position);
        var scattered = Node.Position + PropFlights.RandomOffset(ScatterReach, ScatterReach);
        // A null arrived adds nothing to the delegate, and the prop is then just destroyed.
        prop.MoveTo(scattered, scatterSeconds).Eased(Ease.QuintOut)
            .Then(() => prop.Init(scattered, target, FlightSpeed, prop.Node.Destroy + arrived));
    }
}
