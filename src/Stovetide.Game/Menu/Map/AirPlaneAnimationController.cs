/*
 * Each frame compares the time since timeStamp with the current phase's length and, once that is
 * exceeded, begins the next, returning from off to idle. While the map is scrolled to 0.6 or less,
 * no new phase begins.
 */
namespace Stovetide.Game;

/// <summary>Takes the map's plane through its three manoeuvres in turn.</summary>
public sealed class AirPlaneAnimationController : Component
{
    const float VisibleFrom = 0.6f;

    static readonly (string Clip, float Seconds)[] Phases = [("idle", 5), ("on", 12), ("off", 7)];

    int phase;
    float timeStamp;
    bool isVisible = true;

    public required Rig skeletonAnimation { get; init; }

    public void PlayAnimation(string anim, bool isLoop) => skeletonAnimation.Play(anim, isLoop);

    public void Pause() => skeletonAnimation.Speed = 0;

    public void Resume() => skeletonAnimation.Speed = 1;

    public void OnScrollValueChange(Vector2 value)
    {
        isVisible = value.X > VisibleFrom;
        // Restarts the wait but not the clip: a scroll 4 seconds into idle leaves 5 more before on
        // begins.
        if (isVisible)
            timeStamp = Time.Now;
    }

    protected override void OnStart() => Begin(0);

    protected override void OnFrame()
    {
        if (isVisible && Time.Now - timeStamp > Phases[phase].Seconds)
            Begin((phase + 1) % Phases.Length);
    }

    void Begin(int next)
    {
        (phase, timeStamp) = (next, Time.Now);
        PlayAnimation(Phases[phase].Clip, isLoop: false);
    }
}
