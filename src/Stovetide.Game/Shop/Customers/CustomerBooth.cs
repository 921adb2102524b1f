namespace Stovetide.Game;

/// <summary>Guests are drawn from the waist up, so outside a level they need something to stand behind.</summary>
static class CustomerBooth
{
    /// <summary>The counter's name, under which a panel finds the words it holds.</summary>
    public const string CounterName = "Counter";

    const float GuestScale = 1.2f;
    const float WaistDrop = 240;
    const float WindowHeight = 640;

    /// <summary>Shows what there is of a guest above the origin.</summary>
    public static Node Window(IHasNode guest, float width) =>
        new Node("Window", guest.Scaled(GuestScale).At(0, WaistDrop * GuestScale)).Sized(width, WindowHeight)
            .Pivoted(Align.Bottom).Having(new Mask());

    /// <summary>Its top edge is 86 above its origin.</summary>
    public static Node Counter(float width) => Frames.Tile(Hue.Orange, width, 172).Named(CounterName);

    /// <summary>Head and shoulders on a tile.</summary>
    public static Node Portrait(int id, float side)
    {
        var picture = Image.Of(Cast.Portrait(id)).Scaled(side / 400).At(0, -side * 0.08f);
        var window = new Node("Window", picture).Sized(side - 10, side - 14).At(0, 2).Having(new Mask { CornerRadius = 20 });
        return Frames.Reward(Hue.Teal, side, side).With(window);
    }
}
