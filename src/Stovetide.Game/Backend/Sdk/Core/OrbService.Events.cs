namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    public static event Action OnLoginSuccess
    {
        add => Listeners.LoginSuccess += value;
        remove => Listeners.LoginSuccess -= value;
    }

    /// <summary>The server is down for maintenance, and says why.</summary>
    public static event Action<string> OnMaintain
    {
        add => Listeners.Maintain += value;
        remove => Listeners.Maintain -= value;
    }

    /// <summary>
    /// The URL, status and text of a failed request, before its own callback. May be raised on a worker thread.
    /// </summary>
    public static event Action<string, long, string> OnApiError
    {
        add => Listeners.ApiError += value;
        remove => Listeners.ApiError -= value;
    }

    public static event Action<ConfigResponse> OnGetConfig
    {
        add => Listeners.GotConfig += value;
        remove => Listeners.GotConfig -= value;
    }

    static Events Listeners => Shared.State<Events>();

    sealed class Events
    {
        public event Action? LoginSuccess;
        public event Action<string>? Maintain;
        public event Action<string, long, string>? ApiError;
        public event Action<ConfigResponse>? GotConfig;

        public void RaiseLoginSuccess() => LoginSuccess?.Invoke();

        public void RaiseMaintain(string message) => Maintain?.Invoke(message);

        public void RaiseApiError(string url, long status, string text) => ApiError?.Invoke(url, status, text);

        public void RaiseGotConfig(ConfigResponse reply) => GotConfig?.Invoke(reply);
    }
}
