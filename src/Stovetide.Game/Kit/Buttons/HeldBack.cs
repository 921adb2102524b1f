namespace Stovetide.Game;

/// <summary>
/// Greys a button while a lock over it keeps its presses away, so that a press there is seen to be refused instead of lost
/// without a reason. Put one on each lock: while the lock is on screen it holds the button back, and the button comes back as
/// the last lock that holds it goes. A press that the lock takes on the button shakes the button, as a refused station does,
/// and starts nothing.
/// </summary>
/// <param name="greys">False for a lock that lasts only moments: the button keeps its colours, and still shakes.</param>
public sealed class HeldBack(Button button, bool greys = true) : Component, IPointerListener
{
    bool holding;

    /// <summary>For a lock that lasts only moments, as while rewards fly in: the press is refused, the look stays.</summary>
    public static HeldBack Briefly(Button button) => new(button, greys: false);

    /// <summary>Whether a lock holds the button back at present, greyed or not.</summary>
    public static bool IsHeld(Button button) => button.Node.Get<Holds>() is { Count: > 0 };

    void IPointerListener.OnPointerDown()
    {
        if (holding && button.IsRunning && button.Contains(button.Node.ToLocal(Input.Pointer)))
            ButtonRefusal.Play(button);
    }

    protected override void OnEnabled()
    {
        if (holding)
            return;
        (holding, Holds.Count) = (true, Holds.Count + 1);
        if (!greys)
            return;
        Holds.Greying++;
        button.Interactable = false;
    }

    protected override void OnDisabled() => Let();

    protected override void OnDestroyed() => Let();

    Holds Holds => button.Node.Get<Holds>() ?? button.Node.Add(new Holds());

    void Let()
    {
        if (!holding)
            return;
        holding = false;
        Holds.Count--;
        if (greys && --Holds.Greying == 0)
            button.Interactable = true;
    }
}

/// <summary>How many locks hold a button back at present.</summary>
sealed class Holds : Component
{
    public int Count { get; set; }

    /// <summary>Of those, the ones that grey it.</summary>
    public int Greying { get; set; }
}
