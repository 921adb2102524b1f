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

    public void Dress(Look look)
    {
        levelIcon.Art = Frames.TileArt(levelIconHues[(int)look]);
        focusFrame.SetActive(look == Look.Next);
    }
}
