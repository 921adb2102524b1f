/*
 * Keeps one tab of the strip lit and its position in index, counted from 0. It changes only the
 * look; the detail panel opens the page itself.
 */
namespace Stovetide.Game;

/// <summary>The detail panel's tab strip: levels, ingredients, machines.</summary>
public sealed class SelectlevelTabController : Component
{
    public required Tab[] tabs;

    public int index { get; private set; }

    public void OnClickTab(int index)
    {
        // Without this, pressing the lit tab would light it and then switch it off.
        if (index == this.index)
            return;
        OnFocus(index);
        OnUnFocus(this.index);
        this.index = index;
    }

    public void OnFocus(int index) => tabs[index].IsOn = true;

    public void OnUnFocus(int index) => tabs[index].IsOn = false;

    /// <summary>
    /// Goes back to the first tab whatever was lit before, so another tab must be chosen after
    /// enabling.
    /// </summary>
    protected override void OnEnabled()
    {
        index = 0;
        for (var other = 1; other < tabs.Length; other++)
            OnUnFocus(other);
        OnFocus(index);
    }
}
