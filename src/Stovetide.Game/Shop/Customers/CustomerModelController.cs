/*
 * Plays a customer's reactions: a tap starts one random clip, further taps are ignored while it
 * runs, and its completion returns the rig to the looping idle clip.
 */
namespace Stovetide.Game;

/// <summary>A customer on show, who reacts to a tap.</summary>
public sealed class CustomerModelController : Component
{
    public required Rig skeletonGraphic;
    public required string[] listAnim;

    bool isPlaying;

    public void PlayIdle()
    {
        skeletonGraphic.Play(GuestClips.Idle, loop: true);
        isPlaying = false;
    }

    public void PlayAnimationRandom()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        skeletonGraphic.Play(DecorRng.Pick(listAnim), loop: false);
    }

    protected override void OnCreated() => skeletonGraphic.ClipCompleted += clip =>
    {
        // Idle's own completion is ignored, so it does not restart itself.
        if (clip != GuestClips.Idle)
            PlayIdle();
    };
}
