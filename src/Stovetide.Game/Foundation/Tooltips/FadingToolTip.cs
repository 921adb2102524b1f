/*
 * Runs a bubble's life in the base class, from fade-in on enabling to destruction after a press,
 * while the subclasses only supply its words or place.
 */
namespace Stovetide.Game;

/// <summary>A bubble that fades in, and fades away for good at the next press anywhere.</summary>
public abstract class FadingToolTip : Component
{
    const float FadeSeconds = 0.1f;

    bool destroyed;

    protected override void OnEnabled()
    {
        destroyed = false;
        Node.Alpha = 0;
        this.FadeTo(1, FadeSeconds).InRealTime();
    }

    protected override void OnFrame()
    {
        if (destroyed || !(Input.PointerHeld || Input.PointerPressed))
            return;
        // Set before the fade, so later frames with the pointer still down neither repeat the
        // click nor start another fade.
        destroyed = true;
        AudioController.Instance.PlaySfx(Sounds.Click);
        this.FadeTo(0, FadeSeconds).InRealTime().Then(Node.Destroy);
    }
}

public sealed class TxtToolTip(Text text) : FadingToolTip
{
    public void Init(Phrase content) => text.Phrase = content;
}

public sealed class NoInternetToolTip(Node body) : FadingToolTip
{
    const float ShowDelay = 0.1f;

    /// <summary>
    /// The target's position is read after the delay, not at the call.
    /// </summary>
    public void Init(IHasNode at) => After(Wait.RealSeconds(ShowDelay), () =>
    {
        body.SetActive(true);
        body.Position = at.Node.Position;
    });
}
