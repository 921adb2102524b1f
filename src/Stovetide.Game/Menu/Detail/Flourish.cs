namespace Stovetide.Game;

/// <summary>The small effects that the detail panel and its pop-ups share.</summary>
public static class Flourish
{
    const float BounceStep = 0.1f;

    static readonly ParticleStyle Stars = new("level/effects/star", "kit/frames/sparkle")
    {
        Burst = 22,
        Lifetime = 0.8f,
        Speed = (160, 460),
        Size = (0.6f, 1.3f),
        Spin = (-240, 240),
        Growth = 0.4f,
        Gravity = 300,
    };

    /// <summary>Swells and settles, to draw the eye.</summary>
    public static void Bounce(IHasNode item)
    {
        item.StopTweens();
        item.ScaleTo(1.2f, BounceStep).Eased(Ease.QuintOut)
            .Then(item.ScaleTo(0.95f, BounceStep).Eased(Ease.QuintInOut))
            .Then(item.ScaleTo(1, BounceStep).Eased(Ease.QuintIn));
    }

    /// <summary>
    /// A burst of stars over something. It hangs under <paramref name="parent"/>, so it may outlive its subject.
    /// </summary>
    public static void Burst(IHasNode over, IHasNode parent, float seconds = 1) =>
        Particles.Of(Stars).Anchored(Align.Center).AddTo(parent, over.Node.Position).Node.Destroy(seconds);

    public static void Burst(IHasNode over, float seconds = 1) => Burst(over, over, seconds);

    /// <summary>Something on turning rays, with twinkles, in a square of this side.</summary>
    public static Node Showcase(IHasNode subject, float side) => Space(side, side)
        .With(Decor.Rays(side * 1.3f, Palette.Gold), new Node("Subject", subject).Bobbing(), Decor.Sparkles(side, side));
}
