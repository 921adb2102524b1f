/*
 * Shows the time left of a timed offer and, on purchase, grants its pack, ends the offer and hides
 * its menu button.
 */
namespace Stovetide.Game;

/// <summary>The pop-up of the challenge pack or of the pack for a new restaurant.</summary>
public sealed class ChallengePackPanelController : OfferPanel
{
    public required TimedOffer offer;

    protected override UIType Kind => UIType.ChallengePack;

    protected override void ShowTimeLeft()
    {
        countDownText.Value = ToolHelper.GetTextTime(offer.Remaining);
        if (offer.IsLive)
            return;
        HideMenuButton();
        // Counts as a close without a purchase, so callBack runs.
        OnClickClosePanel();
    }

    protected override void Grant()
    {
        PackDelivery.Give(pack);
        offer.End();
        RemoteServiceController.Instance.TrackingEarnRuby(offer.EarnSource, pack.rubyAmount);
        HideMenuButton();
        Data.RemoveAds = 1;
        // Stays after the changes to Data, because PackDelivery.Give does not save what it grants.
        Data.SaveData(true);
    }

    void HideMenuButton() => Scenes.Find<ChallengePackController>()?.HidePackBtn(offer);
}
