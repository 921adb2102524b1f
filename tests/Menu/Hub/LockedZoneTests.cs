namespace Stovetide.Tests;

// A locked zone of the world map answers a press: its lock shakes with the refusal's sound, and a line in the player's
// language says how many keys open it. The map stays open on the zone the player is in.
public sealed class LockedZoneTests
{
    [Theory]
    [InlineData("English", "Lavender Valley opens at 125 keys")]
    [InlineData("Deutsch", "125")]
    [InlineData("Japanese", "125")]
    public void A_press_on_a_locked_zone_is_refused_with_the_keys_that_open_it(string language, string expected)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 5), WholeMap.Options() with { Prepare = () => Texts.Language = language });
        driver.Tap("WorldMap");
        driver.Wait(1);
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        var padlock = Scenes.FindAll<ZoneElement>().Single(zone => zone.zoneIndex == 1).lockIcon;
        var home = padlock.LocalPosition;
        var shift = 0f;
        driver.Tap("ToZone2");
        for (var frame = 0; frame < 6; frame++, driver.Step())
            shift = Math.Max(shift, Math.Abs(padlock.LocalPosition.X - home.X));

        Assert.Contains(Sounds.TapNone, sounds);
        Assert.True(shift > 2, $"the lock moved {shift} units");
        var line = Scenes.Get<FloatNotificationPanelController>().txtMessage.Value;
        Assert.Contains(expected, line);
        Assert.Contains(Texts.Get("zone_name_2"), line);
        Assert.Equal(0, Zones.Shown);
        Assert.True(Scenes.Get<ZoneSwitchPanelControler>().panel.ActiveSelf);
    }
}
