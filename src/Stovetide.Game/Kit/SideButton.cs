namespace Stovetide.Game;

/// <summary>A round button of the map's side menus, with a countdown below and a badge; both start hidden.</summary>
public sealed class SideButton : Component
{
    /// <summary>The countdown's pill, and how far it may widen for a long time in words before its text shrinks.</summary>
    public const float PillWidth = 150;
    // Two columns of pills this wide still leave the save notice, which lies between the map's side menus, clear.
    public const float WidestPill = 160;

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Chip Timer { get; init; }
    public required Chip Badge { get; init; }

    public static SideButton Create(string name, string icon, Action? onClick = null)
    {
        var (image, timer, badge) = (Image.Of(icon, 108).At(0, 4), Chip.Timer(PillWidth, WidestPill).At(4, -66).Hidden(), Chip.Badge("!").Hidden());
        var look = new Node(name, Image.Of("kit/controls/side-button"), image, timer, badge.At(-18, -18)).Sized(128, 128);
        var button = Button.Around(look, onClick);
        look.Name = "Disc";
        return button.Node.Add(new SideButton { Button = button, Icon = image, Timer = timer, Badge = badge });
    }
}
