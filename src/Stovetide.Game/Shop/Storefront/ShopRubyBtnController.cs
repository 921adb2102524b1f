/*
 * Grants a paid ruby pack, saving the rubies and RemoveAds before any sound or flight starts.
 */
namespace Stovetide.Game;

public sealed class ShopRubyBtnController : Component
{
    public required int rubyAmount;
    public required Node rubyIcon;

    /// <summary>The grant, for when the store has been paid.</summary>
    public void OnClickBuyRuby()
    {
        var data = DataController.Instance;
        data.AddRuby(rubyAmount);
        data.RemoveAds = 1;
        data.SaveData(true);
        // In the menu the flight plays this sound itself; elsewhere ShopFlights launches nothing,
        // so it is played here.
        if (Scenes.Find<MainMenuController>() is null)
            AudioController.Instance.PlaySfx(Sounds.RewardSpawn);
        ShopFlights.Rubies(Node.Position, rubyIcon, Sounds.RewardClaim);
        RemoteServiceController.Instance.TrackingEarnRuby(PackDelivery.Source, rubyAmount);
    }
}
