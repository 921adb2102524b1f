namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    const float LoginRetrySeconds = 10;
    const float ReloginPollSeconds = 0.1f;

    static readonly TimeSpan ReloginCooldown = TimeSpan.FromSeconds(5);

    readonly Lock reloginGate = new();
    LoginInfo? loginInfo;
    int retryCount;
    bool isTest;
    DateTime loginTimestamp;
    volatile bool shouldRelogin;

    // Lives in memory only: it is never logged or stored.
    volatile string orbToken = "";

    public bool IsLoggedIn => orbToken.Length > 0;
    public bool IsAllowTracking { get; set; }
    public bool IsNewUser { get; set; }
    public string? UserId { get; set; }

    /// <summary>Positive when the server's clock is ahead.</summary>
    public double DiffSecondWithServer { get; private set; }

    public string GetAccessToken() => orbToken;

    public LoginInfo GetLoginInfo() => loginInfo ??= GetLoginInfo(appId);

    public DateTime GetServerUtcTime() => Time.UtcNow.AddSeconds(DiffSecondWithServer);

    /// <summary>Logs out, refills the attempts and logs in.</summary>
    public virtual void Init()
    {
        sdkVersion.orbSdk = SdkVersionText;
        Init(GetLoginInfo());
    }

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(appId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    public void Init(LoginInfo loginInfo)
    {
        World.Log.Info("Orb Environment: " + environment);
        this.loginInfo = loginInfo;
        DomainHelper.SetDomain(environment);
        retryCount = loginRetry > 0 ? loginRetry : int.MaxValue;
        LoginAfresh();
        StartRoutine(TryRelogin());
    }

    /// <summary>Spends one attempt, if any is left.</summary>
    public void Login()
    {
        if (loginInfo is null)
            return;
        loginInfo.appId = loginInfo.appId?.Trim();
        if (!loginInfo.IsValid() || retryCount <= 0)
            return;
        retryCount--;
        StartRoutine(SendLogin(loginInfo, (status, text) =>
        {
            LogError($"Fail to login: {status} {text}");
            if (status is OrbStatus.NoConnection or OrbStatus.NoNetwork)
                LoginLater();
        }));
    }

    public void ProcessLoginInfo(LoginResponse? loginResponse)
    {
        if (string.IsNullOrEmpty(loginResponse?.accessToken))
        {
            LogError("The login reply holds no token.");
            LoginLater();
            return;
        }
        try
        {
            Adopt(loginResponse);
            AnnounceLogin();
            SendAppInfo();
            OrbApp.SetSDKVersion(sdkVersion);
            SendEventQueueNow();
            SendEventQueue();
            Log("Login succeeded");
        }
        catch (Exception failure)
        {
            LoginLater();
            LogException(failure);
        }
    }

    void Adopt(LoginResponse reply)
    {
        orbToken = reply.accessToken.Replace(" ", "");
        DiffSecondWithServer = (new DateTime(reply.utcTime) - Time.UtcNow).TotalSeconds;
        shouldRelogin = false;
        (isTest, IsAllowTracking, UserId, IsNewUser) = (reply.isTest, reply.allowTracking, reply.userId, reply.isNew);
        if (reply.logBatchSize > 0)
            Constants.LogBatchSize = reply.logBatchSize;
        if (reply.delayTimeSendScore > 0)
            Constants.DelayTimeSendScore = reply.delayTimeSendScore;
        if (reply.delaySendTimePlay > 0)
            Constants.DelaySendTimePlay = reply.delaySendTimePlay;
    }

    void AnnounceLogin()
    {
        try
        {
            Listeners.RaiseLoginSuccess();
        }
        catch (Exception failure)
        {
            LogException(failure);
        }
    }

    void LoginAfresh()
    {
        orbToken = "";
        Login();
    }

    void LoginLater() => After(Wait.RealSeconds(LoginRetrySeconds), Login);

    IEnumerable<Wait> SendLogin(LoginInfo info, ErrorCallback? onError)
    {
        var request = new RequestInfo(DomainHelper.GetLoginUrl(), RequestInfo.Post);
        GetRequestResolver().Resolve(request, info);
        return SendRequest<LoginResponse>(request, ProcessLoginInfo, onError, forceAuthen: false);
    }

    // Workers cannot start routines, so they raise a flag that this one watches.
    IEnumerable<Wait> TryRelogin()
    {
        while (loginInfo?.IsValid() == true)
        {
            if (shouldRelogin)
                yield return Wait.For(SendLogin(loginInfo, null));
            yield return Wait.RealSeconds(ReloginPollSeconds);
        }
    }

    void AskForRelogin()
    {
        lock (reloginGate)
        {
            var now = Time.LocalNow;
            if (now - loginTimestamp <= ReloginCooldown)
                return;
            loginTimestamp = now;
            shouldRelogin = true;
        }
    }
}
