namespace Stovetide.Game;

/// <summary>A line of text that floats up and fades, such as the combo gold on the win panel.</summary>
public sealed class ComboTextController : Component
{
    const float Lifetime = 2.66f;
    const float WinPanelShift = 1.25f;
    const float WinPanelScale = 0.75f;

    public required Text comboText;

    /// <summary>At a world position, under a parent on a canvas.</summary>
    public static ComboTextController Spawn(Vector3 position, Node parent, string comboValue, bool isInWinPanel)
    {
        var text = ComboView.FloatingText(Lifetime).Scaled(isInWinPanel ? WinPanelScale : 1);
        text.AddTo(parent, isInWinPanel ? position + Vector3.UnitX * WinPanelShift : position).Init(comboValue);
        text.Node.Destroy(Lifetime);
        return text;
    }

    public void Init(string comboValue) => comboText.Value = comboValue;
}
