namespace Stovetide.Game;

/// <summary>Covers the grills that cannot be used. It leaves the grills themselves alone.</summary>
public sealed class GrillMachineController : Component
{
    public Machine[] sausageMachines = [];
    public Machine[] steakMachines = [];
    public Node[] sausageLocks = [];
    public Node[] steakLocks = [];

    protected override void OnStart()
    {
        Cover(sausageMachines, sausageLocks);
        Cover(steakMachines, steakLocks);
    }

    static void Cover(Machine[] grills, Node[] locks)
    {
        if (grills.Length > 0)
            locks.HideFirst(KitchenData.Main.UsableCount(grills[0].id));
    }
}

/// <summary>Stands the usable pans, on the one counter that fits their number.</summary>
public sealed class CrepeMachineSpriteController : Component
{
    public required Machine[] crepeMachines;

    /// <summary>The counter for one pan, for two, and so on.</summary>
    public required Node[] crepeSprites;

    protected override void OnStart()
    {
        var count = KitchenData.Main.UsableCount(crepeMachines[0].id);
        crepeMachines.ShowFirst(count);
        crepeSprites.ShowOnly(count - 1);
    }
}

/// <summary>Stands the usable ovens, and a lock in the place of each other one.</summary>
public sealed class CroissantMachineSpriteController : Component
{
    public required Machine[] croissantMachines;
    public required Node[] crepeLockSprites;

    protected override void OnStart()
    {
        var count = KitchenData.Main.UsableCount(croissantMachines[0].id);
        croissantMachines.ShowFirst(count);
        crepeLockSprites.HideFirst(count);
    }
}
