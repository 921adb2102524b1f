namespace Stovetide.Game.Sdk;

/// <summary>The backend's hosts: those on record, which the configuration may replace, and those in use.</summary>
public static class DomainHelper
{
    public static string domainOrbConfig => Current.Active.Config;
    public static string domainSSO => Current.Active.Login;
    public static string domainOrb => Current.Active.Production;
    public static string domainGame => Current.Active.Game;
    public static string domainAds => Current.Active.Ads;
    public static string domainAnalytic => Current.Active.Analytics;
    public static string domainSessionTime => Current.Active.SessionTime;

    static State Current => Shared.State<State>();
    static bool SpeaksMessagePack => OrbService.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;

    /// <summary>Puts hosts on record; they come into use with the next environment.</summary>
    /// <exception cref="KeyNotFoundException">A host is missing. Those before it stay on record.</exception>
    public static void SetDomain(IReadOnlyDictionary<string, string> domains)
    {
        var state = Current;
        state.Stored = state.Stored with { Game = domains["game"] };
        state.Stored = state.Stored with { Production = domains["orbProd"] };
        state.Stored = state.Stored with { Development = domains["orbDev"] };
        state.Stored = state.Stored with { Login = domains["sso"] };
        state.Stored = state.Stored with { Ads = domains["ads"] };
        state.Stored = state.Stored with { Analytics = domains["orbAnalytic"] };
        state.Stored = state.Stored with { SessionTime = domains["orbSessionTime"] };
    }

    public static void SetDomain(Environment environment) => Current.Active = environment switch
    {
        Environment.Production => Current.Stored,
        Environment.Development => BackendHosts.AllAt(Current.Stored.Development) with { Config = Current.Stored.Config },
        _ => Current.Active,
    };

    public static string FormatUrl(string domain, string api) => domain + api;

    public static string GetConfigUrl() => FormatUrl(domainOrbConfig, "/api/config");

    public static string GetLoginUrl() => FormatUrl(domainSSO, SpeaksMessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, SpeaksMessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");

    sealed class State
    {
        public BackendHosts Stored;
        public BackendHosts Active;

        public State() => Active = Stored = Shared.Get<IBackendConnection>().Hosts;
    }
}
