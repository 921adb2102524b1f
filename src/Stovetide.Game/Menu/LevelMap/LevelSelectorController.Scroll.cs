/*
 * Turns levels into scroll offsets and passes them to one lazily made MapScroll, stepped every
 * frame. Offsets depend on how many rows exist at the call, so rows must be added before focusing.
 */
namespace Stovetide.Game;

public sealed partial class LevelSelectorController
{
    public required ScrollView scroll;

    MapScroll Glide => field ??= new(scroll, LevelBtnContainer.Slots, LevelMapView.RowHeight, margin: 0, lastRowAtEnd: true,
        leastSpeed: 600, catchUp: 3);

    /// <summary>The map is gliding to a level, and Play waits for it.</summary>
    public bool isScrollDirty => Glide.IsGliding;

    public int GetContentScrollPos(int levelIndex) => Glide.OffsetOf(levelIndex, activeLvlContainer.Count);

    public void FocusLevel(int level) => Glide.GlideTo(GetContentScrollPos(level));

    /// <summary>
    /// One short of the last slot, but (level - 1) / Slots still gives the last row.
    /// </summary>
    public void FocusBoxKey() => FocusLevel(activeLvlContainer.Count * LevelBtnContainer.Slots - 1);

    public void FocusCurrentLevel() => FocusLevel(Data.GetFocusKeyLevel(Data.currentChapter));

    protected override void OnFrame() => Glide.Step();
}
