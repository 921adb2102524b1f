namespace Stovetide.Game;

/// <summary>How far the player is from the next gift of a weekly point event.</summary>
public sealed class EventProgressStrip : Component
{
    public required PointEvent track;
    public required Image gift;
    public required Bar bar;

    /// <summary>Shows the strip, unless its event is not running or has no gift left.</summary>
    public bool TryShow()
    {
        if (!EventSystemController.Instance[track.Kind].IsRunning
            || track.Points >= track.LastTarget || track.NextReward is not { } next)
            return false;
        gift.Art = next.ClosedArt;
        bar.Show(track.Points, next.Target);
        Node.SetActive(true);
        Flourish.Bounce(this);
        return true;
    }
}
