namespace Stovetide.Game;

/// <param name="UnderAgeOfConsent">The player is known to be too young to consent.</param>
/// <param name="DebugDevices">Unless null, these devices are treated as if they were where consent must be asked.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, IReadOnlyList<string>? DebugDevices);

/// <summary>Asks for consent to ads where the law calls for it. A callback gets an error's text, or null.</summary>
public interface IConsentForm
{
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> updated);

    void ShowIfRequired(Action<string?> dismissed);
}

public enum TrackingStatus { NotDetermined, Restricted, Denied, Authorized }

/// <summary>The system's question whether the game may track the player across apps.</summary>
public interface ITrackingPrompt
{
    string AdvertisingId { get; }

    void Request(Action<TrackingStatus> answered);
}
