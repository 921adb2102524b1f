/*
 * Keeps the HUD portrait and its notification dot in step with the saved data. OnStart puts the
 * stored choice in order, shows it, and for a social sign-in fetches what is missing. The picture
 * arrives as a file, noticed either through ProfilePictureCached or by polling, and both ways end
 * in LoadProfilePicture.
 */
namespace Stovetide.Game;

/// <summary>The player's portrait on the HUD, which also fetches the picture of a signed-in player.</summary>
public sealed class PlayerProfileController : Component
{
    const string NewAvatarKey = "unlock_new_avatar";
    const string PictureFile = DatabaseController.ProfilePictureFile;
    const float PollSeconds = 0.1f;

    public required AvatarPortrait portrait { get; init; }
    public required Node goNotification { get; init; }

    public Image profilePic => portrait.Picture;

    static DataController Data => DataController.Instance;

    public void UpdateAvatar() => portrait.ShowPlayer();

    public void LoadProfilePicture()
    {
        // A missing file or one that cannot be decoded leaves the present picture as it is.
        if (Files.Read(PictureFile) is not { } bytes || BitmapPicture.Decode(PictureFile, bytes) is not { } picture)
            return;
        APIController.Instance.SocialAvatar = picture;
        UpdateAvatar();
    }

    /// <summary>
    /// The flag is stored as well as shown, so that OnStart can bring the dot back in a later
    /// scene.
    /// </summary>
    public void OnUnlockAvatar(bool active)
    {
        Prefs.SetInt(NewAvatarKey, active ? 1 : 0);
        goNotification.SetActive(active);
    }

    public void OnUserDataReceived(Answer<string> result)
    {
        if (!result.Succeeded)
        {
            Log.Error($"The social profile could not be read. {result.Error}");
            return;
        }
        // A reply that cannot be parsed, or has no id, is saved as an empty id, which
        // FetchSocialProfile takes as still to be asked for.
        Data.SocialID = FieldJson.TryRead<UserReply>(result.Value, out var user) ? user.id ?? "" : "";
        Data.SaveData(false);
    }

    protected override void OnStart()
    {
        // Paired with OnDestroyed. Without the removal there, the event would go on calling a
        // portrait that is gone.
        DatabaseController.Instance.ProfilePictureCached += LoadProfilePicture;
        if (string.IsNullOrEmpty(Data.PlayerAvatar))
        {
            Data.PlayerAvatar = "0";
            Data.SaveData(false);
        }
        // This can only turn the social picture off, when nobody is signed in. It never turns it
        // on.
        Data.UseSocialAvatar &= LoginType.IsSignedIn;
        UpdateAvatar();

        // Signing out deletes the file, so a picture that is held without one belongs to the account before. A player
        // signed in by phone has no social profile to ask for.
        var isSocial = LoginType.IsSignedIn && DatabaseController.Instance.StoredSocialToken.Length > 0;
        if (isSocial && !(APIController.Instance.IsLoadedSocialAvatar() && Files.Exists(PictureFile)))
            FetchSocialProfile();
        goNotification.SetActive(Prefs.GetInt(NewAvatarKey) == 1);
    }

    protected override void OnDestroyed() => DatabaseController.Instance.ProfilePictureCached -= LoadProfilePicture;

    void FetchSocialProfile()
    {
        // Only the download depends on the file being absent. The routine below runs either way,
        // and with the file present it loads it without waiting.
        if (!Files.Exists(PictureFile))
            DatabaseController.Instance.GetSocialProfilePicture();
        StartRoutine(WaitingForProfilePicture());
        // The id is needed only while the social picture is in use, and is asked for once it is
        // known to be empty.
        if (Data.UseSocialAvatar && string.IsNullOrEmpty(Data.SocialID))
            Shared.Get<ISocialNetwork>().Query("/me?fields=id,name", OnUserDataReceived);
    }

    IEnumerable<Wait> WaitingForProfilePicture()
    {
        while (!Files.Exists(PictureFile))
            yield return Wait.Seconds(PollSeconds);
        LoadProfilePicture();
    }

    sealed class UserReply
    {
        public string? id = null;
    }
}
