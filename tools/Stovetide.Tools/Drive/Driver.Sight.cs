namespace Stovetide.Tools;

public sealed partial class Driver
{
    readonly DrawList<Component> drawn = new();

    /// <summary>A node with that name, or a label with that text, is on screen.</summary>
    public bool Sees(string nameOrText) => Visible(nameOrText).Any();

    /// <summary>
    /// Steps until the name or text is on screen, or is the name of the only loaded scene. Something that takes taps
    /// counts only once nothing covers it, so that a tap can follow: a button under a loading screen is not yet there.
    /// </summary>
    public void Until(string nameOrText, float timeout = 30)
    {
        if (World.Scenes.IsRegistered(nameOrText))
            UntilScene(nameOrText, timeout);
        else
            Until(() => Visible(nameOrText).Any(node => ButtonOf(node) is not { } button || Aim(button) is not null), timeout, $"\"{nameOrText}\"");
    }

    // The live control that takes a tap on a node or label; none for a node that merely holds controls, as a panel does.
    static PointerTarget? ButtonOf(Node node) =>
        (node.Get<PointerTarget>() ?? node.GetInParents<PointerTarget>()) is { Interactable: true, IsRunning: true } target and not (Blocker or ScrollView) ? target : null;

    /// <summary>The labels on screen, back to front, whether or not a panel lies over them.</summary>
    public List<Text> VisibleLabels()
    {
        World.MakeCurrent();
        var labels = new List<Text>();
        foreach (var placed in drawn.Collect(World))
        {
            if (placed is { Component: Text { Value.Length: > 0 } text, Alpha: > 0 } && text.Bounds.Transform(placed.Matrix) is { Width: > 0 } area && area.Overlaps(placed.Clip))
                labels.Add(text);
        }
        return labels;
    }

    /// <summary>What can be tapped now.</summary>
    public IEnumerable<PointerTarget> Tappable() =>
        World.Scenes.FindAll<PointerTarget>().Where(target => target is { Interactable: true } and not (Blocker or ScrollView) && CanTap(target));

    /// <summary>The scene's name, then the visible texts and the tappable nodes with their pixel positions.</summary>
    public string Tree()
    {
        string Pixel(Vector2 point) => World.Screen.ToPixels(point) is var pixel ? $"{pixel.X:0} {pixel.Y:0}" : "";
        return string.Join(Environment.NewLine,
        [
            $"scene {string.Join(" + ", World.Scenes.Loaded.Select(scene => scene.Name))}",
            .. VisibleLabels().Select(label => $"text \"{Plain(label)}\" at {Pixel(label.Node.ToWorld(label.Bounds.Center).XY)}"),
            .. Tappable().Select(target => $"tap \"{target.Node.Name}\" at {Pixel(Aim(target)!.Value)}"),
        ]);
    }

    IEnumerable<Node> Visible(string nameOrText) => World.Scenes.ActiveNodes()
        .Where(node => node.Name == nameOrText)
        .Concat(VisibleLabels().Where(label => Plain(label) == nameOrText).Select(label => label.Node));

    static string Plain(Text label) => (label.ReadsMarkup ? Markup.Strip(label.Value) : label.Value).Replace('\n', ' ');
}
