namespace Stovetide.Game;

/// <summary>A short message that floats over everything for a moment.</summary>
public sealed class FloatNotificationPanelController : Component
{
    public const float Seconds = 1.5f;

    public required Text txtMessage { get; init; }

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/> of real time.</summary>
    public static void Spawn(Phrase message, float seconds = Seconds) => FloatNotificationView.Build(seconds).AddToScene().Init(message, seconds);

    public void Init(Phrase message, float seconds = Seconds)
    {
        txtMessage.Phrase = message;
        After(Wait.RealSeconds(seconds), Node.Destroy);
    }
}
