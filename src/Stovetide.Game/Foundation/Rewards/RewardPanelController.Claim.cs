/*
 * Pays out the reward held by the popup, then closes it. OnClickClaim is the paying path: it adds
 * currencies and items to the player's data while props fly to their icons, saves, and ends in
 * Claim. The canClaimReward flag, raised by Init, admits one payout per opening. Quitting goes
 * through the same path.
 */
namespace Stovetide.Game;

public sealed partial class RewardPanelController
{
    const int MostPropsOfAnItem = 6;
    const float FlightSeconds = 0.5f;
    const float FlightStagger = 0.06f;
    const string LevelThreeTutorial = "tut_level_3_2";

    static DataController Data => DataController.Instance;

    public void OnClickClaim()
    {
        if (!canClaimReward)
            return;
        // Cleared before anything is paid, so that a second click or an OnHide during the payout
        // cannot pay again.
        canClaimReward = false;
        AudioController.Instance.PlaySfx(AudioController.Instance.rewardSpawnClip);
        PayCurrencies();
        PayItems();
        FlyAvatar();
        try
        {
            Data.SaveData(false);
        }
        finally
        {
            // A full disk must not leave the player behind a popup that no longer answers.
            Claim();
        }
    }

    /// <summary>
    /// Pays nothing itself, so the payout has to come first.
    /// </summary>
    public void Claim()
    {
        Close();
        FocusLevelThreeOnce();
    }

    // Callers record a reward as taken before it is claimed, so closing the window over it would lose it.
    protected override void OnQuitting()
    {
        if (!canClaimReward)
            return;

        // A close callback may open the next reward.
        while (canClaimReward)
            OnClickClaim();
        // OnClickClaim saves before the close callback runs; this later save takes in what a
        // callback changed.
        Data.SaveData(false);
    }

    // Each fly-in counts up from the saved value, so it starts before that is raised.
    void PayCurrencies()
    {
        // Without a main menu the fly-ins are skipped, and the amounts are paid all the same.
        var menu = Scenes.Find<MainMenuController>();
        if (goldAmount > 0)
        {
            menu?.IncreaseCoin(Node.Position, goldAmount);
            Data.AddGold(goldAmount);
        }
        if (rubyAmount > 0)
        {
            menu?.IncreaseGem(Node.Position, rubyAmount);
            Data.AddRuby(rubyAmount);
        }
        if (unlimitedEnergyTime > 0)
        {
            Data.AddUnlimitedEnergy(unlimitedEnergyTime);
            Scenes.Find<EnergyController>()?.PlayUnlimitedEnergyEffect(null);
        }
        if (invitationAmount > 0)
        {
            menu?.IncreaseInvitation(Node.Position, invitationAmount);
            Data.AddInviteCoin(invitationAmount);
        }
    }

    void PayItems()
    {
        // Init left both arrays equally long and dropped amounts of zero or less, so the pairs
        // match.
        foreach (var (id, amount) in itemIds.Zip(itemAmounts))
        {
            // Only the flight is capped: 40 of an item send six props, yet 40 are paid. A timed
            // item sends one, whatever its minutes.
            FlyItem(id, isAddTimeItem ? 1 : Math.Min(amount, MostPropsOfAnItem));
            if (isAddTimeItem)
                Data.AddTimeItem(id, Wallet.Times(amount, 60));
            else
                Data.AddItem(id, amount);
            if (id == ItemIds.IceCream)
                Scenes.Find<IceCreamController>()?.SetTextIceCream();
        }
    }

    void FlyItem(int id, int props)
    {
        var target = (id == ItemIds.IceCream ? iceCreamIcon : null) ?? shopIcon;
        var audio = AudioController.Instance;
        for (var number = 0; number < props; number++)
            Fly(PropViews.Item(id), target, number, () => audio.PlaySfx(audio.rewardClaimClip));
    }

    void FlyAvatar()
    {
        if (avatar <= 0)
            return;
        var profile = Scenes.Find<PlayerProfileController>();
        var prop = PropViews.Avatar();
        prop.Init(AvatarPicture);
        Fly(prop, profile?.profilePic.Node ?? shopIcon, 0, () => profile.OrNull()?.OnUnlockAvatar(true));
        avatar = 0;
    }

    void Fly(IHasNode prop, Node? target, int number, Action arrived)
    {
        // Later props take longer, so they land one after another: the sixth, number 5, gets 0.5 +
        // 5 × 0.06 = 0.8 seconds.
        var seconds = FlightSeconds + FlightStagger * number;
        prop.AddTo(Node.Parent ?? Node, Node.Position).ScatterTo(target?.Position ?? default, seconds, seconds, arrived);
    }

    static void FocusLevelThreeOnce()
    {
        var done = Data.GetGameData().completedTutorialsString;
        if (done.Contains(LevelThreeTutorial) || Data.GetLevelState(1, 2) != 1 || Data.GetLevelState(1, 3) != 0)
            return;
        // Leaves the tutorial unrecorded while the level panel is not up, so that a later claim
        // can still show it.
        if (Scenes.Find<MainMenuController>() is not { levelSelectPanel.IsActive: true } menu)
            return;
        done.Add(LevelThreeTutorial);
        ResourceController.Instance.FocusTUTLevel3().AddTo(menu.cameraCanvas);
    }
}
