/*
 * Carries a colour as four floats, kept as given with no clamping, and mixes two colours channel
 * by channel.
 */
namespace Stovetide.Engine;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    /// <summary>
    /// White at zero opacity, so a Lerp to White changes only A.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
}
