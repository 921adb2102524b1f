namespace Stovetide.Game;

/// <summary>Whether the player is signed in to an account, kept across runs.</summary>
public static class LoginType
{
    public const string Key = "LOGIN_TYPE";
    public const int SignedIn = 1;
    public const int Guest = 2;

    public static bool IsSignedIn
    {
        get => Prefs.GetInt(Key, Guest) == SignedIn;
        set => Prefs.SetInt(Key, value ? SignedIn : Guest);
    }
}
