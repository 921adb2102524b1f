namespace Stovetide.Tests;

/// <summary>The real start-up, with the menu and the first level left empty so that only the way to them is tested.</summary>
static class BareStart
{
    public static LocalRemoteValues Remote => (LocalRemoteValues)Shared.Get<IRemoteValues>();
    public static LocalAnalytics Analytics => (LocalAnalytics)Shared.Get<IAnalytics>();

    public static Driver ToTitle(DriverOptions? options = null) => Driver.Start(options).ToTitle();

    extension(Driver driver)
    {
        public Driver ToTitle()
        {
            Scenes.Register(SceneNames.MainMenu, () => []);
            Scenes.Register(SceneNames.FirstLevel, () => []);
            driver.UntilScene(SceneNames.Login);
            return driver;
        }

        public Driver Play()
        {
            driver.Tap("Play");
            driver.Until(() => !Scenes.IsLoaded(SceneNames.Login) && !SceneController.Instance.IsSwitching);
            return driver;
        }
    }
}
