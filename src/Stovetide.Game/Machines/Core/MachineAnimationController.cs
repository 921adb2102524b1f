namespace Stovetide.Game;

/// <summary>A machine's hold on its rig.</summary>
public class MachineAnimationController(Rig skeleton) : Component
{
    readonly float originTimeScale = skeleton.Speed;

    public string? currentAnim;

    protected Rig Skeleton => skeleton;

    public void SetMachineSkin(string skinName) => skeleton.SetSkin(skinName);

    public virtual void PlayAnimation(string anim, bool isLoop) => PlayAnimation(anim, isLoop, 1);

    public void PlayAnimation(string anim, bool isLoop, float timeScale)
    {
        skeleton.Play(anim, isLoop, timeScale);
        currentAnim = anim;
    }

    public virtual void Pause() => skeleton.Speed = 0;

    public virtual void Resume() => skeleton.Speed = originTimeScale;

    /// <summary>Returns to the set-up pose at once, so that a change of skin shows in this frame.</summary>
    public void UpdateSkin() => skeleton.Stop();
}

/// <summary>For a rig run as a state machine: each clip knows whether it loops, and a pause switches the rig off.</summary>
public sealed class AnimatorAnimationController(Rig animator) : MachineAnimationController(animator)
{
    public override void PlayAnimation(string anim, bool isLoop)
    {
        Skeleton.Play(anim);
        currentAnim = anim;
    }

    public override void Pause() => Skeleton.Enabled = false;

    public override void Resume() => Skeleton.Enabled = true;
}
