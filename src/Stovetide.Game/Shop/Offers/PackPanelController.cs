namespace Stovetide.Game;

/// <summary>The pop-up of a rotating pack. It stays open when its time has run out, and does not remove ads.</summary>
public sealed class PackPanelController : OfferPanel
{
    double endsAt;

    protected override UIType Kind => UIType.SalePackPanel;

    protected override void OnCreated()
    {
        endsAt = (double)Prefs.GetFloat(RotatingPacks.StampKey(pack.id)) + IAPPackHelper.GetPackLifeTime(pack.id);
        countDownText.SetActive(endsAt > DataController.UtcStamp);
    }

    protected override void ShowTimeLeft() => countDownText.Value = SaleTimeText(endsAt - DataController.UtcStamp);

    protected override void Grant()
    {
        Prefs.SetInt(pack.id, 1);
        PackDelivery.Give(pack);
        RemoteServiceController.Instance.TrackingEarnRuby(PackDelivery.Source, pack.rubyAmount);
        Data.SaveData(true);
    }
}
