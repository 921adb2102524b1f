/*
 * Leads the player through the costs of quitting, one page per click, and then ends the level.
 * ParkPages must run before the first click, because it sets index to -1 and moves the pages out
 * of view. From there index and shownPage carry the progress from one click to the next, until no
 * page applies and Quit runs.
 */
namespace Stovetide.Game;

/// <summary>One thing that quitting costs. <paramref name="Prepare"/> fills the page in, and tells whether it applies.</summary>
public sealed record QuitWarning(Node Page, Func<GameController, bool> Prepare);

public sealed partial class PausePanelController
{
    const float ParkedX = 1100;
    const float SlideSeconds = 0.5f;

    public required QuitWarning[] goLosts;

    int index;
    Node? shownPage;

    /// <summary>Shows the next warning that applies, and quits when there is none left.</summary>
    public void OnClickQuit()
    {
        if (!isOpen)
            return;
        // If only the second of three pages applies, the first click skips 0 and stops at 1; the
        // next click rejects 2 and quits.
        while (++index < goLosts.Length)
        {
            if (!goLosts[index].Prepare(Game))
                continue;
            ShowPage(goLosts[index].Page);
            return;
        }
        Quit();
    }

    // With no warning pages, the quit view shows an event's progress instead.
    void WarnOfQuitting()
    {
        if (goLosts.Length == 0)
            Show(quitPanel);
        else
            OnClickQuit();
    }

    void ParkPages()
    {
        (index, shownPage) = (-1, null);
        foreach (var warning in goLosts)
            warning.Page.Hidden().At(ParkedX, 0);
    }

    void ShowPage(Node page)
    {
        if (!quitPanel.Node.ActiveSelf)
            Show(quitPanel);
        page.SetActive(true);
        // The first page is simply put in place, since the view around it plays its own entrance.
        // Later ones slide in from ParkedX, in real time because pausing sets Time.Scale to 0.
        if (shownPage is null)
            page.X = 0;
        else
            page.MoveXTo(0, SlideSeconds).Eased(Ease.QuintOut).InRealTime();
        shownPage?.SetActive(false);
        shownPage = page;
    }

    void Quit()
    {
        // Clears isOpen first, so further clicks on quit or continue do nothing during the fade.
        Close();
        Game.GiveUp();
        Time.Scale = 1;
        LevelDataController.Instance.ConsumeItems();
        Analytics.LogEvent("pause_panel", ("quit_level", 1));
        Prefs.SetInt(GameController.QuitMarkKey, 1);
        // A lost level ends on its lose panel in the same scene, so this branch returns before the
        // quit tracking and the menu load.
        if (isLose)
        {
            quitPanel.Rig.Play(Modal.Disappear);
            After(Wait.RealSeconds(Modal.CloseSeconds), () =>
            {
                Time.Scale = 1;
                Game.ShowLosePanel();
                HideViews();
            });
            return;
        }

        if (Shared.Get<INetwork>().IsReachable)
        {
            var state = DataController.Instance.GetLevelState(Level.chapter, Level.id);
            APIController.Instance.TrackingLevel(Level.chapter, Level.id, state, Sdk.LevelTrackingStatus.quit);
        }
        SceneController.Instance.LoadScene(SceneNames.MainMenu, true);
    }
}
