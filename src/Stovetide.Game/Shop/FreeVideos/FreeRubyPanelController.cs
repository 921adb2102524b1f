/*
 * Offers a few rubies for a video. Init either closes the popup at once or draws an amount, which
 * it shows and keeps for Pay.
 */
namespace Stovetide.Game;

public sealed class FreeRubyPanelController() : FreeVideoPopup(UIType.FreeRubyPanel, AdPlacements.MenuRuby)
{
    public int rewardRubyAmount { get; private set; }

    public static bool IsUnlocked => Data.GetLevelState(1, 2) > 0;

    public static int DrawAmount() => Rng.Range(2, 5);

    public void Init()
    {
        if (!AdsController.Instance.CanShowAds(AdPlacements.MenuRuby) || !IsUnlocked || !Shared.Get<INetwork>().IsReachable)
        {
            // The backdrop is hidden first, so a refused offer does not close with a dimmed
            // screen.
            modal.Backdrop.SetActive(false);
            OnClickClose();
            return;
        }

        UI.Open(UIType.FreeRubyPanel, this);
        rewardRubyAmount = DrawAmount();
        ShowOffer(rewardRubyAmount);
    }

    protected override void Pay()
    {
        // With no reward panel in the scene, the rubies are added and saved here, and callBack has
        // to be invoked here too.
        if (Scenes.Find<RewardPanelController>() is { } popup)
        {
            ShowReward(popup, 0, rewardRubyAmount);
        }
        else
        {
            Data.AddRuby(rewardRubyAmount);
            Data.SaveData(false);
            callBack?.Invoke();
        }
        RemoteServiceController.Instance.TrackingEarnRuby("free.ruby.popup", rewardRubyAmount);
    }
}
