/*
 * Decides when the market can be opened and leads the player from stall to stall. A claim, made
 * directly or after a video, pays the node and ends in OnClaimComplete, which raises
 * foodMarketData.currentID, sets the open panel moving and saves. Stalls are taken strictly in
 * order, because IsCurrent compares a node's ID with that number. After the last stall it is 9,
 * and the market cannot be opened.
 */
namespace Stovetide.Game;

/// <summary>Nine stalls, free or for a video: on Tuesday and Wednesday, and afresh on Saturday.</summary>
public sealed class FoodMarketController : OfferLadder
{
    const string adsName = AdPlacements.FoodMarket;
    const int UnlockLevel = 7;
    /// <summary>
    /// These count from Monday as 0, unlike DayOfWeek, which counts from Sunday as 0.
    /// </summary>
    const int Tuesday = 1;
    const int Thursday = 3;
    const int Saturday = 5;
    const int Sunday = 6;

    FoodMarketPanel? currFoodMarketPanel;

    public static FoodMarketController Instance => Scenes.Get<FoodMarketController>();
    public static FoodMarketData foodMarketData => Data.GetGameData().foodMarketData;

    public static List<FoodMarketNode> Nodes =>
        JsonControllerSingleton.Instance.Config<FoodMarketConfig>(FoodMarketConfig.Key).foodMarketNodes;

    protected override string ConfigKey => FoodMarketConfig.Key;

    public static bool IsCurrent(FoodMarketNode node) => node.ID == foodMarketData.currentID;

    /// <summary>
    /// The video quota is asked for last, when all else holds. With none left the market stays
    /// shut, even if the next stall is free.
    /// </summary>
    public bool CanOpenFoodMarketPanel() => StartTime < Now && Now < EndTime && HasWon(1, UnlockLevel)
        && foodMarketData.currentID < FoodMarketConfig.Steps && HasVideosLeft();

    public void ChecUnlockFoodMarket() => ShowIcon(CanOpenFoodMarketPanel());

    public void OnClickFoodMarketPanel()
    {
        currFoodMarketPanel = FoodMarketView.Build(this).AddTo(this);
        currFoodMarketPanel.Init(TakeCallBack());
    }

    public void OnClickClaim(FoodMarketNode node)
    {
        if (IsCurrent(node))
            node.Pay(OnClaimComplete, times: node.isX2Type == 1 ? 2 : 1);
    }

    /// <summary>
    /// OnClickClaim checks the node again after the video, so a stall that is no longer current by
    /// then is not paid.
    /// </summary>
    public void OnWatchAdsClick(FoodMarketNode node)
    {
        if (IsCurrent(node))
            WatchVideo(adsName, () => OnClickClaim(node));
    }

    protected override void OnStart()
    {
        // Sunday is 0 here, so Sunday to Wednesday take the Tuesday window, and Thursday to
        // Saturday the Saturday one.
        if (Time.LocalNow.DayOfWeek <= DayOfWeek.Wednesday)
            SetWindow(Tuesday, Thursday);
        else
            SetWindow(Saturday, Sunday);
        Renew(foodMarketData);
        ChecUnlockFoodMarket();
    }

    /// <summary>
    /// The ID equals the position, as IsCurrent needs if the stalls are to be taken one after the
    /// other.
    /// </summary>
    protected override ILadderConfig BlankConfig() => new FoodMarketConfig
    {
        foodMarketNodes =
        [
            .. Enumerable.Range(0, FoodMarketConfig.Steps)
                .Select(id => new FoodMarketNode { ID = id, typeID = FoodMarketNode.Video }),
        ],
    };

    static bool HasVideosLeft()
    {
        // Only this question gives a spent quota back once its time is up.
        Ads.CanShowAds(adsName);
        return Ads.GetRemainQuota(adsName) > 0;
    }

    void OnClaimComplete()
    {
        // Raised before the panel is told, because its redraw starts from this number.
        foodMarketData.currentID++;
        currFoodMarketPanel.OrNull()?.OnClaimComplete();
        Data.SaveData(false);
    }
}
