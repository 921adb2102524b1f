/*
 * Times two announcement panels, one for a single new customer and one for a pair. Each starts a
 * routine on creation that plays clips, waits, and finally reveals the tap hint. The hint is only
 * a sign: OnClick does not check it, so a tap can close the panel earlier.
 */
namespace Stovetide.Game;

/// <summary>Announces a special customer who has joined the player.</summary>
public sealed class UnlockCusomterPanelController : Component
{
    const float StarSeconds = 0.5f;
    const float GreetingSeconds = 1.8f;
    const float HintDelay = 1.2f;

    public required Rig anim;
    public required Rig sgCustomer;
    public required Node goTap;
    public required Node[] goStars;

    public void OnClick()
    {
        anim.Play(Modal.Disappear);
        // The destruction waits for the closing clip to be seen.
        Node.Destroy(Modal.CloseSeconds);
    }

    protected override void OnCreated() => StartRoutine(Present());

    IEnumerable<Wait> Present()
    {
        anim.Play(Modal.Appear);
        // Each star starts after a random part of half a second and falls for another half, so the
        // last lands within about one second.
        foreach (var star in goStars)
            star.MoveYTo(0, StarSeconds).Delayed(DecorRng.Range(0, StarSeconds));
        AudioController.Instance.PlaySfx(Sounds.Unlock);
        sgCustomer.Play(GuestClips.Happy, loop: true);
        yield return Wait.Seconds(GreetingSeconds);
        sgCustomer.Play(GuestClips.Idle, loop: true);
        // The hint appears 3 seconds after the start, 1.8 for the greeting and 1.2 more.
        yield return Wait.Seconds(HintDelay);
        goTap.SetActive(true);
    }
}

/// <summary>The two Valentine customers meet, once the player has both.</summary>
public sealed class Unlock2CustomerPanelController : Component
{
    const float MeetingX = 250;
    const float WalkSeconds = 7;
    const float BeatSeconds = 2;

    public required Rig sgCustomer;
    public required Rig sgCustomer1;
    public required Node goHeart;
    public required Node goStar;
    public required Node goTap;

    public void OnClick() => Node.Destroy();

    protected override void OnCreated() => StartRoutine(Meet());

    /// <summary>
    /// The walk ends at 7 seconds, the heart shows at 9, the star and the sound come at 11, and the
    /// hint at 12. Both guests must already be playing their walking clip, as nothing here starts
    /// it.
    /// </summary>
    IEnumerable<Wait> Meet()
    {
        // Linear easing keeps the pace even, to suit a looping walk.
        sgCustomer.MoveXTo(-MeetingX, WalkSeconds).Eased(Ease.Linear);
        sgCustomer1.MoveXTo(MeetingX, WalkSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(WalkSeconds);
        sgCustomer.Play(GuestClips.Hum, loop: true);
        sgCustomer1.Play(GuestClips.Idle, loop: true);
        yield return Wait.Seconds(BeatSeconds);
        sgCustomer.Play(GuestClips.Idle, loop: true);
        goHeart.SetActive(true);
        yield return Wait.Seconds(BeatSeconds);
        sgCustomer.Play(GuestClips.HappyOut, loop: true);
        sgCustomer1.Play(GuestClips.HappyOut, loop: true);
        goStar.SetActive(true);
        AudioController.Instance.PlaySfx(Sounds.Unlock);
        yield return Wait.Seconds(1);
        goTap.SetActive(true);
    }
}
