namespace Stovetide.Game;

/// <summary>
/// The ends of a list in a well that dissolve into the well's face where more of the list lies beyond them, so that a card
/// or a row that the view cuts fades out instead of ending mid-word. An end fades in as the list moves away from it.
/// </summary>
public sealed class FadedEnds : Component
{
    /// <summary>Canvas units: how deep a fade reaches into the view, unless given, and how far the list must move for it to show whole.</summary>
    public const float Depth = 72;

    float depth;
    Fade start = null!;
    Fade end = null!;
    ScrollView scroll = null!;

    /// <summary>Lays the fades over the view, within its mask, and returns it.</summary>
    public static ScrollView Over(ScrollView scroll, Color face, float depth = Depth, float solidShare = 0)
    {
        var (first, last) = scroll.Horizontal ? (Align.Left, Align.Right) : (Align.Top, Align.Bottom);
        var size = scroll.Horizontal ? new Vector2(depth, scroll.Node.Height) : new Vector2(scroll.Node.Width, depth);
        var start = Fade.Of(face, first, solidShare).Sized(size.X, size.Y).Anchored(first).Named("StartFade");
        var end = Fade.Of(face, last, solidShare).Sized(size.X, size.Y).Anchored(last).Named("EndFade");
        scroll.Node.With(start, end).Add(new FadedEnds { start = start, end = end, scroll = scroll, depth = depth });
        return scroll;
    }

    protected override void OnLateFrame()
    {
        var (first, last) = scroll.Range;
        var offset = scroll.Offset;
        start.Node.Alpha = Math.Clamp(MathF.Abs(offset - first) / depth, 0, 1);
        end.Node.Alpha = Math.Clamp(MathF.Abs(last - offset) / depth, 0, 1);
    }
}
