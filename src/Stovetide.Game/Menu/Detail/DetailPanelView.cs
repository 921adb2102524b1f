/*
 * Lays out the restaurant panel and wires it to DetailPanelController. Build makes the tabs, the
 * level map, an empty node for the upgrade views, the event strips and the tester buttons, hands
 * them to the controller, and only then attaches the presses, whose handlers belong to it. Page
 * puts a tab's list and card at fixed places, to match the shared sizes declared here.
 */
namespace Stovetide.Game;

public static class DetailPanelView
{
    // The area under the tabs, and the card beside it; the three tabs all use both.
    public const float ListWidth = 782;
    public const float ListHeight = 680;
    public const float CardWidth = 630;
    public const float CardHeight = 752;

    const float Width = 1550;
    const float Height = 890;
    const float ListX = -330;
    /// <summary>
    /// The centre of the list, whose top edge is therefore at -52 + 680 / 2 = 288, just where the
    /// tabs' lower edge stands.
    /// </summary>
    const float ListY = -52;

    // The tabs stand on the top of the list, below the well's rim, so that the list takes none of their presses.
    const float TabsY = ListY + ListHeight / 2 + Tab.Height / 2;

    // Low enough to leave the wallets in view.
    const float Drop = -78;

    static EventSystemController Events => EventSystemController.Instance;

    public static DetailPanelController Build()
    {
        // Keep the order of Levels, Ingredients and Machines: the strip finds a tab by its
        // position, one less than the constant, and the marks and presses below use the same
        // positions.
        Tab[] tabs =
        [
            Tab.Create(Text.Key("detail_levels"), 214, icon: Icons.Star).Named("LevelsTab"),
            Tab.Create(Text.Key("detail_ingredients"), 276, icon: Icons.Ingredient).Named("IngredientsTab"),
            Tab.Create(Text.Key("detail_machines"), 256, icon: Icons.Machine).Named("MachinesTab"),
        ];
        var strip = Row(6, tabs).At(ListX, TabsY).Node.Add(new SelectlevelTabController { tabs = tabs });
        var (selector, levelTab) = LevelMapView.Build();
        var upgrades = new Node("Upgrades");
        var strips = EventStrips();
        var (key, allKeys) = (Cheat("CheatKey", Icons.Key), Cheat("CheatAllStar", Icons.Star));
        // Centred 70 beyond the panel's right edge, and hidden until DelayOpen shows it to a
        // tester.
        var cheats = Column(16, key, allKeys).At(Width / 2 + 70, 0).Hidden();

        var modal = Panel.Modal(
            "", Width, Height, Hue.Red, strip, levelTab, upgrades, cheats, Column(18, strips).At(-Width / 2 - 94, 0));
        modal.Body.Y = Drop;
        var panel = modal.Named("DetailPanel").Having(selector).Add(new DetailPanelController
        {
            Panel = modal.Backdrop,
            animator = modal.Rig,
            restaurantName = modal.Title!,
            levelSelectorController = selector,
            selectlevelTabController = strip,
            ingredientMarks = UpgradeMarks.Build(48).Anchored(Align.TopRight, -12, -22).AddTo(tabs[1]),
            machineMarks = UpgradeMarks.Build(48).Anchored(Align.TopRight, -12, -22).AddTo(tabs[2]),
            upgradeTrans = upgrades,
            upgradeCoinTrans = new Node("Wallet").Anchored(Align.Top, 0, -56).AddTo(modal.Backdrop),
            eventStrips = strips,
            cheatButtons = cheats.Node,
        });
        tabs[0].Button.OnClick(panel.OnClickLevelSelect);
        tabs[1].Button.OnClick(panel.OnClickIngredientUpgrade);
        tabs[2].Button.OnClick(panel.OnClickMachineUpgrade);
        key.OnClick(panel.CheatKey);
        allKeys.OnClick(panel.CheatAllStar);
        // Closing goes through OnHide and not straight to the backdrop, so that the UI stack and
        // the lobby are put right as well.
        modal.Closable(panel.OnHide).Backdrop.Hidden();
        modal.CloseButton!.Named("CloseDetail");
        return panel;
    }

    /// <summary>A tab's page: its list on the tablecloth, and its card.</summary>
    public static Node Page(string name, ScrollView list, Node card)
    {
        var well = Controls.InWell(list).At(ListX, ListY);
        // Added after the list, the cloth would lie over it, so it is moved to second place among
        // the well's children.
        Image.Sliced("menu/levels/tablecloth", ListWidth - 4, ListHeight - 4).AddTo(well).Node.SiblingIndex = 1;
        // With the shared widths the list spans -721 to 61 and the card 95 to 725, which leaves 34
        // between them, inside a panel from -775 to 775.
        return new Node(name, well, card.At(410, -20));
    }

    static Button Cheat(string name, string icon) => Button.Round(Hue.Purple, icon).Named(name);

    /// <summary>
    /// DelayOpen reveals them in this order. The lambdas look up Events at the press and not while
    /// the panel is being built.
    /// </summary>
    static EventProgressStrip[] EventStrips() =>
    [
        Strip(PointEvent.WorldCuisine, () => Events.OnClickWorldCuisineBtnFromLevelSelect()),
        Strip(PointEvent.MasterChef, () => Events.OnClickMasterchefBtnFromLevelSelect()),
        Strip(PointEvent.TreasureHunt, () => Events.OnClickTreasureHuntBtnFromLevelSelect()),
    ];

    /// <summary>
    /// Starts hidden and without a gift picture; TryShow sets the picture and the bar before it
    /// shows the strip.
    /// </summary>
    internal static EventProgressStrip Strip(PointEvent track, Action? open)
    {
        var (gift, bar) = (Image.Of(null, 116).At(0, 24), Bar.Create(Hue.Green, 138, 36).At(0, -60));
        var card = Frames.Reward(Hue.Purple, 158, 196)
            .With(Decor.Rays(150).At(0, 24), gift, Image.Of(track.Kind.Theme.Token, 62).At(-50, 74), bar);
        return Button.Around(card, open).Named($"{track.Kind.Name}Strip").Hidden()
            .Node.Add(new EventProgressStrip { track = track, gift = gift, bar = bar });
    }
}
