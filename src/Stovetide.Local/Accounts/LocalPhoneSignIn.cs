namespace Stovetide.Local;

/// <summary>Signs in with a practice account from a chooser, binding its token to the nonce as a real provider would.</summary>
public sealed class LocalPhoneSignIn : IPhoneSignIn
{
    public event Action<string>? CredentialsRevoked;

    public Scripted SigningIn { get; } = new();
    public Scripted Checking { get; } = new();
    public CredentialState State { get; set; }

    /// <summary>As when the player withdraws the game's access in the device's settings.</summary>
    public void Revoke()
    {
        State = CredentialState.Revoked;
        CredentialsRevoked?.Invoke("The access was withdrawn.");
    }

    public void SignIn(string nonceDigest, Action<Answer<PhoneCredential>> done) =>
        AccountChooser.Ask(Text.Key("chooser_phone"), SigningIn, account => new PhoneCredential
        {
            UserId = account.UserId(LocalAccount.PhoneProvider),
            IdentityToken = account.Token(LocalAccount.PhoneProvider, nonceDigest),
            AuthorizationCode = Nonce.GenerateRandomString(24),
        }, done);

    public void GetCredentialState(string userId, Action<Answer<CredentialState>> done) => Checking.Reply(done, () => State);
}
