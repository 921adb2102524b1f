namespace Stovetide.Game;

/// <summary>A short message that floats over everything for a moment.</summary>
public sealed class FloatNotificationPanelController : Component
{
    public const float Seconds = 1.5f;

    public required Text txtMessage { get; init; }

    /// <summary>Where the toast stands: the screen's middle, unless a caller gives it a place.</summary>
    public required Node spot { get; init; }

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/> of real time.</summary>
    public static void Spawn(Phrase message, float seconds = Seconds) => FloatNotificationView.Build(seconds).AddToScene().Init(message, seconds);

    /// <summary>As <see cref="Spawn(Phrase, float)"/>, centred on <paramref name="over"/> where given, so as to hide nothing else.</summary>
    public static void Spawn(Phrase message, float seconds, Node? over)
    {
        var toast = FloatNotificationView.Build(seconds).AddToScene();
        if (over is not null)
            toast.spot.Position = toast.spot.Position with { X = over.Position.X, Y = over.Position.Y };
        toast.Init(message, seconds);
    }

    public void Init(Phrase message, float seconds = Seconds)
    {
        txtMessage.Phrase = message;
        After(Wait.RealSeconds(seconds), Node.Destroy);
    }
}
