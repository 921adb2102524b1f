/*
 * Signs the player in with the device's account, either on request through SignInWithApple or
 * silently at start-up from what an earlier sign-in stored. Both ways meet in
 * PerformAuthentication, which trades the credentials for a user and passes it to GetData;
 * PollLoginResults settles the outcome on a later frame. The raw nonce is stored beside the token
 * because the silent way must present both again.
 */
namespace Stovetide.Game;

public sealed partial class DatabaseController
{
    const string APPLE_USER_ID = "apple_user_id";
    const string APPLE_TOKEN = "apple_token";
    const string APPLE_AUTH_CODE = "apple_auth_code";
    const string APPLE_RAW_NONCE = "apple_raw_nonce";
    const int NonceLength = 32;

    public bool HasPhoneSignIn => Phone is not null;

    static IPhoneSignIn? Phone => Shared.Find<IPhoneSignIn>();

    public void SignInWithApple()
    {
        if (Phone is not { } phone)
            return;
        var attempt = BeginSignIn(byPlayer: true);
        var rawNonce = Nonce.GenerateRandomString(NonceLength);
        phone.SignIn(Nonce.GenerateSHA256NonceFromRawNonce(rawNonce), answer =>
        {
            // The callback may come after a log-out or a newer attempt has replaced this one.
            // Abandon ignores such an attempt, so a late answer stores nothing and leaves the
            // current sign-in alone.
            if (attempt != signIn || answer is not { Succeeded: true, Value: { } credential })
            {
                Abandon(attempt, answer.Outcome);
                return;
            }
            // The user id in the preferences is what makes the next start-up try a silent sign-in;
            // the secrets go to the credential store instead.
            Prefs.SetString(APPLE_USER_ID, credential.UserId);
            Credentials.Set(APPLE_RAW_NONCE, rawNonce);
            Credentials.Set(APPLE_TOKEN, credential.IdentityToken);
            Credentials.Set(APPLE_AUTH_CODE, credential.AuthorizationCode);
            PerformAuthentication(attempt, credential.IdentityToken, rawNonce, credential.AuthorizationCode);
        });
    }

    void InitializeLoginMenu()
    {
        if (Phone is not { } phone)
            return;
        phone.CredentialsRevoked += message =>
        {
            Log.Info($"Received revoked callback {message}");
            ForgetPhoneAccount();
        };
        if (Prefs.HasKey(APPLE_USER_ID))
            phone.GetCredentialState(Prefs.GetString(APPLE_USER_ID), OnCredentialState);
    }

    void OnCredentialState(Answer<CredentialState> state)
    {
        // The answer comes later, so the conditions are checked again: the player may have started
        // a sign-in, which a silent one would displace, or logged out, which deletes the id. A
        // failed query also ends here and keeps the stored credentials for another start.
        if (!state.Succeeded || signIn is not null || !Prefs.HasKey(APPLE_USER_ID))
            return;
        if (state.Value != CredentialState.Authorized)
        {
            ForgetPhoneAccount();
            return;
        }
        var stored = Credentials;
        if (stored.Get(APPLE_TOKEN).Length == 0 || stored.Get(APPLE_RAW_NONCE).Length == 0)
        {
            // The sign-in was noted while the credentials could not be written: the player signs in again.
            Log.Warning("The device account's sign-in was not kept, and is forgotten.");
            ForgetPhoneAccount();
            return;
        }
        var attempt = BeginSignIn(byPlayer: false);
        PerformAuthentication(attempt, stored.Get(APPLE_TOKEN), stored.Get(APPLE_RAW_NONCE), stored.Get(APPLE_AUTH_CODE));
    }

    void PerformAuthentication(SignIn attempt, string identityToken, string rawNonce, string authorizationCode) =>
        Auth.SignInWithPhone(identityToken, rawNonce, authorizationCode, answer =>
        {
            if (answer is not { Succeeded: true, Value: { } user })
            {
                Log.Error($"The device account's sign-in ended as {answer.Outcome}. {answer.Error}");
                // No outcome is passed, so even a cancelled answer counts as a failure here: a
                // sign-in by the player reloads the local progress, a silent one just ends.
                Abandon(attempt);
                return;
            }
            GetData(attempt, user);
            Log.Info($"Signed in successfully: {user.DisplayName} ({user.UserId})");
        });

    /// <summary>
    /// Removes all four entries together, so that no later start finds an id without its
    /// credentials. The progress and the signed-in flag are left as they are.
    /// </summary>
    static void ForgetPhoneAccount()
    {
        Prefs.Delete(APPLE_USER_ID);
        Credentials.Delete(APPLE_TOKEN);
        Credentials.Delete(APPLE_AUTH_CODE);
        Credentials.Delete(APPLE_RAW_NONCE);
    }
}
