/*
 * Sends the typed code to the backend and turns the answer into a payout or a failure text.
 * GiftCodeView builds an entry column and a failure column, of which ShowFailure shows one at a
 * time, and wires the buttons. OnClickRewardBtn starts a request, which answers through
 * OnRedeemSuccess or GetGiftMessage; isWaiting refuses a second request in the meantime.
 */
namespace Stovetide.Game;

/// <summary>Takes a gift code to the backend, and hands what it is worth to the reward pop-up.</summary>
public sealed class GiftCodePanelController() : MenuPopup(UIType.GiftCodePanel)
{
    public required Node sendGiftCodePanel { get; init; }
    public required Node sendFailurePanel { get; init; }
    public required TextInput giftCodeInput { get; init; }
    public required Text failureText { get; init; }

    /// <summary>
    /// Set when a request starts and cleared only when a failure is shown, since a payout ends in
    /// closing.
    /// </summary>
    bool isWaiting;

    public void OnClickRewardBtn()
    {
        if (isWaiting || IsClosing)
            return;
        isWaiting = true;
        APIController.Instance.RedeemGiftCode(giftCodeInput.Value, OnRedeemSuccess, GetGiftMessage);
    }

    /// <summary>
    /// The code is spent by now, so its reward shows even if this pop-up was closed meanwhile. A gift that cannot be paid
    /// as it came is not passed over in silence: the player is told, and nothing is added.
    /// </summary>
    public void OnRedeemSuccess(string response)
    {
        if (GiftCodeReward.Read(response) is not { } gift)
        {
            Log.Warning($"A redeemed gift code's reward could not be paid: {response}");
            // The answer can come after the player closed the pop-up; then only the log tells of
            // it.
            if (!IsDestroyed && !IsClosing)
            {
                isWaiting = false;
                failureText.Phrase = Text.Key("gift_code_error_unpaid");
                ShowFailure(true);
            }
            return;
        }
        // Paid out before this pop-up's own state is looked at, because the reward panel belongs
        // to the scene and not to it.
        if (Scenes.Find<RewardPanelController>() is { } rewards)
        {
            rewards.Init(gift.Gold, gift.Rubies, gift.Minutes, gift.ItemIds, gift.ItemAmounts);
            Scenes.Find<SettingPanelController>()?.OnClickClose();
        }
        if (!IsDestroyed)
            Close();
    }

    public void GetGiftMessage(string message)
    {
        isWaiting = false;
        Log.Info($"Gift code not redeemed: {message}");
        failureText.Phrase = GiftCodeMessages.For(message);
        ShowFailure(true);
    }

    public void OnClickRetryBtn() => ShowFailure(false);

    protected override void OnStart()
    {
        // Stacked under the same kind that the constructor gives the base, by which Close finds
        // the panel to take it off.
        UI.Open(UIType.GiftCodePanel, this);
        giftCodeInput.Focus();
    }

    void ShowFailure(bool failed)
    {
        sendGiftCodePanel.SetActive(!failed);
        sendFailurePanel.SetActive(failed);
    }
}

static class GiftCodeView
{
    public static GiftCodePanelController Build()
    {
        var input = Controls.Field(Text.Key("gift_code_hint"), 560, 92).Named("GiftCodeInput");
        var redeem = Button.Green(Text.Key("gift_code_redeem")).Resized(380).Named("Redeem");
        var retry = Button.Blue(Text.Key("gift_code_retry")).Resized(380).Named("Retry");
        var failure = Text.Of("", 36, Palette.Alarm).Within(560, 200);
        // A backend message can be shown here word for word, so its characters must not be read as
        // markup.
        failure.ReadsMarkup = false;
        var entering = Column(gap: 28, Label.Body(Text.Key("gift_code_message"), width: 560, size: 34), input, redeem);
        var failed = Column(gap: 28, failure, retry).Hidden();
        var modal = Panel.Modal(Text.Key("gift_code_title"),
            Row(gap: 30, Showpiece.Of("shop/gifts/red-closed"), entering, failed), Hue.Orange);

        var panel = modal.Named("GiftCodePanel").Add(new GiftCodePanelController
        {
            modal = modal,
            sendGiftCodePanel = entering.Node,
            sendFailurePanel = failed.Node,
            giftCodeInput = input,
            failureText = failure,
        });
        redeem.OnClick(panel.OnClickRewardBtn);
        retry.OnClick(panel.OnClickRetryBtn);
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}
