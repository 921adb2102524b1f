namespace Stovetide.Local;

/// <summary>Puts a local stand-in behind each of the game's platform interfaces.</summary>
public static class LocalPlatform
{
    /// <summary>
    /// Call it on a fresh world, before the game starts. A host or a test may then replace or adjust any of them.
    /// </summary>
    public static void Install(LaunchOptions launch)
    {
        Shared.Set<INetwork>(new LocalNetwork { IsReachable = !launch.Offline });
        Shared.Set<IDevice>(new LocalDevice());
        Shared.Set(RemoteBackend.FromSettings() ?? (IBackendConnection)new LocalBackend(launch.Tester));
        Shared.Set<ILinkOpener>(new LocalLinkOpener());
        Shared.Set<IRemoteValues>(new LocalRemoteValues());
        Shared.Set<IStore>(new LocalStore());
        Shared.Set<IAdMediation>(new LocalAdMediation());
        Shared.Set<IAppOpenAds>(new LocalAppOpenAds());
        Shared.Set<IConsentForm>(Shared.State<LocalConsent>());
        Shared.Set<ITrackingPrompt>(Shared.State<LocalConsent>());
        Shared.Set<IAnalytics>(new LocalAnalytics());
        Shared.Set<IAttribution>(new LocalAttribution());
        Shared.Set<INotifications>(new LocalNotifications());
        Shared.Set<ICredentialStore>(new LocalCredentialStore());
        Shared.Set<ISocialNetwork>(new LocalSocialNetwork());
        Shared.Set<IPhoneSignIn>(new LocalPhoneSignIn());
        Shared.Set<IAuthentication>(new LocalAuthentication());
        Shared.Set<ICloudDatabase>(new LocalCloudDatabase());
    }
}
