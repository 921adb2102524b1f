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

    public static Node Header(EventTheme theme, Func<long>? secondsLeft) => new Node("Header",
        Image.Of(theme.Banner),
        Decor.Sparkles(BannerWidth - 100, BannerHeight - 70),
        Label.Outlined(theme.Title, 58).Within(540, 144).Named("Title").At(0, secondsLeft is null ? 4 : 34),
        secondsLeft is null ? null : EventCountdown.Timer(secondsLeft).Scaled(1.35f).At(8, -74))
            .Sized(BannerWidth, BannerHeight);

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
