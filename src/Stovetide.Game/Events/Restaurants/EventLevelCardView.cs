/*
 * Builds the card that describes the selected event level, with its goals, boosters and Play. It
 * sets only the layout and the first state: the contents start hidden, and EventLevelCard fills
 * them and switches their parts for each level. EventMapView wires the click on Play, since that
 * goes to the map's controller.
 */
namespace Stovetide.Game;

static class EventLevelCardView
{
    const float BannerY = 300;
    const float PlayY = -298;

    public static EventLevelCard Build(int chapter)
    {
        var title = Label.Outlined("", 56).OneLine(300).At(0, BannerY + 4);
        // The card has a single pip, which Show treats as stage 0, so it counts as done from a
        // state of 1.
        var pip = LevelCardView.StagePip(1).At(0, 216).Scaled(0.9f);
        var objective = LevelCardView.Line("Objective", Text.Key("detail_objective"), 0, tip => tip.OnClickObjectiveTips);
        var limit = LevelCardView.Line("Limit", Text.Key("detail_limit"), 0, tip => tip.OnClickLimitTips);
        var condition = LevelCardView.Line("Condition", Text.Key("detail_rule"), 0, tip => tip.OnClickConditionTips);
        var boosters = Row(20, ItemBtnController.PreLevel.Select(id => ItemBtnView.Build(id))).Scaled(0.94f).At(0, -158);

        // Must agree with TrySpendEnergy, which takes one energy in this restaurant alone.
        var cost = chapter == Chapters.SecondMiniEvent ? Cost.Energy(1) : null;
        var play = Button.Of(Hue.Green, Text.Key("common_play"), cost: cost).Resized(450, 116).Throbbing()
            .Named("PlayEventLevel");
        // Both marks hang on Play and so vanish with it. Show reveals them on seasonal levels
        // only.
        var pass = Chip.Tag("", 104, SeasonThemes.Pass.Token).Anchored(Align.Left, -22).Hidden().AddTo(play);
        var ranking = Image.Of(Icons.Trophy, 72).Anchored(Align.Right, 30).Hidden().AddTo(play);
        // Shares Play's place, as Show turns on just one of the two.
        var won = Row(16, Chip.Tick().Scaled(1.4f), Label.Heading(Text.Key("event_level_won")).AtMost(440)).At(0, PlayY);

        var contents = new Node(
            "Contents", title, pip, boosters, Column(6, objective, limit, condition).At(0, 44), play.At(0, PlayY), won).Hidden();
        // Stands outside the contents, so it stays in view when Clear hides them.
        var banner = Image.Of(EventTheme.OfRestaurant(chapter).Banner).Scaled(0.585f).At(0, BannerY);
        return Frames.Card(DetailPanelView.CardWidth, DetailPanelView.CardHeight).With(banner, contents).Add(new EventLevelCard
        {
            contents = contents,
            levelTitle = title,
            subLevelBtns = [pip],
            objective = objective,
            limit = limit,
            condition = condition,
            playBtn = play,
            wonMark = won.Node,
            goSSEventBattlePass = pass,
            goSSEventRanking = ranking.Node,
        });
    }
}
