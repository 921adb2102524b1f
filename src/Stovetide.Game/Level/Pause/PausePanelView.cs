/*
 * Builds the pause view and the quit view, both hidden until the controller shows one. The chapter
 * decides the quit view: the two event chapters show progress, the others warning pages. The
 * controller recognises the progress view by an empty goLosts, so the view and the warnings must
 * be chosen together.
 */
namespace Stovetide.Game;

static class PausePanelView
{
    public static PausePanelController Build(int chapter)
    {
        // The controller needs the finished views, and their buttons need the controller. The
        // lambdas read this variable only when clicked, by which time it is set; a plain method
        // reference would bind while it is still null.
        PausePanelController panel = null!;
        var message = Label.Heading("").OneLine(800);
        var pause = Panel.Modal(Text.Key("pause_title"), Column(gap: 26,
            message,
            BoosterView.Buttons(id => panel.OnClickOpenBuyItemPanel(id)),
            PauseSwitchesView.Build(),
            Row(gap: 40,
                Button.Of(Hue.Red, Text.Key("pause_exit"), () => panel.OnClickExit(), Glyphs.Exit).Resized(380).Named("Exit"),
                Button.Of(Hue.Green, Text.Key("common_continue"), () => panel.OnClickContinue(), Glyphs.Play).Resized(420))),
            Hue.Teal);

        var buttons = QuitButtons(() => panel.OnClickQuit(), () => panel.OnClickKeepPlay());
        var risksProgress = chapter is Chapters.FirstMiniEvent or Chapters.Seasonal;
        var warnings = risksProgress ? [] : QuitWarningPages.All();
        var quit = risksProgress ? LossProgressView.Build(chapter, buttons) : WarningView(warnings, buttons);

        panel = new Node("PausePanel", pause.Named("PauseView").Hidden(), quit.Named("QuitView").Hidden()).Stretched()
            .Add(new PausePanelController { pausePanel = pause, quitPanel = quit, message = message, goLosts = warnings });
        pause.Closable(panel.OnClickContinue);
        pause.Add(new StepAside(pause));
        // Closing the quit view resumes play, whereas the keep-playing button goes back to the
        // pause view unless the panel is in lose mode.
        quit.Closable(panel.OnClickContinue);
        return panel;
    }

    public static Flow QuitButtons(Action quit, Action keepPlaying) => Row(gap: 40,
        Button.Red(Text.Key("level_quit"), quit).Resized(360).Named("Quit"),
        Button.Green(Text.Key("level_keep_playing"), keepPlaying).Resized(440).Named("KeepPlaying"));

    static Modal WarningView(QuitWarning[] warnings, Flow buttons)
    {
        // All pages share this window, and the mask cuts off whatever lies outside it, such as a
        // page still sliding in from the side.
        var window = Space(960, 420).Named("Pages").Having(new Mask()).With(warnings.Select(warning => warning.Page));
        return Panel.Modal(Text.Key("quit_level_title"), Column(gap: 32, Frames.Well(968, 428).With(window), buttons));
    }
}
