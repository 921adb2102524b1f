namespace Stovetide.Game;

/// <summary>The daily ladder: forty steps, free or for a video, and a pack that makes the rest of the day's free.</summary>
public sealed class RelaxCornerController : OfferLadder
{
    public const string adsName = AdPlacements.RelaxCorner;

    const int UnlockLevel = 5;

    RelaxCornerPanel? panel;
    RelaxCornerPackPanel? relaxCornerPackPanel;

    public static RelaxCornerController Instance => Scenes.Get<RelaxCornerController>();
    public static RelaxCornerData relaxCornerData => Data.GetGameData().relaxCornerData;
    public static bool IsFinished => relaxCornerData.currentID >= RelaxCornerConfig.Steps;

    public static List<RelaxCornerNode> Steps =>
        JsonControllerSingleton.Instance.Config<RelaxCornerConfig>(RelaxCornerConfig.Key).relaxCornerConfig;

    protected override string ConfigKey => RelaxCornerConfig.Key;

    static bool HasSteps => !IsFinished && HasWon(1, UnlockLevel);
    static int? PackOnSale => RelaxCornerConfig.PackAt(relaxCornerData.currentID);

    public static bool IsCurrent(RelaxCornerNode step) => step.StepID == relaxCornerData.currentID;

    public bool CanOpenRelaxCornerPanel() => HasSteps && Ads.GetRemainQuota(adsName) > 0;

    /// <summary>
    /// The step on offer carries a sale tag and no pack was bought today. From the last ten steps on there is no pack to
    /// sell, and a tagged step there leaves the button without an answer.
    /// </summary>
    public bool CanShowIAPPanel() =>
        !IsFinished && Steps[relaxCornerData.currentID].saleTag > 0 && !relaxCornerData.HaveUnlockAll;

    public void ChecUnlockRelaxCorner() => ShowIcon(HasSteps);

    public void OnClickRelaxCornerBtn()
    {
        if (CanShowIAPPanel())
            ShowIAPPanel(OpenRelaxCorner);
        else
            OpenRelaxCorner();
    }

    public void OpenRelaxCorner()
    {
        panel = RelaxCornerView.Build(this).AddTo(this);
        panel.Init(TakeCallBack());
    }

    /// <summary>
    /// Where no pack is on sale nothing opens, and <paramref name="closed"/> is dropped; the menu's chain, which waits in
    /// <see cref="OfferLadder.callBack"/> for a panel that will not come, goes on at once.
    /// </summary>
    public void ShowIAPPanel(Action? closed)
    {
        if (PackOnSale is not { } pack)
        {
            TakeCallBack()?.Invoke();
            return;
        }
        relaxCornerPackPanel = RelaxCornerPackView.Build(this, pack).AddTo(this);
        relaxCornerPackPanel.callBack = closed;
        panel.OrNull()?.OnClose();
    }

    /// <summary>The store may answer when the offer has long been closed.</summary>
    public void OnPurchaseComplete()
    {
        relaxCornerData.HaveUnlockAll = true;
        relaxCornerPackPanel.OrNull()?.OnPurchaseComplete();
        if (panel is { IsOpen: true })
            panel.InitViewPort();
        else if (!IsDestroyed)
            OpenRelaxCorner();
        Data.SaveData(false);
    }

    public void OnClickClaim(RelaxCornerNode step)
    {
        if (!IsCurrent(step))
            return;
        step.Pay(OnClaimComplete);
        Analytics.LogEvent("Claim_Relax_Corner_Reward", ("source", step.StepID));
    }

    public void OnWatchAdsClick(RelaxCornerNode step)
    {
        if (IsCurrent(step))
            WatchVideo(adsName, () => OnClickClaim(step));
    }

    protected override void OnStart()
    {
        EndTime = DataController.ConvertToUnixTime(Time.LocalNow.Date.AddDays(1));
        if (Renew(relaxCornerData))
            relaxCornerData.HaveUnlockAll = false;
        ChecUnlockRelaxCorner();
    }

    protected override ILadderConfig BlankConfig() => new RelaxCornerConfig
    {
        relaxCornerConfig = [.. Enumerable.Range(0, RelaxCornerConfig.Steps).Select(id => new RelaxCornerNode { StepID = id })],
        relaxCornerPackConfig = [.. RelaxCornerConfig.OfferSteps.Select((_, id) => new RelaxCornerPackConfig { packID = id })],
    };

    void OnClaimComplete()
    {
        relaxCornerData.currentID++;
        Data.SaveData(false);
        panel.OrNull()?.InitViewPort();
    }
}
