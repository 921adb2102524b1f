namespace Stovetide.Game;

public static class StorageNoticeView
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";

    /// <summary>Wide enough for the message on one or two lines, and narrow enough to stay clear of the map's side columns.</summary>
    const float TextWidth = 1020;

    /// <summary>
    /// How far below the screen's top edge the upper toast's top lies, in canvas units: under every scene's row of counters
    /// and between the map's side columns.
    /// </summary>
    const float BelowTopRow = -192;

    /// <summary>How far above the bottom edge the kitchen's toast lies: the guests' orders and the counters are at the top there.</summary>
    const float AboveFloor = 22;

    const string Badge = "kit/controls/badge-red";

    public static StorageNotice Build()
    {
        var (upper, upperText) = Toast();
        var (lower, lowerText) = Toast();
        upper.Docked(Align.Top, 0, BelowTopRow);
        lower.Docked(Align.Bottom, 0, AboveFloor).Hidden();
        var appear = new Clip(Appear, 0.25f)
            .Fade(upper, (0, 0), (0.25f, 1)).MoveY(upper, Ease.CubicOut, (0, 30), (0.25f, 0))
            .Fade(lower, (0, 0), (0.25f, 1)).MoveY(lower, Ease.CubicOut, (0, -30), (0.25f, 0));
        var disappear = new Clip(Disappear, StorageNotice.FadeSeconds)
            .Fade(upper, (0, 1), (StorageNotice.FadeSeconds, 0))
            .Fade(lower, (0, 1), (StorageNotice.FadeSeconds, 0));
        var rig = new Rig(appear, disappear) { RealTime = true };
        return SceneFrame.FittedCanvas("StorageNotice", TopLayers.Notice).With(upper, lower).Having(rig)
            .Add(new StorageNotice { txtMessage = upperText, upper = upper.Node, lowerMessage = lowerText, lower = lower.Node, anim = rig });
    }

    static (Flow Toast, Text Message) Toast()
    {
        var message = Text.Of("", 34, Palette.Cream).Within(TextWidth).Aligned(Align.Left);
        var mark = Image.Of(Badge, 68).Named("Mark").With(Image.Of(Glyphs.Alert, 46));
        var toast = Row(gap: 22, mark, message)
            .Padded(new Insets(40, 14))
            .On(Solid.Of(Palette.Ink with { A = 0.92f }, cornerRadius: 34));
        return (toast, message);
    }
}
