namespace Stovetide.Game;

public static class StorageNoticeView
{
    public const string Appear = "Appear";
    public const string Say = "Say";
    public const string Hush = "Hush";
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

    /// <summary>The map's mark: above the bottom edge, between the bottom row's buttons, where only the sea lies.</summary>
    const float MarkAboveFloor = 16;

    /// <summary>The kitchen's mark, left of the pause button in the top row, and right of where the combo bar runs.</summary>
    static readonly Vector2 MarkBesidePause = new(-168, -26);

    /// <summary>The longest word the mark takes before it shrinks, so that it keeps clear of the combo bar.</summary>
    const float MarkTextWidth = 170;

    const float Slide = 30;
    const float InSeconds = 0.25f;
    const string Badge = "kit/controls/badge-red";

    public static StorageNotice Build()
    {
        var (upper, upperText) = Toast();
        var (lower, lowerText) = Toast();
        upper.Docked(Align.Top, 0, BelowTopRow);
        lower.Docked(Align.Bottom, 0, AboveFloor).Hidden();
        var mapMark = Mark().Docked(Align.Bottom, 0, MarkAboveFloor);
        var kitchenMark = Mark().Docked(Align.TopRight, MarkBesidePause.X, MarkBesidePause.Y).Hidden();
        Node[] marks = [mapMark.Node, kitchenMark.Node];
        var appear = Said(new Clip(Appear, InSeconds), upper, lower);
        foreach (var mark in marks)
            appear.Fade(mark, (0, 0), (InSeconds, 1));
        var disappear = new Clip(Disappear, StorageNotice.FadeSeconds);
        Node[] all = [upper.Node, lower.Node, .. marks];
        foreach (var node in all)
            disappear.Fade(node, (0, 1), (StorageNotice.FadeSeconds, 0));
        var hush = new Clip(Hush, StorageNotice.FadeSeconds)
            .Fade(upper, (0, 1), (StorageNotice.FadeSeconds, 0))
            .Fade(lower, (0, 1), (StorageNotice.FadeSeconds, 0));
        var rig = new Rig(appear, Said(new Clip(Say, InSeconds), upper, lower), hush, disappear) { RealTime = true };
        return SceneFrame.FittedCanvas("StorageNotice", TopLayers.Notice).With(upper, lower, mapMark, kitchenMark).Having(rig)
            .Add(new StorageNotice
            {
                txtMessage = upperText,
                upper = upper.Node,
                lowerMessage = lowerText,
                lower = lower.Node,
                mapMark = mapMark.Node,
                kitchenMark = kitchenMark.Node,
                anim = rig,
            });
    }

    // The word rises into place from beside its edge.
    static Clip Said(Clip clip, Flow upper, Flow lower) => clip
        .Fade(upper, (0, 0), (InSeconds, 1)).MoveY(upper, Ease.CubicOut, (0, Slide), (InSeconds, 0))
        .Fade(lower, (0, 0), (InSeconds, 1)).MoveY(lower, Ease.CubicOut, (0, -Slide), (InSeconds, 0));

    static (Flow Toast, Text Message) Toast()
    {
        var message = Text.Of("", 34, Palette.Cream).Within(TextWidth).Aligned(Align.Left);
        var mark = Image.Of(Badge, 68).Named("Mark").With(Image.Of(Glyphs.Alert, 46));
        var toast = Row(gap: 22, mark, message)
            .Padded(new Insets(40, 14))
            .On(Solid.Of(Palette.Ink with { A = 0.92f }, cornerRadius: 34));
        return (toast, message);
    }

    // Quiet beside the toast: smaller, and a little more see-through.
    static Flow Mark() =>
        Row(gap: 12, Image.Of(Badge, 44).With(Image.Of(Glyphs.Alert, 30)), Text.Of(Text.Key("save_failed_mark"), 26, Palette.Cream).AtMost(MarkTextWidth))
            .Padded(new Insets(16, 8))
            .On(Solid.Of(Palette.Ink with { A = 0.8f }, cornerRadius: 30))
            .Named("NotSavedMark");
}
