namespace Stovetide.Game;

public enum CredentialState { Authorized, Revoked, NotFound }

/// <summary>Not a record, so that printing one can never show its secrets.</summary>
public sealed class PhoneCredential
{
    public required string UserId { get; init; }
    public required string IdentityToken { get; init; }
    public required string AuthorizationCode { get; init; }
}

/// <summary>Sign-in with the device maker's account. A platform that has none registers none.</summary>
public interface IPhoneSignIn
{
    event Action<string>? CredentialsRevoked;

    /// <summary>Asks for the e-mail scope. The identity token is bound to <paramref name="nonceDigest"/>.</summary>
    void SignIn(string nonceDigest, Action<Answer<PhoneCredential>> done);

    void GetCredentialState(string userId, Action<Answer<CredentialState>> done);
}
