namespace Stovetide.Game.Sdk;

/// <summary>Makes the SDK's core before the first scene and, if the settings say so, logs in after it.</summary>
public static class OrbInitialization
{
    /// <summary>Null when the resource is missing or unreadable.</summary>
    public static OrbSettings? OrbSettings => Current.Settings ??=
        FieldJson.TryRead<OrbSettings>(Resources.Load(Sdk.OrbSettings.ORB_SETTING_RESOURCE), out var settings) ? settings : null;

    static State Current => Shared.State<State>();

    public static void LoadSettings()
    {
        if (OrbSettings is not { } settings)
        {
            Log.Error("Orb Setting is not created");
            return;
        }
        if (string.IsNullOrEmpty(settings.appId))
        {
            Log.Error("Orb AppId is null or empty");
            return;
        }

        var core = new Node("OrbObject").Add(new OrbCore()).AddToScene();
        core.SetAppId(settings.appId);
        core.SetLoginRetry(settings.loginRetry);
        core.SetLogRuntime(settings.logRuntime);
        core.SetRequestTimeOut(settings.requestTimeOut);
        Current.StartsByItself = settings.autoInit;
    }

    public static void OnRuntimeInitialized()
    {
        if (Current.StartsByItself)
            GetOrbConfig();
    }

    /// <summary>Fetches the configuration, takes its environment and logs in.</summary>
    public static void GetOrbConfig() => OrbCore.Instance.GetConfig(reply =>
    {
        OrbCore.Instance.SetEnvironment(reply.environment);
        OrbCore.Instance.Init();
    });

    sealed class State
    {
        public OrbSettings? Settings;
        public bool StartsByItself;
    }
}
