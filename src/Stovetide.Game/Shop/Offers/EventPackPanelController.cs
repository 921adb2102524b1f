/*
 * Sells the event pack until the mini event ends, with a flag in Prefs marking it as bought.
 * OnCreated reads the flag and the end time once, and ShowTimeLeft counts down to that end and
 * then closes the pop-up. Grant sets the flag, so the next pop-up shows the disabled button.
 */
namespace Stovetide.Game;

/// <summary>The pop-up of the pack that can be bought once in each mini event.</summary>
public sealed class EventPackPanelController : OfferPanel
{
    public required Node goBtnBuy;
    public required Node goBtnDisableBuy;

    double endsAt;

    protected override UIType Kind => UIType.none;

    /// <summary>The slot is 0 to 3.</summary>
    public static EventPackPanelController Spawn(int slot, Node parent) => OfferViews.Event(slot).AddTo(parent);

    protected override void OnCreated()
    {
        var isBought = Prefs.GetInt(EventDataController.IS_BUY_EVENT_PACK) != 0;
        goBtnBuy.SetActive(!isBought);
        goBtnDisableBuy.SetActive(isBought);
        endsAt = DataController.ConvertToUnixTime(APIController.Instance.MiniEndTime);
    }

    protected override void ShowTimeLeft()
    {
        // Truncated toward zero, so -0.4 becomes 0 and the pop-up closes only once a full second
        // has passed since the end.
        var remaining = Math.Truncate(endsAt - DataController.LocalStamp);
        countDownText.Value = SaleTimeText(remaining);
        if (remaining < 0)
            OnClickClosePanel();
    }

    protected override void Grant()
    {
        PackDelivery.Give(pack);
        Data.RemoveAds = 1;
        Data.SaveData(true);
        Prefs.SetInt(EventDataController.IS_BUY_EVENT_PACK, 1);
    }
}
