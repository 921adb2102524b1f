namespace Stovetide.Game;

/// <summary>The win and lose panels of the event restaurants: the chef over a wide frame that holds the level strip.</summary>
static class EventEndView
{
    const float ButtonsY = -170;
    const float SideButtonHeight = 88;
    const float MainButtonHeight = 124;
    const float StartOverWidth = 360;
    const float KeepPlayingWidth = 420;

    public static EventWinPanelController Win(int chapter)
    {
        var (strip, badges) = (LevelStripView.Build(chapter), new WinBadges());
        var proceed = Button.Green(Text.Key("common_continue")).Resized(420).Named("WinContinue").At(0, ButtonsY);
        var pack = chapter == Chapters.Seasonal ? null : EventPackView.Build().Node.Hidden();
        var modal = Shell(Text.Key("win_title"), Hue.Red, ChefClips.Win, strip, [proceed], proceed,
            Row(gap: 8, badges.Points).At(-484, ButtonsY + 16), badges.goSSEventBox.At(480, ButtonsY), pack?.At(580, 540));
        modal.Body.With(Confetti.Celebration());
        new Node("Shine", Decor.Rays(900, Palette.Gold)).At(0, 270).AddTo(modal.Body).SiblingIndex = 0;

        var panel = modal.Named("EventWinPanel")
            .Add(new EventWinPanelController { badges = badges, strip = strip, eventPack = pack });
        badges.Bind(panel);
        proceed.OnClick(panel.OnWinEventContinue);
        return panel;
    }

    public static EventLosePanel Lose(Node warning)
    {
        var strip = LevelStripView.Build(Chapters.Seasonal);
        // Going on is the way the panel offers; the other three are smaller, so that the eye finds it first.
        var quit = Button.Red(Text.Key("level_quit")).Resized(200, SideButtonHeight).Named("Quit");
        // Both of these play the level again from its start, one for energy and one for rubies: they say so in the same words at
        // the same size, each with its price, and only going on from here is green.
        var replay = Button.Of(Hue.Blue, Text.Key("level_start_over"), cost: Cost.Energy(1)).Resized(StartOverWidth, SideButtonHeight)
            .Named("Replay");
        var retry = Button.Of(Hue.Orange, Text.Key("level_start_over"), cost: Cost.Rubies(EventLosePanel.RetryPrice))
            .Resized(StartOverWidth, SideButtonHeight);
        KitButton.ReadAlike(replay, retry);
        var keepPlaying = Button.Green(Text.Key("level_keep_playing")).Resized(KeepPlayingWidth, MainButtonHeight).Named("KeepPlaying");
        var modal = Shell(Text.Key("lose_title"), Hue.Blue, ChefClips.Lose, strip, [quit, keepPlaying],
            Row(gap: 24, quit, replay, retry.Named("Retry"), Space(16, 0), keepPlaying).At(0, ButtonsY));

        var panel = modal.Named("EventLosePanel").Add(new EventLosePanel
        {
            strip = strip,
            keepPlayBtn = keepPlaying.Node,
            goLoseProgress = warning,
            showRubyTip = () => TooltipViews.Fading(Text.Key("retry_lacks_rubies")).At(0, 64).AddTo(retry),
        });
        quit.OnClick(panel.OnClickQuit);
        replay.OnClick(panel.OnClickReplay);
        retry.OnClick(panel.OnClickRetry);
        keepPlaying.OnClick(panel.OnClickKeepPlay);
        return panel;
    }

    static Modal Shell(Phrase title, Hue hue, string chefClip, LevelStrip strip, IHasNode[] waysOut, params IEnumerable<IHasNode?> contents)
    {
        var frame = Frames.Panel(LevelStripView.Width + 120, 580).At(0, -204)
            .With(strip.At(0, 66), Ribbon.Large(title, hue).Anchored(Align.Top)).With(contents);
        return ResultScreen.Around(new Node("Body", Cast.Chef(chefClip).Scaled(0.88f).At(0, 310), frame), waysOut);
    }
}
