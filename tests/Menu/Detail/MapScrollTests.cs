/*
 * Checks where MapScroll puts a level's row, by arithmetic alone: a bare view and a single
 * OffsetOf call for each case.
 */
namespace Stovetide.Tests;

public sealed class MapScrollTests
{
    // Rows of 3 levels, 200 apart in a 1000 high content seen 680 at a time; the event map's rows are 227 apart, 14 down.
    [Theory]
    [InlineData(false, 1, 5, 0)]
    [InlineData(false, 6, 5, 0)]
    [InlineData(false, 7, 5, 200)]
    [InlineData(false, 10, 5, 400)]
    [InlineData(false, 13, 5, 320)]
    [InlineData(false, 4, 2, 0)]
    [InlineData(true, 3, 6, 0)]
    [InlineData(true, 7, 6, 241)]
    [InlineData(true, 13, 6, 695)]
    [InlineData(true, 16, 6, 695)]
    public void A_level_is_brought_in_one_row_below_the_top_and_the_last_rows_stop_at_the_end(bool isEvent, int level,
        int rows, int offset)
    {
        using var driver = Driver.Empty();
        var view = ScrollView.Vertical(400, 680, new Node("Rows").Sized(400, 1000));
        var scroll = isEvent
            ? new MapScroll(view, slots: 3, pitch: 227, margin: 14, lastRowAtEnd: false, leastSpeed: 500, catchUp: 2)
            : new MapScroll(view, slots: 3, pitch: 200, margin: 0, lastRowAtEnd: true, leastSpeed: 600, catchUp: 3);
        // Level 7 is in the third row, so the second heads the view: 200 down, or 227 + 14 = 241
        // on the event map. The last row of five stops at 1000 - 680 = 320.
        Assert.Equal(offset, scroll.OffsetOf(level, rows));
    }
}
