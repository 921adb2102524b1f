using Stovetide.Game.Sdk;

namespace Stovetide.Game;

/// <summary>
/// The game's entry to the backend: it starts the SDK, and keeps the event calendar, the boards and the avatars.
/// </summary>
public sealed partial class APIController : RunService<APIController>
{
    const float AttributionIdDelay = 5.5f;
    const float FirstRankingDelay = 3;

    Routine? loginWait;

    static DataController Data => DataController.Instance;

    public static void OrbConsoleLog(string message) => Log.Info($"Orb Log: {message}");

    /// <summary>
    /// For when the save is ready, which happens again after a sign-in or a reset. The calendar is set on return; the
    /// rankings follow once the SDK has logged in.
    /// </summary>
    public void Init()
    {
        LogStepsBeforeSave();
        LoadCalendar();
        loginWait?.Stop();
        loginWait = StartRoutine(SyncAfterLogin());
    }

    /// <param name="code">As the player typed it.</param>
    /// <param name="onSuccess">Takes the gift: a JSON object of amounts.</param>
    /// <param name="onFail">Takes a message to show.</param>
    public void RedeemGiftCode(string code, Action<string>? onSuccess, Action<string>? onFail) =>
        ValidatorGiftCode.RedeemGiftCode(code, gift =>
        {
            onSuccess?.Invoke(gift);
            Log.Info($"GiftCode String: \n{gift}");
        }, message =>
        {
            // A blank, mistyped or spent code is the player's to read, not a fault of the game.
            onFail?.Invoke(message);
            Log.Info($"The gift code was not redeemed: {message}");
        });

    protected override void OnServiceCreated() => SetOrbEventHandler();

    protected override void OnStart()
    {
        OrbCore.Instance.GetConfig(OnConfig);
        After(AttributionIdDelay, () =>
            OrbUser.SetUserProperties(new Property(PropertyPreset.orbid, Shared.Get<IAttribution>().Id)));
    }

    static void SetOrbEventHandler()
    {
        OrbService.OnLoginSuccess += OnLoginSuccess;
        OrbService.OnApiError += Instance_OnApiError;
    }

    static void OnLoginSuccess() => OrbConsoleLog("Login Success");

    static void Instance_OnApiError(string apiUrl, long statusCode, string error)
    {
        OrbConsoleLog($"apiUrl: {apiUrl} - {statusCode}");
        OrbConsoleLog($"error: {error}");
    }

    void OnConfig(ConfigResponse response)
    {
        Log.Info($"response.environment = {response.environment}");
        OrbCore.Instance.SetEnvironment(response.environment);
        Data.IsTester = response.environment == Sdk.Environment.Development;
        OrbCore.Instance.Init();
        OrbConsoleLog("Orb Init");
        FunnelLog(FTUE_NAME.LV0_0_0_SPLASH_ART);
        OrbApp.GetUpdate("en", onSuccess: null, errorCallback: (_, error) => Log.Error(error));
    }

    IEnumerable<Wait> SyncAfterLogin()
    {
        while (OrbService.GetInstance() is not { IsLoggedIn: true })
            yield return Wait.Frame;
        OrbTime.GetUTCTime(SetServerTime);
        yield return Wait.Seconds(FirstRankingDelay);
        GetListEventRanking(force: true);
    }
}
