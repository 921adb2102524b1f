/*
 * Builds the season's tree panel and joins it to its controller. Build makes the reward list, the
 * tree, the progress block and the buttons, lays them out in the shared frame, then hands the same
 * objects to BattlePassXmasPanelController, so what is drawn and what the controller changes are
 * one. Progress does likewise for the level bar and the sock button. Clicks are attached last,
 * because their handlers belong to controllers that must exist first.
 */
namespace Stovetide.Game;

static class BattlePassXmasPanelView
{
    /// <summary>
    /// Goes to both the list controller and every element it builds, so that the spacing of the
    /// rows and the height asked of a row stay equal.
    /// </summary>
    const float Pitch = 230;
    const float ListWidth = 640;
    const float ListX = 490;
    const float CellX = 180;
    const float TreeX = -570;
    const float ControlsX = -90;

    public static BattlePassXmasPanelController Build()
    {
        var scroll = ScrollView.Vertical(ListWidth, 600, Column(0)).Named("PassList");
        // The list is given a function instead of finished elements, and each call of it builds a
        // new one.
        var list = scroll.Node.Add(new BattlePassScrollViewController
        {
            scroll = scroll,
            pitch = Pitch,
            battlePassElementPrefab = () => BpElementView.Build(ListWidth, Pitch, new Vector3(CellX, 0, 0)),
        });
        // Read once and passed on, so that the tree, the token, the frame and the progress block
        // all show the same season.
        var look = SeasonLook.Running;
        var (tree, progress) = (ChristmassTreeController.Build(look), Progress(look));
        var decorate = Button.Of(Hue.Red, Text.Key("season_decorate"), icon: look.Token).Resized(400).Named("Decorate");
        var buy = Button.Orange(Text.Key("season_activate")).Resized(400, 92).Named("ActivatePass");
        var play = Button.Green(Text.Key("common_play")).Resized(400, 92).Named("PassPlay");

        // The two headings stand CellX to either side of the list's centre, at 490 - 180 = 310 and
        // 490 + 180 = 670. Moving the list or its cells by these constants moves the headings too.
        var modal = BattlePassPanelView.Frame(look.Tree,
            tree.At(TreeX, -30),
            Image.Of("events/props/garland").At(-690, 420), Image.Of("events/props/garland").At(690, 420),
            Controls.InWell(scroll).At(ListX, -116),
            Label.Outlined(Text.Key("season_free_pass"), 34).AtMost(270).At(ListX - CellX, 222),
            Label.Outlined(Text.Key("season_gold_pass"), 34).AtMost(270).At(ListX + CellX, 222),
            Column(22, decorate, buy, play).At(ControlsX, -236),
            progress);
        var panel = modal.Named("SeasonTree").Add(new BattlePassXmasPanelController
        {
            greetings = look.Greetings,
            modal = modal,
            goBtnBuy = buy.Node,
            infoPanel = EventFrame.AddInfo(modal, look.Tree, look.FullTree, Text.Key("season_pass_how")),
            christmassTree = tree,
            battlePassProgress = progress,
            bpScrollview = list,
            decorBtn = decorate,
        });
        decorate.OnClick(panel.OnClickDecor);
        // The tree has no button of its own, so one is added to its node to make it answer a tap.
        tree.Node.Add(new Button()).OnClick(panel.OnClickChristmasTree);
        return BattlePassPanelView.Bind(panel, buy, play);
    }

    static BattlePassProgressController Progress(SeasonLook look)
    {
        // Both sit in the same round badge at almost the same spot, and the controller receives
        // each of them separately.
        var (level, crown) = (Label.Outlined("", 38).AtMost(66).At(0, 3), Image.Of(Icons.Star, 76).At(0, 4));
        var bar = Bar.Create(Hue.Green, 420, 52).At(TreeX + 30, -356)
            .With(new Node("Level", Image.Of("kit/controls/round-red", 100), level, crown).Anchored(Align.Left, -20));
        var (sock, amount) = (Image.Of(look.BigToken, 200), Chip.Tag("", 110).Scaled(1.5f).At(0, -104));
        // Idle has no length, while Shake repeats every 1.4 seconds and rattles the sock alone,
        // leaving the rays and the amount still.
        var rig = new Rig(
            new Clip(BattlePassProgressController.Idle, 0),
            new Clip(BattlePassProgressController.Shake, 1.4f) { Loops = true }.Rattle(sock));
        var socks = Button.Around(new Node("Socks", Decor.Rays(300, Palette.Gold), sock, amount).Having(rig), 200, 220)
            .At(ControlsX, 110);
        var progress = new Node("Progress", bar, socks).Add(new BattlePassProgressController
        {
            goProgress = bar,
            txtLevel = level,
            maxLevelGo = crown.Node,
            goSock = socks.Node,
            txtSockAmount = amount.Text,
            sockAnimator = rig,
        });
        socks.OnClick(progress.OnClickSockIcon);
        return progress;
    }
}
