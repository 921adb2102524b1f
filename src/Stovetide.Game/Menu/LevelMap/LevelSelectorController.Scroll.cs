namespace Stovetide.Game;

public sealed partial class LevelSelectorController
{
    const int RowsInView = 3;
    const float CloseEnough = 20;
    const float LeastScrollSpeed = 600;

    public required ScrollView scroll;

    int targetScrollValue;

    /// <summary>The map is gliding to a level, and Play waits for it.</summary>
    public bool isScrollDirty { get; private set; }

    public int GetContentScrollPos(int levelIndex)
    {
        var (row, rows) = ((levelIndex - 1) / LevelBtnContainer.Slots, activeLvlContainer.Count);
        var position = rows >= RowsInView && row == rows - 1 ? scroll.Content.Height - scroll.Node.Height
            : rows >= RowsInView && row >= rows - 2 ? (rows - RowsInView) * LevelMapView.RowHeight
            : (row - 1) * LevelMapView.RowHeight;
        return (int)Math.Max(position, 0);
    }

    public void FocusLevel(int level) => (targetScrollValue, isScrollDirty) = (GetContentScrollPos(level), true);

    public void FocusBoxKey() => FocusLevel(activeLvlContainer.Count * LevelBtnContainer.Slots - 1);

    public void FocusCurrentLevel() => FocusLevel(Data.GetFocusKeyLevel(Data.currentChapter));

    protected override void OnFrame() =>
        isScrollDirty = isScrollDirty && scroll.Glide(targetScrollValue, CloseEnough, LeastScrollSpeed, catchUp: 3);
}
