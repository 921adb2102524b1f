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

    public static TheoryData<string> KitchenLessons => [.. Lessons.OfScenes.Concat(Lessons.Hints).Select(lesson => lesson.Name)];

    // Whatever a kitchen step is about, the player sees the lit station and every seated guest's face, order and patience.
    [Theory]
    [MemberData(nameof(KitchenLessons))]
    public void In_a_kitchen_the_chef_leaves_the_lit_station_and_every_seated_guest_in_view(string name)
    {
        var lesson = Lessons.Named(name);
        using var driver = lesson.AtStep(1);
        var faults = new List<string>();
        for (var step = 1; step <= lesson.Steps; step++)
        {
            driver.Wait(0.5f);
            var overlay = driver.UntilTutorialStep();
            var drawing = new Drawing(driver);
            var seen = CustomerFactory.Instance.activeCustomers
                .Where(guest => guest.Node.IsActive && !guest.animCustomerControl.IsWalking)
                .SelectMany(guest => new[] { ($"the face at x {guest.Node.Position.X:0.0}", drawing.Of(guest.face)),
                    ($"the board at x {guest.Node.Position.X:0.0}", drawing.Of(guest.seatTarget.card)) })
                .Append(("the lit station", overlay.Focus?.Area()));
            foreach (var cover in new[] { overlay.Guide.Bubble, overlay.Guide.Figure })
            {
                if (drawing.Of(cover) is not { } drawn)
                    continue;
                faults.AddRange(from part in seen
                                where part.Item2 is { } box && drawn.Overlaps(box)
                                select $"step {step}: {cover.Name} lies over {part.Item1}");
            }
            if (step < lesson.Steps)
                driver.TapHand();
        }
        Assert.Empty(faults);
    }
}
