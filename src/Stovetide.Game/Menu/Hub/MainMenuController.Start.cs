/*
 * Brings the menu up in one routine: a win waiting to be booked goes into the save first, then the
 * HUD is filled, and only then does the menu listen for data changes. `returningWin` carries the
 * win from booking to the HUD fill. After a short wait, control passes to the rewards of the last
 * passed level or to the plain return home.
 */
namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    public const int LevelsOfFirstRestaurant = 15;

    const float NewPlayerBlockSeconds = 2;
    const float SettleSeconds = 0.1f;
    const float HandOverSeconds = 0.75f;

    readonly ReturningWin returningWin = new();

    protected override void OnCreated() => Shared.Claim(this);

    protected override void OnStart() => StartRoutine(StartSequence());

    protected override void OnDestroyed() => Data.onDataChange -= OnDataChange;

    IEnumerable<Wait> StartSequence()
    {
        DatabaseController.Instance.DespawnLoadingOverlay();
        StartRoutine(Settle());
        // Read before the win below is booked, so a first win of level 15 still finds state 0 here
        // and gets the block.
        if (Data.GetLevelState(1, LevelsOfFirstRestaurant) == 0)
            StartRoutine(DelayBlockLayer(NewPlayerBlockSeconds));
        SignInSilently();
        UI.ClearStack();
        if (Levels.TakeWinToBook() is { } won)
            returningWin.Count(won);
        Data.UpdateTimeItem();
        Levels.IsUnlimitedEnergy = false;
        if (!SceneController.Instance.IsMenuLoaded)
            WeeklyEventReset.Run();
        Time.Scale = 1;
        yield return Wait.Seconds(SettleSeconds);

        // A win's flights start from what the HUD showed before it was booked.
        if (returningWin.Flying is not null)
            Counters.Fill(returningWin.Before);
        else
            Counters.Fill();
        // With a win in flight, both fields keep the level from before booking. If the win's
        // experience raised the player from 4 to 5, they hold 4 while `Data.Level` is already 5,
        // and that difference reveals the level-up.
        lastLevel = currentLevel = returningWin.Flying is null ? Data.Level : returningWin.Before.Level;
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
        handedOver = true;
    }

    static void SignInSilently()
    {
        if (!Data.CanSilentAuthen || !LoginType.IsSignedIn)
            return;
        // Spent before the token is looked at, so a missing token uses up the attempt too.
        Data.CanSilentAuthen = false;
        if (DatabaseController.Instance.StoredSocialToken is { Length: > 0 } token)
            DatabaseController.Instance.PassiveLoginInSocial(token);
    }
}
