namespace Stovetide.Game;

public sealed partial class EventLevelSelectorController
{
    public const int RowPitch = 227;

    const int RowsInView = 3;
    const int ScrollMargin = 14;
    const float CloseEnough = 20;
    const float LeastScrollSpeed = 500;

    public required ScrollView scroll;

    int targetScrollValue;

    /// <summary>The map is gliding to a level, and Play waits for it.</summary>
    public bool isScrollDirty { get; private set; }

    public int GetContentScrollPos(int levelIndex)
    {
        var (row, rows) = ((levelIndex - 1) / EventLevelBtnContainer.Slots, activeLvlContainer.Count);
        return rows >= RowsInView && row >= rows - 2 ? (rows - RowsInView) * RowPitch + ScrollMargin
            : row >= 2 ? (row - 1) * RowPitch + ScrollMargin
            : 0;
    }

    protected override void OnFrame() =>
        isScrollDirty = isScrollDirty && scroll.Glide(targetScrollValue, CloseEnough, LeastScrollSpeed, catchUp: 2);

    void ScrollTo(int level) => (targetScrollValue, isScrollDirty) = (GetContentScrollPos(level), true);
}
