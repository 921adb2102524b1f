namespace Stovetide.Game;

/// <summary>Offers the mini event's pack for the player's class at the end of a level, with the time that is left.</summary>
public sealed class EventPackEndGameController : Component
{
    const int FirstSlotClass = 2;
    const int LastSlot = 3;

    public required Node removeAdsIcon;
    public required Text txtCountdown;
    public required KitButton buyBtn;

    public static bool IsOnOffer =>
        APIController.Instance.IsInMiniEvent() && Prefs.GetInt(EventDataController.IS_BUY_EVENT_PACK) == 0;

    /// <summary>0 to 3: the three lowest classes share the first pack.</summary>
    public static int PackSlot => PackClass - FirstSlotClass is > 0 and <= LastSlot and var slot ? slot : 0;

    static int PackClass =>
        Prefs.GetInt(EventDataController.EVENT_PACK_ID, PlayerClassifyController.Instance.GetPlayerClassifyLevel());

    /// <summary>The grant, for when the store has been paid.</summary>
    public void OnBuy(Pack pack)
    {
        pack.Grant();
        DataController.Instance.RemoveAds = 1;
        DataController.Instance.SaveData(true);
        Prefs.SetInt(EventDataController.IS_BUY_EVENT_PACK, 1);
        buyBtn.Interactable = false;
    }

    protected override void OnEnabled()
    {
        removeAdsIcon.SetActive(DataController.Instance.RemoveAds != 1);
        StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        var end = DataController.ConvertToUnixTime(APIController.Instance.MiniEndTime);
        while ((int)(end - DataController.LocalStamp) is >= 0 and var left)
        {
            txtCountdown.Value = ToolHelper.GetTextTime(left);
            yield return Wait.RealSeconds(1);
        }
        txtCountdown.Value = ToolHelper.GetTextTime(0);
    }
}
