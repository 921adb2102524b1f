namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    public const int LevelsOfFirstRestaurant = 15;

    const float NewPlayerBlockSeconds = 2;
    const float SettleSeconds = 0.1f;
    const float HandOverSeconds = 0.75f;

    // The funnel's numbers for the first wins of levels 2-1 to 2-6.
    static readonly int[] SecondRestaurantFunnel = [46, 48, 50, 52, 57, 59];

    protected override void OnCreated() => Shared.Claim(this);

    protected override void OnStart() => StartRoutine(StartSequence());

    protected override void OnQuitting() => BookWin();

    protected override void OnDestroyed()
    {
        Data.onDataChange -= OnDataChange;
        BookWin();
    }

    IEnumerable<Wait> StartSequence()
    {
        DatabaseController.Instance.DespawnLoadingOverlay();
        if (Data.GetLevelState(1, LevelsOfFirstRestaurant) == 0)
            StartRoutine(DelayBlockLayer(NewPlayerBlockSeconds));
        SignInSilently();
        UI.ClearStack();
        if (Levels.TakeWinToBook() is { } won)
            CountWin(won);
        Data.UpdateTimeItem();
        Levels.IsUnlimitedEnergy = false;
        if (!SceneController.Instance.IsMenuLoaded)
            WeeklyEventReset.Run();
        Time.Scale = 1;
        yield return Wait.Seconds(SettleSeconds);

        FillHud();
        lastLevel = currentLevel = Data.Level;
        AudioController.Instance.PlayMusic(Sounds.MenuMusic, isLoop: true);
        Data.onDataChange += OnDataChange;
        ShowZone();
        noInternet = !Shared.Get<INetwork>().IsReachable;
        StartRoutine(IEOnShowOfferPopup());
    }

    IEnumerable<Wait> IEOnShowOfferPopup()
    {
        isRewarding = true;
        yield return Wait.Seconds(HandOverSeconds);
        if (Levels.lastestPassedLevel is not null)
            StartRoutine(OnBackHomeFromGamePlay());
        else
            OnBackHomeWithoutLevelData();
    }

    static void SignInSilently()
    {
        if (!Data.CanSilentAuthen || !LoginType.IsSignedIn)
            return;
        Data.CanSilentAuthen = false;
        if (DatabaseController.Instance.StoredSocialToken is { Length: > 0 } token)
            DatabaseController.Instance.PassiveLoginInSocial(token);
    }

    void CountWin(LevelData level)
    {
        var state = Data.GetLevelState(level.chapter, level.id);
        if (state == 0)
            ReportFirstWin(level);
        Data.SetLevelState(level.chapter, level.id, state + 1);
        if (!Chapters.IsEvent(level.chapter))
            unbookedWin = WinRewards.Of(level, isExtraLevel: state == LevelData.Columns);
    }

    static void ReportFirstWin(LevelData level)
    {
        if (level.chapter == 1)
            APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_1_1_HOME_TUT_STARTRES1);
        else if (level.chapter == 2 && level.id <= SecondRestaurantFunnel.Length)
            APIController.Instance.TrackingFunnel(SecondRestaurantFunnel[level.id - 1], $"lv2_{level.id}_1_completed");
    }
}
