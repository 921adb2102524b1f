namespace Stovetide.Game;

/// <summary>Follows the consent step of the run.</summary>
public sealed class CMPSceneController : RunService<CMPSceneController>
{
    Routine? waiting;

    public bool IsGDPRLoaded { get; set; }

    /// <summary>A routine that ends when the consent step is over; the same one at every call.</summary>
    public Routine LoadScene() => waiting ??= StartRoutine([Wait.Until(() => IsGDPRLoaded)]);
}

/// <summary>
/// The place of the tracking question in the consent step. The game does not ask it, so tracking is never allowed.
/// </summary>
public static class CMPATTPermissionRequest
{
    public static bool IsUserAllowAdsConsent() => false;

    public static IEnumerable<Wait> ShowATT() => [Wait.Frame];
}

/// <summary>Reads from the consent form's record whether a second mediation service may be used.</summary>
public static class CMPSecondMediationController
{
    const string ProviderId = "2878";
    const float SetUpSeconds = 0.5f;

    public static IEnumerable<Wait> SetAdsTrackingAndInitSecondMediation() => [Wait.Seconds(SetUpSeconds)];

    public static bool IsCMPConsent()
    {
        var providers = NativePreferences.GetString("IABTCF_AddtlConsent", "NO2878");
        if (string.IsNullOrEmpty(providers))
            return true;
        Log.Info($"CMPString: {providers}");
        return providers.Contains(ProviderId);
    }
}

/// <summary>Reports the player's answer to the tracking question.</summary>
public static class AppTrackingTransparencyPanelController
{
    static readonly string[] StatusNames = ["NOT_DETERMINED", "RESTRICTED", "DENIED", "AUTHORIZED"];

    public static void OnAuthorizationRequestDone(TrackingStatus status)
    {
        if (StatusNames.ElementAtOrDefault((int)status) is { } name)
        {
            Analytics.LogEvent($"att_{name}", ("selected", 1));
            Log.Info($"AuthorizationStatus: {name}");
        }
        Log.Info($"IDFA: {Shared.Get<ITrackingPrompt>().AdvertisingId}");
    }
}
