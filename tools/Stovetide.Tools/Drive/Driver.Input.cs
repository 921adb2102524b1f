namespace Stovetide.Tools;

public sealed partial class Driver
{
    // Shares of a target's area, tried in turn: its middle may be see-through, or lie under a badge.
    static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f), new(0.3f, 0.5f), new(0.7f, 0.5f)];

    /// <summary>Taps the visible thing with that node name or text. Fails if there is none, or something covers it.</summary>
    public void Tap(string nameOrText) => TapWorld(Aim(nameOrText) ?? throw CannotTap(nameOrText, Visible(nameOrText).FirstOrDefault()));

    public void Tap(IHasNode item) => TapWorld(Aim(item) ?? throw CannotTap(item.Node.ToString(), item.Node));

    /// <summary>Waits until the thing can be tapped, and taps it.</summary>
    public void TapWhenReady(string nameOrText, float timeout = 30)
    {
        Until(() => CanTap(nameOrText), timeout, $"\"{nameOrText}\" to take taps");
        Tap(nameOrText);
    }

    public bool CanTap(string nameOrText) => Aim(nameOrText) is not null;

    public bool CanTap(IHasNode item) => Aim(item) is not null;

    public void TapWorld(Vector2 point) => TapPixel(World.Screen.ToPixels(point));

    /// <summary>A finger is about to go down on this pixel.</summary>
    public event Action<Vector2>? Pressing;

    /// <summary>A press and a release, a step each.</summary>
    public void TapPixel(Vector2 pixel)
    {
        Pressing?.Invoke(pixel);
        World.Input.Press(pixel);
        Step();
        World.Input.Release(pixel);
        Step();
    }

    /// <summary>A click of the mouse at a world position: down and up within one step, so that nothing ever sees it held.</summary>
    public void ClickWorld(Vector2 point)
    {
        var pixel = World.Screen.ToPixels(point);
        Pressing?.Invoke(pixel);
        World.Input.Press(pixel);
        World.Input.Release(pixel);
        Step();
    }

    /// <summary>Drags between two pixels, and holds still before letting go so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int moves = 20;
        Pressing?.Invoke(from);
        World.Input.Press(from);
        for (var move = 0; move <= moves; move++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)move / moves));
            Step();
        }
        Step(moves);
        World.Input.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over the scroll view that holds <paramref name="item"/> until it can be tapped.</summary>
    public void ScrollTo(IHasNode item)
    {
        var scroll = item.Node.GetInParents<ScrollView>();
        for (var turns = 0; scroll is not null && !CanTap(item) && turns < 200; turns++)
        {
            var away = item.Node.WorldRect.Center - scroll.Node.WorldRect.Center;
            World.Input.Wheel(World.Screen.ToPixels(scroll.Node.WorldRect.Center), MathF.Sign(scroll.Horizontal ? -away.X : away.Y));
            Wait(0.5f);
        }
    }

    public void Type(string text)
    {
        if (World.Input.Focus is null)
            throw new DriveException("No text field has the keyboard.");
        World.Input.Type(text);
        Step();
    }

    public void Back()
    {
        World.Input.Back();
        Step();
    }

    /// <summary>A world position at which a press reaches the item; null when there is none.</summary>
    public Vector2? Aim(IHasNode item)
    {
        World.MakeCurrent();
        if ((item as PointerTarget ?? TargetOf(item.Node)) is not { IsRunning: true } target)
            return null;
        foreach (var share in AimPoints)
        {
            var point = target.Node.ToWorld(target.Area.Min + target.Area.Size * share).XY;
            if (World.Input.Pick(point) == target)
                return point;
        }
        return null;
    }

    Vector2? Aim(string nameOrText) => Visible(nameOrText).Select(Aim).FirstOrDefault(point => point is not null);

    // A label stands for the button that it lies on, but not for the panel or list that merely holds it.
    static PointerTarget? TargetOf(Node node) => node.Get<PointerTarget>()
        ?? (node.GetInParents<PointerTarget>() is { } above and not (Blocker or ScrollView) ? above : node.GetInChildren<PointerTarget>());

    DriveException CannotTap(string what, Node? node)
    {
        var reason = node is not { IsActive: true } ? "is not on screen"
            : TargetOf(node) is not { IsRunning: true } target ? "takes no taps"
            : World.Input.Pick(target.Node.ToWorld(target.Area.Center).XY) is { } cover ? $"is covered by \"{cover.Node}\""
            : "is out of view";
        return new DriveException($"\"{what}\" {reason}.{Environment.NewLine}{Tree()}");
    }
}
