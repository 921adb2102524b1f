namespace Stovetide.Tools;

/// <summary>Guests sitting on one another, and order boards that slip under the buttons at the screen's edge.</summary>
public static class SeatFaults
{
    // World units: seats stand four apart, and two guests nearer than this share a chair.
    const float Elbows = 1.5f;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        if (Scenes.Find<CustomerFactory>() is not { } factory || Scenes.Find<ToppanelController>() is not { } hud)
            return [];
        var seated = factory.activeCustomers
            .Where(guest => guest.Node.IsActive && !guest.animCustomerControl.IsWalking)
            .OrderBy(guest => guest.Node.Position.X).ToList();
        var crowded = seated.Zip(seated.Skip(1))
            .Where(pair => pair.Second.Node.Position.X - pair.First.Node.Position.X < Elbows)
            .Select(pair => $"two guests sit at x {pair.First.Node.Position.X:0.0}");

        var drawing = new Drawing(driver);
        var buttons = driver.Tappable().Where(target => target.Node.GetInParents<ToppanelController>() == hud)
            .Select(target => (target.Node.Name, Box: drawing.Of(target.Node))).Where(button => button.Box is not null).ToList();
        string? Covering(Box? box) => box is { } seen ? buttons.Find(button => button.Box!.Value.Overlaps(seen)).Name : null;
        var covered = factory.seats
            .Where(seat => seat.orderBoard.IsActive && Covering(drawing.Of(seat.orderBoard)) is not null)
            .Select(seat => $"the order board of {seat.Node.Name} lies under \"{Covering(drawing.Of(seat.orderBoard))}\"");
        return [.. crowded, .. covered];
    }
}
