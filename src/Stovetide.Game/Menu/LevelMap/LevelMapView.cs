/*
 * Builds the map page: a scrolling column of rows beside the level card, with the presses wired to
 * the selector. Build leaves the column empty; Row makes each row with its cakes and road pieces
 * hidden, and LevelBtnContainer then shows those it needs. Within a row, buttons and roads are
 * both indexed in the road's order, not from left to right, so slot 0 is where the road comes in.
 * Cake makes one button and gives its controller the Dress function, through which the controller
 * changes the look without knowing the pictures.
 */
namespace Stovetide.Game;

public static class LevelMapView
{
    public const float RowHeight = 200;

    const float SlotPitch = 212;
    const float TurnOffset = 26;
    const float PipPitch = 38;
    const float ScrollButtonSide = 76;
    const float ScrollButtonInset = 50;

    /// <summary>The controller must outlive its hidden page, so the caller puts it on a node that stays active.</summary>
    public static (LevelSelectorController Selector, Node Page) Build()
    {
        var rows = Column(0).Padded(new Insets(0, 20, 0, 30));
        var scroll = ScrollView.Vertical(DetailPanelView.ListWidth, DetailPanelView.ListHeight, rows).Named("LevelMap");
        var card = LevelCardView.Build();
        var page = DetailPanelView.Page("LevelSelectPanel", scroll, card.Node).Hidden();
        var selector = new LevelSelectorController { levelSelectPanel = page, card = card, scroll = scroll };
        card.playBtn.OnClick(selector.OnClickPlay);
        card.notifyBtn.OnClick(selector.OnFindExtraJob);

        // In a corner of the map, clear of the road's turns on the other side.
        var up = ScrollButton(Glyphs.Up, "ScrollUp").Anchored(Align.TopRight, -ScrollButtonInset, -ScrollButtonInset);
        var down = ScrollButton(Glyphs.Down, "ScrollDown").Anchored(Align.BottomRight, -ScrollButtonInset, ScrollButtonInset);
        scroll.Node.With(up, down);
        var scroller = page.Add(new ScrollBtnController(scroll) { toStart = up.Node, toEnd = down.Node });
        up.OnClick(scroller.OnTopScroll);
        down.OnClick(scroller.OnBotScroll);
        return (selector, page);
    }

    static Button ScrollButton(string glyph, string name) =>
        Button.Round(Hue.Blue, glyph, side: ScrollButtonSide).Named(name).Hidden();

    /// <summary>An empty row. Every other one runs from right to left, so that the road winds down the map.</summary>
    public static LevelBtnContainer Row(int number)
    {
        // Row 0 runs to the right, with slots 0, 1 and 2 at -212, 0 and 212; row 1 runs to the
        // left, with them at 212, 0 and -212.
        var direction = number % 2 == 0 ? 1 : -1;
        var turn = Image.Of("menu/levels/turn-cream").At(TurnOffset, -RowHeight / 2);
        // Each piece leaves the slot of the same index: the straights lie halfway to the next
        // slot, at 106 either side of the centre, and the turn starts at the last slot. The turn
        // must stay last, since LevelBtnContainer leaves out the final piece when it runs the road
        // to a box alone in its row.
        RoadPiece[] roads =
        [
            Straight(-direction * SlotPitch / 2),
            Straight(direction * SlotPitch / 2),
            new Node("Turn", turn).At(direction * SlotPitch, 0).Hidden().Add(new RoadPiece(turn, "turn")),
        ];
        // Mirrors the turn together with its offset, so that it bends outwards on either side: its
        // picture is centred at 212 + 26 = 238 in an even row and at -238 in an odd one, half a
        // row down towards the next.
        roads[^1].Node.LocalScale = new Vector2(direction, 1);
        LevelBtnController[] buttons = [.. Enumerable.Range(-1, LevelBtnContainer.Slots).Select(slot => Cake(slot * direction))];
        // The roads go in before the buttons, so that the cakes cover the joints between the
        // pieces.
        return Space(DetailPanelView.ListWidth, RowHeight).Named("LevelRow").With(roads).With(buttons)
            .Add(new LevelBtnContainer { levelBtns = buttons, roads = roads });
    }

    internal static RoadPiece Straight(float x)
    {
        var road = Image.Of("menu/levels/road-cream").At(x, 0).Hidden();
        // The shape is the stem of the picture's name: Show turns "road" into road-gold or
        // road-cream.
        return road.Node.Add(new RoadPiece(road, "road"));
    }

    /// <summary>The shine behind the selected level; hidden to begin with.</summary>
    internal static Node Focus() => new Node("Focus",
        Decor.Glow(300, Palette.Gold),
        Decor.Rays(300, Palette.Gold),
        Image.Of("level/effects/ring", 216).At(0, -6).Pulsing(1.06f),
        Decor.Sparkles(190, 170)).Hidden();

    static LevelBtnController Cake(int column)
    {
        var focus = Focus();
        var cake = Image.Of("menu/boxes/cake-locked");
        var number = Label.Outlined("", 46).AtMost(110).At(0, -16);
        var padlock = Image.Of(Icons.Lock, 54).At(62, 40);
        var key = Image.Of(Icons.Key, 64).At(66, 42).Swaying(8).Hidden();
        var masterChef = Image.Of(EventTheme.MasterChef.Token, 60).At(-66, 42).Hidden();
        // Pips is lazy and makes new nodes each time it is read. The array fixes one set, so that
        // the stars in the tag are the same nodes that the controller switches.
        Node[] stars = [.. Pips("won")];
        // The locked pips stay in place under the won ones, so a star that is switched off leaves
        // its empty pip showing.
        var pips = Frames.Tag(132, 42).At(0, -78).With(Pips("locked")).With(stars);
        // Lies over the pips, at the same place and slightly larger, 168 by 44 against 132 by 42,
        // and so covers them when a finished level has an extra job.
        var extraJob = Chip.Tag(Text.Key("detail_extra_job"), 168, Icons.Medal, widest: 210).Sized(168, 44).At(0, -78).Hidden();

        var look = new Node("Cake", cake, number, pips, extraJob, padlock, key, masterChef).Sized(160, 170);
        var button = Button.Around(look).At(column * SlotPitch, 0).Hidden();
        // First among the button's children, so that the shine is drawn behind the cake. It stays
        // outside the look and is not scaled or dimmed by Dress.
        focus.AddTo(button).SiblingIndex = 0;
        var level = button.Node.Add(new LevelBtnController
        {
            showLook = Dress,
            levelIndex = number,
            key = key.Node,
            stars = stars,
            extraJobslevel = extraJob.Node,
            goMasterChef = masterChef.Node,
            focusFrame = focus,
        });
        button.OnClick(level.OnSelectLevel);
        return level;

        void Dress(CakeLook state)
        {
            var isLocked = state == CakeLook.Locked;
            // The picture's name comes from the enum member, as Current gives cake-current, so
            // renaming a CakeLook value also changes which picture is asked for.
            cake.Art = $"menu/boxes/cake-{state.ToString().ToLowerInvariant()}";
            number.Outline = isLocked ? Palette.DisabledInk : Palette.Ink;
            padlock.SetActive(isLocked);
            pips.Alpha = isLocked ? 0.55f : 1;
            look.Scale = state == CakeLook.Current ? 0.97f : 0.92f;
        }
    }

    /// <summary>Three stars in a row, "won" or "locked".</summary>
    public static IEnumerable<Node> Pips(string look) =>
        Enumerable.Range(-1, LevelState.MaxLevel)
            .Select(place => Image.Of($"kit/controls/pip-{look}").At(place * PipPitch, 1).Node);
}
