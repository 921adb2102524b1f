/*
 * Both sign-ins reply through the same script and end in Admit, which finds the token's owner and
 * stores the user's id and name. CurrentUser is rebuilt from those two entries at each read, so no
 * copy is held here.
 */
namespace Stovetide.Local;

/// <summary>Accepts the tokens of the two local providers, and remembers the account among the credentials.</summary>
public sealed class LocalAuthentication : IAuthentication
{
    const string UserIdKey = "local_auth_user";
    const string NameKey = "local_auth_name";

    public Scripted SigningIn { get; } = new(seconds: 0.4f);

    public AuthUser? CurrentUser =>
        Credentials.Get(UserIdKey) is { Length: > 0 } id ? new AuthUser(id, Credentials.Get(NameKey)) : null;

    static ICredentialStore Credentials => Shared.Get<ICredentialStore>();

    public void SignInWithSocial(string accessToken, Action<Answer<AuthUser>> done) =>
        SigningIn.Reply(done, () => Admit(accessToken, LocalAccount.SocialProvider));

    /// <summary>
    /// The phone token ends in the digest of the nonce, so hashing the raw nonce must give that
    /// same ending before the owner is looked up.
    /// </summary>
    public void SignInWithPhone(string identityToken, string rawNonce, string authorizationCode, Action<Answer<AuthUser>> done) =>
        SigningIn.Reply(done, () =>
            identityToken.EndsWith(Nonce.GenerateSHA256NonceFromRawNonce(rawNonce), StringComparison.Ordinal)
            ? Admit(identityToken, LocalAccount.PhoneProvider)
            : Answer<AuthUser>.Failure("The nonce does not match the token."));

    /// <summary>
    /// The provider is part of the prefix compared: "social-basil:x" has no owner when offered as a
    /// phone token, which would have to start with "phone-basil:".
    /// </summary>
    static Answer<AuthUser> Admit(string token, string provider)
    {
        if (LocalAccount.OwnerOf(token, provider) is not { } account)
            return Answer<AuthUser>.Failure("The token is not valid.");
        var user = new AuthUser(account.UserId(provider), account.Name);
        Credentials.Set(UserIdKey, user.UserId);
        Credentials.Set(NameKey, user.DisplayName);
        return user;
    }
}
