namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    const float NetworkPollSeconds = 2;

    Environment environment;

    /// <summary>
    /// Always ends in <paramref name="onSuccess"/>, with a default reply if need be, but not before there is a
    /// network.
    /// </summary>
    public virtual void GetConfig(Action<ConfigResponse>? onSuccess, string? deviceId = null)
    {
        var info = loginInfo = GetLoginInfo(appId);
        if (!string.IsNullOrEmpty(deviceId))
            info.deviceId = deviceId;
        var url = OrbRequests.Url(DomainHelper.GetConfigUrl(),
            $"?appId={info.appId}&deviceId={info.deviceId}&platform={info.os}");
        var request = new RequestInfo(url, RequestInfo.Get);
        StartRoutine(Utils.IsNetworkEnabled()
            ? SendRequest<string>(request, Apply, (_, _) => Announce(new ConfigResponse()), forceAuthen: false)
            : RetryGetConfig(request, onSuccess));

        void Apply(string? text)
        {
            try
            {
                Announce(ReadConfig(text!));
            }
            catch (Exception failure)
            {
                LogException(failure);
                Announce(new ConfigResponse());
            }
        }

        void Announce(ConfigResponse reply)
        {
            onSuccess?.Invoke(reply);
            Listeners.RaiseGotConfig(reply);
        }
    }

    public void SetEnvironment(Environment environment)
    {
        this.environment = environment;
        DomainHelper.SetDomain(environment);
    }

    ConfigResponse ReadConfig(string text)
    {
        var reply = GeneralJson.Read<ConfigResponse>(text);
        if (reply.eventTypes is { Count: > 0 })
            EventTypes = reply.eventTypes;
        if (reply.domains is { Count: > 0 })
            DomainHelper.SetDomain(reply.domains);
        return reply;
    }

    // A configuration that comes late changes neither the hosts nor the event types.
    IEnumerable<Wait> RetryGetConfig(RequestInfo request, Action<ConfigResponse>? onSuccess)
    {
        while (!Utils.IsNetworkEnabled())
            yield return Wait.RealSeconds(NetworkPollSeconds);
        yield return Wait.For(SendRequest<ConfigResponse>(request, Answer, (_, _) => Answer(null), forceAuthen: false));

        void Answer(ConfigResponse? reply) => onSuccess?.Invoke(reply ?? new ConfigResponse());
    }
}
