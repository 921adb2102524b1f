namespace Stovetide.Game;

/// <summary>The pop of a dish or an order's picture.</summary>
public sealed class FoodAnimatorController(Rig anim) : Component
{
    public const string Appear = "FoodAppear";
    public const string Idle = "Idle";

    /// <summary>
    /// Gives <paramref name="root"/> a rig that moves <paramref name="picture"/>, so the root stays free for tweens.
    /// </summary>
    public static Node Animate(Node root, Node picture)
    {
        var rig = root.With(picture).Add(new Rig(
            new Clip(Idle, 0),
            new Clip(Appear, 0.3f)
                .ScaleX(picture, (0, 0.75f), (0.1f, 1.1f), (0.2f, 1.03f), (0.3f, 1))
                .ScaleY(picture, (0, 0.75f), (0.1f, 1.18f), (0.2f, 0.94f), (0.3f, 1))));

        // A hint stops the game as an order appears, and the dish must not stay half-grown.
        rig.RealTime = true;
        return root.Having(new FoodAnimatorController(rig));
    }

    public void Play(string animationState) => anim.Play(animationState);

    protected override void OnDisabled() => Play(Idle);
}
