namespace Stovetide.Game;

/// <summary>Lists its node, or with <paramref name="isChild"/> its parent, among the screen elements that are showing.</summary>
public sealed class UIElement(bool isChild = false) : Component
{
    Node? listed;

    protected override void OnEnabled()
    {
        listed = isChild ? Node.Parent : Node;
        if (listed is not null)
            UIController.Instance.AddUI(listed);
    }

    protected override void OnDisabled()
    {
        if (listed is not null)
            UIController.Instance.RemoveUI(listed);
    }
}
