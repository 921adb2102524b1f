/*
 * Holds small components that log what the SDK reports, plus the parts behind the event batch and
 * notification pages. They do their work in lifecycle methods, so attaching one to a node is
 * enough to run it. Those with static methods, TestEventBatch and TestSetting, also serve callers
 * that hold no instance. SendNotificationController builds on TestPhoneNotification and takes its
 * permission check from there.
 */
namespace Stovetide.Game.Sdk;

/// <summary>Logs what the SDK knows of the device.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        var device = new LoginInfo(appId: "");
        Log.Info("deviceName: " + device.deviceName);
        Log.Info("deviceModel: " + device.deviceModel);
        Log.Info("deviceType: " + device.deviceType);
        Log.Info("deviceUniqueIdentifier: " + device.deviceId);
        // Read from the device service, while the other values come from LoginInfo.
        Log.Info("operatingSystem: " + Shared.Get<IDevice>().OperatingSystem);
        Log.Info("operatingSystemFamily: " + device.operatingSystemFamily);
        Log.Info("processorType: " + device.processorType);
        Log.Info("processorCount: " + device.processorCount);
        Log.Info("systemMemorySize: " + device.systemMemorySize);
    }
}

/// <summary>Begins as a fresh installation, and queues events by hand.</summary>
public sealed class TestEventBatch : Component
{
    public static void Login() => OrbInitialization.GetOrbConfig();

    /// <summary>
    /// Queues a start and its win, then logs how many events are waiting. Five presses make the ten
    /// that the page's text calls a batch.
    /// </summary>
    public static void SendEvent()
    {
        OrbAnalytics.LevelLog("1_1_1", LevelTrackingStatus.start);
        OrbAnalytics.LevelLog("1_1_1", LevelTrackingStatus.win);
        Log.Info($"Events waiting: {OrbCore.Instance.QueuedEventCount}");
    }

    /// <summary>
    /// Clears every preference, not just the SDK's own, so whatever else is stored in the same data
    /// folder goes too.
    /// </summary>
    protected override void OnStart() => Prefs.DeleteAll();
}

public sealed class TestSetting : Component
{
    /// <summary>
    /// Static and internal because MainSampleController subscribes to it as well, without an
    /// instance of this component.
    /// </summary>
    internal static void LogEnvironment(ConfigResponse reply) => Log.Info($"Environment: {reply.environment}");

    /// <summary>Where an application would hand over its attribution settings.</summary>
    public void SetAttribution() { }

    /// <summary>
    /// Subscribes before OnStart, and OnDestroyed removes the same two handlers. Left in place,
    /// they would log each reply once more for every visit to the page.
    /// </summary>
    protected override void OnCreated()
    {
        Log.Info("TestSetting created");
        OrbService.OnGetConfig += LogEnvironment;
        OrbService.OnLoginSuccess += LogLogin;
    }

    protected override void OnStart()
    {
        Log.Info("TestSetting started");
        // The settings may be null. The lines are then still written, with nothing after the
        // colon.
        var settings = OrbInitialization.OrbSettings;
        Log.Info("App-open unit: " + settings?.adNetworkAppOpenUnitIdAndroid);
        Log.Info("Rewarded unit: " + settings?.adNetworkRewardUnitIdAndroid);
        Log.Info("Interstitial unit: " + settings?.adNetworkInterstitialUnitIdAndroid);
    }

    protected override void OnDestroyed()
    {
        OrbService.OnGetConfig -= LogEnvironment;
        OrbService.OnLoginSuccess -= LogLogin;
    }

    static void LogLogin() => Log.Info("Login Orb Success");
}

/// <summary>Makes sure of the permission to notify.</summary>
public class TestPhoneNotification : Component
{
    protected override void OnStart()
    {
        var notifications = Shared.Get<INotifications>();
        if (!notifications.HasPermission)
            notifications.RequestPermission();
        // Asks again instead of reusing the first result, so the line shows the state after the
        // request. An answer that the user gives later does not appear in it.
        Log.Info($"May notify: {notifications.HasPermission}");
    }
}

/// <summary>The SDK has no notifications of its own, so nothing is ever sent and <see cref="txtId"/> stays as it is.</summary>
public sealed class SendNotificationController : TestPhoneNotification
{
    public required Text txtId;

    /// <summary>
    /// Only writes to the log. The permission was already dealt with in the inherited OnStart, so a
    /// press asks for nothing.
    /// </summary>
    public void SendNotification() => Log.Info("\"Test notification\" was not sent: the SDK has no way to.");
}
