/*
 * Lets the player open a bonus box for a video. Spawn builds the view, and Open asks for the
 * video, whose reward callback draws a prize, pays and saves it, and only then starts the opening
 * routine. Claim plays the exit and destroys the node, while closing the unopened box first hands
 * it back to the win panel. OnBack follows the view's Offering and Claimable, so the stage on show
 * decides the path.
 */
namespace Stovetide.Game;

/// <summary>The surprise box after a win. A video opens it, and it pays at that moment: the rest is show.</summary>
public class GiftBoxWinPanelController : Component
{
    /// <summary>
    /// Both the length of the view's claim clip and the delay before the node is destroyed, so the
    /// two end together.
    /// </summary>
    public const float ClaimSeconds = 2.8f;
    public const float ClaimLandsAfter = 1.7f;
    /// <summary>
    /// The view's opening clip mixes this with fixed key times such as 1.8 and 2.3, so check those
    /// when changing it.
    /// </summary>
    public const float RevealAfter = 2;

    const float BoxStaysSeconds = 2.5f;

    bool isSpent;

    /// <summary>Each prize takes the draws from the one before up to its own last, of 0 to 99.</summary>
    public static IReadOnlyList<(int LastDraw, int ItemId, int Amount)> Prizes { get; } =
    [
        (20, ItemIds.Gold, 500),
        (40, ItemIds.Gem, 6),
        (45, ItemIds.Double_Coin, 1),
        (50, ItemIds.Anti_OverCook, 1),
        (55, ItemIds.Instant_Cook, 1),
        (60, ItemIds.AutoServe, 1),
        (65, ItemIds.Pudding, 1),
        (68, ItemIds.Second_Chance, 1),
        (71, ItemIds.Add_Customers, 1),
        (99, ItemIds.Energy, 15),
    ];

    public GiftBoxType giftBoxType { get; init; }

    /// <summary>Set by <see cref="SurpriseBoxView.Build"/>.</summary>
    public SurpriseBoxView View { get; set; } = null!;

    static DataController Data => DataController.Instance;
    static RemoteServiceController Tracker => RemoteServiceController.Instance;

    public static void Spawn(Node parent, GiftBoxType type) => SurpriseBoxView.Build(
        new GiftBoxWinPanelController { giftBoxType = type }, type.Event.Theme,
        type == GiftBoxType.BlackFriday ? "black" : "teal").AddTo(parent);

    public void Open() => AdsController.Instance.ShowVideoReward(OnEarnReward);

    public void OnEarnReward()
    {
        // The flag is never reset, so a box pays once even if the reward callback runs again.
        if (isSpent)
            return;
        isSpent = true;
        Tracker.TrackingAdsViewed(giftBoxType.AdsName);
        var draw = Rng.Range(0, 100);
        // Takes the first row that reaches the draw: 43 passes 20 and 40 and stops at 45, one
        // Double_Coin. The rows must rise, or a later one is never reached, and end at 99, or
        // First throws for a higher draw.
        var (_, itemId, amount) = Prizes.First(prize => draw <= prize.LastDraw);
        Pay(itemId, amount);
        StartRoutine(IOpen(itemId, amount));
    }

    public void OnClickClaim()
    {
        View.PlayClaim();
        After(ClaimLandsAfter, () => AudioController.Instance.PlaySfx(Sounds.RewardClaim));
        After(ClaimSeconds, Node.Destroy);
    }

    public void OnClickClose()
    {
        View.Modal.Rig.Play(Modal.Disappear);
        After(Modal.CloseSeconds, () =>
        {
            ReturnBox(Scenes.Get<WinPanelController>());
            Node.Destroy();
        });
    }

    /// <summary>The back key takes the way out that shows: the close before the video, Claim once the prize is out, and nothing while it opens.</summary>
    public void OnBack()
    {
        if (View.Offering)
            OnClickClose();
        else if (View.Claimable)
            OnClickClaim();
    }

    public void OnClickInfo() => View.Tip.SetActive(!View.Tip.ActiveSelf);

    /// <summary>Puts the unopened box back on the win panel.</summary>
    protected virtual void ReturnBox(WinPanelController win) => win.OnCloseBlackBox();

    protected override void OnCreated()
    {
        View.Modal.Rig.Play(Modal.Appear);
        Tracker.TrackingAdsShow(giftBoxType.AdsName);
    }

    /// <summary>
    /// Only gold and gems are tracked as earnings; the one save at the end covers whichever branch
    /// ran.
    /// </summary>
    static void Pay(int itemId, int amount)
    {
        switch (itemId)
        {
            case ItemIds.Gold:
                Data.AddGold(amount);
                Tracker.TrackingEarnGold(GiftBoxElementController.GoldSource, amount);
                break;
            case ItemIds.Gem:
                Data.AddRuby(amount);
                Tracker.TrackingEarnRuby(GiftBoxElementController.RubySource, amount);
                break;
            case ItemIds.Energy:
                Data.AddUnlimitedEnergy(amount);
                break;
            default:
                Data.AddItem(itemId, amount);
                break;
        }
        Data.SaveData(false);
    }

    IEnumerable<Wait> IOpen(int itemId, int amount)
    {
        View.PlayOpening();
        AudioController.Instance.PlaySfx(Sounds.BoxShake);
        yield return Wait.Seconds(RevealAfter);
        AudioController.Instance.PlaySfx(Sounds.BoxOpen);
        View.ShowPrize(itemId, RewardCatalog.AmountText(itemId, amount, countMoney: true));
        yield return Wait.Seconds(BoxStaysSeconds);
        // Hides what is left of the box 4.5 seconds in; the gift itself has faded by the end of
        // its 3 second clip.
        View.Box.SetActive(false);
    }
}
