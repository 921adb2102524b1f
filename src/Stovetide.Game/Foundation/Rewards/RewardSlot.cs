namespace Stovetide.Game;

/// <summary>One card of the reward popup.</summary>
public sealed class RewardSlot : Component
{
    public required Image Frame { get; init; }
    public required Image Icon { get; init; }
    public required Text Amount { get; init; }

    // The amount's own size, before any matching to its neighbours.
    float fullSize;

    /// <summary>The size the amount is drawn at once shrunk to fit its card.</summary>
    public float ShownSize => Amount.ShownFontSize;

    public void Show(string icon, string amount, Hue hue)
    {
        Icon.Art = icon;
        if (fullSize == 0)
            fullSize = Amount.FontSize;
        Amount.FontSize = fullSize;
        Amount.Value = amount;
        Frame.Art = Frames.RewardArt(hue);
        Node.SetActive(true);
    }

    /// <summary>Draws the amount no larger than <paramref name="size"/>, so that a row of cards reads alike.</summary>
    public void Match(float size) => Amount.FontSize = Math.Min(fullSize, size);
}
