/*
 * Builds the strip's nodes once and hands them to LevelStrip, which places, numbers and dresses
 * them when a stage or block is shown. Until then the stops have no number and no place in the
 * row. The gift's art and its tooltip follow the chapter given here.
 */
namespace Stovetide.Game;

static class LevelStripView
{
    public const float Width = 1480;

    // Wide enough to stay a fingertip where the season's map shows the strip at half size.
    const float GiftSide = 170;

    /// <summary>The strip in its well. Its gift shows what the restaurant pays next.</summary>
    public static LevelStrip Build(int chapter)
    {
        // A block needs all five stops, a stage only four; Lay hides the spare one.
        LevelStop[] stops = [.. Enumerable.Range(0, LevelStrip.BlockLength).Select(_ => Stop())];
        // The trophy starts hidden because only ShowStage sets its visibility; showing a block
        // leaves it as it is.
        var (bar, finish) = (new Node("Track"), Image.Of(Icons.Trophy, 130).Hidden());
        var art = chapter == Chapters.Seasonal ? "shop/chests/pink-closed" : "shop/chests/gold-closed";
        var gift = Button.Around(new Node("EventGift", Decor.Rays(230, Palette.Gold), Image.Of(art, 160).Bobbing(5)), GiftSide, GiftSide);
        // The next box is looked up at the click, not when the strip is built.
        gift.OnClick(() => EventRewardTooltipController.Spawn(chapter, gift.Node).Init(EventBox.NextOf(chapter)));

        var row = new Node("Levels", [bar, .. stops, finish, gift]);
        return Frames.Well(Width, 220).Named("LevelStrip").With(row)
            .Add(new LevelStrip { tfLevelBtns = row, stops = stops, barHolder = bar, goLevelBtn4 = finish.Node, giftBtn = gift });
    }

    static LevelStop Stop()
    {
        var (tile, number) = (Frames.Tile(Hue.Grey, 128, 120), Label.Outlined("", 56).AtMost(100).At(0, 6));
        var (focus, tick) = (Decor.Rays(250, Palette.Gold), Chip.Tick().Scaled(1.15f).At(54, -46));
        return new Node("Level", focus, tile, number, tick)
            .Add(new LevelStop { levelText = number, levelIcon = Frames.FaceOf(tile), tick = tick, focusFrame = focus });
    }
}
