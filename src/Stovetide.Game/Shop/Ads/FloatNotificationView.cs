namespace Stovetide.Game;

public static class FloatNotificationView
{
    public static FloatNotificationPanelController Build(float end = FloatNotificationPanelController.Seconds)
    {
        var message = Text.Of("", 44, Palette.Cream).AtMost(1300);
        var toast = Row(0, message).Padded(new Insets(56, 26)).On(Solid.Of(Palette.Ink with { A = 0.92f }, cornerRadius: 48));
        var drift = new Clip("Float", end)
            .Fade(toast, (0, 0), (0.12f, 1), (end - 0.3f, 1), (end, 0))
            .MoveY(toast, Ease.CubicOut, (0, -40), (end, 60));
        // The drift moves the toast within its spot, and the spot is what a caller may move.
        var spot = new Node("Spot").With(toast);
        return SceneFrame.FittedCanvas("Toast", TopLayers.Notice).With(spot)
            .Having(new Rig(drift) { RealTime = true, DefaultClip = drift.Name })
            .Add(new FloatNotificationPanelController { txtMessage = message, spot = spot });
    }
}
