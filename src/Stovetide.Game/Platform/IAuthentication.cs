namespace Stovetide.Game;

public sealed record AuthUser(string UserId, string DisplayName);

/// <summary>Turns a provider's credential into the account that owns a cloud copy.</summary>
public interface IAuthentication
{
    /// <summary>Stays signed in across restarts.</summary>
    AuthUser? CurrentUser { get; }

    void SignInWithSocial(string accessToken, Action<Answer<AuthUser>> done);

    void SignInWithPhone(string identityToken, string rawNonce, string authorizationCode, Action<Answer<AuthUser>> done);
}
