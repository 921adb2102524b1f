/*
 * Makes ice creams in batches as real time passes and lets the player claim, hurry or upgrade them
 * from a modal panel. After a short delay OnStart leads to InitIceCreamTruck, which starts the
 * ReplenishIceCream loop if the item is unlocked. The loop takes the seconds passed off the
 * remaining duration, and zero means that the batch is ready. Claiming, finishing and upgrading
 * write that duration, save and then repaint. Level, stock, duration and time stamp live in
 * DataController, so the properties here are fresh reads that can change between two lines.
 */
namespace Stovetide.Game;

/// <summary>The truck that makes ice creams by the wall clock, and its panel.</summary>
public sealed partial class IceCreamController : UIView
{
    public const string Idle = "Idle";
    public const string Active = "Active";
    public const string Making = "Making";
    public const int ClaimTutorialId = 102001;

    /// <summary>The seconds of production that one ruby buys.</summary>
    const int costClaim = 144;
    const float SettleSeconds = 0.25f;
    const float ClaimPauseSeconds = 0.5f;

    public required Modal Panel1 { get; init; }
    public required TruckButton iceCreamBtn { get; init; }
    public required TruckCounter counter { get; init; }
    public required TruckUpgradeCard upgrade { get; init; }

    bool isOpen;

    // Right after a claim no button shows, so that a double click cannot land on "finish now".
    float claimPauseEnd;

    static DataController Data => DataController.Instance;
    /// <summary>
    /// The clamp keeps an out-of-range saved level from breaking the lookup in TruckLevel.All,
    /// which has indexes 0 to 7.
    /// </summary>
    static int Level => Math.Clamp(Data.IceCreamLevel, 0, TruckLevel.All.Count - 1);
    static TruckLevel Current => TruckLevel.All[Level];
    static TruckLevel? Next => TruckLevel.All.ElementAtOrDefault(Level + 1);
    static int Stock => Data.GetItemQuantity(ItemIds.IceCream);
    /// <summary>
    /// A batch is cut to the room left: at level 0 with 18 of 20 in stock, 2 of the 5 can be
    /// claimed. A stock above the storage gives 0, not a negative amount.
    /// </summary>
    static int Claimable => Math.Clamp(Current.Storage - Stock, 0, Current.Amount);
    /// <summary>
    /// A full first-level batch costs 14400 / 144 + 1 = 101 rubies. The added 1 keeps the last 143
    /// seconds from being free.
    /// </summary>
    static int FinishPrice => Data.IceCreamDuration / costClaim + 1;
    static bool IsFull => Data.IceCreamDuration == 0;

    public void OnBtnIceCreamCarClick() => OnShowPanel();

    public void OnShowPanel()
    {
        if (!Data.IsItemUnlocked(ItemIds.IceCream))
        {
            ButtonRefusal.Play(iceCreamBtn.Button);
            Scenes.Get<ItemMessagePanel>().Show(Data.GetItemUnlockMessage(ItemIds.IceCream) ?? "");
            return;
        }
        if (isOpen)
            return;
        isOpen = true;
        UIController.Instance.Open(UIType.IceCreamPanel, this);
        Panel1.Backdrop.SetActive(true);
        Panel1.Rig.Play(Modal.Appear);
        SetTextIceCream();
        After(SettleSeconds, TeachClaiming);
    }

    public override void OnHide() => OnHidePanel();

    public void OnHidePanel()
    {
        if (!isOpen)
            return;
        // Cleared before the pop, so that a call back into OnHide would stop at the guard above.
        isOpen = false;
        UIController.Instance.PopUiOutStack(UIType.IceCreamPanel);
        Panel1.Rig.Play(Modal.Disappear);
        // Reads isOpen when the animation is over, so a panel reopened in the meantime keeps its
        // backdrop.
        After(Wait.RealSeconds(Modal.CloseSeconds), () => Panel1.Backdrop.SetActive(isOpen));
    }

    /// <summary>It pays whether or not the batch is ready, which the tutorial relies on.</summary>
    public void OnBtnClaimClick()
    {
        // Both must be read before AddItem, which changes the stock they are computed from. The
        // animation needs the old values.
        var (before, amount) = (Stock, Claimable);
        if (amount > 0)
            Data.AddItem(ItemIds.IceCream, amount);
        (Data.IceCreamDuration, Data.IceCreamTimeStamp) = (Current.Seconds, DataController.UtcStamp);
        Data.SaveData(false);

        claimPauseEnd = Time.Now + ClaimPauseSeconds;
        SetTextIceCream();
        // Repaints just after the pause has run out, since the paint above came too early to show
        // the finish button.
        After(ClaimPauseSeconds + 0.05f, ShowProduction);
        StartRoutine(IceCreamPropTween(before, amount));
    }

    public void OnBtnClaimNowClick()
    {
        // IsFull is tested first because TryPay takes the rubies as it succeeds.
        if (IsFull || !TryPay(FinishPrice, "claim.now.icecream"))
            return;
        Data.IceCreamDuration = 0;
        Data.SaveData(false);
        ShowProduction();
    }

    public void OnBtnUpgradeClick()
    {
        if (Next is not { } next || !TryPay(next.Cost, "upgrade.icecream"))
            return;
        Data.IceCreamLevel = Level + 1;
        Data.IceCreamDuration = next.Seconds;
        Data.SaveData(false);
        SetTextIceCream();
        // Level already reads the new value here, and the 1 turns it into the number shown, which
        // counts from one.
        counter.Celebrate(Level + 1);
    }

    public int CalculateTimePassUnlimitedIceCream() => WallClock.SecondsSince(Data.IceCreamTimeStamp);

    protected override void OnStart() => After(SettleSeconds, InitIceCreamTruck);

    void InitIceCreamTruck()
    {
        if (!Data.IsItemUnlocked(ItemIds.IceCream))
            return;
        iceCreamBtn.Unlock();
        StartRoutine(ReplenishIceCream());
        SetTextIceCream();
    }

    IEnumerable<Wait> ReplenishIceCream()
    {
        while (true)
        {
            var passed = CalculateTimePassUnlimitedIceCream();
            Data.IceCreamDuration -= passed;
            // Moves the stamp on by the seconds just subtracted, so that the next pass does not
            // count them again.
            if (!IsFull)
                Data.IceCreamTimeStamp = WallClock.Advance(Data.IceCreamTimeStamp, passed);
            ShowProduction();
            yield return Wait.RealSeconds(1);
        }
    }

    void TeachClaiming()
    {
        // The panel may have been closed during the delay before this call. The id is recorded
        // before the tutorial spawns, so it is taught once.
        if (!isOpen || Data.GetTutorialData().Contains(ClaimTutorialId))
            return;
        Data.GetTutorialData().Add(ClaimTutorialId);
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_9_1_HOME_TUT_ICECREAM2);
        IceCreamClaimTutorial.Spawn(this);
    }

    /// <summary>
    /// Takes the price and reports true, or opens the ruby panel with the shortfall and changes
    /// nothing: a price of 101 with 60 rubies asks for 41. The callers save afterwards, together
    /// with what was bought.
    /// </summary>
    static bool TryPay(int price, string spentOn)
    {
        if (Data.Ruby < price)
        {
            Scenes.Get<NeedRubyPanel>().Init(price - Data.Ruby);
            return false;
        }
        Data.Ruby -= price;
        RemoteServiceController.Instance.TrackingSpendRuby(spentOn, price);
        return true;
    }
}
