/*
 * Keeps the train's progress and decides when the offer can be opened. OnStart sets the window,
 * renews the saved progress and then shows or hides the icon, whose tap builds the panel. Free
 * claims and finished purchases both end in Take, which pays the step, moves
 * buffetTrainData.currentID on and tells the panel, if it is still there, to catch up.
 */
namespace Stovetide.Game;

/// <summary>Thursday's and Friday's ladder: two free steps, then one to buy. After the last it starts over.</summary>
public sealed class BuffetTrainController : OfferLadder
{
    /// <summary>
    /// Days count from Monday as 0, and the window closes as Saturday begins.
    /// </summary>
    const int Thursday = 3;
    const int Saturday = 5;
    const int UnlockLevel = 7;

    static readonly string[] ThemeIds = ["BF001", "BF002", "BF003", "BF004"];

    BuffetTrainPanelController? currentBuffetTrainPanelController;

    public static BuffetTrainController Instance => Scenes.Get<BuffetTrainController>();
    public static BuffetTrainData buffetTrainData => Data.GetGameData().buffetTrainData;

    public static List<BuffetTrainElementConfig> Steps =>
        JsonControllerSingleton.Instance.Config<BuffetTrainDataConfig>(BuffetTrainDataConfig.Key).buffetTrainElementConfig;

    public string EventID { get; set; } = ThemeIds[0];

    protected override string ConfigKey => BuffetTrainDataConfig.Key;

    public bool CanOpenPack() =>
        HasWon(1, UnlockLevel) && StartTime <= Now && Now <= EndTime && buffetTrainData.currentID < Steps.Count;

    /// <summary>
    /// IndexOf gives -1 for an unknown ID, which becomes 0, the first theme; "BF003" gives 2.
    /// </summary>
    public int GetIndexPanelPrefab() => Math.Max(0, Array.IndexOf(ThemeIds, EventID));

    public void OnClickBuffetTrainIcon()
    {
        currentBuffetTrainPanelController = BuffetTrainView.Build(this).AddTo(this);
        currentBuffetTrainPanelController.Init(this, TakeCallBack());
    }

    /// <summary>
    /// The grey free button of a wagon further back can still be tapped, so a step that is not
    /// current is ignored here.
    /// </summary>
    public void OnClickClaimFree(int step)
    {
        if (step == buffetTrainData.currentID)
            Take("Free");
    }

    /// <summary>The store may answer when the panel has long been closed.</summary>
    public void OnCompletePurchase()
    {
        Data.RemoveAds = 1;
        Take("IAP");
    }

    protected override void OnStart()
    {
        SetWindow(Thursday, Saturday);
        Renew(buffetTrainData);
        ShowIcon(CanOpenPack());
    }

    protected override ILadderConfig BlankConfig() => new BuffetTrainDataConfig
    {
        buffetTrainElementConfig =
            [.. Enumerable.Range(0, BuffetTrainDataConfig.Steps).Select(id => new BuffetTrainElementConfig { ID = id })],
    };

    // The train moves on at once, behind the reward popup.
    void Take(string paidBy)
    {
        // Held before currentID moves, because the payment and the log are for the step just
        // taken. From step 19 the remainder of 20 leads back to 0; as 18 and 19 have no product,
        // the free steps 18, 19, 0 and 1 then follow one another.
        var step = buffetTrainData.currentID;
        Steps[step].Pay();
        Analytics.LogEvent("Claim_Buffet_Train", (paidBy, step));
        buffetTrainData.currentID = (step + 1) % BuffetTrainDataConfig.Steps;
        currentBuffetTrainPanelController.OrNull()?.OnClaimComplete();
    }
}
