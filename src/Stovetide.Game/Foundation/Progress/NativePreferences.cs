namespace Stovetide.Game;

/// <summary>
/// Values that the platform's own libraries, such as the consent form, leave for the game. On a desktop they share its
/// preferences.
/// </summary>
public static class NativePreferences
{
    public static string GetString(string key, string valueDefault) => Prefs.GetString(key, valueDefault);
}
