namespace Stovetide.Game;

/// <summary>
/// Progress in the weekly events: leaderboard (LB), world cuisine (WC), master chef (MC) and treasure hunt (TH).
/// </summary>
public sealed class EventSystemData
{
    public bool ShowLBInfo;
    public bool ShowWCInfo;
    public bool ShowMCInfo;
    public bool ShowTHInfo;
    public bool IsLBStart;
    public bool IsMCStart;
    public int LBPoint;
    public int LBTop;
    public string LBScoreType = "";

    // A threshold is the number of rewards claimed.
    public int WCPoint;
    public int WCThreshold;
    public int MCPoint;
    public int MCThreshold;
    public int THPoint;
    public int THThreshold;

    // Time stamps of the ends of the windows to which the values above belong.
    public double LBEndTime;
    public double WCEndTime;
    public double MCEndTime;
    public double THEndTime;
    public double MiniEndTime;
}
