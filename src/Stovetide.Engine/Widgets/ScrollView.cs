namespace Stovetide.Engine;

/// <summary>
/// Shows part of a larger child, moved by dragging, the wheel or code. The content's own position is the scroll
/// position, and is held within the ends every frame.
/// </summary>
public sealed class ScrollView : PointerTarget, IDragTarget
{
    const float WheelSpeed = 900;
    const float Friction = 6;
    const float RestingSpeed = 5;

    float velocity;
    float draggedThisFrame;
    bool held;

    public required Node Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>The content's position on the scrolling axis. Setting it stops any glide.</summary>
    public float Offset
    {
        get => Horizontal ? Content.X : Content.Y;
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    /// <summary>The offsets at which the beginning (top or left) and the end are shown.</summary>
    public (float Start, float End) Range
    {
        get
        {
            var (view, content) = (Node.Rect, Content.Rect.Transform(Content.LocalMatrix));
            return Horizontal
                ? (Offset + view.Left - content.Left, Offset + view.Left - content.Left - Math.Max(0, content.Width - view.Width))
                : (Offset + view.Top - content.Top, Offset + view.Top - content.Top + Math.Max(0, content.Height - view.Height));
        }
    }

    /// <summary>0 at the beginning (top or left), 1 at the end.</summary>
    public float Progress
    {
        get => Range is var (start, end) && start != end ? (Offset - start) / (end - start) : 0;
        set => Offset = float.Lerp(Range.Start, Range.End, value);
    }

    /// <summary>A masked view whose content hangs from its top, so that scrolling down raises the offset from 0.</summary>
    public static ScrollView Vertical(float width, float height, IHasNode content) => Create(width, height, content.Docked(Align.Top).Node, false);

    /// <summary>A masked view whose content starts at its left, so that scrolling on lowers the offset from 0.</summary>
    public static ScrollView Sideways(float width, float height, IHasNode content) => Create(width, height, content.Docked(Align.Left).Node, true);

    /// <summary>The nearest offset that can be reached.</summary>
    public float Clamp(float offset) => Range is var (start, end) ? Math.Clamp(offset, Math.Min(start, end), Math.Max(start, end)) : offset;

    /// <summary>Brings something in the content as near the middle as the ends allow.</summary>
    public void CenterOn(IHasNode item)
    {
        var away = Node.ToLocal(item.Node.WorldRect.Center) - Node.Rect.Center;
        Offset -= Horizontal ? away.X : away.Y;
    }

    /// <summary>
    /// One frame of a glide, at <paramref name="catchUp"/> times the distance left each second. False once it is close enough;
    /// neither a target out of reach nor a long frame keeps it from ending.
    /// </summary>
    public bool Glide(float target, float closeEnough, float leastSpeed, float catchUp)
    {
        var away = Clamp(target) - Offset;
        var distance = MathF.Abs(away);
        if (distance <= closeEnough)
            return false;
        Offset += MathF.Sign(away) * Math.Min(distance, Math.Max(leastSpeed, catchUp * distance) * World.Time.Delta);
        return true;
    }

    protected override void OnDisabled() => (held, velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        var seconds = World.Time.RealDelta;
        if (held && seconds > 0)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        else
            velocity = MathF.Abs(velocity) > RestingSpeed ? velocity * MathF.Exp(-Friction * seconds) : 0;
        draggedThisFrame = 0;
        MoveTo(Offset + (held ? 0 : velocity * seconds));
    }

    internal ScrollView? Grab()
    {
        if (!Interactable || !IsRunning)
            return null;
        (held, velocity) = (true, 0);
        return this;
    }

    internal void Wheel(float notches)
    {
        if (Interactable)
            velocity += notches * (Horizontal ? WheelSpeed : -WheelSpeed);
    }

    void IDragTarget.Drag(Vector2 from, Vector2 to)
    {
        var moved = Node.ToLocal(to) - Node.ToLocal(from);
        var along = Horizontal ? moved.X : moved.Y;
        draggedThisFrame += float.IsNaN(along) ? 0 : along;
        MoveTo(Offset + along);
    }

    void IDragTarget.EndDrag() => held = false;

    void MoveTo(float offset)
    {
        if (float.IsNaN(offset))
            return;
        if (Horizontal)
            Content.X = Clamp(offset);
        else
            Content.Y = Clamp(offset);
    }

    static ScrollView Create(float width, float height, Node content, bool horizontal) =>
        new Node("Scroll", content).Sized(width, height).Having(new Mask()).Add(new ScrollView { Content = content, Horizontal = horizontal });
}
