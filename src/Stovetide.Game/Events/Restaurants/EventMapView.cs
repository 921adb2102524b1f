/*
 * Builds the nodes of an event map and ties them to their controllers. Build makes the whole panel
 * for a restaurant, with its list still empty, and leaves it hidden until the selector's Init. The
 * selector then asks for a LevelRow whenever a group needs more room, and the last row spawns the
 * Box in the slot after its last level. The controllers decide what to show, and reach the art
 * through the rig's clips and the Dress callback made here.
 */
namespace Stovetide.Game;

public static class EventMapView
{
    const float Width = 1550;
    const float Height = 890;
    const float SlotPitch = 212;

    // The buttons beside the map stand on the frame's left edge, a part of the panel, and not out over the dimmed map's
    // own column of buttons, where they would read as a map button left bright.
    const float SideX = -Width / 2 - 24;

    // Low enough to leave the wallets in view.
    const float Drop = -78;

    public static EventLevelSelectorController Build(int chapter, IHasNode? packButton)
    {
        var theme = EventTheme.OfRestaurant(chapter);
        var rows = Column(0).Padded(new Insets(0, 6, 0, 7));
        var scroll = ScrollView.Vertical(DetailPanelView.ListWidth, DetailPanelView.ListHeight, rows).Named("EventLevels");
        var card = EventLevelCardView.Build(chapter);
        var cuisine = DetailPanelView.Strip(PointEvent.WorldCuisine, open: null);
        // Only the seasonal restaurant has this strip. The others get a headline with a countdown
        // in the same place.
        var strip = chapter == Chapters.Seasonal ? Bare(LevelStripView.Build(chapter)) : null;

        var modal = Panel.Modal("", Width, Height, theme.Hue,
            DetailPanelView.Page("LevelSelectPanel", scroll, card.Node),
            (strip?.Node ?? Headline(theme)).At(-330, 328),
            Column(30, cuisine, packButton).At(SideX, 0));
        modal.Body.Y = Drop;
        var map = modal.Named($"EventMap{chapter}").Add(new EventLevelSelectorController
        {
            eventResId = chapter,
            modal = modal,
            card = card,
            scroll = scroll,
            goWC = cuisine,
            strip = strip,
            infoPanel = EventRewardIntroView.AddInfo(modal, chapter).Ordered(MenuLayout.OverWallets),
        });
        card.playBtn.OnClick(map.OnClickPlay);
        // Only the backdrop is hidden, not the map's own node, so the controller can still start
        // and reopen the panel after a level.
        modal.Closable(map.HidePanel).Backdrop.Hidden();
        modal.CloseButton!.Named("CloseEventMap");
        return map;
    }

    public static EventLevelBtnContainer LevelRow()
    {
        const int slots = EventLevelBtnContainer.Slots;
        // There is one road more than there are slots, for the way out of the row. The roads stand
        // at -318, -106, 106 and 318, between and beside the cakes at -212, 0 and 212.
        RoadPiece[] roads = [.. Enumerable.Range(0, slots + 1).Select(slot => LevelMapView.Straight((slot - 1.5f) * SlotPitch))];
        EventLevelBtnController[] buttons = [.. Enumerable.Range(-1, slots).Select(Cake)];
        // The height is the same pitch that the scroll reckons with, and the list has no gap
        // between rows. Changing one alone would make the map glide to the wrong place.
        return Space(DetailPanelView.ListWidth, EventLevelSelectorController.RowPitch).Named("LevelRow").With(roads).With(buttons)
            .Add(new EventLevelBtnContainer { levelBtns = buttons, roads = roads });
    }

    public static EventLevelBoxController Box(int chapter)
    {
        // The picture is chosen once, from the number of the next box to open, so each group needs
        // a box of its own.
        var art = ChestOf(chapter, EventBox.NextOf(chapter));
        var rays = Decor.Rays(300, Palette.Gold).With(Decor.Sparkles(200, 180)).Hidden();
        var chest = Image.Of($"{art}-closed").Scaled(0.82f).At(0, 14);
        var count = Bar.Create(Hue.Gold, 156, 40, Icons.Key).At(12, -78);
        // The controller plays these clips by name. Opening lasts 0.8 seconds, as long as the
        // controller waits before it pays and destroys the box, so keep the two equal. The chest
        // changes to its open picture halfway, at 0.4.
        var rig = new Rig(
            new Clip(EventLevelBoxController.Waiting, 2.4f) { Loops = true }.ScaleY(chest, (0, 1), (1.2f, 1.04f), (2.4f, 1)),
            new Clip(EventLevelBoxController.Full, 1.2f) { Loops = true }.Show(rays).Rattle(chest),
            new Clip(EventLevelBoxController.Opening, 0.8f).Show(rays).Rattle(chest)
                .Picture(chest, (0, $"{art}-closed"), (0.4f, $"{art}-open"))
                .Scale(chest, Ease.BackOut, (0.35f, 1), (0.7f, 1.25f)));
        var button = Button.Around(new Node("EventBox", rays, chest, count).Sized(180, 180).Having(rig));
        var box = button.Node.Add(new EventLevelBoxController { boxSkeleton = rig, keyCount = count });
        button.OnClick(box.OnClickBox);
        return box;
    }

    /// <summary>The picture of a restaurant's box of that number, less its "-closed" or "-open".</summary>
    public static string ChestOf(int chapter, int number) => "shop/chests/" + (chapter, number) switch
    {
        (Chapters.Seasonal, _) => "pink",
        (_, 0) => "wood",
        (Chapters.FirstMiniEvent, 1) => "red",
        (_, 1) => "teal",
        _ => "gold",
    };

    extension(Clip clip)
    {
        // The swing ends at 0 after half a second, so the part stands upright again and a looping
        // clip repeats without a jump.
        internal Clip Rattle(IHasNode part) => clip.Turn(part, (0, 0), (0.1f, -7), (0.2f, 7), (0.3f, -5), (0.4f, 4), (0.5f, 0));
    }

    // The strip without its well, small enough to stand over the list.
    static LevelStrip Bare(LevelStrip strip)
    {
        Frames.FaceOf(strip).SetActive(false);
        return strip.Scaled(0.53f);
    }

    /// <summary>
    /// Used only where there is no strip, so never for the seasonal restaurant, and the time left
    /// is that of the mini event.
    /// </summary>
    static Node Headline(EventTheme theme) => Row(gap: 14,
        Image.Of(theme.Icon, 74).Swaying(),
        Label.Ink(theme.Title, 36).OneLine(470).Aligned(Align.Left),
        EventCountdown.Timer(WeeklyEvent.Mini.SecondsLeft).At(14, 0)).Node;

    /// <summary>
    /// The column runs from -1 to 1, which puts the middle button at 0. Buttons start hidden, and
    /// the row's Init shows those that get a level: a row with one level and the box leaves two
    /// hidden.
    /// </summary>
    static EventLevelBtnController Cake(int column)
    {
        var (cake, number) = (Image.Of("menu/boxes/cake-locked"), Label.Outlined("", 46).AtMost(110).At(0, -16));
        var (padlock, won) = (Image.Of(Icons.Lock, 54).At(62, 40), Chip.Tick().Scaled(1.15f).At(60, 42).Hidden());
        var button = Button.Around(new Node("Cake", cake, number, padlock, won).Sized(160, 170))
            .At(column * SlotPitch, 0).Hidden();
        var focus = LevelMapView.Focus().AddTo(button);
        focus.SiblingIndex = 0;
        var level = button.Node
            .Add(new EventLevelBtnController { showLook = Dress, levelIndex = number, key = won, focusFrame = focus });
        button.OnClick(level.OnSelectLevel);
        return level;

        void Dress(CakeLook look)
        {
            // The picture's name comes from the enum member, so Passed gives cake-passed. A new or
            // renamed member needs a picture to match.
            cake.Art = $"menu/boxes/cake-{look.ToString().ToLowerInvariant()}";
            number.Outline = look == CakeLook.Locked ? Palette.DisabledInk : Palette.Ink;
            padlock.SetActive(look == CakeLook.Locked);
        }
    }
}
