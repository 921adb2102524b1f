namespace Stovetide.Game;

/// <summary>The offers of the gift box or of black friday. It closes by itself when the event ends.</summary>
public sealed class GiftBoxPanelController : EventPanel
{
    public required GiftBoxType type { get; init; }
    public required Node tfContent { get; init; }

    public void Init(List<GiftBoxElement> blackGiftData)
    {
        foreach (var (index, offer) in blackGiftData.Index())
            GiftOfferCard.Build(new GiftBoxElementController { giftBoxType = type }).AddTo(tfContent).Init(index, offer);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        After(Wait.Until(() => type.Event.SecondsLeft() < 0), OnClose);
    }
}
