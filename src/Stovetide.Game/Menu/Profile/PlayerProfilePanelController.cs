/*
 * Lets the player choose a name and an avatar, and shows the choice at once in the panel and on
 * the HUD. Clicks write the avatar straight into the shared Data, while a typed name stays in the
 * field until UpdateProfile. OnClickClose then saves, sends and runs closed, in that order.
 */
namespace Stovetide.Game;

/// <summary>The name and the picture that the leaderboards show. Both are saved and sent as the panel closes.</summary>
public sealed class PlayerProfilePanelController() : MenuPopup(UIType.none)
{
    public required AvatarPortrait avatar { get; init; }
    public required AvatarPortrait avatarBtn { get; init; }
    public required Node goSocialSelected { get; init; }
    public required ProfileAvatarButtonController[] profileAvatarButtons { get; init; }
    public required TextInput ipfName { get; init; }
    public required Text placeHolderName { get; init; }
    public required Bar xpProgress { get; init; }

    /// <summary>Runs once the choice has been saved and sent.</summary>
    public Action? closed;

    static APIController Api => APIController.Instance;

    public void OnClickAvatarBtn(int id)
    {
        (Data.UseSocialAvatar, Data.PlayerAvatar) = (false, $"{id}");
        ShowChoice();
    }

    public void OnClickSocialBtn()
    {
        // Without a sign-in there is no social picture to choose, so the click leads to the login
        // and leaves the choice alone.
        if (!LoginType.IsSignedIn)
        {
            Scenes.Get<SettingPanelController>().OnLoginClick();
            return;
        }
        Data.UseSocialAvatar = true;
        ShowChoice();
    }

    public void OnClickEditButton() => ipfName.Focus();

    public override void OnClickClose()
    {
        // A close that is refused neither saves, sends nor runs the callback.
        if (!Close())
            return;
        UpdateProfile();
        closed?.Invoke();
    }

    public void UpdateProfile()
    {
        // An empty field means that the name was not edited, so the old one stays.
        if (ipfName.Value.Length > 0)
            Data.PlayerName = ipfName.Value;
        Data.SaveData(false);
        // The choice is saved even without a name, but nothing is sent until there is one.
        if (!string.IsNullOrEmpty(Data.PlayerName))
            Api.UpdateProfile(new UpdateProfileRequest(Data.PlayerName, Data.SocialID));
    }

    protected override void OnStart()
    {
        if (Api.IsLoadedSocialAvatar())
            avatarBtn.Show(Api.SocialAvatar, isSpecial: false);
        // The current name goes into the placeholder, not the value, so the field stays empty
        // until the player types. UpdateProfile relies on that.
        if (!string.IsNullOrEmpty(Data.PlayerName))
            placeHolderName.Faded(1).Value = Data.PlayerName;
        xpProgress.Show(Data.GetRemainExperience(), Data.GetLevelUpExperience());
        ShowChoice();
    }

    void ShowChoice()
    {
        avatar.ShowPlayer();
        goSocialSelected.SetActive(Data.UseSocialAvatar);
        // At most one kind of mark is lit: with the social picture in use, no numbered button is
        // selected. Ids are compared as text, since the avatar is stored as a string.
        foreach (var button in profileAvatarButtons)
            button.OnSelect(!Data.UseSocialAvatar && $"{button.ID}" == Data.PlayerAvatar);
        Scenes.Find<PlayerProfileController>()?.UpdateAvatar();
    }
}

/// <summary>
/// One numbered avatar in the grid. The panel sets its mark through OnSelect, while the lock is
/// decided once, at the start.
/// </summary>
public sealed class ProfileAvatarButtonController : Component
{
    public required int ID { get; init; }
    public required Node goLock { get; init; }
    public required Node goSelect { get; init; }
    public required Button btnAvatar { get; init; }

    public void OnSelect(bool active) => goSelect.SetActive(active);

    protected override void OnStart()
    {
        if (DataController.Instance.IsUnlockAvatar(ID))
            return;
        goLock.SetActive(true);
        btnAvatar.Interactable = false;
        // Moves a locked avatar behind its siblings, so that the unlocked ones come first.
        Node.SiblingIndex = int.MaxValue;
    }
}
