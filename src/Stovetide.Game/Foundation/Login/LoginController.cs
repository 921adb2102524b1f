/*
 * Starts the menu music and reports the player's properties when the title opens, and renews the
 * daily state there if the last stored day has passed. The Play button then hands over to
 * DataController, after which the back key does nothing. The daily steps depend on their order:
 * the last day is read before it is overwritten, and the day count is sent after it has grown.
 */
namespace Stovetide.Game;

/// <summary>The title screen: it counts the days played, and its button loads the game.</summary>
public sealed class LoginController : Component
{
    const string DaysPlayedKey = "days_played";

    /// <summary>
    /// Set by the first press and not cleared here, so data is loaded once however often the button
    /// is pressed.
    /// </summary>
    bool isClicked;

    /// <summary>Asks before the game is closed from the title.</summary>
    public required QuitPanelController quitPanel { get; init; }

    public void OnBtnPlayClick()
    {
        if (!isClicked)
        {
            isClicked = true;
            // With no stored login type the player is set as signed out. For one who is signed in,
            // the silent flag has to be set before LoadData runs.
            if (!Prefs.HasKey(LoginType.Key))
                LoginType.IsSignedIn = false;
            else if (LoginType.IsSignedIn)
                DataController.Instance.CanSilentAuthen = true;
            DataController.Instance.LoadData();
        }
        // Outside the guard, so repeated presses are logged too.
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV0_0_0_ENTER_GAMEPLAY, "", "", "", null);
    }

    /// <summary>The back key: asks whether to close the game, or takes the question back.</summary>
    public void OnBack()
    {
        var ui = UIController.Instance;
        if (isClicked || !ui.CanBack)
            return;
        // Back closes the question only when it is the current panel, and opens it only when no
        // other is stacked.
        if (ui.GetCurrentUi() == UIType.ForceQuit)
            quitPanel.OnHide();
        else if (ui.StackLenght == 0)
            quitPanel.OnShow();
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlayMusic(Sounds.MenuMusic, isLoop: true);
        ReportUserProperties();
    }

    static void ReportUserProperties()
    {
        var remote = RemoteServiceController.Instance;
        remote.SetAnalyticsUserProperty("paying_type", $"{PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1}");

        // Read stores today when the date is missing, so a first visit reports 0 days of
        // retention.
        var firstDay = StoredDay.Read(StoredDay.First);
        // A clock set back before the first day sends nothing rather than a negative number.
        if (StoredDay.Today >= firstDay)
            remote.SetAnalyticsUserProperty("retent_type", $"{(StoredDay.Today - firstDay).Days}");

        // The key is checked first because Read would store today under it, hiding that a day had
        // passed.
        var lastDay = Prefs.HasKey(StoredDay.Last) ? StoredDay.Read(StoredDay.Last) : firstDay;
        if (DataController.IsPassNextDay(lastDay))
            BeginNewDay();
        remote.SetAnalyticsUserProperty("days_played", $"{Prefs.GetInt(DaysPlayedKey)}");
    }

    static void BeginNewDay()
    {
        Prefs.SetInt(DaysPlayedKey, Prefs.GetInt(DaysPlayedKey) + 1);
        // TipAndTrick also compares this date with today, and stops adding to its own day count
        // once it is stored.
        StoredDay.StoreToday(StoredDay.Last);
        SceneController.Instance.IsDailyGiftLetter = true;
        SSEventDataController.Instance.IsShowAnimPopup = true;
        Array.Fill(APIController.Instance.EventNotifs, true);
        ReportEventWins();
        Prefs.SetInt(ListGiftData.GiftBoxResetKey, 1);
        Prefs.SetInt(ListGiftData.BlackFridayResetKey, 1);
    }

    static void ReportEventWins()
    {
        // Leaves on zero or less; a stored 3 is bound to wins, reported, and then cleared so that
        // it is not sent again.
        if (Prefs.GetInt(EventDataController.EVENT_WIN_LEVELS) is not (>= 1 and var wins))
            return;
        var chapter = APIController.Instance.MiniIndex != 0 ? Chapters.SecondMiniEvent : Chapters.FirstMiniEvent;
        RemoteServiceController.Instance.TrackingEventWinLevels(chapter, wins);
        Prefs.SetInt(EventDataController.EVENT_WIN_LEVELS, 0);
        Log.Info($"Last day event win levels: {wins}");
    }
}
