using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

public class GuidePlacementTests
{
    // The espresso machine stands at the left end of the worktop and the bread at the right, so the chef takes either corner.
    [Theory]
    [InlineData("espresso")]
    [InlineData("bread-holder")]
    public void The_chefs_bubble_leaves_the_lit_station_and_every_seated_guests_face_in_view(string station)
    {
        using var driver = new LevelDraft("1_1_1_1").Open();
        Array.Fill(Level.levelData.customerIntervals, 1);
        driver.AwaitGuests(4);
        var lit = Focus.On(() => driver.World.Scenes.Find(station));
        var overlay = TutorialOverlay.Explain(Text.Key("tut_tap_to_continue"), lit).AddToScene();
        driver.Wait(0.5f);

        Assert.Empty(Crowding.Of(driver));
        var bubble = new Drawing(driver).Of(overlay.Guide.Bubble)!.Value;
        Assert.False(bubble.Overlaps(lit.Area()!.Value), $"The bubble at {bubble} lies over the {station}.");
    }
}
