namespace Stovetide.Game;

/// <summary>One level on a <see cref="LevelStrip"/>.</summary>
public sealed class LevelStop : Component
{
    public enum Look { Won, Next, Other }

    static readonly string[] levelIconSprites = ["kit/frames/tile-green", "kit/frames/tile-orange", "kit/frames/tile-grey"];

    public required Text levelText;
    public required Image levelIcon;
    public required Node tick;
    public required Node focusFrame;

    public void Dress(Look look)
    {
        levelIcon.Art = levelIconSprites[(int)look];
        focusFrame.SetActive(look == Look.Next);
    }
}
