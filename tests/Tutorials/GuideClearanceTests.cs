namespace Stovetide.Tests;

public class GuideClearanceTests
{
    static UpgradeCard Card => Scenes.Get<MachineUpgradeController>().detail.card;

    // The first step sends the player to the machines while the level card shows what its coins are for; the third asks for
    // the upgrade, whose price and delivery time it speaks of.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_chef_and_the_hand_leave_the_values_that_a_step_speaks_of_in_view(int step)
    {
        using var driver = Lessons.Named("tour-upgrades").AtStep(step);
        driver.Wait(0.5f);
        var overlay = Scenes.Get<TutorialOverlay>();
        IHasNode[] values = step == 1 ? [LevelSelectorController.instance.card.objective] : [Card.upgradeCost, Card.deliveredTimeTotal];
        var drawing = new Drawing(driver);

        foreach (var cover in new[] { overlay.Guide.Bubble, overlay.Guide.Figure, overlay.Hand })
        {
            var drawn = drawing.Of(cover)!.Value;
            foreach (var value in values)
            {
                var seen = Focus.On(value).Area()!.Value;
                Assert.False(drawn.Overlaps(seen), $"{cover.Name} at {drawn} lies over {value.Node.Name} at {seen}.");
            }
        }
    }
}
