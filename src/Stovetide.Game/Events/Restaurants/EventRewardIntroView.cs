/*
 * Lays out the entrance panel of an event restaurant and wires it to its controller. Build makes
 * the bar, ticks, gift boxes and buttons first, hands them to the frame, then gives the same
 * objects to EventRewardIntroController, whose Init later decides what is shown. Clicks are bound
 * last, since they need the finished controller.
 */
namespace Stovetide.Game;

public static class EventRewardIntroView
{
    const float Height = 860;
    const float BarWidth = 727;
    const float BarX = 96;
    const float BarY = -160;
    const float ButtonY = -320;

    public static EventRewardIntroController Build(int chapter)
    {
        var (theme, boxes) = (EventTheme.OfRestaurant(chapter), EventBox.AllOf(chapter));
        var bar = Bar.Create(Hue.Green, BarWidth, 48).At(BarX, BarY);
        // Made before the gifts, because Gift places ticks[number] inside its button. Ticks, gifts
        // and boxes share one order, which the controller relies on when it pairs ticks with
        // boxes.
        Node[] ticks = [.. boxes.Select(_ => Chip.Tick().Scaled(1.2f).At(52, -40))];
        Button[] gifts = [.. boxes.Select(Gift)];
        var play = Button.Green(Text.Key("common_play")).Resized(360).Throbbing().Named("EventPlay");
        // Stands on the same spot as the play button; the controller's Init shows one of them at
        // most.
        var carryOn = Button.Green(Text.Key("common_continue")).Resized(360).Named("EventContinue");

        var modal = EventFrame.Build(theme, Height, WeeklyEvent.Mini.SecondsLeft,
            [
                Flourish.Showcase(Image.Of(theme.Token, 340), 300).At(-360, 66),
                Frames.Well(680, 130).At(186, 160).With(Label.Ink(theme.Goal, 32).Within(630, 112)),
                Image.Of(Icons.Key, 90).At(BarX - BarWidth / 2 - 36, BarY).Swaying(8),
                bar, .. gifts,
                Label.Caption(RuleOf(chapter), 26).OneLine(1040).At(0, -228),
                play.At(0, ButtonY), carryOn.At(0, ButtonY),
            ]);
        AddInfo(modal, chapter);
        var intro = modal.Named("MiniIntro").Add(new EventRewardIntroController
        {
            modal = modal,
            eventId = chapter,
            progress = bar,
            goBtnPlay = play.Node,
            goBtnPlay1 = carryOn.Node,
            tfGiftBtns = [.. gifts.Select(gift => gift.Node)],
            giftTicks = ticks,
        });
        // The number is the box's zero-based index, which the controller uses both to find the
        // gift's node and to choose the tooltip's box.
        foreach (var (number, gift) in gifts.Index())
            gift.OnClick(() => intro.OnClickGiftBtn(number));
        play.OnClick(intro.OnClickPlay);
        carryOn.OnClick(intro.OnClickClose);
        modal.Closable(intro.OnClickClose);
        return intro;

        // Places a box along the bar in proportion to its End. If the last End is 40, a box at 10
        // gets 96 + 727 * (0.25 - 0.5) = -85.75, and the last one sits on the bar's right end at
        // 459.5. The cast keeps the division from being a whole-number one.
        Button Gift(EventBox box, int number) => Button.Around(new Node($"Gift{number + 1}",
                Decor.Rays(210, Palette.Gold),
                Image.Of($"{EventMapView.ChestOf(chapter, number)}-closed", 140 + 10 * number).Bobbing(5, 2.2f + 0.3f * number),
                Chip.Tag($"{box.End}", 70).At(0, -78),
                ticks[number]), 160, 150)
            .At(BarX + BarWidth * ((float)box.End / boxes[^1].End - 0.5f), BarY + 126);
    }

    /// <summary>What a level costs, or what losing one does.</summary>
    static Phrase RuleOf(int chapter) =>
        chapter == Chapters.SecondMiniEvent ? Text.Key("event_rule_energy") : Text.Key("event_rule_streak");

    /// <summary>
    /// Index 2 picks the third box's chest, drawn open.
    /// </summary>
    public static EventInfoPage AddInfo(Modal modal, int chapter) => EventFrame.AddInfo(
        modal, EventTheme.OfRestaurant(chapter), $"{EventMapView.ChestOf(chapter, 2)}-open", Text.Key("event_boxes_how"));
}
