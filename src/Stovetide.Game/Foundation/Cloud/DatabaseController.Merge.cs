namespace Stovetide.Game;

// What follows either kind of sign-in: read the account's record, then settle which progress goes on.
public sealed partial class DatabaseController
{
    /// <summary>The sign-in under way, until it is settled. An answer to any earlier one is dropped.</summary>
    SignIn? signIn;

    /// <summary>
    /// Gives the kept progress to the account, the cloud's if <paramref name="writeOver"/>, and restarts
    /// the game.
    /// </summary>
    public void ProgressAfterLogin(bool writeOver)
    {
        if (signIn is not { User: { } user } settled)
            return;
        var progress = Data.GetGameData();
        if (writeOver && settled.Record?.GameData is { } cloud)
        {
            progress = cloud;
            Data.UpdateGameData(progress);
        }
        progress.userID = user.UserId;
        Data.SaveData(progress);
        signIn = null;
        LoginType.IsSignedIn = true;
        Data.PrepareGameData();
    }

    /// <summary>The player would rather not choose: the local progress stays, as a guest's.</summary>
    public void DeclineSignIn()
    {
        signIn = null;
        LoginType.IsSignedIn = false;
    }

    SignIn BeginSignIn(bool byPlayer)
    {
        if (byPlayer)
            SpawnLoadingOverlay();
        return signIn = new SignIn(byPlayer);
    }

    /// <summary>
    /// The provider refused, or the player backed out of its screen. A refusal reloads the local progress; backing out
    /// signed nothing in and read nothing, so the player stays on the screen they left for the provider's.
    /// </summary>
    void Abandon(SignIn attempt, Outcome outcome = Outcome.Failed)
    {
        if (attempt != signIn)
            return;
        signIn = null;
        if (!attempt.ByPlayer)
            return;
        DespawnLoadingOverlay();
        if (outcome == Outcome.Cancelled)
            Prefs.Delete(AccountChangedKey);
        else
            Data.LoadData();
    }

    void GetData(SignIn attempt, AuthUser user)
    {
        SignInOverlayView.ShowReading(activeLoadingPanel);
        Cloud.Read(user.UserId, read => Store(attempt, user, read));
    }

    static void Store(SignIn attempt, AuthUser user, Answer<string> read)
    {
        if (read is { Succeeded: true, Value: "" })
            attempt.User = user;
        else if (read.Succeeded && DatabaseClient.TryParse(read.Value, out var record))
            (attempt.User, attempt.Record) = (user, record);
        else
            Log.Error("Cant download player data, use local one");
        attempt.IsReady = true;
    }

    // A silent sign-in can end before the save is loaded, and the game cannot restart in the middle of a scene switch.
    void PollLoginResults()
    {
        if (signIn is not { IsReady: true } attempt || !Data.IsLoaded || SceneController.Instance.IsSwitching)
            return;
        attempt.IsReady = false;
        DespawnLoadingOverlay();
        if (attempt.User is null)
        {
            Fail(attempt);
            return;
        }
        Data.LoadLocalData();
        if (Prefs.HasKey(AccountChangedKey))
            Prefs.SetInt(AccountChangedKey, 1);
        if (attempt.Record is { } cloud)
            Merge(cloud, attempt.User);
        else
            ProgressAfterLogin(writeOver: false);
    }

    void Fail(SignIn attempt)
    {
        signIn = null;
        if (!attempt.ByPlayer)
            return;
        Data.LoadLocalData();
        Prefs.Delete(AccountChangedKey);
        Data.PrepareGameData();
    }

    void Merge(DatabaseClient cloud, AuthUser user)
    {
        var local = Data.GetGameData();
        switch (cloud.CompareData(local))
        {
            case DatabaseClient.CloudAhead:
                ProgressAfterLogin(writeOver: true);
                break;
            case DatabaseClient.LocalAheadOrEqual:
                ProgressAfterLogin(writeOver: local.userID == user.UserId && local.SaveTime <= cloud.DateTime);
                break;
            default:
                AccountAlert.Spawn(local, cloud.GameData!);
                break;
        }
    }

    sealed class SignIn(bool byPlayer)
    {
        /// <summary>False for the silent one at start-up.</summary>
        public bool ByPlayer => byPlayer;

        /// <summary>The account, once its record has been read or found absent; null after a failure.</summary>
        public AuthUser? User { get; set; }

        public DatabaseClient? Record { get; set; }

        /// <summary>All answers are in, and wait for the next frame that can act on them.</summary>
        public bool IsReady { get; set; }
    }
}
