namespace Stovetide.Local;

/// <summary>A real server, reached over the network with the system's certificate checks.</summary>
public sealed class RemoteBackend(BackendHosts hosts) : IBackendConnection
{
    // A redirect is an answer like any other: followed, it could carry a request and its headers to a host that the
    // settings never named.
    readonly SocketsHttpHandler handler = new()
    {
        UseCookies = false,
        AllowAutoRedirect = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    };

    public BackendHosts Hosts => hosts;

    /// <summary>
    /// Null unless the settings name a configuration host. A host that they leave empty is the same as that one.
    /// </summary>
    public static RemoteBackend? FromSettings()
    {
        var config = Setting("backend_config_host");
        return config.Length == 0 ? null : new RemoteBackend(new BackendHosts(
            config, Host("backend_game_host"), Host("backend_production_host"), Host("backend_development_host"),
            Host("backend_login_host"), Host("backend_ads_host"), Host("backend_analytics_host"),
            Host("backend_session_time_host")));

        string Host(string key) => Setting(key) is { Length: > 0 } host ? host : config;

        static string Setting(string key) => GameSettings.Get(key).Trim().TrimEnd('/');
    }

    public HttpClient CreateClient(TimeSpan timeout) => new(handler, disposeHandler: false) { Timeout = timeout };
}
