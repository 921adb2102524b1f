/*
 * Glides the list to a level through one MapScroll, made on first use and stepped each frame.
 */
namespace Stovetide.Game;

public sealed partial class EventLevelSelectorController
{
    public const int RowPitch = 227;

    const int ScrollMargin = 14;

    public required ScrollView scroll;

    MapScroll Glide => field ??= new(scroll, EventLevelBtnContainer.Slots, RowPitch, ScrollMargin, lastRowAtEnd: false,
        leastSpeed: 500, catchUp: 2);

    /// <summary>The map is gliding to a level, and Play waits for it.</summary>
    public bool isScrollDirty => Glide.IsGliding;

    /// <summary>
    /// The result depends on the number of rows, so add the rows before scrolling to a level in
    /// them.
    /// </summary>
    public int GetContentScrollPos(int levelIndex) => Glide.OffsetOf(levelIndex, activeLvlContainer.Count);

    protected override void OnFrame() => Glide.Step();

    void ScrollTo(int level) => Glide.GlideTo(GetContentScrollPos(level));
}
