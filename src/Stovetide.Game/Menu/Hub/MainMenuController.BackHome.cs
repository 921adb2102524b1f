/*
 * Decides what the menu shows by itself when the player comes back from a level. After a win,
 * OnBackHomeFromGamePlay locks the interface, flies the rewards in turn, lets the HUD show the
 * save again and opens a follow-up. Without one, OnBackHomeWithoutLevelData takes the first case
 * that applies: an account notice, a pending zone unlock, the pop-ups of a run, or the upgrades.
 * Both clear isRewarding, which makes the map count as covered while it is set.
 */
namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    /// <summary>The rubies that a new player level pays; a win books them with the rest of what it pays.</summary>
    public const int LevelUpRewards = 3;

    const float FlightGap = 0.65f;
    const int SignInOfferLevel = 8;
    const string UnlockZoneKey = "unlock_zone_index";
    const int LevelTab = 1;
    const int IngredientTab = 2;
    const int MachineTab = 3;

    IEnumerable<Wait> OnBackHomeFromGamePlay()
    {
        Prefs.Delete(ACCOUNT_STATUS_CHANGED);
        // Leaves before the lock goes up, so there is nothing to release on this path.
        if (returningWin.Flying is not { } win || Levels.lastestPassedLevel is not { } level)
        {
            isRewarding = false;
            yield break;
        }

        lockUIGO.SetActive(true);
        AudioController.Instance.PlaySfx(Sounds.RewardSpawn);
        yield return Wait.For(FlyCurrencies(win));

        Scenes.Find<PiggyBankController>()?.OnAddGemToPiggyButton();
        if (HasKeyOnBackHome)
        {
            // Cleared before the flight, so the key flies once. If the latest restaurant is not
            // found, the key starts from the zero position.
            HasKeyOnBackHome = false;
            IncreaseKey(activeRestaurantCollection.GetRestaurantById(Data.GetLastestChapter())?.Node.Position ?? default);
            yield return Wait.RealSeconds(FlightGap);
        }
        FlyEventPoints(win);
        yield return Wait.RealSeconds(FlightGap);

        returningWin.Landed();
        // Puts the saved numbers, the level included, on the HUD before a rise of level is
        // celebrated.
        Counters.Fill();
        yield return Wait.Seconds(1);

        isRewarding = false;
        lockUIGO.SetActive(false);
        OpenFollowUp(level);
    }

    IEnumerable<Wait> FlyCurrencies(WinRewards win)
    {
        if (win.Gold != 0)
        {
            yield return Wait.RealSeconds(1);
            // The win is already in the save, so each flight is given the earlier balance: with
            // 100 gold before and 30 won it gets 100, while the save holds 130.
            var before = returningWin.Before;
            Flights.Coin(default, win.Gold, before.Gold);
            yield return Wait.RealSeconds(FlightGap);
            if (win.Rubies > 0)
            {
                Flights.Gem(default, win.Rubies, before.Rubies);
                yield return Wait.RealSeconds(FlightGap);
            }
            Flights.Experience(default, win.Experience, before.Experience);
        }
        yield return Wait.RealSeconds(FlightGap);
    }

    void OpenFollowUp(LevelData level)
    {
        // The first case that applies ends the search, so a due login reward comes before a
        // level-up, and the sign-in and no-ads offers come after both.
        if (OfferLoginReward())
            return;
        if (Data.Level != currentLevel)
        {
            CelebrateLevelUp(afterClaim: DisplayMenuPanel);
        }
        else if (!LoginType.IsSignedIn && level is { chapter: 1, id: SignInOfferLevel })
        {
            if (Shared.Get<INetwork>().IsReachable)
                UI.Open(UIType.LoginPanel, LoginPanelView.Build().AddTo(overlayCanvas));
            Levels.lastestPassedLevel = null;
        }
        else if (!OfferNoAds(callBack: null))
        {
            DisplayMenuPanel();
        }
    }

    /// <summary>
    /// Returns whether the panel was opened. It needs a signed-in player, an unclaimed reward and a
    /// non-zero state for level 2 of chapter 1.
    /// </summary>
    bool OfferLoginReward()
    {
        if (!LoginType.IsSignedIn || Data.GetGameData().hasClaimLoginReward != 0 || Data.GetLevelState(1, 2) == 0)
            return false;
        UI.Open(UIType.LoginPanel, LoginPanelView.BuildReward().AddTo(overlayCanvas));
        return true;
    }

    /// <summary>
    /// The result tells the caller whether it must go on by itself; the callback is attached before
    /// the panel opens.
    /// </summary>
    bool OfferNoAds(Action? callBack)
    {
        if (!NoAdsPanelController.CanDisplayNoAdsPanel())
            return false;
        var panel = NoAdsPanelView.Build().AddTo(cameraCanvas);
        panel.callBack = callBack;
        UI.Open(UIType.NoAds, panel);
        return true;
    }

    void OnBackHomeWithoutLevelData()
    {
        isRewarding = false;
        if (Prefs.GetInt(ACCOUNT_STATUS_CHANGED) > 0)
        {
            AnnounceAccountChange();
        }
        else if (Prefs.GetInt(UnlockZoneKey) == 1)
        {
            // Reset before the routine starts, so the same unlock is not opened again on the next
            // return.
            Prefs.SetInt(UnlockZoneKey, 0);
            StartRoutine(DelayOpenUlockPack());
        }
        else if (Data.currentChapter <= 0)
        {
            OfferLoginReward();
            BeginRunPopups();
        }
        else if (Levels.currentLevel is null || !Chapters.IsEvent(Levels.currentLevel.chapter))
        {
            ReturnToUpgrades();
        }
    }

    void AnnounceAccountChange()
    {
        Prefs.Delete(ACCOUNT_STATUS_CHANGED);
        var signedIn = LoginType.IsSignedIn;
        UI.Open(UIType.LogoutPanel, LogOutView.Build(signedIn).AddTo(overlayCanvas));
        // Set before the profile refreshes its avatar, so that the refresh can follow the new
        // choice.
        Data.UseSocialAvatar = signedIn;
        Scenes.Find<PlayerProfileController>()?.UpdateAvatar();
        if (signedIn)
            Data.SaveData(true);
    }

    // A player who comes home without a win, as the lose panel's Upgrade brings him, is shown the upgrade that would help
    // most: at once, or once the offer that the rotation shows first has closed. That offer would otherwise reopen the level map.
    void ReturnToUpgrades()
    {
        currentChapter = Data.currentChapter;
        // An unknown restaurant gives null, which is not true, so the ingredient tab is chosen.
        var isMachine = Data.GetRestaurantById(currentChapter)?.IsMachineId(Data.GetRecommendUpgradeId()) == true;
        void OpenUpgrades() => detailPanel.OpenDetailPanel(isMachine ? MachineTab : IngredientTab);
        // Nothing opens here when the player level differs from lastLevel. Otherwise a pop-up that
        // was shown receives OpenUpgrades as its callback, and without one it runs at once.
        if (lastLevel == Data.Level && !ShowPopupBackHome(OpenUpgrades))
            OpenUpgrades();
    }
}
