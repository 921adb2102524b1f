namespace Stovetide.Game;

/// <summary>Signs the player in and out, and keeps the account's cloud copy of the progress.</summary>
public sealed partial class DatabaseController : RunService<DatabaseController>
{
    /// <summary>A preference that, at 1, has the menu tell the player of a sign-in or log-out.</summary>
    public const string AccountChangedKey = "account_status_changed";

    Node? activeLoadingPanel;

    static IAuthentication Auth => Shared.Get<IAuthentication>();
    static ICloudDatabase Cloud => Shared.Get<ICloudDatabase>();
    static ICredentialStore Credentials => Shared.Get<ICredentialStore>();
    static DataController Data => DataController.Instance;

    /// <summary>Called by the start gate, once the outside services are there.</summary>
    public void InitAuthService() => InitializeLoginMenu();

    /// <summary>
    /// Mirrors the progress, but only into the account that it belongs to, and never while a sign-in is
    /// unsettled.
    /// </summary>
    public void PostData()
    {
        var progress = Data.GetGameData();
        if (!LoginType.IsSignedIn || signIn is not null || Auth.CurrentUser is not { } user || progress.userID != user.UserId)
            return;
        var record = new DatabaseClient { ClientID = user.UserId, DateTime = progress.SaveTime, GameData = progress };
        Cloud.Write(user.UserId, FieldJson.Write(record));
    }

    /// <summary>Back to a guest, whichever way the player had signed in. The progress stays.</summary>
    public void LogOutSocial()
    {
        signIn = null;
        LevelDataController.Instance.lastestPassedLevel = null;
        LoginType.IsSignedIn = false;
        Prefs.SetInt(AccountChangedKey, 1);
        Social.LogOut();
        Credentials.Delete(SocialTokenKey);
        ForgetPhoneAccount();
        try
        {
            Files.Delete(ProfilePictureFile);
        }
        catch (IOException failure)
        {
            // Only a copy of the picture, shown while signed in.
            Log.Warning($"The profile picture could not be removed: {failure.Message}");
        }
    }

    public void SpawnLoadingOverlay()
    {
        DespawnLoadingOverlay();
        Scenes.Persist(activeLoadingPanel = SignInOverlayView.Build());
    }

    public void DespawnLoadingOverlay()
    {
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = null;
    }

    protected override void OnServiceCreated() => StartSocialNetwork();

    protected override void OnFrame() => PollLoginResults();
}
