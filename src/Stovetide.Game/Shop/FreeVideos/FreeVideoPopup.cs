namespace Stovetide.Game;

/// <summary>Offers some currency for one video. The reward pop-up pays it, and the chain goes on once that has closed.</summary>
public abstract class FreeVideoPopup(UIType kind, string adsName) : ChainedPopup(kind)
{
    public required Text remainQuotaText { get; init; }
    public required Text amountText { get; init; }

    public void OnClickClaim() => AdsController.Instance.ShowVideoReward(() =>
    {
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        CloseThen(Pay);
    });

    protected abstract void Pay();

    protected void ShowOffer(int amount)
    {
        RemoteServiceController.Instance.TrackingAdsShow(adsName);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        amountText.Value = $"+{Label.Number(amount)}";
        remainQuotaText.Value = Label.Number(AdsController.Instance.GetRemainQuota(adsName));
    }

    protected void ShowReward(RewardPanelController popup, int gold, int rubies) =>
        popup.Init(gold, rubies, 0, [], [], closeCallBack: _ => callBack?.Invoke());
}
