namespace Stovetide.Game;

/// <summary>Shows its node's children one at a time, in order.</summary>
public sealed class StateController : Component
{
    Node[] childList = [];
    int stateIndex;

    /// <summary>Hides the present child and, after the delay, shows the next. At the last child it does nothing.</summary>
    public void OnChangeState(float delay)
    {
        if (stateIndex + 1 >= childList.Length)
            return;
        foreach (var child in childList)
            child.SetActive(false);
        After(delay, () =>
        {
            stateIndex = Math.Min(stateIndex + 1, childList.Length - 1);
            childList[stateIndex].SetActive(true);
        });
    }

    protected override void OnEnabled()
    {
        stateIndex = 0;
        childList = [.. Node.Children];
        foreach (var child in childList.Skip(1))
            child.SetActive(false);
    }
}
