/*
 * Starts the menu from a save with a given avatar and social choice, signed in or not, and
 * compares the data and the drawn portrait with the expected row.
 */
namespace Stovetide.Tests;

public sealed class PortraitTests
{
    static DataController Data => DataController.Instance;

    // A signed-out player cannot show the social picture, and the special frame belongs to the special avatars alone.
    [Theory]
    [InlineData("", false, false, "0", false)]
    [InlineData("3", true, false, "3", false)]
    [InlineData("101", false, false, "101", true)]
    [InlineData("101", true, true, "101", false)]
    public void ThePortraitShowsTheSavedAvatarInItsFrame(string avatar, bool social, bool signedIn, string shown, bool special)
    {
        var save = Saves.WonThrough(1, 2).Edit(data => (data.playerAvatar, data.useSocialAvatar) = (avatar, social));
        using var driver = Driver.AtQuietMenu(signedIn ? save.Pref(LoginType.Key, LoginType.SignedIn) : save);
        var portrait = Scenes.Get<AvatarPortrait>();
        // An empty saved avatar reads as "0", and the social choice counts only together with a
        // sign-in.
        Assert.Equal((shown, social && signedIn), (Data.PlayerAvatar, Data.UseSocialAvatar));
        Assert.Equal((special, !special), (portrait.goValentineFrame.ActiveSelf, portrait.goFrame.ActiveSelf));
        // The numbered picture is expected only while the social one is not in use.
        if (!Data.UseSocialAvatar)
            Assert.Equal($"cast/avatars/avatar-{shown}", portrait.Picture.Art);
    }
}
