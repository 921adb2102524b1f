namespace Stovetide.Game;

/// <summary>Changes scenes behind the loading screen, and keeps the few flags that must outlive a scene.</summary>
public sealed class SceneController : RunService<SceneController>
{
    const string PermissionKey = "android_permission_notification";
    const float LongAgo = -1000;
    const float BeatSeconds = 0.1f;
    const float PollSeconds = 0.06f;
    const float LingerSeconds = 0.5f;

    static readonly float[] LastSteps = [0.82f, 0.88f, 0.94f];

    bool isFirstLoaded;
    DateTime sceneStart = new(2000, 1, 1);

    /// <summary>This is the first run of a new day, and the menu has yet to show its gift letter.</summary>
    public bool IsDailyGiftLetter { get; set; }

    /// <summary>The menu has shown its start-of-run pop-ups.</summary>
    public bool IsMenuLoaded { get; set; }

    /// <summary>When each pop-up that follows the shop was last shown, in seconds of play.</summary>
    public float[] CloseShopTimeStamps { get; } = [.. Enumerable.Repeat(LongAgo, 8)];

    /// <summary>From a call of <see cref="LoadScene"/> until the loading screen has gone.</summary>
    public bool IsSwitching { get; private set; }

    /// <summary>Waits out the loading screen: what a new scene shows the player begins once nothing covers it.</summary>
    public static Wait UntilShown() => Wait.While(() => InstanceOrNull is { IsSwitching: true });

    /// <summary>Returns at once. While a switch is under way another one is ignored, though its save is made.</summary>
    public void LoadScene(string sceneName, bool saveData)
    {
        if (!Scenes.IsRegistered(sceneName))
        {
            Log.Missing($"scene \"{sceneName}\"");
            return;
        }
        if (saveData)
            DataController.Instance.SaveData(false);
        if (IsSwitching)
            return;
        IsSwitching = true;
        StartRoutine(Switching(sceneName));
    }

    protected override void OnServiceCreated()
    {
        if (Prefs.GetInt(PermissionKey) != 0)
            return;
        var notifications = Shared.Get<INotifications>();
        if (notifications.HasPermission)
            Prefs.SetInt(PermissionKey, 1);
        else
            notifications.RequestPermission();
    }

    // A switch that fails must not leave every later one ignored.
    IEnumerable<Wait> Switching(string sceneName)
    {
        try
        {
            yield return Wait.For(Switch(sceneName));
        }
        finally
        {
            IsSwitching = false;
        }
    }

    // Every wait is in real time: a new scene that pauses the game must not leave the loading screen stuck over it.
    IEnumerable<Wait> Switch(string sceneName)
    {
        yield return Wait.RealSeconds(BeatSeconds);
        ShowOnSplash(0.1f);
        if (!isFirstLoaded)
            yield return Wait.For(LeaveSplash(sceneName));

        var left = Scenes.Active.Name;
        LogTimeSpentIn(left);
        Time.Scale = 1;
        yield return Wait.For(Poll(Scenes.Load(SceneNames.Loading)));
        var view = Scenes.Get<LoadingSceneController>();
        yield return Wait.For(Poll(Scenes.Unload(left)));
        yield return Wait.For(BringIn(sceneName, view));
        yield return Wait.While(() => view.IsOpening);

        if (sceneName == SceneNames.MainMenu)
        {
            Log.Info("DisplayAnim loading done");
            yield return Wait.For(view.PlayAnimOnLoadingDone());
        }
        else
        {
            yield return Wait.RealSeconds(LingerSeconds);
        }
        Scenes.UnloadNow(SceneNames.Loading);
        Log.Info($"Load scene {sceneName} Complete");
    }

    IEnumerable<Wait> LeaveSplash(string sceneName)
    {
        isFirstLoaded = true;
        ShowOnSplash(0.5f);
        if (sceneName != SceneNames.Login || !Shared.Get<INetwork>().IsReachable)
            yield break;
        yield return Wait.RealSeconds(BeatSeconds);
        var appOpen = AppOpen.Instance;
        appOpen.Init();
        ShowOnSplash(0.7f);
        yield return Wait.Until(() => appOpen.overload);
        ShowOnSplash(0.8f);
        yield return Wait.RealSeconds(BeatSeconds);
        yield return Wait.While(() => appOpen.firstOpenAds);
    }

    static IEnumerable<Wait> BringIn(string sceneName, LoadingSceneController view)
    {
        Log.Info($"Load scene {sceneName}");
        view.UpdateLoadingBar(0.5f);
        var load = Scenes.Load(sceneName);
        yield return Wait.Until(() => load.IsDone);
        Log.Info($"Load scene {sceneName} Done");
        yield return Wait.RealSeconds(PollSeconds);
        Scenes.SetActive(sceneName);
        yield return Wait.Frame;
        foreach (var step in LastSteps)
        {
            view.UpdateLoadingBar(step);
            yield return Wait.RealSeconds(PollSeconds);
        }
        view.UpdateLoadingBar(1);
    }

    static IEnumerable<Wait> Poll(SceneOperation operation)
    {
        while (!operation.IsDone)
            yield return Wait.RealSeconds(PollSeconds);
    }

    static void ShowOnSplash(float fill) => Scenes.Find<FakeLoadingSceneController>()?.UpdateLoadingBar(fill);

    void LogTimeSpentIn(string sceneName)
    {
        var label = sceneName switch
        {
            SceneNames.Splash => "0_Splash",
            SceneNames.Login => "1_Login",
            _ => sceneName,
        };
        Log.Info($"Scene name {label} time {(Time.LocalNow - sceneStart).TotalSeconds}");
        sceneStart = Time.LocalNow;
    }
}
