namespace Stovetide.Game;

/// <summary>
/// How an item's level reads in stars, alike on its button and on its card: a star for each level owned and, while an
/// upgrade is on its way, a pale one for the level it brings, shown on every other refresh until it is claimed.
/// </summary>
public static class UpgradeStars
{
    /// <summary>The coming star is this opaque, so that it never passes for one already owned.</summary>
    public const float ComingAlpha = 0.5f;

    public static void Show(IReadOnlyList<Node> stars, Upgrade item, bool blink)
    {
        foreach (var (index, star) in stars.Index())
        {
            var isComing = item.IsUpgrading && index == item.Level;
            star.SetActive(index < item.Level || (isComing && blink));
            star.Alpha = isComing ? ComingAlpha : 1;
        }
    }
}
