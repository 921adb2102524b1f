namespace Stovetide.Game;

public static class LoginScene
{
    const float ChefScale = 0.86f;

    /// <summary>Seconds until the loading screen has gone.</summary>
    const float ChefEntrance = 0.8f;

    /// <summary>The Play button keeps still until the chef has popped up, so that the two do not move at once.</summary>
    const float ThrobAfter = ChefEntrance + 0.4f;

    /// <summary>How far below her head's centre a table hides the chef.</summary>
    const float ChefWaist = 225;

    public static IEnumerable<IHasNode> Build()
    {
        var quitPanel = QuitPanelView.BuildForOtherScreens();
        var login = new Node("LoginController").Add(new LoginController { quitPanel = quitPanel });
        login.Having(new BackKey(login.OnBack));
        var quit = Button.Round(Hue.Red, Glyphs.Exit, quitPanel.OnShow, side: 76).Named("TitleQuit");
        var play = Button.Of(Hue.Green, Text.Key("common_play"), login.OnBtnPlayClick, Glyphs.Play).Resized(480, 140).Throbbing();
        play.Node.Add(new DelayActiveAnimator(play.Node.Get<ButtonAnimatorControl>()!.anim, ThrobAfter));
        var version = Label.Caption($"v{Shared.Get<IDevice>().AppVersion}").At(0, -516);
        var canvas = Canvas.Create(SceneFrame.CanvasName, SceneFrame.CanvasOrder,
            Harbour.Build(), ChefAtTable(), play.Named("Play").At(0, -408), version,
            quit.Anchored(Align.TopRight, -60, -60), quitPanel);
        return [login, canvas];
    }

    static Node ChefAtTable() =>
        new Node("ChefAtTable", Cast.Chef().Scaled(ChefScale).Anchored(Align.Bottom, 0, ChefWaist * ChefScale))
        .Sized(640, 480).Pivoted(Align.Bottom).At(0, Harbour.TableEdge).Having(new Mask())
        .Having(new ElementAnimator { startOnEnable = true, delay = ChefEntrance });
}
