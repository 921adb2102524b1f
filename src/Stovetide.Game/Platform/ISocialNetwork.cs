namespace Stovetide.Game;

/// <summary>The social network's sign-in and profile.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>
    /// <paramref name="gameShown"/> hears when the network's own screens cover the game, and when they have
    /// gone.
    /// </summary>
    void Init(Action done, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Answers with the access token.</summary>
    void LogIn(string readPermission, Action<Answer<string>> done);

    void LogOut();

    /// <summary>A GET on the signed-in profile, answered with JSON.</summary>
    void Query(string path, Action<Answer<string>> done);

    /// <summary>A GET on any user's profile, answered with a picture file.</summary>
    void QueryPicture(string path, Action<Answer<byte[]>> done);

    void DownloadPicture(string url, Action<Answer<byte[]>> done);
}
