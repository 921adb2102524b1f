namespace Stovetide.Tools;

/// <summary>
/// Guests drawn over one another in a running level: two bodies that overlap by more than a hand's breadth, or an order
/// board over another guest's face, or the chef's bubble over a seated guest's. Boxes are in world units.
/// </summary>
public static class Crowding
{
    /// <summary>Bodies may touch at the shoulders by this much, in world units.</summary>
    public const float Margin = 0.3f;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var guests = Scenes.FindAll<CustomerController>().Where(guest => guest.Node.IsActive).ToList();
        if (guests.Count == 0)
            return [];
        var drawing = new Drawing(driver);
        var shapes = guests.Select(guest => (Guest: guest, Body: drawing.Of(guest.Node.Find("Trunk")!),
            Face: drawing.Of(Face(guest)))).Where(shape => shape.Body is not null).ToList();
        var faults = new List<string>();
        for (var first = 0; first < shapes.Count; first++)
        {
            for (var second = first + 1; second < shapes.Count; second++)
            {
                var (one, other) = (shapes[first], shapes[second]);
                if (Shared(one.Body!.Value, other.Body!.Value) > Margin)
                    faults.Add($"{Name(one.Guest)} and {Name(other.Guest)} overlap");
            }
        }
        foreach (var seat in Scenes.Get<CustomerFactory>().seats.Where(seat => seat.orderBoard.IsActive))
        {
            // The card alone: a dish on its way into a slot is drawn under the board too.
            if (drawing.Of(seat.card) is not { } board)
                continue;
            faults.AddRange(shapes.Where(shape => shape.Guest.seatTarget != seat && shape.Face is { } face
                    && Shared(board, face) > Margin)
                .Select(shape => $"the board of {seat.Node.Name} covers the face of {Name(shape.Guest)}"));
        }
        // The chef's bubble is placed clear of those who sit at the counter, whom most lessons are about.
        foreach (var guide in Scenes.FindAll<TutorialGuide>().Where(guide => guide.Node.IsActive))
        {
            if (drawing.Of(guide.Bubble) is not { } bubble)
                continue;
            faults.AddRange(shapes.Where(shape => !shape.Guest.animCustomerControl.IsWalking && shape.Face is { } face
                    && Shared(bubble, face) > Margin)
                .Select(shape => $"the chef's bubble covers the face of {Name(shape.Guest)}"));
        }
        return faults;
    }

    /// <summary>How far two boxes overlap, across and up, whichever is less.</summary>
    static float Shared(Box one, Box other) =>
        Math.Min(Math.Min(one.Right, other.Right) - Math.Max(one.Left, other.Left),
            Math.Min(one.Top, other.Top) - Math.Max(one.Bottom, other.Bottom));

    // The eyes, nose and mouth, without the hair and hats around them: the head's second layer.
    static Node Face(CustomerController guest) => guest.Node.Find("Head")!.Find("Layers")!.Children[1];

    static string Name(CustomerController guest) =>
        $"{(guest.animCustomerControl.IsWalking ? "walking" : "seated")} guest at x {guest.Node.Position.X:0.0}";
}
