namespace Stovetide.Game;

/// <summary>The widgets of a piggy-bank pop-up.</summary>
public sealed class PiggySheet
{
    public const string InfoStart = "start";
    public const string InfoEnd = "end";
    public const string Poke = "OnClick";
    public const float MarkerRange = 660;

    public required Rig Pig { get; init; }
    public required Rig Info { get; init; }
    public required Button InfoButton { get; init; }
    public required KitButton Buy { get; init; }
    /// <summary>The rubies that the bank holds, beside a ruby.</summary>
    public required Cost Amount { get; init; }
    public required Chip Countdown { get; init; }
    public required Node RemoveAds { get; init; }
    public required Bar Level { get; init; }

    /// <summary>What the bank is for, over its bar.</summary>
    public required Text Words { get; init; }
    public required Chip Threshold { get; init; }

    public void ShowLevel(int value, int least, int most)
    {
        Level.Show(value, most);
        Threshold.SetActive(least > 0);
        Threshold.Value = Label.Number(least);
        Threshold.Node.X = least * MarkerRange / most;
    }
}
