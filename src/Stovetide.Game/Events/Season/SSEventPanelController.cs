/*
 * Shows the gift offers and the packs as two tabs, with one page visible at a time.
 * SSEventPanelView builds it and wires its buttons; Init must then be called once, since it adds a
 * card for each offer and a second call would add them again.
 */
namespace Stovetide.Game;

/// <summary>The season's gifts on one tab, and its packs on the other.</summary>
public sealed class SSEventPanelController : EventPanel
{
    public const int GiftTab = 0;
    public const int PackTab = 1;

    public required Tab goGiftTab;
    public required Tab goPackTab;
    public required Node goGift;
    public required SeasonPackShelf goPack;
    public required Node tfContent;

    public void Init(int index, List<GiftBoxElement> blackGiftData)
    {
        foreach (var (position, offer) in blackGiftData.Index())
            GiftOfferCard.Build(new SSEventGiftBoxElementController()).AddTo(tfContent).Init(position, offer);
        goGiftTab.SetActive(blackGiftData.Count > 0);
        // Any index other than GiftTab opens the packs.
        ShowTab(gifts: index == GiftTab);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }

    public void UpdateRemoveAdsIcon() => goPack.Refresh();

    public void OnClickGiftTab() => ShowTab(gifts: true);

    public void OnClickPackTab() => ShowTab(gifts: false);

    public void OnClickClose() => OnClose();

    void ShowTab(bool gifts)
    {
        (goGiftTab.IsOn, goPackTab.IsOn) = (gifts, !gifts);
        goGift.SetActive(gifts);
        goPack.SetActive(!gifts);
    }
}
