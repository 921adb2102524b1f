namespace Stovetide.Game;

/// <summary>How far the player is from the next gift of a weekly point event.</summary>
public sealed class EventProgressStrip : Component
{
    public required Func<bool> isRunning;
    public required Func<EventSystemData, (int Points, int Step)> progress;
    public required int[] targets;
    public required string[] gifts;
    public required Image gift;
    public required Bar bar;

    /// <summary>Shows the strip, unless its event is not running or has no gift left.</summary>
    public bool TryShow()
    {
        var (points, step) = progress(DataController.Instance.EventSystemData);
        if (!isRunning() || points >= targets[^1] || step >= targets.Length)
            return false;
        gift.Art = gifts[step];
        bar.Show(points, targets[step]);
        Node.SetActive(true);
        Flourish.Bounce(this);
        return true;
    }
}
