namespace Stovetide.Game;

/// <summary>On a button: a click shows or hides the tooltip, and a press anywhere else hides it.</summary>
public sealed class ToolTipButton(Node tooltip) : Component, IPointerListener
{
    public void OnPointerClick() => tooltip.SetActive(!tooltip.ActiveSelf);

    protected override void OnStart() => tooltip.SetActive(false);

    protected override void OnFrame()
    {
        if (tooltip.ActiveSelf && Input.PointerPressed && !IsUnderPointer())
            tooltip.SetActive(false);
    }

    bool IsUnderPointer() => Input.PickAll(Input.Pointer).Exists(target => target.Node.IsWithin(Node));
}
