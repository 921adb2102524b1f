/*
 * Picks a looping mood from the share of patience left and plays it with its sound.
 * UpdateWaitingAnimation changes mood only once the rig has reported the current clip complete, or
 * at once in a tutorial. The rig's events, hooked up in OnStart, keep isCompleted current.
 */
namespace Stovetide.Game;

/// <summary>A simpler way to animate a guest than by state: three looping moods, chosen by the patience left.</summary>
public sealed class CustomerAnimationController : Component
{
    const int HumAbove = 75;

    public required Rig skeletonAnimation;
    public required Action<bool> mirror;

    string? currentAnim;
    bool isCompleted;

    public void PlayAnimation(string anim)
    {
        currentAnim = anim;
        isCompleted = false;
        skeletonAnimation.Play(anim, loop: true);
    }

    /// <summary>A mood plays to its end before the next one, except in a tutorial.</summary>
    public void UpdateWaitingAnimation(float percentTimeRemain, bool isTut)
    {
        // The cases run in order: content first, then above AnnoyedShare; a share exactly on that
        // limit is already frustrated.
        var (anim, sound) = percentTimeRemain switch
        {
            _ when Patience.IsContent(percentTimeRemain) => (GuestClips.Idle, null),
            > Patience.AnnoyedShare => (GuestClips.Discomfort, Sounds.CustomerAngry),
            _ => (GuestClips.Frustrating, Sounds.CustomerUneasy),
        };
        if (anim == currentAnim || !(isTut || isCompleted))
            return;
        PlayAnimation(anim);
        AudioController.Instance.PlaySfx(sound);
    }

    public void SetSkeletonState(bool isFlip) => mirror(isFlip);

    public void PlayHiClip() => AudioController.Instance.PlaySfx(Sounds.Order);

    protected override void OnStart()
    {
        skeletonAnimation.ClipStarted += _ => isCompleted = false;
        skeletonAnimation.ClipCompleted += _ => OnClipCompleted();
    }

    void OnClipCompleted()
    {
        isCompleted = true;
        // Only an idle that has ended may turn into a hum, on a roll above 75. A content guest
        // goes back to idle after the hum, as the two names differ.
        if (currentAnim != GuestClips.Idle || DecorRng.Range(0, 100) <= HumAbove)
            return;
        PlayAnimation(GuestClips.Hum);
        AudioController.Instance.PlaySfx(Sounds.CustomerHappy);
    }
}
