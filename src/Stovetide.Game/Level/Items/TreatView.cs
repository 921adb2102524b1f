/*
 * Builds each booster's button for the HUD column and the component that runs it. Build makes the
 * button and its stock badge, the component takes both, and the click is wired last because its
 * handler belongs to that component. The component lives on its own node under level.Rules, so
 * hiding the button in OnStart does not deactivate the component's node.
 */
namespace Stovetide.Game;

/// <summary>The ice-cream and pudding buttons under the pause button.</summary>
static class TreatView
{
    static readonly Vector2 BadgePlace = new(36, -36);

    public static IceCreamItem IceCream(LevelScene level)
    {
        var (button, count) = Build("IceCream", Icons.IceCream, level);
        // A function rather than a node: each call makes a new prop, so one treat never shares its
        // node with another.
        var item = new IceCreamItem { button = button, itemQuantity = count, prop = () => Prop(Icons.IceCream) };
        button.OnClick(item.OnClickIceCream);
        return new Node("IceCreamItem").Add(item).AddTo(level.Rules);
    }

    public static PuddingItemController Pudding(LevelScene level)
    {
        // Made here because the controller also needs its node, to show it when the stock is
        // empty. It shares BadgePlace with the count.
        var plus = Badge("+", Hue.Green).Named("Plus");
        var (button, count) = Build("Pudding", Icons.Pudding, level, plus);
        var item = new PuddingItemController
        {
            button = button,
            itemQuantity = count,
            plusSign = plus.Node,
            overlayCanvas = level.OverlayCanvas,
            prop = () => Prop(Icons.Pudding),
        };
        button.OnClick(item.OnClickPudding);
        return new Node("PuddingItem").Add(item).AddTo(level.Rules);
    }

    /// <summary>An icon in the HUD's gold ring, 100 across.</summary>
    public static Node Ring(string icon) =>
        new Node("Ring", Image.Of("level/hud/booster-ring"), Image.Of(icon, 72)).Sized(100, 100);

    static (Button, Chip) Build(string name, string icon, LevelScene level, Chip? plus = null)
    {
        var count = Badge("", Hue.Red);
        return (Button.Around(Ring(icon).With(count, plus)).Named(name).AddTo(level.Hud.ItemColumn), count);
    }

    static Chip Badge(string mark, Hue hue) =>
        Chip.Badge(mark, hue).Scaled(0.9f).Anchored(Align.Center, BadgePlace.X, BadgePlace.Y);

    static Node Prop(string icon) =>
        new Node("Treat", Decor.Glow(190), Image.Of(icon, 100).Swaying(14, 0.5f), Decor.Sparkles(120, 120))
            .InWorld().Ordered(LevelLayers.Props);
}
