namespace Stovetide.Game;

/// <summary>A glossy button. It sinks when pressed, and turns grey while it is not interactable.</summary>
public sealed class KitButton : Button
{
    public const float StandardHeight = 108;

    const float LabelLift = 6;
    const float PressedLift = -2;

    Image face = null!;
    Flow content = null!;
    bool pressed;

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>Its words; empty on a button that shows only an icon or a cost.</summary>
    public Text Label { get; private set; } = null!;

    public Image? Icon { get; private set; }

    /// <summary>The face and what it holds, which move without the part that takes presses.</summary>
    public Node Look { get; private set; } = null!;

    /// <summary>Makes it swell gently, to draw the eye.</summary>
    public KitButton Throbbing()
    {
        Node.Get<ButtonAnimatorControl>()!.throbbing = true;
        return this;
    }

    /// <summary>Ignores further clicks for a second after each one.</summary>
    public KitButton Debounced()
    {
        Node.Get<ButtonAnimatorControl>()!.delayBetweenTwoClicks = true;
        return this;
    }

    // How far the face reaches beyond the button's box on each side, at the standard height; it scales with the height.
    const float SideOverhang = 4;
    const float EndOverhang = 9;

    /// <summary>How far the face of a button of this height reaches above and below its box, in the same units.</summary>
    public static float FaceOverhang(float height) => EndOverhang * height / StandardHeight;

    // In the label's own units: the width its words may take beside the icon and the cost.
    float LabelRoom { get; set; }

    /// <summary>
    /// Gives buttons of one size the same room for their words, the least of theirs, so that the same words read at the
    /// same size on each whatever cost stands beside them.
    /// </summary>
    public static void ReadAlike(params KitButton[] buttons)
    {
        var room = buttons.Min(button => button.LabelRoom);
        foreach (var button in buttons)
            button.Label.AtMost(button.LabelRoom = room);
    }

    /// <summary>Changes the size, to no less than a fingertip either way; the type and icon follow the height.</summary>
    public KitButton Resized(float width, float height = StandardHeight)
    {
        (width, height) = (Math.Max(width, Buttons.LeastTapSide), Math.Max(height, Buttons.LeastTapSide));
        var scale = height / StandardHeight;
        Node.Size = new Vector2(width, height);
        face.Stretched(new Insets(-SideOverhang * scale, -FaceOverhang(height)));
        content.Scaled(scale);
        var others = content.Node.Children.Where(child => child != Label.Node).Sum(child => child.Width + 12);
        LabelRoom = Math.Max(60, width / scale - 48 - others);
        Label.AtMost(LabelRoom);
        // On a low button the words would pass below a caption on the canvas well before their own floor.
        Label.Readable = Text.SmallestReadable / scale;
        Dress();
        return this;
    }

    internal static KitButton Create(Hue hue, string? icon, Phrase label, Cost? cost, Action? onClick)
    {
        var button = new KitButton { face = Image.Sliced($"kit/controls/button-{hue.Name}"), Label = Game.Label.Outlined(label, 44) };
        var hasWords = label.Source is not "";
        button.Label.SetActive(hasWords || (icon is null && cost is null));
        button.Icon = icon is null ? null : Image.Of(icon, 66);
        button.content = Row(12, button.Icon, button.Label, cost?.Framed(hasWords));
        button.Hue = hue;
        button.PressedChanged += down => button.Dress(down);
        button.InteractableChanged += _ => button.Dress();

        var look = button.Look = new Node("Look", button.face, button.content).Stretched();
        new Node(hasWords ? label.Source : "Button", look).Add(button).OnClick(onClick).WithFeedback(look);
        if (cost is { FreeWhileUnlimited: true })
            button.Node.Add(new EnergyCostShown { Cost = cost });
        return button.Resized(!hasWords && cost is null && icon is not null ? 140 : hasWords && cost is not null ? 420 : 320);
    }

    void Dress(bool down)
    {
        pressed = down;
        Dress();
    }

    void Dress()
    {
        face.Art = $"kit/controls/button-{(Interactable ? Hue : Hue.Grey).Name}{(pressed ? "-pressed" : "")}";
        Label.Outline = Interactable ? Palette.Ink : Palette.DisabledInk;
        content.Node.Y = (pressed ? PressedLift : LabelLift) * content.Node.Scale;
    }
}
