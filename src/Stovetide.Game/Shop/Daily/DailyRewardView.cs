/*
 * Lays out the calendar and connects it to its controllers. Build places today's reward beside a
 * grid of six cards and a tall seventh one, and Day makes each card with its effects hidden. Art,
 * amounts and day titles start empty, since DailyRewardController and DailyBtnController.Init fill
 * them in.
 */
namespace Stovetide.Game;

public static class DailyRewardView
{
    const float DayWidth = 236;
    const float DayHeight = 310;
    const float Gap = 20;
    /// <summary>
    /// Two rows of 310 and a gap of 20 make 640, so the seventh card and today's column stand as
    /// high as the grid.
    /// </summary>
    const float WeekHeight = 2 * DayHeight + Gap;

    public static DailyRewardController Build()
    {
        // The order matters: the controller fills the cards by index, so the first is day 1 and
        // the tall one day 7.
        DailyBtnController[] days =
        [
            .. Enumerable.Range(1, DailyCalendar.DaysInWeek - 1).Select(_ => Day(Hue.Blue, DayWidth, DayHeight, 128)),
            Day(Hue.Purple, 300, WeekHeight, 260),
        ];
        var (icon, amount) = (Image.Of(null, 210), Label.Outlined("", 64).AtMost(320));
        var claim = Button.Green(Text.Key("common_claim")).Throbbing().Named("ClaimDaily");
        var next = Chip.Tag(Text.Key("daily_reward_next"), 240).Scaled(1.3f);
        // The hint and the claim button share one spot, so the hint is what remains there when the
        // controller hides the button.
        var today = Space(380, WeekHeight).With(
            Frames.Reward(Hue.Gold, 380, 490).At(0, 75).With(
                Decor.Rays(370).At(0, 20),
                icon.At(0, 20).Bobbing(),
                Decor.Sparkles(300, 380),
                amount.At(0, -160),
                next.At(0, 190)),
            Label.Caption(Text.Key("daily_reward_hint"), 28).Within(290, 84).At(0, -258),
            claim.At(0, -258));

        var week = Row(Gap, today, Space(4), Grid(3, Gap, days[..^1]), days[^1]);
        var modal = Panel.Modal(Text.Key("daily_reward_title"), week, Hue.Orange);
        var panel = modal.Named("DailyRewardPanel").Add(new DailyRewardController
        {
            modal = modal,
            ClaimBtn = claim,
            dailyBtnControllers = days,
            todayRewardIcon = icon,
            todayRewardValue = amount,
            nextRewardTag = next.Node,
        });
        claim.OnClick(panel.OnClickClaim);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static DailyBtnController Day(Hue hue, float width, float height, float iconSide)
    {
        var icon = Image.Of(null, iconSide).At(0, -4);
        var amount = Label.Ink("", 34).AtMost(160);
        // Stays hidden until Init finds the day claimable.
        var shine = new Node("Shine", Decor.Rays(width - 10, Palette.Gold), Decor.Sparkles(width, height)).Hidden();
        // The title is empty here; its text is looked up by the node name "Title" below and set by
        // Init. Only the 640-high card passes the height test and gets sparkles of its own.
        var card = Frames.Card(hue, "", width, height).With(
            Decor.Glow(width - 10, Palette.Gold).Faded(0.5f),
            height > DayHeight ? Decor.Sparkles(width - 60, height - 240) : null,
            shine,
            icon,
            Frames.Plate(180, 52).Anchored(Align.Bottom, 0, 52).With(amount));
        var tick = Chip.Tick().Scaled(1.5f).At(width / 2 - 50, -34).Hidden();
        // The beat starts and ends at a scale of 1, so the loop has no jump; Init enables the rig
        // only for a claimable day.
        var beat = new Clip("Today", 1.2f) { Loops = true }.Scale(icon, (0, 1), (0.6f, 1.12f), (1.2f, 1));
        var rig = new Rig(beat) { DefaultClip = beat.Name };
        return Space(width, height).Named("Day").With(card, tick).Having(rig).Add(new DailyBtnController
        {
            card = card,
            dayLabelText = card.Find("Title")!.Get<Text>()!,
            quantityLabelText = amount,
            itemSprite = icon,
            currentDateFX = shine,
            claimedMode = tick,
            animator = rig,
        });
    }
}
