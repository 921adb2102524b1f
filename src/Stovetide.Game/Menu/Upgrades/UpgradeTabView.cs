/*
 * Assembles the machine tab and the ingredient tab of a restaurant. Each builder makes a card with
 * its value lines, a detail component that writes into them, and a tile per item, then hands these
 * to Assemble, which lays out the scrolling list and connects the card's shared buttons. Tiles
 * derives the tile size from the item count, and Tile builds the nodes that the button's
 * controller later switches on and off.
 */
namespace Stovetide.Game;

/// <summary>Builds a restaurant's two upgrade tabs from its configuration.</summary>
public static class UpgradeTabView
{
    const float Margin = 26;
    const float Gap = 22;

    // Above the tile's foot, where the middle of a one-line name sits; a line's height, in font sizes.
    const float NameMiddle = 54;
    const float NameLineHeight = 1.25f;

    delegate UpgradeBtnController MakeButton(Upgrade item, UpgradeTile tile, UpgradeMarks marks);

    public static MachineUpgradeController Machines(int chapter)
    {
        var card = new UpgradeCard();
        // The card serves every kitchen's machines, so the amount is shown by a dish of no kitchen in particular.
        var count = StatLine.Build(Icons.Cloche, Text.Key("upgrade_count"));
        var cook = StatLine.Build(Icons.Clock, Text.Key("upgrade_cook_time"));
        // The same two lines go into the card's layout and into the detail, so what ShowValues
        // writes appears on the card.
        var detail = card.Build(Hue.Teal, count, cook).Add(new MachineUpgradeDetail
        {
            card = card,
            machineCount = count,
            cookDuration = cook,
        });
        var buttons = Tiles<MachineAddListener>(
            MachineUpgrade.AllOf(chapter),
            (item, tile, marks) => new MachineBtnController { Item = item, Tile = tile, Marks = marks });
        var tab = Assemble(new MachineUpgradeController { buttons = buttons, detail = detail });
        // Connected here and not in Assemble, because the free finish belongs to the machine tab's
        // controller alone.
        card.freeFinishBtn.OnClick(tab.OnClickFreeFinishBtn);
        return tab;
    }

    public static IngredientUpgradeController Ingredients(int chapter)
    {
        var card = new UpgradeCard();
        var gold = StatLine.Build(Icons.Coin, Text.Key("upgrade_value"));
        var detail = card.Build(Hue.Pink, gold).Add(new IngredientUpgradeDetail { card = card, goldValue = gold });
        var buttons = Tiles<IngredientAddListener>(
            IngredientUpgrade.AllOf(chapter),
            (item, tile, marks) => new IngredientBtnController { Item = item, Tile = tile, Marks = marks });
        return Assemble(new IngredientUpgradeController { buttons = buttons, detail = detail });
    }

    /// <summary>Fills a holder with the item as it looks now.</summary>
    public static void ShowPicture(Node holder, Upgrade item)
    {
        // The art depends on the item's level, so the old picture must go before the new one is
        // added, or they would pile up.
        foreach (var old in holder.Children)
            old.Hidden().Destroy();
        item.Picture(holder.Size).AddTo(holder);
    }

    /// <summary>
    /// Needs a tab whose buttons and detail are already set. The tab joins the page that holds the
    /// list, which lets a button find its controller among its parents.
    /// </summary>
    static T Assemble<T>(T tab) where T : UpgradeController
    {
        var grid = Grid(ColumnsFor(tab.buttons.Length), Gap, tab.buttons).Padded(new Insets(Margin, Margin))
            .AtLeast(DetailPanelView.ListWidth, DetailPanelView.ListHeight);
        var list = ScrollView.Vertical(DetailPanelView.ListWidth, DetailPanelView.ListHeight, grid);
        var card = tab.detail.card;
        card.upgradeBtn.OnClick(tab.OnClickUpgrade);
        card.finishBtn.OnClick(tab.OnClickFinishBtn);
        card.speedUpBtn.OnClick(tab.OnClickSpeedUpBtn);
        card.claimBtn.OnClick(tab.OnClickClaim);
        return DetailPanelView.Page("UpgradeTab", list, tab.detail.Node).Add(tab);
    }

    /// <summary>
    /// Four items make two columns, five make three. The grid and the tile size both rely on this,
    /// so they must use the same count.
    /// </summary>
    static int ColumnsFor(int items) => items <= 4 ? 2 : 3;

    // Few items get large tiles; more than nine scroll.
    static UpgradeBtnController[] Tiles<TListener>(Upgrade[] items, MakeButton make) where TListener : Component, new()
    {
        // Each tile is counted together with one gap, though the last in a row has none, so one
        // gap is given back: 2 * 26 - 22 = 30. In a list 630 wide, three columns get 600 / 3 - 22
        // = 178 each, and 3 * 178 + 2 * 22 + 2 * 26 is 630 again.
        var room = new Vector2(DetailPanelView.ListWidth, DetailPanelView.ListHeight) - new Vector2(2 * Margin - Gap);
        // Up to nine items fit in two or three whole rows. Beyond that, the third row is cut off
        // at about 0.7 of its height.
        var rowsInView = items.Length switch { <= 6 => 2, <= 9 => 3, _ => 2.7f };
        var size = room / new Vector2(ColumnsFor(items.Length), rowsInView) - new Vector2(Gap);
        return [.. items.Select(item => Tile(item, size, make).Having(new TListener()))];
    }

    // A long name, such as a German compound broken at its hyphen, takes a second line upwards, over the picture's foot;
    // one line sits where it always has, just above the pips.
    static Text NameLabel(float fontSize, float width)
    {
        // At font size 28 a line is 35 high and the box 70. Its middle goes to 54 - 17.5 + 35 =
        // 71.5, so its foot is at 36.5 and a single line is still centred on 54.
        var (oneLine, twoLines) = (fontSize * NameLineHeight, fontSize * NameLineHeight * 2);
        return Label.Ink("", fontSize).Within(width, twoLines).Aligned(Align.Bottom)
            .Anchored(Align.Bottom, 0, NameMiddle - oneLine / 2 + twoLines / 2);
    }

    static UpgradeBtnController Tile(Upgrade item, Vector2 size, MakeButton make)
    {
        // The tighter direction sets the side: a tile of 200 by 300 gives min(150, 196) = 150.
        var (frame, side) = (Frames.Tile(Hue.Cream, size.X, size.Y), Math.Min(size.X - 50, size.Y - 104));
        var nameSize = size.Y > 250 ? 28 : 23;
        // These pips stay as empty sockets; the won ones laid over them are switched by index in
        // UpgradeStars.
        var pips = Frames.Tag(132, 42).Anchored(Align.Bottom, 0, 14).With(LevelMapView.Pips("locked"));
        var tile = new UpgradeTile(
            Frames.FaceOf(frame),
            Picture: Space(size.X - 64, side).At(0, 26),
            Name: NameLabel(nameSize, size.X - 28),
            Box: new Node("Box", Image.Of("menu/boxes/mystery-box", side),
                Image.Of(Icons.Lock, 60).At(side * 0.36f, side * -0.3f)).At(0, 26),
            pips,
            Levels: [.. LevelMapView.Pips("won")],
            Focus: Solid.Of(Palette.Gold, 42).Stretched(new Insets(-13, -13, -13, -16)).Hidden().Node,
            Recommend: Chip.Tag(Text.Key("booster_recommended"), 140).Anchored(Align.TopLeft, 72, -6).Node);
        var marks = UpgradeMarks.Build(62).Anchored(Align.TopRight, -22, -22);
        frame.With(tile.Picture, tile.Box, tile.Name, pips.With(tile.Levels), tile.Recommend, marks);
        // The focus plate reaches 13 to 16 units beyond the frame, so it shows as a gold rim.
        var look = Space(size.X, size.Y).With(tile.Focus, frame);
        return Button.Around(look).Named($"Item {item.Id}").Node.Add(make(item, tile, marks));
    }
}
