namespace Stovetide.Tools;

/// <summary>The run's services with the save loaded, and an empty scene: for trying a panel away from its own.</summary>
public static class ServiceStage
{
    const string SceneName = "Stage";

    /// <summary>Starting again on the same files is a restart after a crash.</summary>
    public static (Driver Driver, SceneFrame Frame) Start(DriverOptions? options = null)
    {
        var driver = Driver.Empty(options);
        Shared.Set(driver.Options.Launch);
        var frame = new SceneFrame();
        Scenes.Register(SceneName, () => [.. RunServices.Build(), .. frame.Roots]);
        Scenes.LoadNow(SceneName);
        DataController.Instance.LoadLocalData();
        PlayerClassifyController.Instance.LoadData();
        IAPSilentProcesser.Instance.canProcessIAP = true;
        driver.Step(5);
        return (driver, frame);
    }
}
