namespace Stovetide.Game;

/// <summary>
/// A short message that floats over everything for a moment. One shows at a time: a new one takes the place of the one
/// still up, which would otherwise be drawn under it, both lines unreadable.
/// </summary>
public sealed class FloatNotificationPanelController : Component
{
    public const float Seconds = 1.5f;

    public required Text txtMessage { get; init; }

    /// <summary>Where the toast stands: the screen's middle, unless a caller gives it a flight.</summary>
    public required Node spot { get; init; }

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/> of real time.</summary>
    public static void Spawn(Phrase message, float seconds = Seconds) => Spawn(message, seconds, ToastFlight.Middle);

    /// <summary>As <see cref="Spawn(Phrase, float)"/>, rising on <paramref name="flight"/>.</summary>
    public static void Spawn(Phrase message, float seconds, ToastFlight flight) =>
        Show(message, seconds, () => FloatNotificationView.Build(seconds, flight).AddToScene());

    static void Show(Phrase message, float seconds, Func<FloatNotificationPanelController> build)
    {
        Dismiss();
        build().Init(message, seconds);
    }

    // Hidden at once, so that the frame that brings the new one draws only the new one.
    static void Dismiss()
    {
        foreach (var shown in Scenes.FindAll<FloatNotificationPanelController>())
        {
            shown.Node.SetActive(false);
            shown.Node.Destroy();
        }
    }

    public void Init(Phrase message, float seconds = Seconds)
    {
        txtMessage.Phrase = message;
        After(Wait.RealSeconds(seconds), Node.Destroy);
    }
}
