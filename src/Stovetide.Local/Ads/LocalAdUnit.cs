namespace Stovetide.Local;

public sealed class LocalAdUnit(bool isVideo) : IAdUnit
{
    public const string NetworkName = "Pretend ads";

    const double PretendRevenue = 0.01;

    string unitId = "";

    public event Action<AdEvent>? Reported;
    public event Action<AdInfo?>? RevenuePaid;

    /// <summary>Unless it succeeds, there is no ad to be had.</summary>
    public Scripted Loading { get; } = new();

    /// <summary>
    /// Failed, the ad cannot be displayed; cancelled, it is closed at once. Otherwise its card appears at once.
    /// </summary>
    public Outcome Showing { get; set; }

    /// <summary>A test clears it to take the loaded ad away.</summary>
    public bool IsReady { get; set; }

    public int Loads { get; private set; }

    public void Load()
    {
        Loads++;
        Loading.Reply(answer =>
        {
            IsReady = answer.Succeeded;
            Reported?.Invoke(IsReady ? AdEvent.Loaded : AdEvent.LoadFailed);
        }, Answer<bool> () => true);
    }

    public void Show()
    {
        var outcome = IsReady ? Showing : Outcome.Failed;
        IsReady = false;
        if (outcome != Outcome.Succeeded)
        {
            Scripted.Later(0, () => Reported?.Invoke(outcome == Outcome.Failed ? AdEvent.DisplayFailed : AdEvent.Hidden));
            return;
        }
        AdCard.Show(isVideo, OnClosed);
        Reported?.Invoke(AdEvent.Displayed);
        RevenuePaid?.Invoke(Impression(unitId, isVideo ? "REWARDED" : "INTER"));
    }

    internal static AdInfo Impression(string unitId, string format) => new(unitId, format, NetworkName, "", PretendRevenue);

    internal LocalAdUnit Serving(string id)
    {
        unitId = id;
        return this;
    }

    void OnClosed(bool watched)
    {
        if (watched)
            Reported?.Invoke(AdEvent.RewardReceived);
        Reported?.Invoke(AdEvent.Hidden);
    }
}
