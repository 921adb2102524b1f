namespace Stovetide.Game;

/// <summary>Switches the particle effect on its node off, after a time or once it has died out.</summary>
public sealed class FxBehaviour : Component
{
    Particles? particle;
    Action? onDisableCallback;

    public bool disableOnComplete { get; init; }

    public void SetDisableCallback(Action? callback) => onDisableCallback = callback;

    /// <summary>Does not run the callback.</summary>
    public void SetDisableAfterTime(float time) => After(time, () => Node.SetActive(false));

    public void Disable()
    {
        var callback = onDisableCallback;
        onDisableCallback = null;
        callback?.Invoke();
        Node.SetActive(false);
    }

    protected override void OnCreated() => particle = Node.Get<Particles>();

    protected override void OnLateFrame()
    {
        if (disableOnComplete && particle is { IsAlive: false })
            Disable();
    }
}
