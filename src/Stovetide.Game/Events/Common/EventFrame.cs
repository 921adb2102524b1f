namespace Stovetide.Game;

/// <summary>The look that the events' panels share: the wooden frame under the event's header picture.</summary>
public static class EventFrame
{
    public const float Width = 1180;

    /// <summary>How far below the frame's top edge the header ends.</summary>
    public const float HeaderDepth = 190;

    const float BannerWidth = 1100;
    const float BannerHeight = 260;
    const float Overhang = BannerHeight - HeaderDepth;

    /// <summary>
    /// Children are placed from the frame's middle. With <paramref name="secondsLeft"/> the header counts down.
    /// </summary>
    public static Modal Build(EventTheme theme, float height, Func<long>? secondsLeft, params IEnumerable<IHasNode?> children)
    {
        var header = Header(theme, secondsLeft).Anchored(Align.Top, 0, Overhang - BannerHeight / 2);
        return Panel.Bare(Frames.Panel(Width, height).Named("Body").At(0, -Overhang / 2).With(children).With(header));
    }

    public static Node Header(EventTheme theme, Func<long>? secondsLeft)
    {
        // A title of two lines fills its room, so with a countdown the room ends clear above the timer's clock.
        var (bottom, top) = secondsLeft is null ? (TitleBottom, TitleBottom + TitleHeight) : (ClockTop + TitleClearance, TimedTitleTop);
        return new Node("Header",
            Image.Of(theme.Banner),
            Decor.Sparkles(BannerWidth - 100, BannerHeight - 70),
            Label.Outlined(theme.Title, 58).Within(TitleWidth, top - bottom).Named("Title").At(0, (top + bottom) / 2),
            secondsLeft is null ? null : EventCountdown.Timer(secondsLeft).Scaled(TimerScale).At(8, TimerY))
                .Sized(BannerWidth, BannerHeight);
    }

    // The header's title and countdown, in the banner's units from its middle, y up.
    const float TitleWidth = 540;
    const float TitleHeight = 144;
    const float TitleBottom = -68;
    const float TimedTitleTop = 106;
    const float TimerY = -74;
    const float TimerScale = 1.35f;

    // The timer's clock stands this far above the timer's middle, in the timer's own units.
    const float ClockRise = 29;
    const float ClockTop = TimerY + ClockRise * TimerScale;

    // The least room between a title's lowest line and the clock, so that the countdown reads apart from the name.
    const float TitleClearance = 16;

    /// <summary>Adds the "i" at the frame's upper left corner, and the page that it opens.</summary>
    public static EventInfoPage AddInfo(Modal modal, EventTheme theme, string prize, Phrase howToWin)
    {
        var page = EventInfoPage.Build(theme, prize, howToWin).AddTo(modal.Backdrop);
        UIController.Instance.Open(page, page.Close);
        Button.Round(Hue.Blue, Glyphs.Info, page.Open, 80).Named("EventInfo").Anchored(Align.TopLeft, 20, -14).AddTo(modal.Body);
        return page;
    }

    /// <summary>A column of small buttons beside the frame, for testers only.</summary>
    public static void AddCheats(Modal modal, params IEnumerable<(string Label, Action Click)> cheats)
    {
        if (!DataController.Instance.IsTester)
            return;
        var buttons = cheats.Select(cheat => Button.Of(Hue.Purple, cheat.Label, cheat.Click).Resized(180, 76));
        Column(16, buttons).Named("Cheats").Anchored(Align.Right, 110).AddTo(modal.Body);
    }
}
