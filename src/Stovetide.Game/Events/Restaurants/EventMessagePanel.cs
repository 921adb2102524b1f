/*
 * Shows a message that ticks down to a start time and removes itself when that time passes. Spawn
 * builds the modal, adds the panel to the parent and calls Init, which plays the entrance and
 * starts the CountDown routine. Closing only hides the modal; it is CountDown that destroys the
 * node.
 */
namespace Stovetide.Game;

/// <summary>Counts down to the opening of a weekend restaurant, and is gone when it opens.</summary>
public sealed class EventMessagePanel(Modal modal, Text itemMessage) : Component
{
    const float HideSeconds = 0.25f;

    /// <summary>The start is a UTC stamp.</summary>
    public static EventMessagePanel Spawn(int eventResId, double deltaTime, Node parent)
    {
        var theme = EventTheme.OfRestaurant(eventResId);
        var words = Label.Ink("", 46).Within(560, 200).At(210, -80);
        var modal = EventFrame.Build(theme, 620, secondsLeft: null, Showpiece.Of(theme.Token).At(-320, -80), words);
        var panel = modal.Named("EventMessage").Add(new EventMessagePanel(modal, words));
        modal.Closable(panel.Hide);
        panel.AddTo(parent).Init(eventResId, deltaTime);
        return panel;
    }

    /// <summary>
    /// Despite its name, deltaTime is a moment and not a span: CountDown subtracts the current
    /// stamp from it.
    /// </summary>
    public void Init(int eventResId, double deltaTime)
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        modal.Backdrop.SetActive(true);
        modal.Rig.Play(Modal.Appear);
        var message = Text.Key(eventResId == Chapters.FirstMiniEvent ? "mini_starts_bbq" : "mini_starts_italian");
        StartRoutine(CountDown(message, deltaTime));
    }

    public void Hide()
    {
        modal.Rig.Play(Modal.Disappear);
        // The backdrop stays active until the closing clip has had its quarter second.
        After(Wait.RealSeconds(HideSeconds), () => modal.Backdrop.SetActive(false));
    }

    IEnumerable<Wait> CountDown(Phrase message, double start)
    {
        // Read from the clock on each pass, so waits that run long add no drift. The cast drops
        // fractions: 90.7 seconds left shows 90, and 0.9 ends the loop.
        while ((int)(start - DataController.UtcStamp) is > 0 and var left)
        {
            itemMessage.Value = message + ToolHelper.GetClockTime(left);
            yield return Wait.Seconds(1);
        }
        Node.Destroy();
    }
}
