/*
 * Signs the player in through the social network and fetches the profile's name and picture.
 * LoginWithSocial obtains a token, AuthCallback trades it for a user, and GetData reads the cloud
 * record that PollLoginResults later settles. GetSocialProfilePicture sends two independent
 * queries: one ends in the picture file and ProfilePictureCached, the other in the save and the
 * server's profile.
 */
namespace Stovetide.Game;

public sealed partial class DatabaseController
{
    public const string ProfilePictureFile = "profile_pic.png";

    const string SocialTokenKey = "social_token";
    const float PictureSettleSeconds = 0.1f;

    /// <summary>A new <see cref="ProfilePictureFile"/> has been written.</summary>
    public event Action? ProfilePictureCached;

    /// <summary>For <see cref="PassiveLoginInSocial"/>; empty when there is none.</summary>
    public string StoredSocialToken => Credentials.Get(SocialTokenKey);

    static ISocialNetwork Social => Shared.Get<ISocialNetwork>();

    public void LoginWithSocial()
    {
        var attempt = BeginSignIn(byPlayer: true);
        Social.LogIn("public_profile", result => AuthCallback(attempt, result));
    }

    /// <summary>Renews the account's sign-in, and touches no progress.</summary>
    public void PassiveLoginInSocial(string token) => Auth.SignInWithSocial(token, answer => Log.Info(answer.Outcome switch
    {
        Outcome.Succeeded => "PassiveAuthen was Success.",
        Outcome.Cancelled => "PassiveAuthen was canceled.",
        _ => "PassiveAuthen was Failded.",
    }));

    public void GetSocialProfilePicture()
    {
        // With redirect=false the reply is JSON that holds the picture's address, not the image,
        // so CacheProfilePicture needs a second download.
        Social.Query("/me/picture?redirect=false&width=100&height=100", CacheProfilePicture);
        Social.Query("/me?fields=id,name", OnUserDataReceived);
    }

    /// <summary>
    /// Activation has to follow initialisation, so on a first start it is left to InitCallback.
    /// </summary>
    static void StartSocialNetwork()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Init(InitCallback, OnHideGame);
    }

    static void InitCallback()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Log.Error("The social network could not be initialised.");
    }

    /// <summary>
    /// Freezes game time while the network's own screen hides the game, and runs it again
    /// afterwards.
    /// </summary>
    static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    void AuthCallback(SignIn attempt, Answer<string> result)
    {
        if (result is not { Succeeded: true, Value: { } token })
        {
            // The outcome decides what follows: backing out leaves the player on the same screen,
            // while a refusal reloads the local progress.
            Abandon(attempt, result.Outcome);
            return;
        }
        Auth.SignInWithSocial(token, answer =>
        {
            if (answer is not { Succeeded: true, Value: { } user })
            {
                Log.Error($"The social sign-in ended as {answer.Outcome}. {answer.Error}");
                // Ready without a user means failure: PollLoginResults finds User null and calls
                // Fail, which removes the overlay's attempt and restores the local progress. An
                // outdated attempt marked here has no effect, as only the one in signIn is polled.
                attempt.IsReady = true;
            }
            else if (attempt == signIn)
            {
                // Stored only for the current attempt. A log-out meanwhile has cleared signIn and
                // deleted the token, and this must not bring it back.
                Credentials.Set(SocialTokenKey, token);
                GetData(attempt, user);
            }
        });
    }

    void CacheProfilePicture(Answer<string> result)
    {
        if (result.Succeeded && FieldJson.TryRead<ProfileReply>(result.Value, out var reply) && reply.data?.url is { } url)
            Social.DownloadPicture(url, StoreProfilePicture);
    }

    void StoreProfilePicture(Answer<byte[]> download)
    {
        // The player may have logged out during the download. Log-out deletes the file, and
        // writing it now would leave a guest with the account's picture.
        if (!LoginType.IsSignedIn || download.Value is null
            || BitmapPicture.Decode(ProfilePictureFile, download.Value) is not { } picture)
            return;
        try
        {
            // Encoded anew at its decoded size, so the file is a PNG whatever format was
            // downloaded.
            Files.Write(ProfilePictureFile, BitmapPicture.EncodePng(picture, (int)picture.Bounds.Width, (int)picture.Bounds.Height));
        }
        catch (IOException failure)
        {
            // Only a copy: the next sign-in downloads the picture again.
            Log.Warning($"The profile picture could not be kept: {failure.Message}");
            // Leaves before the event is scheduled, so listeners hear only of a picture that was
            // written.
            return;
        }
        After(PictureSettleSeconds, () => ProfilePictureCached?.Invoke());
    }

    static void OnUserDataReceived(Answer<string> result)
    {
        // Success is not tested by itself; a reply lacking either id or name ends here, and the
        // save keeps its previous values.
        if (!FieldJson.TryRead<ProfileReply>(result.Value, out var reply) || reply is not { id: { } id, name: { } name })
        {
            Log.Error($"The social profile could not be read. {result.Error}");
            return;
        }
        var progress = Data.GetGameData();
        (progress.playerName, progress.socialID) = (name, id);
        Data.SaveData(true);
        APIController.Instance.UpdateProfile(new UpdateProfileRequest(name, id));
    }

    /// <summary>The fields of both profile queries' replies.</summary>
    sealed class ProfileReply
    {
        public string? id = null;
        public string? name = null;
        public string? url = null;
        /// <summary>
        /// The picture's reply nests its address, as in {"data":{"url":"..."}}, so the type holds
        /// itself; the other reply fills id and name at the top level.
        /// </summary>
        public ProfileReply? data = null;
    }
}
