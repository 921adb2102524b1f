namespace Stovetide.Game;

/// <summary>The way to the game-services backend.</summary>
public interface IBackendConnection
{
    BackendHosts Hosts { get; }

    /// <summary>A client for one exchange, which its caller disposes. Safe on any thread.</summary>
    HttpClient CreateClient(TimeSpan timeout);
}

/// <summary>Base URLs, each without a trailing slash.</summary>
public sealed record BackendHosts(
    string Config, string Game, string Production, string Development, string Login,
    string Ads, string Analytics, string SessionTime)
{
    public static BackendHosts AllAt(string host) => new(host, host, host, host, host, host, host, host);
}
