namespace Stovetide.Game;

/// <summary>Where on the screen a floating toast stands, and the heights, in canvas units, that it rises between.</summary>
public readonly record struct ToastFlight(Vector2 Side, float From, float To)
{
    /// <summary>Its middle, from a little under the screen's middle to a little over it.</summary>
    public static ToastFlight Middle => new(Align.Center, -40, 60);

    /// <summary>
    /// Its bottom edge, up from near the screen's bottom: below a panel in the middle, whose rows it leaves to be read.
    /// Under the tallest panel that band is about 190 high at 16:9, so the toast rises less far there than in the middle.
    /// </summary>
    public static ToastFlight Low => new(Align.Bottom, 14, 70);
}
