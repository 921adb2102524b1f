/*
 * Builds the toast's node tree and its one animation, then hands both the text and the spot to the
 * controller, which fills in the message and destroys the node when its time is up.
 */
namespace Stovetide.Game;

public static class FloatNotificationView
{
    public static FloatNotificationPanelController Build(float end, ToastFlight flight)
    {
        var message = Text.Of("", 44, Palette.Cream).AtMost(1300);
        var toast = Pill(message, new Insets(56, 26), 48).Pivoted(flight.Side);
        // With an end of 1.5 the toast is opaque from 0.12 to 1.2 and gone at 1.5. The keys stay
        // in order only while end is above 0.42.
        var drift = new Clip("Float", end)
            .Fade(toast, (0, 0), (0.12f, 1), (end - 0.3f, 1), (end, 0))
            .MoveY(toast, Ease.CubicOut, (0, flight.From), (end, flight.To));
        // The drift moves the toast within its spot, a point on the screen's edge or in its middle.
        var spot = new Node("Spot").Anchored(flight.Side).With(toast);
        // Real time matches the controller's RealSeconds timer, so a paused time scale does not
        // stop the fade.
        return SceneFrame.FittedCanvas("Toast", TopLayers.Notice).With(spot)
            .Having(new Rig(drift) { RealTime = true, DefaultClip = drift.Name })
            .Add(new FloatNotificationPanelController { txtMessage = message, spot = spot });
    }

    static Flow Pill(Text message, Insets padding, float cornerRadius) =>
        Row(0, message).Padded(padding).On(Solid.Of(Palette.Ink with { A = 0.92f }, cornerRadius: cornerRadius));
}
