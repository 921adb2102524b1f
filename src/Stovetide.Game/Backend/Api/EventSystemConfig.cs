namespace Stovetide.Game;

/// <summary>Which weekly events are on, and when. Starts and ends are whole days from local Monday 00:00.</summary>
public sealed class EventSystemConfig
{
    public const string Key = "event_system_config";

    public bool WorldChampionship = true;
    public bool WorldCuisine = true;
    public int WcStartTime;
    public int WcEndTime;
    public bool MasterChef = true;
    public int McStartTime;
    public int McEndTime;
    public bool TreasureHunt = true;
    public int ThStartTime;
    public int ThEndTime;
    public bool MiniEvent = true;
    public bool GiftBox;

    /// <summary>The last day, as "yyyy-MM-dd"; so is <see cref="BlackFridayEndTime"/>.</summary>
    public string GiftBoxEndTime = "2023-03-31";

    /// <summary>
    /// Days from one gift box to the next, each ending that many days after the last; 0 for the one that ends on
    /// <see cref="GiftBoxEndTime"/>. So is <see cref="BlackFridayRepeatDays"/>.
    /// </summary>
    public int GiftBoxRepeatDays;

    public bool BlackFriday;
    public string BlackFridayEndTime = "2023-03-31";
    public int BlackFridayRepeatDays;
}
