namespace Stovetide.Game;

// The map is not live until what the menu opens by itself has come: the rewards of a win and the pop-ups that follow them,
// or the pop-ups of a run's first visit. A press meant for the map could otherwise land on a pop-up's cover just as it
// opens. Between two of them the settling cover takes the presses, and Play shakes when pressed; a pop-up on screen takes
// its own presses.
public sealed partial class MainMenuController
{
    /// <summary>
    /// Real seconds with nothing on screen, once the start sequence has handed over to the pop-ups, after which the map is
    /// live. Longer than any gap between two pop-ups of a chain (the event announcement waits 0.2 s), and short enough that
    /// a player who reaches for Play as the last pop-up closes finds it answering.
    /// </summary>
    public const float SettleQuietSeconds = 0.6f;

    bool handedOver;

    /// <summary>The pop-ups that the menu opens by itself have all been shown, and the map takes presses.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// A pop-up, a panel, a tutorial or a lock lies over the map, or a scene is on its way. Every one of them lays a blocker
    /// over the whole screen; the settling cover itself does not count.
    /// </summary>
    public bool IsCovered => isRewarding || SceneController.Instance.IsSwitching || UI.StackLenght > 0
        || Scenes.FindAll<Blocker>().Any(blocker => blocker.Node.Stretch is not null && blocker.Node != settlingLayer);

    IEnumerable<Wait> Settle()
    {
        settlingLayer.SetActive(true);
        var quiet = 0f;
        while (quiet < SettleQuietSeconds)
        {
            yield return Wait.Frame;
            var covered = IsCovered;
            // Off while something else covers the map: a panel of the restaurant lies under the guards' canvas.
            settlingLayer.SetActive(!covered);
            quiet = !handedOver || covered ? 0 : quiet + Time.RealDelta;
        }
        settlingLayer.SetActive(false);
        IsSettled = true;
    }
}
