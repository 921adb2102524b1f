/*
 * Shows one card for each practice account and turns the player's choice into an answer. The cards
 * and both ways of closing meet in Finish, which removes the screen and then calls back.
 */
namespace Stovetide.Local;

/// <summary>The screen that stands in for a provider's own sign-in.</summary>
static class AccountChooser
{
    /// <summary>Answers as cancelled when the player closes it, and otherwise as <paramref name="script"/> says.</summary>
    public static void Ask<T>(Phrase title, Scripted script, Func<LocalAccount, Answer<T>> issue, Action<Answer<T>> done)
    {
        // Declared before the panel because Finish captures it, and filled only once the layer is
        // open.
        Node? layer = null;
        var modal = Panel.Modal(title,
            Column(gap: 32,
                Row(gap: 32, LocalAccount.All.Select(account => Card(account, () => Finish(account)))),
                Label.Caption(Text.Key("chooser_notice"), 28).Within(860)),
            Hue.Blue);
        layer = StandInLayer.Open("AccountChooser", modal.Closable(() => Finish(null)), () => Finish(null));

        // Null means closed without a choice. That answer skips the script, so scripted replies
        // apply only after an account is chosen.
        void Finish(LocalAccount? chosen)
        {
            layer?.Destroy();
            if (chosen is null)
                done(new Answer<T>(Outcome.Cancelled));
            else
                script.Reply(done, () => issue(chosen));
        }
    }

    static Node Card(LocalAccount account, Action choose) => Frames.Card(Hue.Teal, account.Name, 280, 400).With(
        Image.Of(account.Picture, 180).At(0, 16),
        Button.Green(Text.Key("chooser_choose"), choose).Resized(230, 84).Named($"Account-{account.Id}").At(0, -132));
}
