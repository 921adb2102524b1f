namespace Stovetide.Game;

/// <summary>
/// The way to the remote values and to analytics. This file is the start gate: the splash screen is left when the remote
/// values have come or after five seconds, whichever is first.
/// </summary>
public sealed partial class RemoteServiceController : RunService<RemoteServiceController>
{
    const string CacheVersionKey = "remote_cache_ver";
    const float SettleSeconds = 0.1f;
    const float PatienceSeconds = 5;

    bool isLoadGame;

    /// <summary>This run's remote values came in time and are in force.</summary>
    public bool HasCompleteInitService { get; private set; }

    /// <summary>The gate has ended, either way: the getters' answers are now final for this run.</summary>
    public bool HasGateEnded { get; private set; }

    static IRemoteValues Service => Shared.Get<IRemoteValues>();

    protected override void OnServiceCreated()
    {
        // A sample scene brings the services too, but has no splash screen to leave.
        if (Scenes.IsLoaded(SceneNames.Splash))
            StartRoutine(RunGate());
        else
            HasGateEnded = true;
    }

    IEnumerable<Wait> RunGate()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        Service.CheckDependencies(OnDependenciesChecked);
        yield return Wait.Seconds(PatienceSeconds);
        if (isLoadGame)
            yield break;
        isLoadGame = true;
        EndGate(withRemoteValues: false);
        Log.Info("Load game after 5s");
    }

    void OnDependenciesChecked(Answer<bool> answer)
    {
        if (!answer.Succeeded)
        {
            Log.Error($"Could not resolve the remote service's dependencies: {answer.Error}");
            return;
        }
        InitService();
        DatabaseController.Instance.InitAuthService();
    }

    void InitService()
    {
        var version = Shared.Get<IDevice>().AppVersion;
        if (Prefs.GetString(CacheVersionKey, "null") != version)
        {
            Service.ResetDefaults();
            Prefs.SetString(CacheVersionKey, version);
        }
        Service.Fetch(OnFetchCompleted);
    }

    void OnFetchCompleted(Answer<bool> fetch)
    {
        if (isLoadGame)
            return;
        isLoadGame = true;
        if (fetch.Outcome == Outcome.Failed)
        {
            Log.Error($"Cant fetch remote config: {fetch.Error}");
            EndGate(withRemoteValues: false);
            return;
        }
        Service.Activate(() =>
        {
            Log.Info("Fetch completed");
            EndGate(withRemoteValues: true);
        });
    }

    void EndGate(bool withRemoteValues)
    {
        (HasCompleteInitService, HasGateEnded) = (withRemoteValues, true);
        LevelDataController.Instance.FetchLevelData(withRemoteValues);
        SceneController.Instance.LoadScene(SceneNames.Login, false);
    }
}
