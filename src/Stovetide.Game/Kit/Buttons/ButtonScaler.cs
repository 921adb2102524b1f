namespace Stovetide.Game;

/// <summary>A deep squash and bounce of the whole node, for things on the map and other large targets.</summary>
public sealed class ButtonScaler : Component, IPointerListener
{
    /// <summary>Left at zero, it becomes the node's scale.</summary>
    public Vector2 originScale;

    Tween? motion;

    public void OnPointerDown()
    {
        motion?.Stop();
        motion = this.ScaleTo(originScale * 0.8f, 0.1f).InRealTime();
    }

    public void OnPointerUp()
    {
        motion?.Stop();
        motion = this.ScaleTo(originScale * 1.1f, 0.2f).InRealTime();
        motion.Then(this.ScaleTo(originScale, 0.1f).InRealTime());
    }

    protected override void OnCreated()
    {
        if (originScale == default)
            originScale = Node.LocalScale == default ? Vector2.One : Node.LocalScale;
    }

    // A button that hides itself when clicked would otherwise come back squashed.
    protected override void OnDisabled()
    {
        if (motion is not null)
            Node.LocalScale = originScale;
    }
}
