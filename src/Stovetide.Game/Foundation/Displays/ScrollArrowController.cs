namespace Stovetide.Game;

/// <summary>
/// Lets a list scroll, and shows arrows towards the rest of it, only while it has more than <paramref name="limit"/>
/// elements.
/// </summary>
public sealed class ScrollArrowController(ScrollView scrollRect, int limit, Node arrowUp, Node arrowDown) : Component
{
    int amount;

    bool Overflows => amount > limit;

    public void UpdateDisplay(int num)
    {
        amount += num;
        scrollRect.Interactable = Overflows;
        arrowUp.SetActive(false);
        arrowDown.SetActive(Overflows);
    }

    protected override void OnCreated() => UpdateDisplay(0);

    protected override void OnLateFrame()
    {
        if (!Overflows)
            return;
        arrowUp.SetActive(scrollRect.Progress > 0);
        arrowDown.SetActive(scrollRect.Progress < 1);
    }
}

/// <summary>Counts its node as an element of a list while it is shown.</summary>
public sealed class ScrollElementController(ScrollArrowController scrollArrowController) : Component
{
    protected override void OnEnabled() => scrollArrowController.UpdateDisplay(1);

    protected override void OnDisabled() => scrollArrowController.UpdateDisplay(-1);
}

/// <summary>On a list's content: takes the list back to its start each time it is shown.</summary>
public sealed class AutoCrollToFirstPoint : Component
{
    protected override void OnEnabled() => Node.LocalPosition = default;
}
