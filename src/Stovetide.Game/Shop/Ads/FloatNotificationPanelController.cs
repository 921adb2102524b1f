namespace Stovetide.Game;

/// <summary>A short message that floats over everything for a moment.</summary>
public sealed class FloatNotificationPanelController : Component
{
    public const float Seconds = 1.5f;

    public required Text txtMessage { get; init; }

    public static void Spawn(Phrase message) => FloatNotificationView.Build().AddToScene().Init(message);

    public void Init(Phrase message)
    {
        txtMessage.Phrase = message;
        After(Wait.RealSeconds(Seconds), Node.Destroy);
    }
}
