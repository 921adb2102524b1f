namespace Stovetide.Game.Sdk;

/// <summary>
/// The state that all of the SDK's clients share, and its life cycle. The other parts of the class hold the
/// request pipeline, configuration, login, the analytics queues, play time and the reports about the app.
/// </summary>
public abstract partial class OrbService : Component
{
    public const string SdkVersionText = "1.4.0.0";

    string appId = "";
    int loginRetry = 3;
    bool logRuntime;
    int requestTimeOut = 2;
    RequestContentType requestContentType;
    ResponseResolver? resolver;
    float timeSendScore;

    /// <summary>Null while there is no core; the clients then do nothing.</summary>
    public static OrbService? GetInstance() => Shared.Find<OrbService>();

    public static string GetOrbSDKVersion() => SdkVersionText;

    public abstract LoginInfo GetLoginInfo(string appId);

    public abstract IOrbRequestResolver GetRequestResolver();

    public abstract IOrbResponseResolver GetResponseResolver();

    public string GetAppId() => appId;

    public void SetAppId(string appId) => this.appId = appId;

    public void SetLoginRetry(int retry) => loginRetry = retry;

    public void SetLogRuntime(bool logRuntime) => this.logRuntime = logRuntime;

    /// <summary>In seconds; 0 or less waits for ever.</summary>
    public void SetRequestTimeOut(int timeout) => requestTimeOut = timeout;

    public RequestContentType GetRequestContentType() => requestContentType;

    public void SetRequestContentType(RequestContentType requestContentType) => this.requestContentType = requestContentType;

    public ResponseResolver GetResolver() => resolver ??= new ResponseResolver(GetResponseResolver());

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    public virtual void Log(string message) => WhenLogging?.Info(message);

    public virtual void LogWarning(string errorMessage) => WhenLogging?.Warning(errorMessage);

    public virtual void LogError(string errorMessage) => WhenLogging?.Error(errorMessage);

    public virtual void LogException(Exception exception) => WhenLogging?.Error(exception.ToString());

    WorldLog? WhenLogging => logRuntime ? World.Log : null;

    protected override void OnCreated()
    {
        loginTimestamp = Time.LocalNow.AddDays(-1);
        StartRoutine(CountTime());
        Scenes.SceneLoaded += OnSceneLoaded;
        Shared.Set(this);
        DomainHelper.SetDomain(environment);
    }

    protected override void OnFixedStep()
    {
        timeSendScore += GameClock.FixedDelta;
        CountTimePlay(GameClock.FixedDelta);
    }

    protected override void OnDestroyed() => Scenes.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        Log("scene loaded " + scene.Name);
        OrbAnalytics.CounterLog([new CounterItem(scene.Name, 1)], "scene_active");
    }
}
