namespace Stovetide.Game;

/// <summary>
/// A row of rewards on the main menu, taken in order while its window is open. The window is worked out once, when the
/// menu starts, in local time. Panels open as children of this node.
/// </summary>
public abstract class OfferLadder : Component
{
    Routine? countdown;

    /// <summary>Waits to be handed to the next panel that opens, which calls it when it has closed.</summary>
    public Action? callBack;

    public required SideButton Icon { get; init; }
    public double StartTime { get; protected set; }
    public double EndTime { get; protected set; }
    public bool HasEnded => Now > EndTime;

    protected static DataController Data => DataController.Instance;
    protected static AdsController Ads => AdsController.Instance;
    protected static double Now => DataController.LocalStamp;

    /// <summary>Names the remote value, and the resource that stands in for it.</summary>
    protected abstract string ConfigKey { get; }

    public long SecondsLeft() => (long)(EndTime - Now);

    /// <summary>Writes a blank configuration into the data folder, for a designer to fill in. The game never reads it.</summary>
    public void OnCreateConfig()
    {
        try
        {
            Files.WriteText(ConfigKey, FieldJson.Write(BlankConfig()));
            Log.Info($"Config created {ConfigKey}");
        }
        catch (IOException exception)
        {
            Log.Warning($"{ConfigKey} was not written: {exception.Message}");
        }
    }

    protected abstract ILadderConfig BlankConfig();

    protected static bool HasWon(int chapter, int level) => Data.GetLevelState(chapter, level) > 0;

    protected static void WatchVideo(string placement, Action earned)
    {
        if (!Ads.CanShowAds(placement))
        {
            Ads.ShowAdsWarning();
            return;
        }
        Ads.ShowVideoReward(() =>
        {
            Ads.OnWatchAdsCompleted(placement);
            earned();
        });
    }

    /// <summary>From one midnight to another, counted in days from this week's Monday.</summary>
    protected void SetWindow(int fromDay, int toDay)
    {
        var monday = APIController.Instance.monday;
        StartTime = DataController.ConvertToUnixTime(monday.AddDays(fromDay));
        EndTime = DataController.ConvertToUnixTime(monday.AddDays(toDay));
    }

    /// <summary>Starts the progress afresh if it belongs to another window, and tells whether it did.</summary>
    protected bool Renew(OfferLadderData progress)
    {
        if (progress.lastEndTime == EndTime)
            return false;
        (progress.lastEndTime, progress.currentID) = (EndTime, 0);
        return true;
    }

    protected Action? TakeCallBack()
    {
        var pending = callBack;
        callBack = null;
        return pending;
    }

    protected void ShowIcon(bool shown)
    {
        countdown?.Stop();
        Icon.SetActive(shown);
        if (shown)
            countdown = StartRoutine(IECountDown());
    }

    IEnumerable<Wait> IECountDown()
    {
        while (Now < EndTime)
        {
            Icon.Timer.Value = ToolHelper.GetTextTime(EndTime - Now);
            yield return Wait.RealSeconds(1);
        }
        Icon.SetActive(false);
    }
}
