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
            faults.AddRange(Hidden(driver).Select(fault => $"step {step}: {fault}"));
            if (step < lesson.Steps)
                driver.TapHand();
        }
        Assert.Empty(faults);
    }

    // Every seat is taken when the new dish comes, and the step lights both the order and the pan: no corner is clear with
    // the chef in it, so she steps out.
    [Fact]
    public void In_a_full_kitchen_the_bubble_alone_leaves_the_order_the_pan_and_every_guest_in_view()
    {
        var level = new LevelDraft("1_1_1_1_2") { Patience = 90, Mix = $"{LevelDraft.Coffee}_100-1115_100" };
        using var driver = level.Open(save: level.Player.Awaiting<FoodTutorial>(), beforeLoad: () => EventManager.Instance.InitiateGameEvent());
        while (driver.UntilTutorialStep(timeout: 60).Guide.Words.Phrase != Text.Key("tut_dish_egg"))
            driver.TapHand();
        driver.Wait(0.5f);

        Assert.Equal(4, CustomerFactory.Instance.activeCustomers.Count(guest => !guest.animCustomerControl.IsWalking));
        Assert.Empty(Hidden(driver));
        Assert.True(Scenes.Get<TutorialOverlay>().Guide.IsAway);
    }

    static IEnumerable<string> Hidden(Driver driver)
    {
        var overlay = driver.UntilTutorialStep();
        var drawing = new Drawing(driver);
        var seen = CustomerFactory.Instance.activeCustomers
            .Where(guest => guest.Node.IsActive && !guest.animCustomerControl.IsWalking)
            .SelectMany(guest => new[] { ($"the face at x {guest.Node.Position.X:0.0}", drawing.Of(guest.face)),
                ($"the board at x {guest.Node.Position.X:0.0}", drawing.Of(guest.seatTarget.card)) })
            .Append(("the lit station", overlay.Focus?.Area()))
            .Append(("what is also lit", overlay.AlsoLit?.Area()))
            .ToList();
        return from cover in new[] { overlay.Guide.Bubble, overlay.Guide.Figure }
               let drawn = drawing.Of(cover)
               from part in seen
               where drawn is { } box && part.Item2 is { } under && box.Overlaps(under)
               select $"{cover.Name} lies over {part.Item1}";
    }
}
