/*
 * Lays out the card for the selected level and hands its parts to a LevelCard, which fills them
 * and switches them on and off. Several parts share one place because LevelCard shows them in
 * turn: the stages and the extra job's title, the condition and the reward, Play and the notice's
 * button. The presses of Play and of the notice's button are wired in LevelMapView, while the goal
 * lines get their tooltips here.
 */
namespace Stovetide.Game;

public static class LevelCardView
{
    const float LineWidth = 578;

    public static LevelCard Build()
    {
        var title = Label.Outlined("", 42).OneLine(300).Aligned(Align.Left).Docked(Align.Left, 32);
        var stage = Label.Outlined("", 28).OneLine(250).Aligned(Align.Right).Docked(Align.Right, -32);
        var header = Space(DetailPanelView.CardWidth, 74).Docked(Align.Top).With(title, stage);

        SubLevelBtnController[] pips = [StagePip(0), StagePip(1), StagePip(2)];
        // Starts empty; LevelCard sets its width from the stages won. The trough is 322 wide with
        // pips at its left end, middle and right end, so one win gives 161 and reaches the middle
        // pip, and two give 322 and reach the last.
        var fill = Solid.Of(Palette.Gold, 8).Sized(0, 16).Docked(Align.Left);
        var stages = Frames.Trough(2 * LevelCard.StagePitch, 28).Named("Stages").With(fill).With(pips).At(0, 246);
        var extraJob = Row(12, Image.Of(Icons.Medal, 72), Label.Heading(Text.Key("detail_extra_job")).AtMost(440)).At(0, 246);

        var objective = Line("Objective", Text.Key("detail_objective"), 180, tip => tip.OnClickObjectiveTips);
        var limit = Line("Limit", Text.Key("detail_limit"), 86, tip => tip.OnClickLimitTips);
        var condition = Line("Condition", Text.Key("detail_rule"), -8, tip => tip.OnClickConditionTips);
        // Has the condition's height on purpose: LevelCard shows the reward just when the
        // condition is hidden. It is given no tooltip, and its icon is set here because ShowGoals
        // changes only those of the other three lines.
        var reward = Line("Reward", Text.Key("detail_reward"), -8);
        reward.Icon!.Art = Icons.Xp;
        var boosters = Row(20, ItemBtnController.PreLevel.Select(id => ItemBtnView.Build(id))).Scaled(0.94f).At(0, -158);
        var caption = Label.Caption(Text.Key("detail_boosters"), 28).AtMost(190);
        var heading = Row(16, Frames.Divider(180), caption, Frames.Divider(180));
        var detail = new Node("Detail", heading.At(0, -68), boosters, objective, limit, condition, reward);

        var play = Button.Green(Text.Key("common_play"), Cost.Energy(1)).Resized(450, 116).Throbbing()
            .Named("PlayLevel").At(0, -298);
        // The pass tag and the trophy hang on Play, so they vanish with it when the level cannot
        // be played, whatever their own state.
        var pass = Chip.Tag("", 104, SeasonThemes.Rose).Anchored(Align.Left, -22).Hidden().AddTo(play);
        var ranking = Image.Of(Icons.Trophy, 72).Anchored(Align.Right, 30).Hidden().AddTo(play);
        var find = Button.Orange(Text.Key("detail_find_job")).Resized(450).Named("FindExtraJob").At(0, -298);
        var notify = new Node("Notify",
            Flourish.Showcase(Image.Of(Icons.Trophy, 210), 270).At(0, 50),
            Label.Ink(Text.Key("detail_level_done"), 34).Within(540, 130).At(0, -156),
            find).Hidden();

        var contents = new Node("Contents", stages, extraJob, play, notify, detail);
        var frame = Frames.Card(Hue.Blue, "", DetailPanelView.CardWidth, DetailPanelView.CardHeight);
        return frame.With(header, contents).Add(new LevelCard
        {
            levelTitle = title,
            stageText = stage,
            contents = contents,
            subLevelProgress = stages,
            subLevelBtns = pips,
            rectMaskStage = fill.Node,
            detailLevel = detail,
            objective = objective,
            limit = limit,
            condition = condition,
            reward = reward,
            boostersCaption = caption,
            playBtn = play,
            notify = notify,
            notifyBtn = find,
            extraJob = extraJob.Node,
            goSSEventBattlePass = pass,
            goSSEventRanking = ranking.Node,
        });
    }

    internal static SubLevelBtnController StagePip(int stage)
    {
        var star = Image.Of(Icons.Star, 76).At(0, 2);
        var key = Image.Of(Icons.Key, 74).Swaying(8);
        // Stages 0, 1 and 2 stand at -161, 0 and 161, which StageFill relies on for the gold to
        // end at a pip.
        return new Node("Stage", Image.Of("kit/controls/round-cream", 72), Image.Of("kit/controls/pip-locked", 42).At(0, 2),
            star, key)
            .At((stage - 1) * LevelCard.StagePitch, 0)
            .Add(new SubLevelBtnController { star = star.Node, key = key.Node });
    }

    internal static Chip Line(string name, Phrase caption, float y, Func<TooltipController, Action>? explain = null)
    {
        // Empty until a picture is set. Across the line's 578, the caption may run to 22 + 132 =
        // 154, the icon spans 161 to 225 and the words begin at 578 - 18 - 318 = 242, so a wider
        // part would run into its neighbour.
        var icon = Image.Of(null, 64).At(-96, 0);
        var words = Label.Ink("", 32).OneLine(318).Aligned(Align.Left).Docked(Align.Right, -18);
        var line = Frames.Well(LineWidth, Buttons.LeastTapSide).Named(name).At(0, y)
            .With(Label.Caption(caption).OneLine(132).Aligned(Align.Left).Docked(Align.Left, 22), icon, words);
        // The callback returns the tooltip's method without calling it, and that method becomes
        // the press handler. Without a callback the line gets neither button nor tooltip.
        if (explain is not null)
            line.Add(new Button()).OnClick(explain(TooltipController.AddTo(icon)));
        return line.Add(new Chip { Text = words, Icon = icon });
    }
}
