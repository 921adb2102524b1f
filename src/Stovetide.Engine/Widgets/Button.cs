namespace Stovetide.Engine;

/// <summary>Fires when a press is released on it.</summary>
public class Button : PointerTarget, IPointerListener
{
    public event Action? Clicked;

    /// <summary>True on the press, false when it is over.</summary>
    public event Action<bool>? PressedChanged;

    public void RemoveClickHandlers() => Clicked = null;

    void IPointerListener.OnPointerDown() => PressedChanged?.Invoke(true);

    void IPointerListener.OnPointerUp() => PressedChanged?.Invoke(false);

    void IPointerListener.OnPointerClick() => Clicked?.Invoke();
}

public static class ButtonBuilding
{
    public static T OnClick<T>(this T button, Action? handler) where T : Button
    {
        button.Clicked += handler;
        return button;
    }
}
