/*
 * Shows a pop-up that asks for feedback, with one button that leads to the support mail.
 * FeedbackView builds it and wires the buttons, and OnStart announces it with a sound and
 * registers it as open. Sending and closing both run callBack, but only if Close accepts.
 */
namespace Stovetide.Game;

/// <summary>Invites a player who is not delighted to write to support.</summary>
public sealed class FeedbackController() : MenuPopup(UIType.FeedBackPanel)
{
    public Action? callBack;

    /// <summary>
    /// Returns the panel so that the caller can set callBack, as the rating pop-up does with its
    /// own.
    /// </summary>
    public static FeedbackController Spawn(Node parent) => FeedbackView.Build().AddTo(parent);

    public void OnClickSendEmail()
    {
        // Close answers whether this call closed the panel. Stopping on false keeps a repeated
        // press from opening the mail or running the callback again.
        if (!Close(atOnce: true))
            return;
        Links.LeaveFor(Links.SupportMail);
        callBack?.Invoke();
    }

    public override void OnClickClose()
    {
        if (Close())
            callBack?.Invoke();
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        UI.Open(UIType.FeedBackPanel, this);
    }
}

static class FeedbackView
{
    public static FeedbackController Build()
    {
        var send = Button.Of(Hue.Green, Text.Key("feedback_send"), icon: Glyphs.Mail).Resized(440).Named("SendFeedback");
        var modal = Panel.Modal(Text.Key("feedback_title"),
            Row(gap: 36,
                Showpiece.Chef(ChefClips.Talk),
                Column(gap: 24,
                    Image.Of("shop/envelope/closed", 280, 180).Swaying(),
                    Label.Body(Text.Key("feedback_message"), width: 540, size: 36),
                    send)),
            Hue.Teal);

        // The modal is handed to the controller as well as being its node's frame, and the
        // handlers can be wired only once the controller exists.
        var panel = modal.Named("FeedbackPanel").Add(new FeedbackController { modal = modal });
        send.OnClick(panel.OnClickSendEmail);
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}
