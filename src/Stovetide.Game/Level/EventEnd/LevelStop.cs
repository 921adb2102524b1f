namespace Stovetide.Game;

/// <summary>One level on a <see cref="LevelStrip"/>.</summary>
public sealed class LevelStop : Component
{
    public enum Look { Won, Next, Other }

    static readonly Hue[] levelIconHues = [Hue.Green, Hue.Orange, Hue.Grey];

    public required Text levelText;
    public required Image levelIcon;
    public required Node tick;
    public required Node focusFrame;

    /// <summary>Only a won level carries the tick.</summary>
    public void Dress(Look look)
    {
        levelIcon.Art = Frames.TileArt(levelIconHues[(int)look]);
        tick.SetActive(look == Look.Won);
        focusFrame.SetActive(look == Look.Next);
    }
}
