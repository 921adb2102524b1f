namespace Stovetide.Game;

/// <summary>A unit that stays on the worktop, under a cover, until it is bought.</summary>
public interface ILockableUnit : IStation
{
    bool isUnlock { get; set; }

    /// <summary>The cover.</summary>
    Node? locked { get; set; }
}

public static class LockableUnit
{
    /// <summary>The name of a cover's node. A cover's art carries its own padlock.</summary>
    public const string CoverName = "Cover";

    /// <summary>
    /// Shows the cover while the unit is not bought, and greys the unit under it, as every other locked station greys;
    /// the cover and its padlock keep their colours.
    /// </summary>
    public static void ShowLock(this ILockableUnit unit)
    {
        unit.locked?.SetActive(!unit.isUnlock);
        foreach (var part in unit.Node.Children.Where(part => part != unit.locked))
            part.Grey = !unit.isUnlock;
    }
}

/// <summary>Uncovers as many units of a row as the player owns, before any of them starts. The others take no taps.</summary>
public abstract class LockableRow<TUnit> : Component where TUnit : ILockableUnit
{
    public TUnit[] machines = [];
    public int machineId = 1;

    protected override void OnCreated()
    {
        var usable = KitchenData.Main.UsableCount(machineId);
        foreach (var (index, unit) in machines.Index())
        {
            unit.isUnlock = index < usable;
            unit.ShowLock();
            unit.Node.Get<TapArea>()?.Enabled = unit.isUnlock;
        }
    }
}

public sealed class CrabMachineLevel : LockableRow<CrabMachineLevelController>;

public sealed class MultiMachineChickenController : LockableRow<HauChickenMachineController>;
