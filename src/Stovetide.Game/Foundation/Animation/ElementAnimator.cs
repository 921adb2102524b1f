/*
 * Swells its node to 1.1, then settles it at 1 or 0. DoAnim does the work, called directly or by
 * OnEnabled, and keeps its mode and delay, so with startOnEnable a later showing repeats them.
 * Vanish ends a disappearance.
 */
namespace Stovetide.Game;

public enum AnimationMode { Appear, Disappear }

/// <summary>Pops its node in or out.</summary>
public sealed class ElementAnimator : Component
{
    const float Swollen = 1.1f;
    const float SwellSeconds = 0.25f;
    const float SettleSeconds = 0.1f;

    public AnimationMode animationMode { get; set; }
    public bool startOnEnable { get; init; }

    /// <summary>Having disappeared, the node is destroyed rather than hidden.</summary>
    public bool hasToDestroy { get; init; }

    /// <summary>Multiplies the durations, so more is slower.</summary>
    public float speed { get; init; } = 1;

    public float delay { get; set; }

    public void DoAnim(AnimationMode animationMode, float delay)
    {
        (this.animationMode, this.delay) = (animationMode, delay);
        var appears = animationMode == AnimationMode.Appear;
        // Set before the delay, so a node about to appear stays invisible while it waits.
        Node.Scale = appears ? 0 : 1;
        After(delay, () =>
        {
            // Both modes swell first. At speed 2 the swelling takes 0.5 seconds and the settling
            // 0.2.
            var settle = this.ScaleTo(Swollen, SwellSeconds * speed).InRealTime()
                .Then(this.ScaleTo(appears ? 1 : 0, SettleSeconds * speed));
            // Chained after the settling, so the node is removed only once it has shrunk to
            // nothing.
            if (!appears)
                settle.Then(Vanish);
        });
    }

    protected override void OnEnabled()
    {
        if (startOnEnable)
            DoAnim(animationMode, delay);
    }

    void Vanish()
    {
        if (hasToDestroy)
            Node.Destroy();
        else
            Node.SetActive(false);
    }
}
