namespace Stovetide.Game;

/// <summary>The entrance to a weekend restaurant: how far the player has come, the boxes on the way, and the time left.</summary>
public sealed class EventRewardIntroController() : MenuPopup(UIType.EventRewardPanel)
{
    /// <summary>The modes: Play leads to the map; a button only closes the panel; there is no button.</summary>
    public const int Invitation = 0, Review = 1, Plain = 2;

    public required int eventId;
    public required Bar progress;
    public required Node goBtnPlay;
    public required Node goBtnPlay1;
    public required Node[] tfGiftBtns;
    public required Node[] giftTicks;

    Action? callBack;

    public static void Spawn(int chapter, Node parent, int index, Action? callBack)
    {
        var intro = EventRewardIntroView.Build(chapter).AddTo(parent);
        intro.Init(index, callBack);
        UI.Open(UIType.EventRewardPanel, intro);
    }

    public void Init(int index, Action? callBack)
    {
        this.callBack = callBack;
        var (highest, boxes) = (EventDataController.Instance.GetHighestLevel(eventId), EventBox.AllOf(eventId));
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        progress.Show(highest, boxes[^1].End);
        foreach (var (tick, box) in giftTicks.Zip(boxes))
            tick.SetActive(highest >= box.End);
        goBtnPlay.SetActive(index is not (Review or Plain));
        goBtnPlay1.SetActive(index == Review);
        RemoteServiceController.Instance.TrackingEvent(eventId, "view");
    }

    public void OnClickPlay()
    {
        if (Close())
            After(Wait.RealSeconds(Modal.CloseSeconds), () => EventSystemController.Instance.OnClickEventRewardIntro(eventId));
    }

    public override void OnClickClose()
    {
        if (Close())
            callBack?.Invoke();
    }

    public void OnClickGiftBtn(int threshold) =>
        EventRewardTooltipController.Spawn(eventId, tfGiftBtns[threshold]).Init(threshold);
}
