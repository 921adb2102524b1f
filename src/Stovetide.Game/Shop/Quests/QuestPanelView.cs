namespace Stovetide.Game;

static class QuestPanelView
{
    const float RowWidth = 790;
    const float RowHeight = 142;
    const float TrackWidth = 820;
    const float ButtonX = 260;

    // Wide enough that a low button's one word beside its icon, such as the German or Russian for swap, reads at about
    // the size of the claim button's word beside it.
    const float ButtonWidth = 260;
    // The title and description begin right of the icon and end short of the buttons.
    const float TextLeft = -253;
    const float TextWidth = ButtonX - ButtonWidth / 2 - 6 - TextLeft;
    const float TextX = TextLeft + TextWidth / 2;

    // Heights in the row. A description that wraps to a second line, as long German, Russian and Vietnamese ones do, moves
    // the title up and the bar down by the spread and itself a little down, and shrinks until both lines fit the room
    // between them: any further and the title would ride the card's top edge, or the lines touch the bar.
    const float TitleY = 44;
    const float DescriptionY = 9;
    const float BarY = -34;
    const float RewardY = -32;
    const float DescriptionHeight = 52;
    const float TwoLineSpread = 4;
    const float TwoLineDrop = 3;

    static readonly string[] Gifts = ["green", "purple", "gold"];

    public static QuestPanelController Build()
    {
        QuestElementController[] rows = [.. Enumerable.Range(0, QuestController.SetSize).Select(QuestRow)];
        var (title, timer) = (Label.Caption("", 26).OneLine(290), Chip.Timer(200).Scaled(1.2f));
        var progress = Label.Ink("", 30).OneLine(290);
        var track = Bar.Create(Hue.Gold, TrackWidth, 40);
        var claim = Button.Green(Text.Key("common_claim")).Resized(250, 96).Throbbing().Named("ClaimMilestone");
        var guide = Label.Caption(Text.Key("quest_guide"), 26).Within(260, 130);
        var tick = Chip.Tick().Scaled(2);
        var modal = Panel.Modal(Text.Key("daily_quest_tittle"), 1720, 950, Hue.Teal,
            Frames.Well(1596, 180).At(0, 302).With(
                title.At(-630, 56), timer.At(-622, 6), progress.At(-630, -52),
                track.At(-20, -4),
                guide.At(645, 0), claim.At(645, 0), tick.At(645, 0)),
            Grid(2, 14, rows).At(0, -112));

        var panel = modal.Named("QuestPanel").Add(new QuestPanelController
        {
            modal = modal,
            questTittle = title,
            countDownText = timer.Text,
            questProgressText = progress,
            claimBtn = claim,
            tick = tick,
            guideText = guide.Node,
            progressSlider = track,
            milestoneMarks = [.. QuestMilestone.All.Select((milestone, index) => Gift(milestone, Gifts[index], track))],
            listQuest = rows,
        });
        claim.OnClick(panel.OnClickClaim);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static (Node Highlight, Node Tick) Gift(QuestMilestone milestone, string colour, Bar track)
    {
        var (rays, tick) = (Decor.Rays(220, Palette.Gold), Chip.Tick().At(44, -14));
        var count = Chip.Tag(Label.Number(milestone.Quests), 70).At(0, -60);
        new Node("Milestone", rays, Image.Of($"shop/gifts/{colour}-closed", 124).At(0, 14).Swaying(3), count, tick)
            .Anchored(Align.Left, TrackWidth * milestone.Quests / QuestController.SetSize).AddTo(track);
        return (rays, tick);
    }

    static QuestElementController QuestRow(int index)
    {
        var icon = Image.Of(null, 88).At(0, 6);
        var title = Label.Ink("", 30).OneLine(TextWidth).Aligned(Align.Left).At(TextX, TitleY);
        var description = Label.Caption("", Text.SmallestReadable).Aligned(Align.Left).At(TextX, DescriptionY)
            .Within(TextWidth, DescriptionHeight);
        var bar = Bar.Create(Hue.Green, 276, 38).At(-115, BarY);
        var reward = Cost.Of(Icons.Coin, "", 30).At(76, RewardY);
        var claim = Button.Green(Text.Key("common_claim")).Resized(ButtonWidth, 96).Named($"ClaimQuest{index}");
        var video = Button.Video(Text.Key("quest_swap")).Resized(ButtonWidth, Buttons.LeastTapSide).Named($"SwapQuest{index}");
        var rubies = Button.Of(Hue.Orange, "", icon: Glyphs.Replay, cost: Cost.Rubies(QuestElementController.RefreshRubies))
            .Resized(ButtonWidth, Buttons.LeastTapSide).Named($"BuyQuest{index}");
        var light = Solid.Of(Palette.Gold with { A = 0.4f }, 20).Sized(RowWidth - 12, RowHeight - 18).At(0, 3);
        var done = new Node("Done",
            Solid.Of(Palette.Cream with { A = 0.55f }, 20).Sized(RowWidth - 12, RowHeight - 18).At(0, 3),
            Chip.Tick().Scaled(1.6f).At(ButtonX, 3));
        var confetti = Decor.Confetti().At(ButtonX, 0).Hidden();
        var card = Frames.Card(RowWidth, RowHeight).Named($"Quest{index}").Hidden().With(
            light, Frames.Tile(Hue.Teal, 112, 106).At(-324, 5).With(icon), title, description, bar, reward,
            claim.At(ButtonX, 4), video.At(ButtonX, 4), rubies.At(ButtonX, 4), done, confetti);

        var row = card.Add(new QuestElementController
        {
            questIndex = index,
            adsName = AdPlacements.Quests[index % AdPlacements.Quests.Count],
            icon = icon,
            tittle = title,
            description = description,
            reward = reward,
            progressBar = bar,
            claimBtn = claim,
            adsRefreshBtn = video,
            rubyRefreshBtn = rubies,
            light = light.Node,
            done = done,
            claimFx = confetti,
        });
        claim.OnClick(row.OnClickClaim);
        video.OnClick(row.OnClickAdsRefresh);
        rubies.OnClick(row.OnClickRubyRefresh);
        return row;
    }

    /// <summary>Makes room for a description of two lines, or closes it up for one.</summary>
    public static void FitDescription(QuestElementController row)
    {
        var spread = row.description.Laid.Lines.Count > 1 ? TwoLineSpread : 0;
        row.tittle.Node.Y = TitleY + spread;
        row.description.Node.Y = DescriptionY - (spread > 0 ? TwoLineDrop : 0);
        row.progressBar.Node.Y = BarY - spread;
        row.reward.Node.Y = RewardY - spread;
    }
}
