namespace Stovetide.Game;

/// <summary>
/// Greys a button while a lock over it keeps its presses away, so that a press there is seen to be refused instead of lost
/// without a reason. Put one on each lock: while the lock is on screen it holds the button back, and the button comes back as
/// the last lock that holds it goes.
/// </summary>
public sealed class HeldBack(Button button) : Component
{
    bool holding;

    protected override void OnEnabled()
    {
        if (holding)
            return;
        (holding, Holds.Count) = (true, Holds.Count + 1);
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
        if (--Holds.Count == 0)
            button.Interactable = true;
    }
}

/// <summary>How many locks hold a button back at present.</summary>
sealed class Holds : Component
{
    public int Count { get; set; }
}
