/*
 * Starts one routine each time it is enabled. That waits for children if need be, shrinks them to
 * nothing, then grows the active ones to a common resting scale with a slight overshoot. The scale
 * is read once and kept, because a later showing may find the children still shrunk.
 */
namespace Stovetide.Game;

/// <summary>Pops its node's children in, one after another, each time it is shown.</summary>
public sealed class ChildApearController : Component
{
    const float Stagger = 0.05f;
    const float Overshoot = 0.05f;
    const float GrowSeconds = 0.2f;
    const float SettleSeconds = 0.1f;
    const float MenuPause = 0.01f;

    /// <summary>
    /// Zero means not yet read. The first child's scale then serves for all, or 1 if that child is
    /// itself at zero.
    /// </summary>
    Vector2 defaultScale;

    /// <summary>
    /// Skipped while game time stands still, since the wait would not end.
    /// </summary>
    public float delay { get; init; }

    /// <summary>How long a list in the menu is given to get its first children.</summary>
    public float delayToInit { get; init; }

    static bool InMenu => Scenes.Find<MainMenuController>() is not null;

    protected override void OnEnabled() => StartRoutine(Appear());

    IEnumerable<Wait> Appear()
    {
        if (InMenu && Node.Children.Count == 0)
            yield return Wait.Seconds(delayToInit);
        if (Node.Children is not [var first, ..])
            yield break;
        if (defaultScale == default)
            defaultScale = first.LocalScale == default ? Vector2.One : first.LocalScale;
        foreach (var child in Node.Children)
        {
            // Stops tweens left from an earlier showing from working against the zero scale.
            child.PauseTweens();
            child.Scale = 0;
        }
        if (InMenu)
            yield return Wait.Seconds(MenuPause);

        // Listed only after the pause, to include children added or activated meanwhile; these
        // have not been shrunk yet, hence the second zeroing.
        var childList = Node.Children.Where(child => child.IsActive).ToList();
        childList.ForEach(child => child.Scale = 0);
        if (delay > 0 && Time.Scale != 0)
            yield return Wait.Seconds(delay);
        foreach (var (index, child) in childList.Index())
        {
            // Starts are 0.05 seconds apart, so the third active child begins after 0.1. From a
            // resting scale of 1 it grows to 1.05, then settles, in real time so that a pause does
            // not hold it.
            child.ScaleTo(defaultScale + new Vector2(Overshoot), GrowSeconds).Delayed(index * Stagger).InRealTime()
                .Then(child.ScaleTo(defaultScale, SettleSeconds).InRealTime());
        }
    }
}
