namespace Stovetide.Game;

/// <summary>The terrace by the sea, with the logo over it, that the splash, loading and title screens share.</summary>
public static class Harbour
{
    /// <summary>The far edge of the table, in canvas units from the screen's centre.</summary>
    public const float TableEdge = -303;

    public static Node Build() => new("Harbour",
        Backdrop(),
        Image.Of("map/life/gull").Scaled(0.7f).At(-560, 330).Bobbing(16, 3.1f).Swaying(5, 1.9f),
        Decor.Sparkles(900, 130).At(0, -60),
        Image.Of("kit/logo/logo").Scaled(0.9f).At(0, 305).Bobbing(7, 4),
        Decor.Sparkles(880, 260).At(0, 305));

    /// <summary>The terrace alone, out to the window's edges.</summary>
    public static Image Backdrop() => Image.Of("start/backdrop/harbour").Bleeding();
}
