/*
 * Starts, reopens and counts down the two timed offers. Begin starts an offer's clock, shows its
 * menu button and opens its pop-up; OnStart brings back the button of an offer that is still live.
 * The countdown runs as a routine on the button itself, while the pop-up does its own counting and
 * calls HidePackBtn when the offer runs out or is bought.
 */
namespace Stovetide.Game;

/// <summary>Runs the two <see cref="TimedOffer"/>s: after a challenge box, and after a restaurant has been unlocked.</summary>
public sealed class ChallengePackController : Component
{
    const int HighestClassOfFirstPack = 2;

    public required Node cameraCanvas;

    // Only in the menu.
    public SideButton? challengePackBtn;
    public SideButton? unlockRestaurantPackBtn;

    /// <summary>
    /// Levels up to 2 give index 0, level 3 gives 1 and level 5 gives 3.
    /// </summary>
    public static int GetPackIndex() =>
        Math.Max(0, PlayerClassifyController.Instance.GetPlayerClassifyLevel() - HighestClassOfFirstPack);

    public bool CanOpenChallengePack() => TimedOffer.Challenge.IsLive;

    public bool CanOpenUnlockResPack() => TimedOffer.UnlockRestaurant.IsLive;

    public void InitChallengePack() => Begin(TimedOffer.Challenge);

    public void InitUnlockResPack() => Begin(TimedOffer.UnlockRestaurant);

    public void OnClickChallengeBtn() => Open(TimedOffer.Challenge);

    public void OnClickUnlockResBtn() => Open(TimedOffer.UnlockRestaurant);

    public void HidePackBtn(TimedOffer offer) => ButtonOf(offer)?.SetActive(false);

    protected override void OnStart()
    {
        ShowButton(TimedOffer.Challenge);
        ShowButton(TimedOffer.UnlockRestaurant);
    }

    static IEnumerable<Wait> CountDown(TimedOffer offer, SideButton button)
    {
        while (offer.Remaining > 0)
        {
            button.Timer.Value = ToolHelper.GetTextTime(offer.Remaining);
            yield return Wait.RealSeconds(1);
        }
        button.SetActive(false);
    }

    SideButton? ButtonOf(TimedOffer offer) => offer == TimedOffer.Challenge ? challengePackBtn : unlockRestaurantPackBtn;

    void Begin(TimedOffer offer)
    {
        // Must come first, since ShowButton ignores an offer that is not live.
        offer.Start();
        ShowButton(offer);
        Open(offer);
    }

    void Open(TimedOffer offer) => OfferViews.Timed(offer, GetPackIndex()).AddTo(cameraCanvas);

    void ShowButton(TimedOffer offer)
    {
        if (!offer.IsLive || ButtonOf(offer) is not { } button)
            return;
        button.SetActive(true);
        // Otherwise a second start would leave two countdowns writing to the same timer.
        button.StopAllRoutines();
        button.StartRoutine(CountDown(offer, button));
    }
}
