namespace Stovetide.Game;

/// <summary>
/// How a level map, main or event, glides to the row of a level: the first two rows stay at the top, a later row comes in
/// one row below the top, and the last rows of a long map stop at the map's end.
/// </summary>
/// <param name="slots">Levels in a row.</param>
/// <param name="pitch">Canvas units from one row to the next.</param>
/// <param name="margin">Added to every offset but the top's.</param>
/// <param name="lastRowAtEnd">The last row of a long map shows the content's very end, whatever the rows' heights.</param>
/// <param name="leastSpeed">Canvas units a second, however close the target.</param>
/// <param name="catchUp">Of the distance left, each second.</param>
public sealed class MapScroll(
    ScrollView view, int slots, float pitch, float margin, bool lastRowAtEnd, float leastSpeed, float catchUp)
{
    public const int RowsInView = 3;
    const float CloseEnough = 20;

    int target;

    /// <summary>The map is gliding to a level, and Play waits for it.</summary>
    public bool IsGliding { get; private set; }

    /// <summary>The content's offset that brings a level's row into view, given the rows shown; never below 0.</summary>
    public int OffsetOf(int level, int rows)
    {
        var (row, isLong) = ((level - 1) / slots, rows >= RowsInView);
        var offset = isLong && lastRowAtEnd && row == rows - 1 ? view.Content.Height - view.Node.Height
            : isLong && row >= rows - 2 ? (rows - RowsInView) * pitch + margin
            : row >= 2 ? (row - 1) * pitch + margin
            : 0;
        return (int)Math.Max(offset, 0);
    }

    public void GlideTo(int offset) => (target, IsGliding) = (offset, true);

    public void Stop() => IsGliding = false;

    /// <summary>Moves the content on by a frame while gliding.</summary>
    public void Step() => IsGliding = IsGliding && view.Glide(target, CloseEnough, leastSpeed, catchUp);
}
