namespace Stovetide.Tests;

// On the world map every zone's name stands on one line, no smaller than a caption on the canvas, and the four ribbons
// are alike: the narrow ones where a language's names fit them, the wide ones where one does not.
public sealed class ZoneNameTests
{
    [Theory]
    [InlineData("English", false)]
    [InlineData("Deutsch", false)]
    [InlineData("Japanese", false)]
    [InlineData("Chinese", false)]
    [InlineData("Korean", false)]
    [InlineData("Indonesia", false)]
    [InlineData("Portugal", false)]
    [InlineData("Espanol", false)]
    [InlineData("French", false)]
    [InlineData("Russian", true)]
    [InlineData("Vietnamese", true)]
    [InlineData("Italian", true)]
    public void EveryZoneNameStandsOnOneReadableLine(string language, bool wide)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(2, 1), WholeMap.Options() with { Prepare = () => Texts.Language = language });
        driver.Tap("WorldMap");
        driver.Wait(1);
        AssertFitted(wide);
    }

    // The map follows a change of language both ways, into the wide ribbons and back out of them.
    [Fact]
    public void TheRibbonsFollowAChangeOfLanguage()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(2, 1), WholeMap.Options());
        driver.Tap("WorldMap");
        driver.Wait(1);
        Texts.Language = "Russian";
        driver.Step(3);
        AssertFitted(wide: true);
        Texts.Language = "English";
        driver.Step(3);
        AssertFitted(wide: false);
    }

    // A language changed in the settings while the map is closed shows on the next opening.
    [Fact]
    public void TheRibbonsFollowALanguageChangedWhileTheMapIsClosed()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(2, 1), WholeMap.Options());
        driver.Tap("WorldMap");
        driver.Wait(1);
        Scenes.Get<ZoneSwitchPanelControler>().OnHidePanel();
        driver.Wait(1);
        Texts.Language = "Russian";
        driver.Step(3);
        driver.Tap("WorldMap");
        driver.Wait(1);
        AssertFitted(wide: true);
    }

    static void AssertFitted(bool wide)
    {
        var map = Scenes.Get<ZoneSwitchPanelControler>();
        var (shown, hidden) = wide ? (map.wideNames, map.names) : (map.names, map.wideNames);
        Assert.All(hidden, name => Assert.False(name.Node.IsActive));
        Assert.All(shown, name => Assert.True(name.Node.IsActive, name.Value));
        Assert.Single(shown.Select(name => name.ShownFontSize).Distinct());
        var canvas = map.Node.GetInParents<Canvas>()!.Node;
        Assert.All(shown, name =>
        {
            Assert.Single(name.Laid.Lines);
            Assert.False(name.Overflows, name.Value);
            Assert.True(name.ShownFontSize * name.Node.WorldScale.Y / canvas.WorldScale.Y >= Text.SmallestReadable - 0.01f, name.Value);
        });
    }
}
