namespace Stovetide.Game;

/// <summary>Makes the button on its node select the item that holds it, and do nothing else.</summary>
public abstract class AddListener<T> : Component where T : UpgradeBtnController
{
    protected override void OnEnabled()
    {
        var button = Node.Get<Button>()!;
        button.RemoveClickHandlers();
        if (Node.GetInParents<T>() is { } item)
            button.OnClick(item.OnClick);
    }
}

public sealed class MachineAddListener : AddListener<MachineBtnController>;

public sealed class IngredientAddListener : AddListener<IngredientBtnController>;
