namespace Stovetide.Engine;

public enum EditKey { Backspace, Enter }

/// <summary>Takes the host's input, in window pixels, and hands it out in the next step.</summary>
public sealed partial class InputRouter(World world)
{
    // In world units: how far a press must travel before a scroll view takes it from a button.
    const float DragThreshold = 0.15f;

    readonly Queue<Action> pending = new();
    PointerTarget? pressed;
    IDragTarget? dragged;
    bool dragging;
    Vector2 pressedAt;
    long pressBeganAt = long.MinValue / 2;

    /// <summary>In world units.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>In this frame, wherever it landed.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Real seconds since a press last began, wherever it landed; a great many before the first.</summary>
    public float SecondsSincePress => GameClock.Seconds(world.Time.RealTicks - pressBeganAt);

    /// <summary>
    /// Held, or pressed in this frame: a click of the mouse goes down and up within one frame and is never seen held, yet
    /// it is a touch all the same.
    /// </summary>
    public bool PointerTouching => PointerHeld || PointerPressed;
    public bool BackPressed { get; private set; }

    /// <summary>The key that went down in this frame, as its unshifted character.</summary>
    public char? KeyPressed { get; private set; }

    /// <summary>The field that takes what is typed.</summary>
    public TextInput? Focus { get => field is { IsRunning: true } ? field : null; internal set; }

    public void Press(Vector2 pixel) => pending.Enqueue(() => OnPress(pixel));

    public void Move(Vector2 pixel) => pending.Enqueue(() => OnMove(pixel));

    public void Release(Vector2 pixel) => pending.Enqueue(() => OnRelease(pixel));

    /// <summary>Positive notches scroll towards the beginning.</summary>
    public void Wheel(Vector2 pixel, float notches) =>
        pending.Enqueue(() => Pick(world.Screen.ToWorld(pixel))?.Node.GetInParents<ScrollView>()?.Wheel(notches));

    public void Back() => pending.Enqueue(OnBack);

    public void PressKey(char key) => pending.Enqueue(() => KeyPressed = key);

    public void Type(string text) => pending.Enqueue(() => Focus?.Insert(text));

    public void Edit(EditKey key) => pending.Enqueue(() => Focus?.Edit(key));

    internal void Dispatch()
    {
        PointerPressed = PointerReleased = BackPressed = false;
        KeyPressed = null;
        while (pending.TryDequeue(out var input))
            world.Log.Guard(input);
    }

    void OnBack()
    {
        if (world.Scenes.FindAll<BackKey>().LastOrDefault(key => key is { Exclusive: true, IsRunning: true }) is { } owner)
            owner.Press();
        else
            BackPressed = true;
    }

    void OnPress(Vector2 pixel)
    {
        EndPress();
        pressBeganAt = world.Time.RealTicks;
        Pointer = pressedAt = world.Screen.ToWorld(pixel);
        PointerHeld = PointerPressed = true;
        var target = PickSeen(Pointer);
        if (Focus != target)
            Focus?.Blur();
        dragged = target is Slider { Interactable: true } slider ? slider : target?.Node.GetInParents<ScrollView>()?.Grab();
        pressed = target is { Interactable: true } ? target : null;
        Tell(pressed, listener => listener.OnPointerDown());
    }

    void OnMove(Vector2 pixel)
    {
        var from = Pointer;
        Pointer = world.Screen.ToWorld(pixel);
        if (dragged is null)
            return;
        if (!dragging && Vector2.Distance(Pointer, pressedAt) > DragThreshold)
        {
            dragging = true;
            LetGo();
        }
        if (dragging)
            dragged.Drag(from, Pointer);
    }

    void OnRelease(Vector2 pixel)
    {
        OnMove(pixel);
        PointerReleased = PointerHeld;
        PointerHeld = false;

        // A button shrinks under the pointer, so a press near its edge counts as long as the pointer has not wandered.
        var clicked = pressed is { IsRunning: true, Interactable: true } target
            && (PickSeen(Pointer) is var top && top == target || Vector2.Distance(Pointer, pressedAt) <= DragThreshold && !IsOver(top, target))
            ? target : null;
        EndPress();
        Tell(clicked, listener => listener.OnPointerClick());
    }

    void EndPress()
    {
        dragged?.EndDrag();
        (dragged, dragging) = (null, false);
        LetGo();
    }

    void LetGo()
    {
        var target = pressed;
        pressed = null;
        Tell(target, listener => listener.OnPointerUp());
    }

    static void Tell(PointerTarget? target, Action<IPointerListener> message)
    {
        foreach (var component in target?.Node.Components.ToArray() ?? [])
        {
            if (component is IPointerListener listener && component.IsRunning)
                message(listener);
        }
    }
}
