namespace Stovetide.Game;

/// <summary>The everyday plate. It answers every tap with a sound, and hops when a topping finds it empty.</summary>
public class ServePlateController : Plate, IToppable
{
    const int RefusalVibration = 3;

    /// <summary>A local position: where the hop lands.</summary>
    public Vector3 originPosition;

    bool jumping;

    public override void OnTap()
    {
        if (activeFood is null)
            AudioController.Instance.PlayTapNone();
        else if (!ClickFood())
            AudioController.Instance.PlaySfx(Sounds.TapPlate);
    }

    public void Pulse()
    {
        if (jumping)
            return;
        jumping = true;
        if (originPosition == Vector3.Zero)
            originPosition = Node.LocalPosition;
        AudioController.Instance.PlayDisEffect();
        Feedback.Vibrate(RefusalVibration);
        Feedback.Jump(Node, originPosition).Then(() => jumping = false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        originPosition = Node.LocalPosition;
    }
}

/// <summary>A plate that keeps its first look, whatever the upgrades.</summary>
public sealed class OrangePlate : ServePlateController
{
    protected override void OnStart() { }
}
