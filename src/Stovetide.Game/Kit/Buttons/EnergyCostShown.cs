namespace Stovetide.Game;

/// <summary>Shows a button's energy cost only while a play takes energy: not while energy is unlimited.</summary>
sealed class EnergyCostShown : Component
{
    public required Cost Cost { get; init; }

    protected override void OnEnabled() => StartRoutine(Follow());

    // Unlimited energy can begin or run out while the button is showing. The kit's sheet has no player at all.
    IEnumerable<Wait> Follow()
    {
        while (true)
        {
            Cost.SetActive(DataController.InstanceOrNull is not { UnlimitedEnergyDuration: > 0 });
            yield return Wait.RealSeconds(1);
        }
    }
}
