namespace Stovetide.Game;

/// <summary>Holds a rig still for some seconds of game time each time its node is shown.</summary>
public sealed class DelayActiveAnimator(Rig animator, float delay) : Component
{
    protected override void OnEnabled()
    {
        animator.Enabled = false;
        After(delay, () => animator.Enabled = true);
    }
}

/// <summary>Hides its node some seconds of real time after it was shown.</summary>
public sealed class DisableAfterSecond(float seconds) : Component
{
    protected override void OnEnabled() => After(Wait.RealSeconds(seconds), () => Node.SetActive(false));
}

/// <summary>Starts one of a rig's numbered jumps each time its node is shown.</summary>
public sealed class DolphinAnimController(Rig animator, int id) : Component
{
    protected override void OnEnabled() => animator.Play($"Jump{id}");
}
