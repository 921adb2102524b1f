namespace Stovetide.Game;

public enum AdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RewardReceived, Hidden }

/// <summary>What an impression earned; <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string AdFormat, string NetworkName, string Placement, double Revenue);

/// <summary>The service that finds videos, interstitials and banners. It reports on the main thread.</summary>
public interface IAdMediation
{
    bool IsInitialised { get; }

    void Initialise(string sdkKey, Action completed);

    IAdUnit Rewarded(string unitId);

    IAdUnit Interstitial(string unitId);

    /// <summary>A banner at the bottom centre of the screen, hidden until it is shown.</summary>
    IAdBanner CreateBanner(string unitId, Color background, IReadOnlyDictionary<string, string> extraParameters);

    void ShowDebugger();
}

public interface IAdSource
{
    event Action<AdEvent>? Reported;
    event Action<AdInfo?>? RevenuePaid;

    void Show();
}

/// <summary>Holds at most one full-screen ad, which showing uses up.</summary>
public interface IAdUnit : IAdSource
{
    bool IsReady { get; }

    void Load();
}

public interface IAdBanner : IAdSource
{
    void Hide();
}
