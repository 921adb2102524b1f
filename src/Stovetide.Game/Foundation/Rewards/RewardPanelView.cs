/*
 * Builds the reward popup's nodes together with the controller that drives them. Build makes the
 * cards, rows and buttons first, hands those same objects to the controller, and wires the clicks
 * last, since the handlers are the controller's own methods. The result starts with its backdrop
 * hidden, until Init shows it.
 */
namespace Stovetide.Game;

public static class RewardPanelView
{
    const float CardScale = 1.25f;
    const float CardGap = 32;

    /// <summary>Closed, for a menu's panel canvas.</summary>
    public static RewardPanelController Build()
    {
        const int perRow = RewardPanelController.SlotsPerRow;
        RewardSlot[] slots = [.. Enumerable.Range(0, 2 * perRow).Select(_ => Slot())];
        // As wide as a full row whatever the count of cards, so that the info button keeps to the right of Claim.
        var fullRow = perRow * slots[0].Node.Width + (perRow - 1) * CardGap;
        // Chunk keeps the order, so slots 0 to 4 fill the first row and 5 to 9 the second.
        Node[] rows = [.. slots.Chunk(perRow).Select(cards => Row(CardGap, cards).Having(new ChildApearController()).Node)];
        var claim = Button.Green(Text.Key("BtnClaim")).Resized(400, 120).Throbbing().Named("ClaimReward");
        // Narrower, to stand beside the video button when doubling is offered; the wide one serves
        // when it is not. OfferDoubling shows one of the two at a time.
        var claimSingle = Button.Green(Text.Key("BtnClaim")).Resized(340, 120).Named("ClaimReward");
        var video = Button.Video(Text.Key("reward_double")).Resized(440, 120).Throbbing().Named("DoubleReward");
        var quota = Chip.Badge("").AddTo(video);
        var timedInfo = TooltipViews.InfoButton(Text.Key("reward_timed_info"), side: 84).Named("TimedInfo");

        var modal = Panel.Bare(Column(gap: 52,
            Light(),
            Decor.Sparkles(1300, 700).Anchored(Align.Center),
            Ribbon.Large(Text.Key("reward_title")),
            Column(CardGap, rows).AtLeast(fullRow, 330).With(timedInfo.Anchored(Align.BottomRight, -20, -112)),
            Row(gap: 40, claim, claimSingle, video)));
        modal.LeftBy(claim).LeftBy(claimSingle).Backdrop.Hidden().Having(new UIElement(isChild: true));

        var panel = modal.Named("RewardPanel").Add(new RewardPanelController
        {
            rewardPanel = modal,
            claimBtn = claim,
            claim1Btn = claimSingle,
            videoRewardBtn = video,
            timedInfoBtn = timedInfo,
            remainQuotaText = quota.Text,
            rewardElements = slots,
            horizontalLayout = rows,
        });
        claim.OnClick(panel.OnClickClaim);
        claimSingle.OnClick(panel.OnClickClaim);
        video.OnClick(panel.OnClickWatchAds);
        return panel;
    }

    static Node Light() => new Node("Light",
        Decor.Rays(1250, Palette.Cream).Faded(0.8f),
        Decor.Glow(900, Palette.Gold),
        Decor.Confetti().At(0, -60)).Anchored(Align.Center);

    static RewardSlot Slot()
    {
        var card = Chip.Reward(null, "").Scaled(CardScale);
        card.Icon!.Bobbing(5);
        // The space is given the card's scaled size, and fullRow is measured from it: a card 100
        // wide takes 125, and five with their gaps 5 × 125 + 4 × 32 = 753.
        return Space(card.Node.Width * CardScale, card.Node.Height * CardScale).With(card).Named("RewardSlot")
            .Add(new RewardSlot { Frame = Frames.FaceOf(card), Icon = card.Icon!, Amount = card.Text });
    }
}
