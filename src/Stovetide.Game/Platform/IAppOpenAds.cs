namespace Stovetide.Game;

/// <summary>What an impression earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

/// <summary>The service for the ads that greet a player who opens the game. It reports on the main thread.</summary>
public interface IAppOpenAds
{
    /// <summary>Answers with an ad, or with an error's text.</summary>
    void Load(string unitId, Action<IAppOpenAd?, string?> loaded);
}

public interface IMobileAd
{
    /// <summary>Null until a network has answered.</summary>
    IAdResponse? Response { get; }
}

public interface IAdResponse
{
    bool HasLoadedAdapter { get; }

    /// <summary>The network that served the ad. Reading it can throw.</summary>
    string AdSourceName { get; }
}

public interface IAppOpenAd : IMobileAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    void Show();

    void Destroy();
}
