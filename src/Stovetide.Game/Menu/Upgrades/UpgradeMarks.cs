/*
 * Stacks three badges in one corner and lights at most one of them. ShowFor derives the flags from
 * a list of upgrades, and Show ranks them.
 */
namespace Stovetide.Game;

/// <summary>One corner badge for upgrades. A finished delivery goes before a running one, and that before an offer.</summary>
public sealed class UpgradeMarks(Node arrow, Node clock, Node claim) : Component
{
    public static UpgradeMarks Build(float side)
    {
        var arrow = Image.Of(Icons.Upgrade, side).Named("CanUpgrade").Bobbing(side / 9, 1).Hidden().Node;
        var clock = Image.Of(Icons.Clock, side).Named("Delivering").Swaying(10, 1.4f).Hidden().Node;
        var claim = Image.Of(Icons.Gift, side).Named("CanClaim").Pulsing(1.2f, 0.9f).Hidden().Node;
        return new Node("Marks", arrow, clock, claim).Add(new UpgradeMarks(arrow, clock, claim));
    }

    public void Show(bool canUpgrade, bool isUpgrading, bool canClaim)
    {
        claim.SetActive(canClaim);
        clock.SetActive(isUpgrading && !canClaim);
        arrow.SetActive(canUpgrade && !isUpgrading && !canClaim);
    }

    /// <summary>
    /// The flags may come from different items: one arrived and another affordable give the gift
    /// alone. An empty list shows no badge.
    /// </summary>
    public void ShowFor(params IReadOnlyList<Upgrade> items) =>
        Show(items.Any(item => item.IsAvailable), items.Any(item => item.IsUpgrading), items.Any(item => item.HasArrived));
}
