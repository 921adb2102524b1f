/*
 * Closes the list of running events by sending its cards to the menu. OnClose starts a routine
 * that hides the surroundings, moves and shrinks the cards and waits for the flight. It then bumps
 * the entries, destroys the popup and invokes callBack.
 */
namespace Stovetide.Game;

/// <summary>Lists several running events. As it closes, each flies to its button on the menu.</summary>
public sealed class EventsPopupController : EventPanel
{
    const float FadeSeconds = 0.3f;
    const float FlightSeconds = 0.5f;

    public Action? callBack;

    bool isLeaving;

    public required Node imgBG { get; init; }

    /// <summary>The title and the button.</summary>
    public required Node[] goTexts { get; init; }

    public required (WeeklyEvent Kind, Node Card)[] goEvents { get; init; }

    public override void OnClose()
    {
        // Once the routine has set the flag, later calls are ignored, or the flight would start
        // again.
        if (!isLeaving)
            StartRoutine(FlyToButtons());
    }

    IEnumerable<Wait> FlyToButtons()
    {
        isLeaving = true;
        modal.Rig.Stop();
        foreach (var text in goTexts)
            text.SetActive(false);
        imgBG.FadeTo(0, FadeSeconds);

        var landings = new List<EventEntry>();
        // An event that ran out while the popup was open has a negative time left, so its card
        // does not fly.
        foreach (var (kind, card) in goEvents.Where(listed => listed.Kind.SecondsLeft() >= 0))
        {
            var entry = EventSystemController.Instance[kind];
            card.MoveTo(entry.Button.Node.Position, FlightSeconds);
            card.ScaleTo(0, FlightSeconds);
            landings.Add(entry);
        }
        yield return Wait.Seconds(FlightSeconds);

        landings.ForEach(entry => entry.Rig.Play(EventEntry.Bump));
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        Node.Destroy();
        callBack?.Invoke();
    }
}
