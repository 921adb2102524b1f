/*
 * Builds the gifts panel and, on request, its rows. Build leaves the scrolling grid empty and
 * hands it to FreeGiftPanelController as content; that controller calls GiftRow for each gift. A
 * row holds the parts for all its states at once, and FreeGiftElementController shows or hides
 * them.
 */
namespace Stovetide.Game;

static class FreeGiftView
{
    /// <summary>
    /// Two cards and the gap of 16 take 1496, which fits the scroll view's 1536.
    /// </summary>
    const float RowWidth = 740;
    const float RowHeight = 216;

    public static FreeGiftPanelController Build()
    {
        // Declared ahead because the ruby wallet's handler captures it before the panel exists;
        // the handler reads it only when pressed.
        FreeGiftPanelController? panel = null;
        var (gold, rubies) = (Chip.Wallet(Icons.Coin, 260), Chip.Wallet(Icons.Ruby, 260, () => panel?.OnClickPlusBtn()));
        gold.Having(new ValueElementControl(ElementType.Coin, gold.Text));
        rubies.Having(new ValueElementControl(ElementType.Ruby, rubies.Text));
        var timer = Chip.Timer(200).Scaled(1.2f);
        var rows = Grid(2, 16).Padded(new Insets(14, 14));
        var modal = Panel.Modal(Text.Key("free_gift_title"), 1660, 950, Hue.Green,
            Label.Caption(Text.Key("free_gift_renewal"), 30).OneLine(300).Named("GiftRenewal").At(-610, 344),
            timer.Named("GiftRenewalTimer").At(-310, 344),
            gold.Named("GiftGold").At(310, 344),
            rubies.Named("GiftRubies").At(620, 344),
            Controls.InWell(ScrollView.Vertical(1536, 712, rows)).At(0, -68));

        panel = modal.Named("FreeGiftPanel").Add(new FreeGiftPanelController
        {
            modal = modal,
            txtGold = gold.Text,
            txtRuby = rubies.Text,
            txtTime = timer.Text,
            content = rows.Node,
        });
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// The index serves only the node names: 0 gives Gift0, WatchGift0 and ClaimGift0.
    /// </summary>
    public static FreeGiftElementController GiftRow(int index)
    {
        // Prize, name, quota and sale start blank and are filled in by Init.
        var prize = Chip.Reward(null, "").Scaled(0.86f).At(-278, 5);
        var name = Label.Ink("", 36).OneLine(400).Aligned(Align.Left).At(14, 62);
        var bar = Bar.Create(Hue.Blue, 250, 42).At(-60, 6);
        var quota = Chip.Tag("", 84).At(22, -54);
        var sale = Chip.Burst("").Scaled(0.66f).At(304, 56);
        // A press plays a video, whichever it is: the bar above counts them, and the gift's own Claim comes after the last.
        var watch = Button.Video(Text.Key("free_video_watch")).Resized(260, 88).Named($"WatchGift{index}").At(220, -40);
        // Same size and place as the watch button: Refresh shows one of the two, and neither once
        // the gift is done.
        var claim = Button.Green(Text.Key("common_claim")).Resized(260, 88).Throbbing().Named($"ClaimGift{index}").At(220, -40);
        // Added last to the card, so that the pale sheet lies over the rest of the row and the
        // tick stands about where the buttons were.
        var done = new Node("Done",
            Solid.Of(Palette.Cream with { A = 0.55f }, 20).Sized(RowWidth - 12, RowHeight - 18).At(0, 3),
            Chip.Tick().Scaled(1.8f).At(220, -20));
        var card = Frames.Card(RowWidth, RowHeight).Named($"Gift{index}").With(
            prize, name, bar, Label.Caption(Text.Key("free_gift_left"), 26).OneLine(160).Aligned(Align.Left).At(-106, -54),
            quota, sale, watch, claim, done);

        var row = card.Add(new FreeGiftElementController
        {
            watchAdsBtn = watch,
            claimBtn = claim,
            prize = prize,
            txtDescription = name,
            quotaTag = quota,
            saleTag = sale,
            progressBar = bar,
            doneGroup = done,
        });
        // Connected only now, since the controller needs both buttons in order to be created.
        watch.OnClick(row.OnClickShowVideo);
        claim.OnClick(row.OnClickClaim);
        return row;
    }
}
