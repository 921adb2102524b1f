/*
 * LogIn opens the account chooser and stores a session token for the chosen account; Query finds
 * the account again from that token, and LogOut deletes it. Pictures need no session: they are
 * looked up by user id or by art name and come back as PNG bytes. Queries and downloads reply
 * through one script, logins through another.
 */
namespace Stovetide.Local;

/// <summary>Signs in with a practice account from a chooser, and answers for its profile.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    const string SessionKey = "local_social_session";
    const int PictureSide = 100;

    Action<bool>? onGameShown;

    public Scripted LoggingIn { get; } = new();
    public Scripted Queries { get; } = new();
    public bool IsInitialized { get; private set; }

    static ICredentialStore Credentials => Shared.Get<ICredentialStore>();

    public void Init(Action done, Action<bool> gameShown)
    {
        (IsInitialized, onGameShown) = (true, gameShown);
        done();
    }

    public void ActivateApp() { }

    public void LogIn(string readPermission, Action<Answer<string>> done)
    {
        // Reports the game as hidden while the chooser is up. The matching true comes before the
        // caller's answer, whether an account was chosen or not.
        onGameShown?.Invoke(false);
        // OpenSession runs only for a chosen account, so cancelling leaves any earlier session in
        // place.
        AccountChooser.Ask<string>(Text.Key("chooser_social"), LoggingIn, OpenSession, answer =>
        {
            onGameShown?.Invoke(true);
            done(answer);
        });
    }

    public void LogOut() => Credentials.Delete(SessionKey);

    public void Query(string path, Action<Answer<string>> done) => Queries.Reply(done, () =>
    {
        if (LocalAccount.OwnerOf(Credentials.Get(SessionKey), LocalAccount.SocialProvider) is not { } account)
            return Answer<string>.Failure("Nobody is logged in.");
        // The url is the name of a piece of the game's art, which DownloadPicture can look up. Any
        // other path gets the id and name, whatever fields it asks for.
        return path.StartsWith("/me/picture", StringComparison.Ordinal)
            ? $$$"""{"data":{"url":"{{{account.Picture}}}"}}"""
            : $$"""{"id":"{{account.UserId(LocalAccount.SocialProvider)}}","name":"{{account.Name}}"}""";
    });

    public void QueryPicture(string path, Action<Answer<byte[]>> done)
    {
        // The id is the part after the first slash: "/social-basil/picture" splits into an empty
        // part, "social-basil" and "picture".
        var userId = Uri.UnescapeDataString(path.Split('/')[1]);
        var owner = LocalAccount.All.FirstOrDefault(account => account.UserId(LocalAccount.SocialProvider) == userId);
        DownloadPicture(owner?.Picture ?? "", done);
    }

    public void DownloadPicture(string url, Action<Answer<byte[]>> done) => Queries.Reply(done, () =>
        World.Current.Content.Art.Find(url) is { } picture
            ? BitmapPicture.EncodePng(picture, PictureSide, PictureSide)
            : Answer<byte[]>.Failure("There is no such picture."));

    /// <summary>
    /// OwnerOf compares only the part before the random text, so each login gets a new token that
    /// still leads to the same account.
    /// </summary>
    static Answer<string> OpenSession(LocalAccount account)
    {
        var token = account.Token(LocalAccount.SocialProvider, Nonce.GenerateRandomString(24));
        Credentials.Set(SessionKey, token);
        return token;
    }
}
