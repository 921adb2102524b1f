/*
 * Leads from the settings to the newsletter's sign-up page. SubscribeController owns the button in
 * the settings, and each click builds a fresh pop-up through SubscribeView. In it, the consent
 * switch decides whether the confirming button can be pressed, and SubscribePanelController opens
 * the page only with consent given.
 */
namespace Stovetide.Game;

/// <summary>The newsletter's button, which stays hidden until something asks for it.</summary>
public sealed class SubscribeController : Component
{
    public required Node subscribeBtn { get; init; }
    public required Node canvas { get; init; }

    public void SetSubscribeBtnActive(bool bo) => subscribeBtn.SetActive(bo);

    public void OnClickSubscribe() => SubscribeView.Build().AddTo(canvas);

    /// <summary>
    /// Whatever SetSubscribeBtnActive was given before the start is overwritten here, so a caller
    /// has to show the button afterwards.
    /// </summary>
    protected override void OnStart() => SetSubscribeBtnActive(false);
}

/// <summary>Asks for consent, and then opens the newsletter's sign-up page.</summary>
public sealed class SubscribePanelController() : MenuPopup(UIType.SubscribePanel)
{
    public required Toggle toggle { get; init; }
    public required Button sendGiftBtn { get; init; }

    public void ToggleValueChange() => sendGiftBtn.Interactable = toggle.IsOn;

    public void OnClickSendGift()
    {
        // Consent is checked again here, so the page does not depend on the button's state alone.
        if (toggle.IsOn)
            Links.Open(Links.Newsletter);
    }

    public void OnClickUrl() => Links.Open(Links.Privacy);

    protected override void OnStart()
    {
        UI.Open(UIType.SubscribePanel, this);
        // The switch reports only changes, so the button has to be matched to its first position
        // by hand.
        ToggleValueChange();
    }
}

static class SubscribeView
{
    public static SubscribePanelController Build()
    {
        var consent = Controls.Switch().Named("Consent");
        var send = Button.Green(Text.Key("subscribe_confirm")).Named("SignUp");
        var privacy = Button.Blue(Text.Key("settings_privacy")).Named("Privacy");
        var modal = Panel.Modal(Text.Key("subscribe_title"),
            Row(gap: 30,
                Showpiece.Of("shop/envelope/closed"),
                Column(gap: 32,
                    Label.Body(Text.Key("subscribe_message"), width: 640, size: 36),
                    Row(gap: 24, consent, Label.Body(Text.Key("subscribe_consent"), width: 460, size: 28).Aligned(Align.Left)),
                    Row(gap: 24, privacy, send))),
            Hue.Pink);

        var panel = modal.Named("SubscribePanel")
            .Add(new SubscribePanelController { modal = modal, toggle = consent, sendGiftBtn = send });
        consent.Changed += _ => panel.ToggleValueChange();
        send.OnClick(panel.OnClickSendGift);
        privacy.OnClick(panel.OnClickUrl);
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}
