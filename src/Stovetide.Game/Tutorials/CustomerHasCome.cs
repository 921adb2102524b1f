namespace Stovetide.Game;

/// <summary>Points at an order that a new player has left waiting. Any tap lets the game go on.</summary>
public sealed class CustomerHasCome : Component
{
    public required Node mask;
    public required Node layout;

    public void OnClick()
    {
        Time.Scale = 1;
        Node.Destroy();
    }
}

// PENDING: to be dressed like the other tutorial overlays.
static class CustomerHasComeView
{
    public static CustomerHasCome Build()
    {
        var mask = new Node("Mask", Image.Of(Icons.TapRing, 260).Pulsing());
        var words = Frames.Bubble(460, 130, Align.Top).With(Label.Ink(Text.Key("order_hint")).Within(420, 100)).At(0, -230);
        var layout = new Node("Layout", words);
        var root = new Node("CustomerHasCome", mask, layout).Stretched();
        var hint = root.Add(new CustomerHasCome { mask = mask, layout = layout });
        root.Add(new Button()).OnClick(hint.OnClick);
        return hint;
    }
}
