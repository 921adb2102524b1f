namespace Stovetide.Game;

public static class StorageNoticeView
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";

    const float TextWidth = 880;

    /// <summary>
    /// The centre of the toast. Just below the top edge, over the middle of the counters there: the goals board and the tutorial's bubbles sit lower,
    /// and the buttons in the corners stay clear.
    /// </summary>
    const float FromTop = -90;
    const string Badge = "kit/controls/badge-red";

    public static StorageNotice Build()
    {
        var message = Text.Of("", 38, Palette.Cream).Within(TextWidth).Aligned(Align.Left);
        var mark = Image.Of(Badge, 84).Named("Mark").With(Image.Of(Glyphs.Alert, 56));
        var toast = Row(gap: 28, mark, message)
            .Padded(new Insets(48, 26))
            .On(Solid.Of(Palette.Ink with { A = 0.92f }, cornerRadius: 40))
            .Anchored(Align.Top, 0, FromTop);
        var appear = new Clip(Appear, 0.25f).Fade(toast, (0, 0), (0.25f, 1)).MoveY(toast, Ease.CubicOut, (0, 30), (0.25f, 0));
        var disappear = new Clip(Disappear, StorageNotice.FadeSeconds).Fade(toast, (0, 1), (StorageNotice.FadeSeconds, 0));
        var rig = new Rig(appear, disappear) { RealTime = true };
        return SceneFrame.FittedCanvas("StorageNotice", TopLayers.Notice).With(toast).Having(rig)
            .Add(new StorageNotice { txtMessage = message, anim = rig });
    }
}
