namespace Stovetide.Game;

/// <summary>One card of the reward popup.</summary>
public sealed class RewardSlot : Component
{
    public required Image Frame { get; init; }
    public required Image Icon { get; init; }
    public required Text Amount { get; init; }

    public void Show(string icon, string amount, Hue hue)
    {
        Icon.Art = icon;
        Amount.Value = amount;
        Frame.Art = Frames.RewardArt(hue);
        Node.SetActive(true);
    }
}
