namespace Stovetide.Game;

public enum ElementType { Coin, Ruby, Energy, energyCountDown, Star, HardModeTiket, RemoveAds }

/// <summary>
/// Keeps a label showing one saved value or, for <see cref="ElementType.RemoveAds"/>, hides its node once ads are gone.
/// </summary>
public sealed class ValueElementControl(ElementType elementType, Text? valueTxt = null) : Component, IMessageHandle
{
    // A change is announced before the new value is stored.
    const float RefreshDelay = 0.1f;

    public void Handle(Message message) => UpdateShow();

    public void UpdateShow() => After(RefreshDelay, Refresh);

    protected override void OnEnabled()
    {
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnValueChange, this);
        ShowValue();
        UpdateShow();
    }

    protected override void OnDisabled() => MessageManager.Instance.RemoveSubcriber(CookingMessageType.OnValueChange, this);

    void Refresh()
    {
        if (elementType == ElementType.RemoveAds)
            Node.SetActive(DataController.Instance.RemoveAds != 1);
        else
            ShowValue();
    }

    void ShowValue()
    {
        var data = DataController.Instance;
        valueTxt?.Phrase = elementType switch
        {
            ElementType.Coin => Label.Number(data.Gold),
            ElementType.Ruby => Label.Number(data.Ruby),
            ElementType.Energy => data.Energy == GameData.MaxEnergy ? Text.Key("Full") : Label.Number(data.Energy),
            ElementType.energyCountDown => ToolHelper.GetTextTime(data.UnlimitedEnergyDuration),
            _ => valueTxt.Phrase,
        };
    }
}
